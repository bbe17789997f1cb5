namespace Pipkin;

/// <summary>The magnifier's lens: it follows the glass and slides the enlarged picture the other way.</summary>
public sealed class FakeZoom : Component
{
    /// <summary>The copy of the picture, a child of the lens.</summary>
    public SceneObject target = null!;

    public SceneObject glass = null!;
    public float sizeZoom = 1;

    /// <summary>Where in the world the picture itself lies.</summary>
    public Vector2 offset;

    // Late, so that the lens never trails the glass by a frame.
    protected override void LateFrame()
    {
        Object.Position = glass.Position;
        target.LocalPosition = offset - Object.Position;
        Object.LocalScale = new Vector2(sizeZoom);
    }
}
