using System.Collections.Concurrent;

namespace Pipkin.Engine;

/// <summary>Hands work to the thread that steps the engine. It runs early in the next frame, in order.</summary>
public static class MainThread
{
    // Replaced, not cleared: work that an earlier run left in flight ends up in a queue that nobody reads.
    static ConcurrentQueue<Action> queue = new();
    static readonly List<(Task Task, Action Then)> background = [];

    static MainThread() => Statics.OnReset(() =>
    {
        FinishBackgroundWork();
        background.Clear();
        queue = new();
    });

    /// <summary>Something that was offloaded has not been handed back yet.</summary>
    public static bool HasBackgroundWork
    {
        get
        {
            lock (background)
                return background.Count > 0;
        }
    }

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action work) => queue.Enqueue(work);

    /// <summary>Calls <paramref name="then"/> in a frame after the task has ended, however it ended.</summary>
    public static void When<TTask>(TTask task, Action<TTask> then) where TTask : Task
    {
        var ofThisRun = queue;
        task.ContinueWith(_ => ofThisRun.Enqueue(() => then(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>
    /// Computes on another thread and hands the finished task to <paramref name="then"/>. Meant for work that is
    /// sure to end, since a repeatable run waits for it, and then hands the tasks back in the order they were begun.
    /// </summary>
    public static void Offload<T>(Func<T> work, Action<Task<T>> then)
    {
        var task = Task.Run(work);
        lock (background)
            background.Add((task, () => then(task)));
    }

    /// <summary>Lets a task run on unwatched; its failure is logged.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        failed => Log.Error(failed.Exception!.GetBaseException()),
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);

    internal static void FinishBackgroundWork()
    {
        // One at a time and outside the lock, since such work may offload more.
        while (Unfinished() is { } task)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

        static Task? Unfinished()
        {
            lock (background)
                return background.Find(static work => !work.Task.IsCompleted).Task;
        }
    }

    internal static void RunPosted()
    {
        if (Runtime.IsRepeatable)
            FinishBackgroundWork();
        lock (background)
        {
            for (var i = 0; i < background.Count; i++)
            {
                if (!background[i].Task.IsCompleted)
                    continue;
                Post(background[i].Then);
                background.RemoveAt(i--);
            }
        }
        for (var due = queue.Count; due > 0 && queue.TryDequeue(out var work); due--)
            Log.Guard(work);
    }
}
