namespace Pipkin;

/// <summary>The queue behind <see cref="Timer"/>. It runs only while something is queued.</summary>
public sealed class TimerComponent : Component
{
    readonly List<DelayedAction> delayedActions = [];

    public void DelayedCall(float delay, Action action, bool forceEvenIfTargetIsInactive = false)
    {
        Enabled = true;
        delayedActions.Add(new DelayedAction(Clock.UnscaledTime + delay, action, forceEvenIfTargetIsInactive));
    }

    protected override void Frame()
    {
        if (!delayedActions.Exists(static entry => entry.IsDue))
            return;

        // A copy, so that what an action queues waits for a later frame.
        foreach (var entry in delayedActions.FindAll(static entry => entry.IsDue))
        {
            delayedActions.Remove(entry);
            entry.action();
        }
        Enabled = delayedActions.Count > 0;
    }

    sealed record DelayedAction(float timeToExecute, Action action, bool forceEvenIfTargetIsInactive)
    {
        public bool IsDue => timeToExecute <= Clock.UnscaledTime;
    }
}
