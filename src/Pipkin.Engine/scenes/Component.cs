using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Pipkin.Engine;

/// <summary>A piece of behaviour on a scene object. A step that throws is logged, and the frame goes on.</summary>
public abstract class Component
{
    bool enabled = true, awake, switchedOn;
    CompositeDisposable? bound;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch: while off it has no frame steps, and is neither drawn nor hit.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (awake)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning => switchedOn && IsAlive;

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Once, when its object first is active in a scene, whether or not the component is enabled.</summary>
    protected virtual void Wake() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void SwitchedOn() { }

    /// <summary>Once, before its first <see cref="Frame"/>.</summary>
    protected internal virtual void FirstFrame() { }

    protected internal virtual void Frame() { }

    /// <summary>After every component's <see cref="Frame"/>, and after routines, timers and tweens.</summary>
    protected internal virtual void LateFrame() { }

    /// <summary>Each time it stops running, destruction included.</summary>
    protected virtual void SwitchedOff() { }

    /// <summary>Once, for a component that has woken.</summary>
    protected virtual void Destroyed() { }

    protected internal virtual void PauseChanged(bool paused) { }

    protected internal virtual void FocusChanged(bool focused) { }

    protected internal virtual void Quitting() { }

    /// <summary>Lets a component change how the things on its object and below it are drawn and hit.</summary>
    internal virtual void PassDown(ref Placement placement) { }

    /// <summary>
    /// Runs the routine up to its first wait. It ends for good when the object becomes inactive or is destroyed;
    /// disabling the component does not end it.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>A timer in game time that dies with this component. Dispose of it to cancel it.</summary>
    public IDisposable After(float seconds, Action action) => After(seconds, Schedulers.GameTime, action);

    /// <summary>The same in unscaled time.</summary>
    public IDisposable AfterUnscaled(float seconds, Action action) => After(seconds, Schedulers.Unscaled, action);

    /// <summary>Disposes of <paramref name="subscription"/> when this component is destroyed.</summary>
    public IDisposable Bind(IDisposable subscription)
    {
        if (IsAlive)
            (bound ??= []).Add(subscription);
        else
            subscription.Dispose();
        return subscription;
    }

    /// <summary>Removes this component alone.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        bound?.Dispose();
        Steps.AtDestruction(() =>
        {
            Refresh();
            if (awake)
                Log.Guard(Destroyed);
            Object.components.Remove(this);
        });
    }

    internal void Refresh()
    {
        if (!awake && IsAlive && Object.IsActiveInScene)
        {
            awake = true;
            Log.Guard(Wake);
        }

        var shouldRun = IsAlive && enabled && Object.IsActiveInScene;
        if (shouldRun == switchedOn)
            return;
        switchedOn = shouldRun;
        if (shouldRun)
            Steps.Add(this);
        Log.Guard(shouldRun ? SwitchedOn : SwitchedOff);
    }

    IDisposable After(float seconds, FrameScheduler scheduler, Action action)
    {
        var timer = new SingleAssignmentDisposable();
        timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(seconds), scheduler).Subscribe(_ =>
        {
            bound?.Remove(timer);
            action();
        });
        return Bind(timer);
    }
}
