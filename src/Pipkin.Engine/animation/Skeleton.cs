namespace Pipkin.Engine;

/// <summary>A figure whose bones are the named objects below it. It plays in the world and on a canvas alike.</summary>
public sealed class Skeleton : ClipPlayer
{
    public Skeleton(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            AddClip(clip);
    }

    /// <summary>Puts a bone at a point given in the space of the skeleton's own object.</summary>
    public void Place(Bone bone, Vector2 point) => bone.Object.Position = Object.ToWorld(point);
}
