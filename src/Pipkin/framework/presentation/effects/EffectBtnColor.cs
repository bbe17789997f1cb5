/*
 * Press and release run opposite tweens through UpdateColor, so each kills the other's. A release
 * starts from the full ToColor, even if the press had not reached it.
 */
namespace Pipkin;

/// <summary>Tints the image on its object while it is pressed.</summary>
public class EffectBtnColor : PressEffect
{
    public Color ToColor;

    Color originColor;
    Image img = null!;

    public override void OnPointerUp(PointerEvent eventData) => UpdateColor(ToColor, originColor, UpdateColorImage);

    public override void OnPointerDown(PointerEvent eventData) => UpdateColor(originColor, ToColor, UpdateColorImage);

    public void UpdateColorImage(Color color) => img.Color = color;

    protected override void FirstFrame()
    {
        img = Object.Get<Image>()!;
        // Read once, so later tints return to this colour.
        originColor = img.Color;
    }
}
