namespace Pipkin.Content;

/// <summary>Something that will happen in the picture, and how long the story waits for it.</summary>
public sealed record Act(float Seconds, Action<Director> Start)
{
    /// <summary>A beat ends on a whole frame, and so up to this much late.</summary>
    const float Slack = 0.02f;

    public static readonly Act Nothing = new(0, () => { });

    public Act(float seconds, Action start) : this(seconds, _ => start()) { }

    /// <summary>What it is made of, when it is one act after another.</summary>
    Act[]? Beats { get; init; }

    public static Act Play(SoundClip sound) => new(0, () => SoundEx.Play(sound, 1));

    public static Act Together(params Act[] acts) =>
        new(acts.Select(act => act.Seconds).DefaultIfEmpty().Max(), director =>
        {
            foreach (var act in acts)
                act.Start(director);
        });

    public Act After(float delay) => (Nothing with { Seconds = delay }).Then(this);

    /// <summary>This, and when it is over those together.</summary>
    public Act Then(params Act[] next)
    {
        Act[] beats = [.. Beats ?? [this], Together(next)];
        var seconds = beats.Sum(beat => beat.Seconds > 0 ? beat.Seconds + Slack : 0);
        return new Act(seconds, director => PlayFrom(0, beats, director)) { Beats = beats };
    }

    /// <summary>The same, but what follows does not wait for it.</summary>
    public Act Meanwhile() => new(0, Start);

    static void PlayFrom(int first, Act[] beats, Director director)
    {
        beats[first].Start(director);
        if (first + 1 == beats.Length)
            return;

        // The wait is a tween made after the beat's own, so those have taken their last step when it ends.
        if (beats[first].Seconds > 0)
            Tween.Idle(beats[first].Seconds).OwnedBy(director.Object).Then(() => PlayFrom(first + 1, beats, director));
        else
            PlayFrom(first + 1, beats, director);
    }
}
