namespace Pipkin.Engine;

/// <summary>What the player sees at a point, in the order in which the sprites are drawn.</summary>
public static class Drawn
{
    /// <summary>How opaque a sprite must be where it is drawn, faded as it is, to be seen there.</summary>
    const float Faintest = 0.1f;

    static readonly BackToFront<SpriteView> sprites = new();

    /// <summary>
    /// The sprite seen on top at a point of the world, among those below <paramref name="within"/> that
    /// <paramref name="count"/>: one that is clear there, faded out or masked off there is not seen.
    /// </summary>
    public static SpriteView? TopAt(Vector2 point, SceneObject within, Func<SpriteView, bool> count)
    {
        var entries = sprites.Under(within);
        for (var i = entries.Length - 1; i >= 0; i--)
            if (IsSeen(entries[i].Component, entries[i].Placement, point) && count(entries[i].Component))
                return entries[i].Component;
        return null;
    }

    /// <summary>
    /// Whether any sprite at or below <paramref name="part"/> is seen at the point, or, with a reach, somewhere on the
    /// circle of that radius about it.
    /// </summary>
    public static bool Shows(SceneObject part, Vector2 point, float reach = 0)
    {
        var entries = sprites.Under(part);
        for (var i = 0; i < entries.Length; i++)
            for (var spoke = reach > 0 ? Spokes : 0; spoke >= 0; spoke--)
            {
                var at = spoke == 0
                    ? point
                    : point + reach * new Vector2(MathF.Cos(spoke * Step), MathF.Sin(spoke * Step));
                if (IsSeen(entries[i].Component, entries[i].Placement, at))
                    return true;
            }
        return false;
    }

    const int Spokes = 8;
    const float Step = MathF.Tau / Spokes;

    static bool IsSeen(SpriteView view, in Placement placement, Vector2 point) =>
        view.Sprite is { } sprite && view.Alpha * placement.Opacity > Faintest
        && (placement.Mask is not { } mask
            || !mask.ShowsNothing && mask.Sprite!.Covers(mask.Object.ToLocal(point)))
        && sprite.Covers(view.Object.ToLocal(point));
}
