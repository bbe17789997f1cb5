namespace Pipkin.Engine;

/// <summary>What an object inherits from those above it.</summary>
struct Placement
{
    public Matrix3x2 Matrix;
    public int Layer, Order;
    public float Opacity;
    public bool OnCanvas, Hidden, TakesPresses, Interactable;
    public SpriteMask? Mask;

    /// <summary>On a canvas, the part of the screen outside which nothing is drawn or hit.</summary>
    public Box? Window;
}
