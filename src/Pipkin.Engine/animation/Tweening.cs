/*
 * Builds tweens for common properties of scene objects, views, groups and labels. All but
 * TweenText go through Of, which joins a getter, a setter and a mixing function and ties the tween
 * to its object. Creating a tween registers it, so the caller has nothing to start.
 */
namespace Pipkin.Engine;

/// <summary>The everyday tweens. Each starts from the value it finds when its delay is over.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, () => target.Position, value => target.Position = value, to, seconds, Vector2.Lerp);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Of(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector2.Lerp);

    /// <summary>Turns all the way to the local angle, through whole turns if need be.</summary>
    public static Tween TweenRotation(this SceneObject target, float to, float seconds) =>
        Of(target, () => target.LocalRotation, value => target.LocalRotation = value, to, seconds, float.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenAngles(this SceneObject target, Vector3 to, float seconds) =>
        Of(target, () => target.Angles, value => target.Angles = value, to, seconds, ShortestWay);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 to, float seconds) =>
        Of(target, () => target.LocalAngles, value => target.LocalAngles = value, to, seconds, ShortestWay);

    public static Tween TweenAlpha(this View view, float to, float seconds) =>
        Of(view.Object, () => view.Alpha, value => view.Alpha = value, to, seconds, float.Lerp);

    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Of(group.Object, () => group.Alpha, value => group.Alpha = value, to, seconds, float.Lerp);

    /// <summary>Types the text letter by letter, never cutting through its markup.</summary>
    public static Tween TweenText(this Label label, string text, float seconds)
    {
        var letters = RichText.CountLetters(text);
        // Counts up from 0 letters, so the first step replaces what the label showed. The cast
        // drops fractions: of 10 letters, a third of the way shows 3.
        return Tween.Value(0, letters, seconds, shown => label.Text = RichText.FirstLetters(text, (int)shown))
            .Eased(Ease.Linear).OwnedBy(label.Object);
    }

    static Tween Of<T>(SceneObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new Tween(seconds, () =>
        {
            // Read once, since the tween keeps the returned setter; later rounds and Rewind
            // therefore use this same start.
            var from = get();
            return t => set(mix(from, to, t));
        }).OwnedBy(owner);

    /// <summary>
    /// Takes whole turns out of the difference: from 350 to 10 it is -340, which rounds to -1 turn
    /// and leaves +20. The path then runs towards 370, so at 1 the target itself is returned to end
    /// on 10.
    /// </summary>
    static Vector3 ShortestWay(Vector3 from, Vector3 to, float t) =>
        t == 1 ? to : from + (to - from - Vector3.Round((to - from) / 360) * 360) * t;
}
