namespace Pipkin;

/// <summary>An object that can be dragged about to no effect, and jumps back when it is let go.</summary>
public sealed class FakeDrag : Component, IPressHandler
{
    Camera cam = null!;
    bool isDrag;
    Vector2 originPos;

    public Vector2 MousePos => cam.ToWorld(Pointer.Position);

    public void OnPointerDown(PointerEvent eventData) => isDrag = true;

    protected override void FirstFrame() => (cam, originPos) = (Camera.Main!, Object.Position);

    protected override void Frame()
    {
        if (Pointer.WasReleased)
            (isDrag, Object.Position) = (false, originPos);
        else if (isDrag)
            Object.Position = MousePos;
    }
}
