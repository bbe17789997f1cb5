namespace Pipkin;

/// <summary>A cue for a skeleton in the world.</summary>
public sealed class DataAnimation : AnimationCue
{
    /// <summary>Puts the skeleton back in its rest pose and stops its clips.</summary>
    public void Clear()
    {
        skeletonAnimation?.ResetPose();
        skeletonAnimation?.ClearTracks();
    }
}

/// <summary>Plays several cues at once.</summary>
public static class DataAnimationEx
{
    public static void Play(this IEnumerable<DataAnimation> data)
    {
        foreach (var cue in data)
            cue.Play();
    }
}
