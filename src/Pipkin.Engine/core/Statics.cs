namespace Pipkin.Engine;

/// <summary>
/// The one place where static state is reset. Every class that keeps some signs up here in its static constructor,
/// so that each new run in the same process starts as the first did.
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
