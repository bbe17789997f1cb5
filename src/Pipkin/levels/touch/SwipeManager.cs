namespace Pipkin;

/// <summary>Tells which way a whole gesture went, from its press to its release, however short it was.</summary>
public sealed class SwipeManager : Component
{
    const float Slant = 0.5f;

    static Vector2 pressedAt;

    static SwipeManager() => Statics.OnReset(() => pressedAt = default);

    /// <summary>Call it every frame. It answers at a release, unless the gesture was too slanted.</summary>
    public static SwipeDirection Swipe()
    {
        if (Pointer.WasPressed)
            pressedAt = Pointer.Position;
        if (!Pointer.WasReleased || Pointer.Position == pressedAt)
            return SwipeDirection.None;

        return Vector2.Normalize(Pointer.Position - pressedAt) switch
        {
            { X: > -Slant and < Slant } way => way.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down,
            { Y: > -Slant and < Slant } way => way.X > 0 ? SwipeDirection.Right : SwipeDirection.Left,
            _ => SwipeDirection.None,
        };
    }
}
