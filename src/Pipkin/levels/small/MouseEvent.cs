namespace Pipkin;

/// <summary>Raises an event when its object's collider is pressed.</summary>
public sealed class MouseEvent : Component, IPressHandler
{
    public Action? onMouseDown;

    public void OnPointerDown(PointerEvent eventData) => onMouseDown?.Invoke();
}
