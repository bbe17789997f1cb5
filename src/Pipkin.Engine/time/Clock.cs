namespace Pipkin.Engine;

/// <summary>Game time, which can be slowed or stopped, and unscaled time, which can't. Both in seconds.</summary>
public static class Clock
{
    /// <summary>A slow frame slows the game down instead of making it jump.</summary>
    public const float LongestStep = 0.05f;

    static Clock() => Statics.OnReset(() =>
        (Scale, ExactTime, ExactUnscaledTime, Delta, UnscaledDelta, FrameCount) = (1, 0, 0, 0, 0, 0));

    public static float Scale { get; set; } = 1;
    public static float Time => (float)ExactTime;
    public static float UnscaledTime => (float)ExactUnscaledTime;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int FrameCount { get; private set; }

    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        ExactUnscaledTime += UnscaledDelta = seconds;
        ExactTime += Delta = MathF.Min(seconds * Scale, LongestStep);
    }
}
