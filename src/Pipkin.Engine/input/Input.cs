namespace Pipkin.Engine;

[Flags]
public enum Keys { None = 0, Back = 1, C = 2 }

/// <summary>The devices as they stand in one frame.</summary>
/// <param name="Position">The pointer in screen units, from the bottom left.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the player is positive.</param>
public readonly record struct InputState(Vector2 Position, bool IsDown = false, float Wheel = 0, Keys Keys = Keys.None);

/// <summary>The mouse with its primary button, or the first finger.</summary>
public static class Pointer
{
    static Pointer() => Statics.OnReset(() =>
        (Position, Motion, Wheel, IsHeld, WasPressed, WasReleased) = (default, default, 0, false, false, false));

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The way it has come since the last frame, in screen units.</summary>
    public static Vector2 Motion { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>True in every frame that it is down, that of the press included.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>The world point under it, through the main camera.</summary>
    public static Vector2 WorldPosition => Camera.Main?.ToWorld(Position) ?? Position;

    internal static void Read(in InputState input)
    {
        (WasPressed, WasReleased) = (input.IsDown && !IsHeld, !input.IsDown && IsHeld);
        (Motion, Position, Wheel, IsHeld) = (input.Position - Position, input.Position, input.Wheel, input.IsDown);
    }
}

public static class Keyboard
{
    static Keys before, now;

    static Keyboard() => Statics.OnReset(() => before = now = Keys.None);

    public static bool WasPressed(Keys key) => (now & ~before & key) != 0;

    public static bool WasReleased(Keys key) => (before & ~now & key) != 0;

    internal static void Read(Keys keys) => (before, now) = (now, keys);
}
