namespace Pipkin;

/// <summary>
/// Runs an action once after a delay in unscaled time. A call can't be cancelled and outlives scene loads, so its
/// action checks that its target is still there.
/// </summary>
public static class Timer
{
    static TimerComponent? _timerComponent;

    static Timer() => Statics.OnReset(() => (_timerComponent, IsQuitting) = (null, false));

    public static bool IsQuitting { get; private set; }

    public static bool IsFirstFrame => Clock.FrameCount < 2;

    static TimerComponent? timerComponent => _timerComponent is { IsAlive: true }
        ? _timerComponent
        : _timerComponent = Scenes.Find<TimerComponent>()
            ?? (IsQuitting ? null : Holder.Create<TimerComponent>("Timer"));

    /// <summary>The start hook for after the first scene.</summary>
    public static void OnLoad() => App.Quitting += () => IsQuitting = true;

    public static void DelayedCall(float delay, Action action, bool forceEvenIfObjectIsInactive = false)
    {
        if (App.IsPlaying)
            timerComponent?.DelayedCall(delay, action, forceEvenIfObjectIsInactive);
    }

    public static void AtEndOfFrame(Action action, bool forceEvenIfObjectIsInactive = false) =>
        DelayedCall(0, action, forceEvenIfObjectIsInactive);

    public static Wait GetWaitForSecondsRealtimeInstruction(float seconds) => Wait.UnscaledSeconds(seconds);

    public static Wait GetWaitForSecondsInstruction(float seconds) => Wait.Seconds(seconds);
}
