namespace Pipkin;

/// <summary>The fade that covers the screen while one level makes way for the next.</summary>
public sealed class TransitionPopup : UIPopup
{
    const float HoldSeconds = 0.25f;

    public Image image = null!;
    public float duration = 0.25f;

    Tween? show, hide;
    IDisposable? hold;

    public TransitionPopup SetDuration(float seconds)
    {
        duration = seconds;
        return this;
    }

    public void Show(Action? onComplete)
    {
        // Whatever is left of the last transition would take this one off the screen halfway.
        show?.Kill();
        hide?.Kill();
        hold?.Dispose();
        (image.Alpha, Object.Active) = (0, true);
        show = Fade(to: 1).Then(onComplete);
    }

    public void Hide(Action? onComplete)
    {
        hide?.Kill();
        hide = Fade(to: 0).Then(Hide).Then(onComplete);
    }

    public void StartTransition(float duration, Action? onCenter, Action? onComplete) =>
        SetDuration(duration).Show(() =>
        {
            // A failure here must not leave the screen covered for good.
            Log.Guard(onCenter);
            hold = After(HoldSeconds, () => Hide(onComplete));
        });

    Tween Fade(float to) => image.TweenAlpha(to, duration).Unscaled();
}
