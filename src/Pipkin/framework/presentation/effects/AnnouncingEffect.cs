namespace Pipkin;

/// <summary>An effect that can tell one listener when its next showing or hiding has ended.</summary>
public abstract class AnnouncingEffect : BehaviourController, IEffect
{
    Action? _HildeEndEvent, _ShowEndEvent;

    public abstract void ShowEffect();

    public abstract void HideEffect();

    /// <summary>Replaces the one that is waiting.</summary>
    public virtual void AddHideEndEvent(Action? hide) => _HildeEndEvent = hide;

    /// <summary>Replaces the one that is waiting.</summary>
    public virtual void AddShowEndEvent(Action? show) => _ShowEndEvent = show;

    protected void EndShowing() => OneShot.Fire(ref _ShowEndEvent);

    protected void EndHiding()
    {
        Object.Active = false;
        OneShot.Fire(ref _HildeEndEvent);
    }
}
