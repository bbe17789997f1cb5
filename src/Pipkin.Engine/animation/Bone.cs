namespace Pipkin.Engine;

/// <summary>An object that clips move, and the rest from which they move it.</summary>
public sealed class Bone
{
    readonly bool isRoot;
    readonly Vector2 restScale;
    readonly SceneObject? restPicture;

    internal Bone(SceneObject joint, bool isRoot)
    {
        (Object, this.isRoot, restPicture) = (joint, isRoot, joint.children.Find(child => child.Active));
        (RestPosition, RestRotation, restScale) = (joint.LocalPosition, joint.LocalRotation, joint.LocalScale);
    }

    public SceneObject Object { get; }
    public Vector2 RestPosition { get; set; }
    public float RestRotation { get; set; }

    /// <summary>Stays at its rest whatever the clips say, as an arm does that holds something.</summary>
    public bool IsPinned { get; set; }

    internal Pose Shown, Wanted, BlendedFrom;
    internal string? WantedPicture;
    string? shownPicture;

    internal void Apply(float blend)
    {
        var before = Shown;
        Shown = IsPinned ? default : Pose.Lerp(BlendedFrom, Wanted, blend);
        // Others place the player's own object, so of that only what a clip changes is written.
        if (!isRoot || Shown.Offset != before.Offset)
            Object.LocalPosition = RestPosition + Shown.Offset;
        if (!isRoot || Shown.Turn != before.Turn)
            Object.LocalRotation = RestRotation + Shown.Turn;
        if (!isRoot || Shown.Growth != before.Growth)
            Object.LocalScale = restScale * (Vector2.One + Shown.Growth);

        if (WantedPicture == shownPicture)
            return;
        shownPicture = WantedPicture;
        foreach (var picture in Object.children)
            picture.Active = picture.Name == (shownPicture ?? restPicture?.Name);
    }
}
