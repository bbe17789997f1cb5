/*
 * Keeps the running components that the frame's passes walk, and a queue of destruction work that
 * waits for FinishDestruction. Components join through Add when they begin to run; a pass skips
 * those that have stopped, and FinishDestruction drops them. RunFrames and RunLateFrames pass over
 * a component until RunFirstFrames has started it.
 */
namespace Pipkin.Engine;

/// <summary>Calls the running components' steps, in the order in which they began to run.</summary>
static class Steps
{
    static readonly List<Component> listed = [];
    static readonly Queue<Action> destruction = [];

    static Steps() => Statics.OnReset(() =>
    {
        listed.Clear();
        destruction.Clear();
    });

    public static void Add(Component component)
    {
        // A component stays listed until FinishDestruction, so one switched off and on before then
        // keeps its place and isn't stepped twice.
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
    }

    public static void AtDestruction(Action step) => destruction.Enqueue(step);

    public static void RunFirstFrames() => Run(started: false, static component =>
    {
        // Set before the call, so that a FirstFrame that throws is not run again.
        component.HasStarted = true;
        component.FirstFrame();
    });

    public static void RunFrames() => Run(started: true, static component => component.Frame());

    public static void RunLateFrames() => Run(started: true, static component => component.LateFrame());

    /// <summary>Tells every component on an active object, enabled or not.</summary>
    public static void Tell(Action<Component> news)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(() => news(component));
    }

    public static void FinishDestruction()
    {
        // Work that a step enqueues is run in this same loop.
        while (destruction.TryDequeue(out var step))
            step();
        // The predicate also writes IsListed, so a dropped component can be added again.
        listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    static void Run(bool started, Action<Component> step)
    {
        // By index: a step may add to the list.
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning || component.HasStarted != started)
                continue;
            try
            {
                step(component);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
