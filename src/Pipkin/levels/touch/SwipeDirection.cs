namespace Pipkin;

/// <summary>The four ways of a swipe.</summary>
public enum SwipeDirection { None, Up, Down, Left, Right }

/// <summary>Turns swipes into vectors.</summary>
public static class SwipeEx
{
    public static Vector2 Direction(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => new(0, 1),
        SwipeDirection.Down => new(0, -1),
        SwipeDirection.Left => new(-1, 0),
        SwipeDirection.Right => new(1, 0),
        _ => Vector2.Zero,
    };
}
