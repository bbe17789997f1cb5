namespace Pipkin.Providers;

/// <summary>Counts down how long a rewarded card must still be watched, in unscaled time.</summary>
public sealed class RewardCountdown : Component
{
    public const int Seconds = 3;

    public Slider bar = null!;
    public Label secondsLeft = null!;

    /// <summary>What the card shows while closing it would forfeit the reward, and what it shows afterwards.</summary>
    public SceneObject waiting = null!, earned = null!;

    float watched;
    int shown;

    public bool IsFinished => watched >= Seconds;

    protected override void Wake() => Refresh();

    protected override void Frame()
    {
        watched += Clock.UnscaledDelta;
        Refresh();
    }

    void Refresh()
    {
        bar.Value = watched / Seconds;
        (waiting.Active, earned.Active) = (!IsFinished, IsFinished);
        var left = Math.Max(0, (int)MathF.Ceiling(Seconds - watched));
        if (left != shown)
            (shown, secondsLeft.Text) = (left, $"{left}");
    }
}
