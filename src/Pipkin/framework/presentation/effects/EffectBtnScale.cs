/*
 * Press and release both go through ScaleUpdate, so a quick release kills the unfinished swelling.
 */
namespace Pipkin;

/// <summary>Swells its object while it is pressed.</summary>
public class EffectBtnScale : PressEffect
{
    public float toScale = 1.08f, fromScale = 1;

    public override void OnPointerUp(PointerEvent eventData) => ScaleUpdate(new Vector2(fromScale));

    public override void OnPointerDown(PointerEvent eventData) => ScaleUpdate(new Vector2(toScale));

    /// <summary>
    /// Takes effect at the next release.
    /// </summary>
    public void SetFromScale(float value) => fromScale = value;
}
