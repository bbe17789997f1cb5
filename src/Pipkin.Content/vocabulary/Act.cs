namespace Pipkin.Content;

/// <summary>Something that will happen in the picture, and how long the story waits for it.</summary>
public sealed record Act(float Seconds, Action<Director> Start)
{
    public static readonly Act Nothing = new(0, () => { });

    public Act(float seconds, Action start) : this(seconds, _ => start()) { }

    public static Act Play(SoundClip sound) => new(0, () => SoundEx.Play(sound, 1));

    public static Act Together(params Act[] acts) => new(acts.Select(act => act.Seconds).DefaultIfEmpty().Max(), director =>
    {
        foreach (var act in acts)
            act.Start(director);
    });

    public Act After(float delay) => delay <= 0 ? this : new(delay + Seconds, director => director.Later(delay, this));

    /// <summary>This, and when it is over those together.</summary>
    public Act Then(params Act[] next) => Together(this, Together(next).After(Seconds));

    /// <summary>The same, but what follows does not wait for it.</summary>
    public Act Meanwhile() => this with { Seconds = 0 };
}

/// <summary>What the picture does when something happens. Each <see cref="Then"/> waits for the one before.</summary>
public sealed class Reaction
{
    internal Act Act { get; private set; } = Act.Nothing;

    /// <summary>Adds acts that play together.</summary>
    public Reaction Then(params Act[] acts)
    {
        Act = Act.Then(acts);
        return this;
    }
}
