namespace Pipkin;

/// <summary>Keeps one bone of its object's skeleton under the pointer, whatever the clips say.</summary>
public sealed class SkeletonIk : Component
{
    public string boneName = "";

    Skeleton? skeleton;
    Bone? bone;

    protected override void FirstFrame()
    {
        skeleton = Object.Get<Skeleton>();
        bone = skeleton?.FindBone(boneName);
        if (bone is null)
            Log.Warning($"{Object.Name} has no bone named \"{boneName}\".");
        else
            skeleton!.LocalPoseUpdated += FollowPointer;
    }

    protected override void Destroyed() => skeleton?.LocalPoseUpdated -= FollowPointer;

    void FollowPointer() => skeleton!.Place(bone!, Object.ToLocal(Pointer.WorldPosition));
}
