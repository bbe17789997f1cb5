/*
 * Reports a level's start and completion as analytics events through one shared sender, which logs
 * an exception instead of passing it on, so a failed report doesn't interrupt the caller.
 */
using Pipkin.Providers;

namespace Pipkin;

/// <summary>The two analytics events of a level.</summary>
public static class EventLevel
{
    public static void SentEventStart(string level) => Send("level_engage", level, "Start");

    public static void SentEventComplete(string level) => Send("level_engage_passed", level, "Complete");

    static void Send(string name, string level, string progress)
    {
        try
        {
            Sdk.Analytics.LogEvent(name, new("Level_Index", level), new("progress", progress));
        }
        catch (Exception failure)
        {
            Log.Info(failure);
        }
    }
}
