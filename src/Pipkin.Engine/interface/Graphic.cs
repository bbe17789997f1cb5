namespace Pipkin.Engine;

/// <summary>A view that fills its object's rectangle, and may stop the pointer there.</summary>
public abstract class Graphic : View
{
    public bool TakesPresses { get; set; }

    internal bool IsHitAt(Vector2 point) =>
        TakesPresses && Object.Scale is { X: not 0, Y: not 0 } && Object.Rect.Contains(Object.ToLocal(point));
}
