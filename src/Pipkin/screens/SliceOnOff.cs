namespace Pipkin;

/// <summary>A sliding switch. It mutes something, so its label reads "Off" while it is on.</summary>
public sealed class SliceOnOff : Component, IClickHandler
{
    const float SlideSeconds = 0.1f;

    public bool isOn = true;

    /// <summary>The knob and its track.</summary>
    public Image circle = null!, bgSlice = null!;

    public SceneObject pointOn = null!, pointOff = null!;
    public Label? status;

    /// <summary>Run when the knob arrives, whether a click or <see cref="SetOn"/> sent it.</summary>
    public Action? onClickOn, onClickOff;

    public void SetOn(bool On)
    {
        circle.Object.TweenLocalPosition((On ? pointOn : pointOff).LocalPosition, SlideSeconds)
            .Unscaled().Then(() => (On ? onClickOn : onClickOff)?.Invoke());
        status?.Text = On ? "Off" : "On";
        isOn = On;
    }

    public void OnPointerClick(PointerEvent eventData) => SetOn(!isOn);
}
