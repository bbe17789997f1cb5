namespace Pipkin.Engine;

/// <summary>The few keys that anything listens for. Back is a desktop's escape key.</summary>
[Flags]
public enum Keys { None = 0, Back = 1, C = 2, A = 4, B = 8 }

/// <summary>The devices as they stand in one frame.</summary>
/// <param name="Position">The pointer in screen units, from the bottom left.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the player is positive.</param>
public readonly record struct InputState(Vector2 Position, bool IsDown = false, float Wheel = 0, Keys Keys = Keys.None);

/// <summary>The mouse with its primary button, or the first finger.</summary>
public static class Pointer
{
    static Pointer() => Statics.OnReset(() =>
        (Position, Motion, Wheel, button, Unshielded) = (default, default, 0, default, default));

    static ButtonState button;

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The way it has come since the last frame, in screen units.</summary>
    public static Vector2 Motion { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>True in every frame that it is down, that of the press included.</summary>
    public static bool IsHeld => button.IsHeld;

    public static bool WasPressed => button.WasPressed;
    public static bool WasReleased => button.WasReleased;

    /// <summary>The world point under it, through the main camera.</summary>
    public static Vector2 WorldPosition => Camera.Main?.ToWorld(Position) ?? Position;

    internal static ButtonState Unshielded { get; private set; }

    internal static void Read(in InputState input)
    {
        Unshielded = new(Unshielded.IsHeld, input.IsDown);
        // A shield ends the press that it finds, and a press begun on a shield stays hidden to its end.
        button = new(IsHeld, !InputShield.IsUp && (Unshielded.WasPressed || (IsHeld && input.IsDown)));
        (Motion, Position, Wheel) = (input.Position - Position, input.Position, input.Wheel);
    }

    internal readonly record struct ButtonState(bool WasHeld, bool IsHeld)
    {
        public bool WasPressed => IsHeld && !WasHeld;
        public bool WasReleased => WasHeld && !IsHeld;
    }
}

public static class Keyboard
{
    static Keys before, now, shielded;

    static Keyboard() => Statics.OnReset(() => before = now = shielded = Keys.None);

    internal static Keys Released => before & ~now;

    public static bool WasPressed(Keys key) => (now & ~before & ~shielded & key) != 0;

    public static bool WasReleased(Keys key) => (Released & ~shielded & key) != 0;

    internal static void Read(Keys keys)
    {
        // A key that was down under a shield stays hidden up to and including its release.
        shielded = InputShield.IsUp ? now | keys : shielded & now;
        (before, now) = (now, keys);
    }
}
