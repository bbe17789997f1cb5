namespace Pipkin.Engine;

/// <summary>
/// A component that is drawn. Views are drawn by sorting layer, then by order, then as they stand in the tree; a
/// view's layer and order hold for everything below its object that has none of its own.
/// </summary>
public abstract class View : Component
{
    public const string DefaultLayer = "Default";

    int layerIndex;

    public string? SortingLayer
    {
        get;
        set => (layerIndex, field) = (IndexOfLayer(value ?? DefaultLayer), value);
    }

    public int? Order { get; set; }

    /// <summary>Multiplies the colours of whatever it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal virtual bool IsBlank => Alpha <= 0;

    internal static int IndexOfLayer(string name)
    {
        var layers = Runtime.Game.SortingLayers;
        for (var i = 0; i < layers.Count; i++)
            if (layers[i] == name)
                return i;
        throw new ArgumentException($"There is no sorting layer named \"{name}\".");
    }

    internal override void PassDown(ref Placement placement)
    {
        if (SortingLayer is not null)
            placement.Layer = layerIndex;
        placement.Order = Order ?? placement.Order;
    }

    internal abstract void Draw(Painter painter);
}
