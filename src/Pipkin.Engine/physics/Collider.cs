namespace Pipkin.Engine;

/// <summary>A shape in the world that queries and presses can find.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre, in its object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The world box around the shape.</summary>
    public abstract Box Bounds { get; }

    /// <summary>How far a world point lies outside the shape; 0 within it.</summary>
    public abstract float DistanceTo(Vector2 point);
}

public sealed class BoxCollider : Collider
{
    public BoxCollider() { }

    public BoxCollider(Box box) => (Offset, Size) = (box.Center, box.Size);

    public Vector2 Size { get; set; } = Vector2.One;

    public override Box Bounds => Object.ToWorld(new Box(Offset, Size));

    public override float DistanceTo(Vector2 point)
    {
        var (box, local) = (new Box(Offset, Size), Object.ToLocal(point));
        var isFlat = Object.Scale is { X: 0 } or { Y: 0 };
        return box.Contains(local) && !isFlat ? 0 : Vector2.Distance(point, Object.ToWorld(box.Nearest(local)));
    }
}
