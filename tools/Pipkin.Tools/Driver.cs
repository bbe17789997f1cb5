namespace Pipkin.Tools;

/// <summary>
/// Drives the engine without a window, at sixty frames a second, as a player's hand would. Points are screen units.
/// </summary>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Ends whatever ran before. Plug in what the run needs, then call <see cref="Runtime.Start"/>.</summary>
    public Driver()
    {
        Runtime.Reset();
        Runtime.IsRepeatable = true;
        Log.Written += Lines.Add;
    }

    public List<LogLine> Lines { get; } = [];

    public List<string> Errors => Logged(LogLevel.Error);

    /// <summary>What the next frames will be given.</summary>
    public InputState Input { get; set; }

    /// <summary>When set, every frame is drawn into it.</summary>
    public Surface? Display { get; set; }

    public event Action? FrameStarting, FrameDone;

    public static Vector2 ToScreen(Vector2 world) => Camera.Main!.ToScreen(world);

    /// <summary>The middle of an object, whether it is on a canvas or in the world.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.GetAbove<Canvas>() is null ? ToScreen(target.Position) : target.ToWorld(target.Rect.Center);

    public List<string> Logged(LogLevel level) =>
        [.. Lines.ToArray().Where(line => line.Level == level).Select(line => line.Text)];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepOnce(FrameSeconds);
    }

    /// <summary>One frame that took that long to come.</summary>
    public void StepOnce(float seconds)
    {
        FrameStarting?.Invoke();
        Runtime.Step(seconds, Input);
        if (Display is not null)
            Runtime.Draw(Display);
        FrameDone?.Invoke();
        Input = Input with { Wheel = 0 };
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false if that many seconds of frames were not enough.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds = 20)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds >= seconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>One frame with the pointer there, its button as it was.</summary>
    public void MoveTo(Vector2 point) => Send(Input with { Position = point });

    public void Press(Vector2 point) => Send(Input with { Position = point, IsDown = true });

    public void Release() => Send(Input with { IsDown = false });

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(SceneObject target) => Tap(ScreenPointOf(target));

    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Taps it, and lets what it opens or closes come to rest.</summary>
    public void TapAndWait(Component target)
    {
        Tap(target);
        Wait(0.6f);
    }

    /// <summary>Presses at the first point, follows the path at an even pace, and lets go.</summary>
    public void Drag(float seconds, params Vector2[] path)
    {
        Press(path[0]);
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Paths.PointAt(path, (float)frame / frames));
        Release();
    }

    public void TurnWheel(float notches) => Send(Input with { Wheel = notches });

    public void Type(Keys key)
    {
        Send(Input with { Keys = key });
        Send(Input with { Keys = Keys.None });
    }

    /// <summary>The screen as it is now, without a step. The caller disposes of it.</summary>
    public static Surface Screenshot(int width = 540)
    {
        var surface = new Surface(width, width * 16 / 9);
        // Pictures are drawn from rasters only once they have held still, as they would have in a window.
        for (var i = 0; i < 3; i++)
            Runtime.Draw(surface);
        return surface;
    }

    public static void SaveScreenshot(string path, int width = 540)
    {
        using var surface = Screenshot(width);
        surface.SavePng(path);
    }

    public virtual void Dispose()
    {
        Runtime.Quit();
        GC.SuppressFinalize(this);
    }

    void Send(InputState input)
    {
        Input = input;
        Step();
    }
}
