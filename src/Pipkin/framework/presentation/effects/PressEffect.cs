namespace Pipkin;

/// <summary>Feedback for as long as the pointer is held on a button. It can be neither shown nor hidden.</summary>
public abstract class PressEffect : BehaviourController, IEffect, IPressHandler, IReleaseHandler
{
    public abstract void OnPointerUp(PointerEvent eventData);

    public abstract void OnPointerDown(PointerEvent eventData);

    public virtual void ShowEffect() => throw OnlyPresses();

    public virtual void HideEffect() => throw OnlyPresses();

    NotImplementedException OnlyPresses() => new($"{GetType().Name} only answers the pointer.");
}
