namespace Pipkin.Engine;

/// <summary>
/// Puts its object and all below it on the screen instead of in the world: positions there are screen units from
/// the bottom left. A disabled canvas is neither drawn nor hit.
/// </summary>
public sealed class Canvas : View
{
    /// <summary>When off, presses pass through everything on it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The camera whose picture it is sorted into.</summary>
    public Camera? Camera { get; set; }

    internal override bool IsBlank => true;

    /// <summary>Makes <paramref name="target"/> a canvas, on the interface layer.</summary>
    public static Canvas On(SceneObject target, string? sortingLayer = null, int order = 0)
    {
        target.Layer = SceneObject.InterfaceLayer;
        return target.Add(new Canvas { SortingLayer = sortingLayer, Order = order });
    }

    internal override void PassDown(ref Placement placement)
    {
        base.PassDown(ref placement);
        placement.OnCanvas = true;
        placement.Hidden |= !Enabled;
        placement.TakesPresses &= TakesInput;
    }

    internal override void Draw(Painter painter) { }
}
