namespace Pipkin;

/// <summary>Relays a click on its object to one callback.</summary>
public class ButtonController : Component, IClickHandler
{
    Action<ButtonController>? callBackClick;

    /// <summary>Replaces the callback; none leaves it as it is.</summary>
    public void OnClick(Action<ButtonController>? callBackClick) =>
        this.callBackClick = callBackClick ?? this.callBackClick;

    public virtual void OnPointerClick(PointerEvent eventData) => callBackClick?.Invoke(this);

    /// <summary>Does nothing: these buttons are silent.</summary>
    public void PlayButtonSound() { }
}
