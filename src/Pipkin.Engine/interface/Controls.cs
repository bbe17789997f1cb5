namespace Pipkin.Engine;

/// <summary>
/// Something to click, which sinks a little while it is pressed. A graphic on or below its object takes the press.
/// </summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    const float PressedSize = 0.93f;

    public void OnPointerDown(PointerEvent eventData) => Object.Squeeze = PressedSize;

    public void OnPointerUp(PointerEvent eventData) => Object.Squeeze = 1;

    public abstract void OnPointerClick(PointerEvent eventData);

    protected override void SwitchedOff() => Object.Squeeze = 1;
}

public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent eventData) => Clicked?.Invoke();
}

public sealed class Toggle : Control
{
    /// <summary>Raised only by a real change, whether a click or code makes it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent eventData) => IsOn = !IsOn;
}

/// <summary>
/// Shows a value from 0 to 1 as the width of <paramref name="fill"/>, which at 1 is the width of the slider's object.
/// </summary>
public sealed class Slider(SceneObject fill, float emptyWidth = 0) : Component
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            fill.Size = fill.Size with { X = float.Lerp(emptyWidth, Object.Size.X, field) };
        }
    }
}
