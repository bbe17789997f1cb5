/*
 * Opens the gate that analytics events pass through. Initialize runs the dependency check; if it
 * passes, InitializeBackend registers the default values and starts a fetch, and OnFetchSuccess
 * then completes the pair of flags that IsBackendReady reads.
 */
using Pipkin.Providers;

namespace Pipkin;

/// <summary>Starts analytics and the remote configuration, with one check and one fetch a run.</summary>
public sealed class AnalyticsBackendManager : Trevalo.Singleton<AnalyticsBackendManager>, IService, IAnalyticsGate
{
    public bool isLoaded;
    public DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    readonly ServicesRemoteConfigManager reader = new();

    public bool IsRemoteConfigReady { get; private set; }

    public static RemoteValue GetConfigValue(string key) => ServicesRemoteConfigManager.GetValues(key);

    /// <summary>
    /// Both the check and the fetch must have succeeded, so after a failed fetch the gate stays
    /// shut and events are dropped.
    /// </summary>
    public bool IsBackendReady() => isLoaded && IsRemoteConfigReady;

    public void Initialize()
    {
        Log.Info($"Initialize {nameof(AnalyticsBackendManager)}");
        DependencyCheck.Run(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available)
                return;
            InitializeBackend();
            AnalyticsManager.SetUserPropertyDayPlaying();
            Log.Info(status);
        });
    }

    public void FetchData(Action? successCallback) => reader.FetchData(successCallback);

    void InitializeBackend()
    {
        isLoaded = true;
        // The defaults go in before the fetch, so that reads have something to return while it
        // runs or if it fails.
        ServicesRemoteConfigManager.SetupDefaultConfigs();
        FetchData(OnFetchSuccess);
    }

    void OnFetchSuccess()
    {
        Log.Info("Fetch Success");
        // Raised before SendDaysPlaying below, which goes through this same gate and would
        // otherwise be dropped.
        IsRemoteConfigReady = true;
        GameUtils.RaiseMessage(new GameMessages.BackendMessage { BackendMessageAction = BackendAction.Initialized });
        Sdk.RemoteConfig.Activate().Forget();
        // The day was counted while the gate was still shut.
        AnalyticsManager.SendDaysPlaying();
    }
}
