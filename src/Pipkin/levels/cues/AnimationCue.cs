namespace Pipkin;

/// <summary>Clips to play, in order, on one skeleton. A cue without a skeleton or without clips does nothing.</summary>
public abstract class AnimationCue
{
    public string[] animation = [];

    /// <summary>Whether the last clip loops; the others play once.</summary>
    public bool loop;

    public Skeleton? skeletonAnimation;

    /// <summary>Replaces whatever the skeleton was playing or had queued.</summary>
    public void Play()
    {
        if (skeletonAnimation is not { IsAlive: true } skeleton)
            return;
        for (var i = 0; i < animation.Length; i++)
        {
            var loops = loop && i == animation.Length - 1;
            if (i == 0)
                skeleton.Play(animation[i], loops);
            else
                skeleton.Queue(animation[i], loops);
        }
    }
}
