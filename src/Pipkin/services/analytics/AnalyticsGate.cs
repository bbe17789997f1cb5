using Pipkin.Providers;

namespace Pipkin;

/// <summary>Something that lets analytics through only once it is ready.</summary>
public interface IAnalyticsGate
{
    bool IsBackendReady();
}

/// <summary>What can be sent through a gate. Whatever comes too early is dropped, not queued.</summary>
public static class AnalyticsGate
{
    public static void LogAnalyticsEvent(this IAnalyticsGate gate, string name, AnalyticsParameter[] parameters)
    {
        if (gate.IsBackendReady())
            Sdk.Analytics.LogEvent(name, parameters);
        else
            Log.Info($"The analytics back end is not ready, so \"{name}\" is dropped.");
    }

    public static void LogAnalyticsEvent(this IAnalyticsGate gate, string name)
    {
        if (gate.IsBackendReady())
            Sdk.Analytics.LogEvent(name);
    }

    public static void LogAnalyticsEvent(this IAnalyticsGate gate, string name, string parameterName, double value)
    {
        if (gate.IsBackendReady())
            Sdk.Analytics.LogEvent(name, new AnalyticsParameter(parameterName, value));
    }

    public static void SetUserProperty(this IAnalyticsGate gate, string name, string value)
    {
        if (gate.IsBackendReady())
            Sdk.Analytics.SetUserProperty(name, value);
    }
}
