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

    /// <summary>The tweens of a hide that is still running, whose end would take the popup away.</summary>
    readonly List<Tween> hiding = [];

    public void Show(Action? callback = null)
    {
        // Shown again before it was gone: the popup stays, so its hide must never finish.
        StopHiding();
        if (string.IsNullOrEmpty(showKey))
            Scale(0, 1, durationShow, Ease.OutBack).Then(callback);
        else
            Play(showKey, durationShow).Then(callback);
    }

    public void Hide(Action? callback = null)
    {
        hiding.RemoveAll(static tween => !tween.IsRunning);
        if (string.IsNullOrEmpty(hideKey))
        {
            Rewind(showKey);
            Scale(1, 0, durationHide, Ease.Linear, hiding).Then(callback);
        }
        else
        {
            var timing = Play(hideKey, durationHide).Then(callback);
            hiding.Add(timing.Then(() => Rewind(hideKey)).Then(() => Rewind(showKey)));
        }
    }

    void StopHiding()
    {
        if (!hiding.Exists(static tween => tween.IsRunning))
            return;
        hiding.ForEach(static tween => tween.Kill());
        hiding.Clear();
        // Back to where a show begins, so that the show's own tweens can play again.
        Rewind(hideKey);
        Rewind(showKey);
    }

    Tween Scale(float from, float to, float seconds, Ease ease, List<Tween>? started = null)
    {
        var fading = isChild ? Object.Get<Image>()?.TweenAlpha(to * DimmerAlpha, seconds).Unscaled() : null;
        var body = isChild ? Object.Children[0] : Object;
        body.LocalScale = new Vector2(from);
        var scaling = body.TweenScale(new Vector2(to), seconds).Eased(ease).Unscaled();
        started?.AddRange(fading is null ? [scaling] : [fading, scaling]);
        return scaling;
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
