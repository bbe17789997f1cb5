namespace Pipkin;

/// <summary>A cue for a skeleton on a canvas.</summary>
public sealed class DataUIAnimation : AnimationCue
{
    /// <summary>Stops the clips and leaves the skeleton in its pose.</summary>
    public void Clear() => skeletonAnimation?.ClearTracks();
}
