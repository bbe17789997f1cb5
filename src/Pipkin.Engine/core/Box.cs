namespace Pipkin.Engine;

/// <summary>An axis-aligned rectangle. Its edges count as inside.</summary>
public readonly record struct Box(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;

    public static Box Between(Vector2 a, Vector2 b) => new((a + b) / 2, Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Box Union(Box other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Box Transformed(in Matrix3x2 m) => new(
        Vector2.Transform(Center, m),
        Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y);
}
