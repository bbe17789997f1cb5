/*
 * Writes analytics events to the journal under the service name "analytics"; a user property
 * becomes a "user_property" event whose single parameter carries its name and value.
 */
namespace Pipkin.Providers;

/// <summary>Keeps analytics in the event journal. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        journal.Write("analytics", name, parameters);

    public void SetUserProperty(string name, string value) =>
        LogEvent("user_property", new AnalyticsParameter(name, value));
}
