/*
 * Lets Rx timers follow the game's clocks instead of the system's. Schedule only queues an action,
 * and Schedulers.RunDue later runs what is due on each clock, game time first. Both queues are
 * emptied on a reset.
 */
using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Pipkin.Engine;

/// <summary>Where reactive timers run: on the main thread, once a frame.</summary>
public static class Schedulers
{
    static Schedulers() => Statics.OnReset(() =>
    {
        GameTime.Clear();
        Unscaled.Clear();
    });

    /// <summary>
    /// While the clock's scale is 0 this time stands still, so later timers wait, but work due at
    /// once still runs.
    /// </summary>
    public static FrameScheduler GameTime { get; } = new(() => Clock.ExactTime);
    public static FrameScheduler Unscaled { get; } = new(() => Clock.ExactUnscaledTime);

    internal static void RunDue()
    {
        GameTime.RunDue();
        Unscaled.RunDue();
    }
}

/// <summary>A scheduler on one of the engine's clocks.</summary>
public sealed class FrameScheduler : IScheduler
{
    readonly Func<double> clock;
    /// <summary>
    /// The queue doesn't keep equal priorities in order, so the ticket makes actions due at the
    /// same time run in the order they were scheduled.
    /// </summary>
    readonly PriorityQueue<Action, (DateTimeOffset Due, long Ticket)> queue = new();
    long nextTicket;

    internal FrameScheduler(Func<double> clock) => this.clock = clock;

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(clock());

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now + dueTime, action);

    /// <summary>
    /// The handle works before and after the action runs: disposed early, it makes the queued
    /// action do nothing; later, it disposes what the action returned. A due time in the past is
    /// raised to Now, which RunDue relies on.
    /// </summary>
    public IDisposable Schedule<TState>(
        TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var handle = new SingleAssignmentDisposable();
        queue.Enqueue(() =>
        {
            if (!handle.IsDisposed)
                handle.Disposable = action(this, state);
        }, (dueTime < Now ? Now : dueTime, nextTicket++));
        return handle;
    }

    internal void Clear() => queue.Clear();

    internal void RunDue()
    {
        // What a timer schedules waits for the next frame, so no timer can hold the frame up.
        var (now, firstNewTicket) = (Now, nextTicket);
        // With nextTicket at 5, an action that schedules more work gets ticket 5 and stays queued.
        // New work is due no earlier than now, so it sorts behind the older due entries and
        // stopping at it skips none of them.
        while (queue.TryPeek(out _, out var next) && next.Due <= now && next.Ticket < firstNewTicket)
            Log.Guard(queue.Dequeue());
    }
}
