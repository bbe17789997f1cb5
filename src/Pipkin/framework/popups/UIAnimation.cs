namespace Pipkin;

/// <summary>Makes the popup on its object come and go with motion, in unscaled time.</summary>
public sealed class UIAnimation : Component
{
    const float DimmerAlpha = 0.5f;

    /// <summary>Scales the first child and dims with this object's image; otherwise scales this object.</summary>
    public bool isChild = true;

    public float durationShow = 0.5f, durationHide = 0.25f;

    /// <summary>When set, the <see cref="KeyedTween"/>s of that key play in place of the scaling.</summary>
    public string? showKey, hideKey;

    public void Show(Action? callback = null)
    {
        if (string.IsNullOrEmpty(showKey))
            Scale(0, 1, durationShow, Ease.OutBack).Then(callback);
        else
            Play(showKey, durationShow).Then(callback);
    }

    public void Hide(Action? callback = null)
    {
        if (string.IsNullOrEmpty(hideKey))
        {
            Rewind(showKey);
            Scale(1, 0, durationHide, Ease.Linear).Then(callback);
        }
        else
            Play(hideKey, durationHide).Then(callback).Then(() => Rewind(hideKey)).Then(() => Rewind(showKey));
    }

    Tween Scale(float from, float to, float seconds, Ease ease)
    {
        if (isChild)
            Object.Get<Image>()?.TweenAlpha(to * DimmerAlpha, seconds).Unscaled();
        var body = isChild ? Object.Children[0] : Object;
        body.LocalScale = new Vector2(from);
        return body.TweenScale(new Vector2(to), seconds).Eased(ease).Unscaled();
    }

    Tween Play(string key, float seconds)
    {
        Tweens.Play(key);
        return Tween.Idle(seconds).Unscaled().OwnedBy(Object);
    }

    static void Rewind(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            Tweens.Rewind(key);
    }
}
