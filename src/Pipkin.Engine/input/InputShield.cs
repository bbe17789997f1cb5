namespace Pipkin.Engine;

/// <summary>
/// While one runs, whatever polls <see cref="Pointer"/> or <see cref="Keyboard"/> finds nothing pressed. Pointer events
/// still go to the topmost element, so a shield belongs on something that covers the screen.
/// </summary>
public sealed class InputShield : Component
{
    static int running;

    static InputShield() => Statics.OnReset(() => running = 0);

    internal static bool IsUp => running > 0;

    /// <summary>The keyboard as it really is, for the shield's owner.</summary>
    public bool WasReleased(Keys key) => IsRunning && (Keyboard.Released & key) != 0;

    protected override void SwitchedOn() => running++;

    protected override void SwitchedOff() => running--;
}
