namespace Pipkin.Engine;

/// <summary>
/// The one place where static state is reset. A class that keeps some hands its reset to <see cref="OnReset"/> from
/// its static constructor, so that each new run in the same process starts as the first did.
/// </summary>
public static class Statics
{
    static Action? resets;
    static readonly Lock gate = new();

    public static void OnReset(Action reset)
    {
        lock (gate)
            resets += reset;
    }

    internal static void Reset() => resets?.Invoke();
}
