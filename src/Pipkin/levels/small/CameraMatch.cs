namespace Pipkin;

/// <summary>Fits the camera on its object to a scene's size, once.</summary>
public sealed class CameraMatch : Component
{
    public float sceneWidth = 10;
    public float sceneHeight = 10;

    Camera _camera = null!;

    public void FixCameraFit() => _camera.Size = SizeFor(Screen.Size);

    /// <summary>Half the height that the camera shows on a screen of that size.</summary>
    internal float SizeFor(Vector2 screen) =>
        MathF.Max(sceneWidth * screen.Y / (2 * screen.X), sceneHeight * screen.X / (2 * screen.Y));

    protected override void FirstFrame()
    {
        _camera = Object.Get<Camera>()!;
        FixCameraFit();
    }
}
