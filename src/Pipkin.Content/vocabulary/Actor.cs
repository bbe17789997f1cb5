namespace Pipkin.Content;

/// <summary>
/// One of the cast on the stage, with its pivot between its feet. Its clips are in <see cref="CastClips"/>. Things
/// can be put onto its anchors "hat", "eyes", "mouth", "neck", "belly", "paw-left" and "paw-right".
/// </summary>
public sealed class Actor : Thing
{
    const int FaceTrack = 1;

    readonly Skeleton skeleton;
    string mood;

    internal Actor(Stage stage, Skeleton skeleton, string mood) : base(stage, skeleton.Object)
    {
        (this.skeleton, this.mood) = (skeleton, mood);
        OwnArea = Box.Between(new Vector2(-1.9f, 0), new Vector2(1.9f, 5.6f));
    }

    internal override Act Refusal => mood == "asleep" ? Wobble(6, 1.1f) : React("no");

    internal override Act Stray => Refusal;

    // Over its head, where nothing hides its face.
    private protected override Vector2 BurstsFrom => Object.ToWorld(new Vector2(0, 6));

    /// <summary>Plays the clips in turn; the last one loops, and is its mood from now on.</summary>
    public Act Cue(params string[] clips)
    {
        var cue = new DataAnimation { skeletonAnimation = skeleton, animation = clips, loop = true };
        return new Act(clips.Select(SecondsOf).SkipLast(1).Sum(), () =>
        {
            mood = clips[^1];
            cue.Play();
        });
    }

    /// <summary>Plays a clip once and goes back to its mood. What follows does not wait for it.</summary>
    public Act React(string clip)
    {
        _ = SecondsOf(clip);
        return new Act(0, () =>
            new DataAnimation { skeletonAnimation = skeleton, animation = [clip, mood], loop = true }.Play());
    }

    /// <summary>Keeps this face whatever its clips say; with none, the clips decide again.</summary>
    public Act Face(string? face) => new(0, () =>
    {
        if (face is null)
            skeleton.ClearTrack(FaceTrack);
        else
            skeleton.Play($"face-{face}", loop: true, FaceTrack);
    });

    /// <summary>
    /// Starts with a bone turned clockwise and held there: 90 lifts "arm-left" level, -90 "arm-right".
    /// </summary>
    public Actor Posed(string bone, float degrees)
    {
        var joint = Bone(bone);
        (joint.IsPinned, joint.RestRotation, joint.Object.LocalRotation) = (true, -degrees, -degrees);
        return this;
    }

    /// <summary>Starts without some of its parts, such as "shadow" when it is off the ground, or "whiskers".</summary>
    public Actor Without(params string[] parts)
    {
        foreach (var part in parts)
            this[part].Hidden();
        return this;
    }

    /// <summary>Turns a bone and holds it there.</summary>
    public Act Pose(string bone, float degrees, float seconds = 0.3f) =>
        Turn(Bone(bone), degrees, seconds, pinned: true);

    /// <summary>Gives a posed bone back to the clips.</summary>
    public Act Relax(string bone, float seconds = 0.3f) => Turn(Bone(bone), 0, seconds, pinned: false);

    /// <summary>Walks there, and then takes up the mood.</summary>
    public Act WalkTo(Spot to, float seconds = 1, string then = "happy") =>
        Act.Together(Cue("walk"), MoveTo(to, seconds, Ease.Linear)).Then(Cue(then));

    /// <summary>
    /// A picture from art/props, such as "question", "exclaim" or "heart", pops up over its head for a moment.
    /// </summary>
    public Act Emote(string prop)
    {
        var mark = Stage.Shared(prop, 0, 0).Scaled(0.6f).Hidden();
        var place = new Act(0, () => mark.Object.Position = BurstsFrom + new Vector2(0, 0.7f));
        return Act.Together(place, mark.ToFront(), mark.FadeIn(0.15f), mark.Hop(40), mark.FadeOut(0.2f).After(0.8f))
            .Meanwhile();
    }

    static float SecondsOf(string clip) => Array.Find(CastClips.All, known => known.Name == clip)?.Seconds
        ?? throw new ArgumentException($"The cast has no clip \"{clip}\".");

    Bone Bone(string name) =>
        skeleton.FindBone(name) ?? throw new ArgumentException($"{Object} has no bone \"{name}\".");

    Act Turn(Bone bone, float degrees, float seconds, bool pinned) => new(seconds, () =>
    {
        (var from, bone.IsPinned) = (bone.Object.LocalRotation, true);
        Tween.Value(from, -degrees, seconds, angle => bone.RestRotation = angle).OwnedBy(Object)
            .Then(() => bone.IsPinned = pinned);
    });
}
