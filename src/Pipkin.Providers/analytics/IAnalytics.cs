namespace Pipkin.Providers;

/// <summary>Where the game's analytics events go.</summary>
public interface IAnalytics
{
    /// <summary>May end on another thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);
}
