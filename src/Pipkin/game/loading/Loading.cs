namespace Pipkin;

/// <summary>A bar that runs its steps at intervals as it fills, then fills slowly and announces the end.</summary>
public sealed class Loading : Component
{
    const float BarHeight = 27, FullWidth = 630, HalfWidth = FullWidth / 2, FinalSeconds = 7;

    /// <summary>Emptied once its steps have run.</summary>
    public List<Action> sequence = [];

    public SceneObject sr = null!;

    /// <param name="time">The wait before each step.</param>
    public void Invoke(float time, Action? onComplete) =>
        Run([.. Enumerable.Repeat(time, sequence.Count)], FullWidth, onComplete);

    /// <param name="times">One wait for each step.</param>
    public void Invoke(float[] times, Action? onComplete) => Run(times, HalfWidth, onComplete);

    public IEnumerable<Wait> WaitToShowAds(Action? onComplete)
    {
        for (var elapsed = 0f; elapsed < FinalSeconds;)
        {
            elapsed += Clock.Delta;
            SetWidth(float.Lerp(HalfWidth, FullWidth, MathF.Min(elapsed / FinalSeconds, 1)));
            yield return Wait.NextFrame;
        }
        onComplete?.Invoke();
        Observer.Instance.Notify(ObserverName.END_LOADING);
    }

    void Run(float[] times, float width, Action? onComplete)
    {
        for (var i = 0; i < sequence.Count; i++)
            Timer.DelayedCall(times.Take(i + 1).Sum(), sequence[i]);
        Timer.DelayedCall(times.Sum(), sequence.Clear);
        Tween.Value(0, width, times.Sum(), SetWidth).Eased(Ease.InOutQuad).OwnedBy(Object)
            .Then(() => StartRoutine(WaitToShowAds(onComplete)));
    }

    void SetWidth(float width) => sr.Size = new Vector2(width, BarHeight);
}
