using Pipkin.Providers;

namespace Pipkin;

/// <summary>Holds the level configuration: the cached one at first, the remote one once it is fetched.</summary>
public sealed class RemoteConfigControl : Component
{
    public const string remoteKey = "Brindoq_Config_1_1";
    public const string ad_capping_time_key = "ad_capping_time";

    public static RemoteConfigControl instance = null!;

    public Action? OnFetchDone;
    public ConfigLevel configVersion = new();
    public int interstitialCappingTime;
    public bool fetched;

    /// <summary>Nothing reads it: the analytics back end checks the dependencies.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    static RemoteConfigControl() => Statics.OnReset(() => instance = null!);

    public bool isBackendInitialized { get; private set; }

    public void InitializeBackend()
    {
        LoadData();
        Sdk.RemoteConfig.SetDefaults(new Dictionary<string, object> { [remoteKey] = configVersion.ToJson() });
        Log.Info("RemoteConfig configured and ready!");
        isBackendInitialized = true;
        FetchDataAsync();
    }

    public void LoadData()
    {
        var cached = Preferences.GetString(remoteKey);
        Log.Info(cached);
        configVersion = ConfigLevel.Parse(cached) ?? new();
        interstitialCappingTime = Preferences.GetCount(ad_capping_time_key);
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        MainThread.When(ProviderTask.Of(() => Sdk.RemoteConfig.Fetch(TimeSpan.Zero)), FetchComplete);
    }

    public void FetchComplete(Task fetchTask)
    {
        var last = FetchLog.Report(fetchTask);
        if (last.Status == FetchStatus.Success)
        {
            // Read any sooner, the values would still be those of the fetch before.
            MainThread.When(ProviderTask.Of(Sdk.RemoteConfig.Activate), _ =>
            {
                Log.Info($"Remote data loaded and ready (last fetch time {last.FetchTime}).");
                RefrectProperties();
                OnFetchDone?.Invoke();
            });
            return;
        }

        fetched |= last.Status == FetchStatus.Failure;
        OnFetchDone?.Invoke();
    }

    /// <summary>Takes over the remote values. A record that can't be read is not allowed into the cache.</summary>
    public void RefrectProperties()
    {
        var text = Sdk.RemoteConfig.GetValue(remoteKey).Text;
        Log.Info(text);
        var remote = ConfigLevel.Parse(text);
        configVersion = remote ?? new();
        interstitialCappingTime = Sdk.RemoteConfig.GetCount(ad_capping_time_key, 0);
        if (remote is not null)
            SaveData();
        fetched = true;
    }

    public void SaveData()
    {
        Preferences.SetString(remoteKey, configVersion.ToJson());
        Preferences.SetInt(ad_capping_time_key, interstitialCappingTime);
    }

    // The level manager wakes next and builds its order only once, long before any fetch.
    protected override void Wake()
    {
        instance = this;
        LoadData();
    }
}
