namespace Pipkin.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    static readonly Lock gate = new();

    static Log() => Statics.OnReset(() => (Enabled, Written) = (true, null));

    public static bool Enabled { get; set; } = true;

    /// <summary>Raised for one line at a time, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Runs <paramref name="step"/>; a failure is logged and goes no further.</summary>
    public static void Guard(Action? step)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    static void Write(LogLevel level, object? message)
    {
        if (!Enabled)
            return;
        lock (gate)
            Written?.Invoke(new LogLine(level, message?.ToString() ?? ""));
    }
}
