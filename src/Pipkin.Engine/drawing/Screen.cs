namespace Pipkin.Engine;

/// <summary>The screen that the game sees, whatever the window's size: origin bottom left, letterboxed.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    public static readonly Vector2 Size = new(Width, Height), Center = Size / 2;

    /// <summary>The screen point at a point of a window, which is measured from its top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize)
    {
        Matrix3x2.Invert(ToWindow(windowSize), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal static Matrix3x2 ToWindow(Vector2 windowSize)
    {
        var scale = MathF.Min(windowSize.X / Width, windowSize.Y / Height);
        var margin = Vector2.Round((windowSize - Size * scale) / 2);
        return new(scale, 0, 0, -scale, margin.X, margin.Y + Height * scale);
    }
}
