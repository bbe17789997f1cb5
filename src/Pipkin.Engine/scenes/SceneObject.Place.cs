namespace Pipkin.Engine;

// Where an object is. World units in the world and screen units on a canvas; y points up; angles are degrees,
// anticlockwise.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>
    /// Turns about x, y and z. The first two tip the object out of the screen, which foreshortens it.
    /// </summary>
    public Vector3 LocalAngles { get; set; }

    public float LocalRotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    /// <summary>The size of the object's rectangle, which images, labels and lists fill.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Where in its rectangle the object's position lies: (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Box Rect => new((new Vector2(0.5f) - Pivot) * Size, Size);

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 Angles
    {
        get => LocalAngles + (Parent?.Angles ?? default);
        set => LocalAngles = value - (Parent?.Angles ?? default);
    }

    public float Rotation
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>Drawn this much smaller, with no effect on where it is hit: the look of a pressed button.</summary>
    internal float Squeeze { get; set; } = 1;

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Box ToWorld(Box local) => local.Transformed(WorldMatrix);

    /// <summary>An object scaled down to nothing holds every point at its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Matrix3x2 LocalMatrix(float shrink = 1)
    {
        var scale = LocalScale * shrink;
        if (LocalAngles == default)
            return new(scale.X, 0, 0, scale.Y, LocalPosition.X, LocalPosition.Y);

        var radians = Vector3.DegreesToRadians(LocalAngles);
        scale *= new Vector2(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        var (sin, cos) = MathF.SinCos(radians.Z);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
    }
}
