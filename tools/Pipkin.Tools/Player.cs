using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>Plays gestures through the pointer alone, with a hand as exact or as shaky as asked.</summary>
/// <param name="pace">1 is the solution's own speed. Waits stay as they are.</param>
/// <param name="slip">How far off every aim is, in world units.</param>
/// <param name="slipAngle">
/// In which direction the first aim is off, in radians; every later one is off in another.
/// </param>
public sealed class Player(Driver game, float pace = 1, float slip = 0, float slipAngle = 0)
{
    /// <summary>Turning by this each time never comes back to the same direction.</summary>
    const float GoldenAngle = 2.4f;

    /// <summary>Raised with each gesture just before the press, as it will be made.</summary>
    public event Action<Gesture>? Pressing;

    public event Action? Released;

    /// <summary>Makes each move that is still open, once.</summary>
    public void Solve(Solution solution)
    {
        foreach (var move in solution.Moves.Where(move => !move.IsDone()))
            Make(move.Aim);
    }

    public void Make(Func<Gesture> aim)
    {
        game.Wait(aim().Wait);
        // Aims anew, since things may have moved during the wait.
        var gesture = aim();
        var (start, end) = (Slip(), Slip());
        Pressing?.Invoke(gesture);
        game.Drag(gesture.Seconds / pace, [.. gesture.Path.Select((point, i) =>
            Driver.ToScreen(point + Vector2.Lerp(start, end, (float)i / Math.Max(1, gesture.Path.Length - 1))))]);
        Released?.Invoke();
    }

    Vector2 Slip()
    {
        var (sin, cos) = MathF.SinCos(slipAngle += GoldenAngle);
        return new Vector2(cos, sin) * slip;
    }
}
