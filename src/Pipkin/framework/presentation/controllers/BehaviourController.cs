/*
 * Builds each tween from a target and the shared timePerforme, then sends it through Run for the
 * ease, the owner and the callback. Replace takes the same path but first kills the tween whose
 * number is in id, then stores the new one. ScaleToClose goes round both, with its own time and
 * ease. Duration and ease are read when a method is called, so changing the fields affects the
 * next tween, not a running one.
 */
namespace Pipkin;

/// <summary>
/// The base of animated interface pieces: tweens of its own object that share one duration and one ease. Each
/// operation with "Update" in its name replaces the last such tween; the others run beside whatever is running.
/// </summary>
public class BehaviourController : Component
{
    protected const float DefaultSeconds = 0.3f;

    public float timePerforme = DefaultSeconds, timeClose = 0.02f;
    public Ease _tweenType = Ease.Spring, _tweenCloseType = Ease.Linear;

    /// <summary>The last tween of the replacing kind.</summary>
    protected int id;

    /// <summary>
    /// Unscaled, so a popup can still scale in while game time stands still.
    /// </summary>
    public void ScaleTo(Vector2 ScaleValue, Action? callBackComplete = null) =>
        Run(Object.TweenScale(ScaleValue, timePerforme).Unscaled(), callBackComplete);

    public void ScaleToClose(Vector2 ScaleValue, Action? callBackComplete = null) =>
        Object.TweenScale(ScaleValue, timeClose).Eased(_tweenCloseType).Then(callBackComplete);

    public void MoveToPos(Vector2 posMoveTo, Action? callBackComplete = null) =>
        Run(Object.TweenPosition(posMoveTo, timePerforme), callBackComplete);

    public void MoveToPosLocal(Vector2 posMoveTo, Action? callBackComplete = null) =>
        Run(Object.TweenLocalPosition(posMoveTo, timePerforme), callBackComplete);

    public void RotationTo(Vector3 rotationTo, Action? callBackComplete = null) =>
        Run(Object.TweenAngles(rotationTo, timePerforme), callBackComplete);

    public void MoveUpdate(Vector2 posMoveTo, Action? callBackComplete = null) =>
        Replace(Object.TweenPosition(posMoveTo, timePerforme), callBackComplete);

    public void MoveUpdateLocal(Vector2 posMoveTo, Action? callBackComplete = null) =>
        Replace(Object.TweenLocalPosition(posMoveTo, timePerforme), callBackComplete);

    public void RotationUpdate(Vector3 rotationTo) => Replace(Object.TweenAngles(rotationTo, timePerforme));

    public void ScaleUpdate(Vector2 ScaleValue) => Replace(Object.TweenScale(ScaleValue, timePerforme).Unscaled());

    /// <summary>
    /// Starts from firstValue, whatever is on show, so a caller that wants no jump passes the
    /// present value.
    /// </summary>
    public void UpdateValue(float firstValue, float lastValue, Action<float> updateValue, Action? onComplete = null) =>
        Replace(Tween.Value(firstValue, lastValue, timePerforme, updateValue), onComplete);

    public void UpdateValue(
        Vector2 firstValue, Vector2 lastValue, Action<Vector2> updateValue, Action? onComplete = null) =>
        Replace(Tween.Value(firstValue, lastValue, timePerforme, updateValue), onComplete);

    public void UpdateColor(Color firstColor, Color lastColor, Action<Color> updateValue, Action? onComplete = null) =>
        Replace(Tween.Value(firstColor, lastColor, timePerforme, updateValue), onComplete);

    Tween Run(Tween tween, Action? then) => tween.Eased(_tweenType).OwnedBy(Object).Then(then);

    /// <summary>
    /// One id serves moves, rotations, scales, values and colours alike: a ScaleUpdate called
    /// during an UpdateColor ends the colour change midway. The new tween is already built when the
    /// old one is killed, being an argument.
    /// </summary>
    void Replace(Tween tween, Action? then = null)
    {
        Tweens.Kill(id);
        id = Run(tween, then).Id;
    }
}
