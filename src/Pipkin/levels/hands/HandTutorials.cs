namespace Pipkin;

/// <summary>Plays a hand on its object's image, picture by picture, and fades it between rounds.</summary>
public sealed class HandTutorials : Component
{
    const float FadeSeconds = 0.5f;

    public Sprite[] sprites = [];

    /// <summary>For how many frames each picture stays.</summary>
    public int spritePerFrame = 6;

    public bool loop = true;
    public bool destroyOnEnd;

    /// <summary>Seconds from the last picture until it fades in for the next round.</summary>
    public float delay;

    /// <summary>Nothing reads it: the pace is counted in frames.</summary>
    public float rate;

    Image image = null!;
    int index, frame;

    protected override void Wake() => image = Object.Get<Image>()!;

    protected override void Frame()
    {
        if (index >= sprites.Length || ++frame < spritePerFrame)
            return;
        (image.Sprite, frame) = (sprites[index++], 0);
        if (index < sprites.Length)
            return;

        if (loop)
        {
            AfterUnscaled(delay, FadeInAgain);
            image.TweenAlpha(0, FadeSeconds).Delayed(FadeSeconds);
        }
        if (destroyOnEnd)
            Object.Destroy();
    }

    void FadeInAgain() => image.TweenAlpha(1, FadeSeconds).Then(() => index = 0);
}
