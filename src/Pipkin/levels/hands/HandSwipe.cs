namespace Pipkin;

/// <summary>Shows a swipe again and again, and hides the hand while the player is touching the screen.</summary>
public sealed class HandSwipe : Component
{
    const float FadeSeconds = 0.25f;

    public SwipeDirection _swipeDirection;
    public float range;
    public float duration;

    /// <summary>The hand. It lies below this object, which has to keep running while the hand is hidden.</summary>
    public SpriteView graphic = null!;

    /// <summary>When set, the hand goes there instead of along its direction.</summary>
    public SceneObject? customPos;

    Vector2 originPos;

    SceneObject Hand => graphic.Object;

    protected override void FirstFrame()
    {
        originPos = Hand.Position;
        Swipe();
    }

    protected override void Frame()
    {
        if (Pointer.WasPressed || Pointer.WasReleased)
            Hand.Active = Pointer.WasReleased;
    }

    // A hint is often put away in the middle of a touch, and so never sees its release.
    protected override void SwitchedOn() => Hand.Active = true;

    protected override void Destroyed() => Tweens.KillAllOf(Hand);

    void Swipe()
    {
        var end = customPos is { IsAlive: true }
            ? customPos.Position
            : Hand.Position + _swipeDirection.Direction() * range;
        Hand.TweenPosition(end, duration).Eased(Ease.InOutQuad)
            .Then(() => graphic.TweenAlpha(0, FadeSeconds).Then(StartOver));
    }

    void StartOver()
    {
        Hand.Position = originPos;
        graphic.TweenAlpha(1, FadeSeconds);
        Swipe();
    }
}
