namespace Pipkin.Engine;

/// <summary>Looks straight at the world, centred on its object.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    static Camera() => Statics.OnReset(running.Clear);

    /// <summary>The camera that has been running longest.</summary>
    public static Camera? Main => running.Find(static camera => camera.IsAlive);

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Fills the window beside a screen that does not fit it exactly.</summary>
    public Color Letterbox { get; set; } = Color.Black;

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Center);

    float Zoom => Screen.Height / (2 * Size);

    public Vector2 ToScreen(Vector2 world) => (world - Object.Position) * Zoom + Screen.Center;

    public Vector2 ToWorld(Vector2 screen) => (screen - Screen.Center) / Zoom + Object.Position;

    protected override void SwitchedOn() => running.Add(this);

    protected override void SwitchedOff() => running.Remove(this);
}
