/*
 * Builds the analytics, attribution and remote configuration that share one data folder, and owns
 * the journal that the first two write to.
 */
namespace Pipkin.Providers;

/// <summary>The providers that work from the data folder. Without a folder they write nothing.</summary>
public sealed class LocalProviders : IDisposable
{
    readonly EventJournal journal;

    public LocalProviders(string? dataPath = null, bool analytics = true, string remoteConfigUrl = "")
    {
        journal = new EventJournal(InFolder("events.jsonl"));
        // With analytics off, its events go to a journal without a path, which drops them, while
        // attribution still writes to the shared one.
        Analytics = new LocalAnalytics(analytics ? journal : new EventJournal(null));
        Attribution = new LocalAttribution(journal);
        RemoteConfig = new LocalRemoteConfig(remoteConfigUrl, InFolder("remote-config.json"));

        string? InFolder(string name) => dataPath is null ? null : Path.Combine(dataPath, name);
    }

    public IAnalytics Analytics { get; }
    public IAttribution Attribution { get; }
    public IRemoteConfig RemoteConfig { get; }

    public void Dispose() => journal.Dispose();
}
