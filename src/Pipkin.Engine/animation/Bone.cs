namespace Pipkin.Engine;

/// <summary>An object that clips move, and the rest from which they move it.</summary>
public sealed class Bone
{
    readonly Vector2 restScale;
    readonly SceneObject? restPicture;

    internal Bone(SceneObject joint) =>
        (Object, RestPosition, RestRotation, restScale, restPicture) =
        (joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale, joint.children.Find(child => child.Active));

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
        Shown = IsPinned ? default : Pose.Lerp(BlendedFrom, Wanted, blend);
        Object.LocalPosition = RestPosition + Shown.Offset;
        Object.LocalRotation = RestRotation + Shown.Turn;
        Object.LocalScale = restScale * (Vector2.One + Shown.Growth);

        if (WantedPicture == shownPicture)
            return;
        shownPicture = WantedPicture;
        foreach (var picture in Object.children)
            picture.Active = picture.Name == (shownPicture ?? restPicture?.Name);
    }
}
