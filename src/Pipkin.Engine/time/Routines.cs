/*
 * Runs iterator methods in steps, each yielded Wait saying when the next step may run.
 * Routines.Start runs a routine up to its first yield at once, and each later Routines.Resume
 * moves on those that are due, then drops the finished ones. Stopping, or an inactive owner, only
 * marks a routine as done.
 */
namespace Pipkin.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait NextFrame => new(0, IsUnscaled: true);

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, IsUnscaled: true);

    internal double Now => IsUnscaled ? Clock.ExactUnscaledTime : Clock.ExactTime;
}

/// <summary>A method that waits across frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>
    /// Ending is final: a routine does not carry on when its owner becomes active again.
    /// </summary>
    internal void EndIfInactive() => IsDone |= !owner.IsAlive || !owner.Object.IsActiveInScene;

    internal void ResumeIfDue()
    {
        // A NextFrame yielded in frame 7 is due at once by the clock, so the frame check is what
        // holds it until frame 8.
        if (lastFrame < Clock.FrameCount && wait.Now >= due)
            Resume();
    }

    internal void Resume()
    {
        EndIfInactive();
        try
        {
            // The due time is on the wait's own clock: Seconds(2) yielded at game time 10 is due
            // at 12, however long a pause lasts.
            if (IsDone || !steps.MoveNext())
                Stop();
            else
                (wait, due, lastFrame) = (steps.Current, steps.Current.Now + steps.Current.Duration, Clock.FrameCount);
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }
}

static class Routines
{
    static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void Resume()
    {
        // A step may start another routine, which grows the list and would break a foreach. The
        // newcomer has already run in this frame, so ResumeIfDue passes over it.
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => routine.IsDone);
    }

    public static void EndInactive() => running.ForEach(static routine => routine.EndIfInactive());
}
