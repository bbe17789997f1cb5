using Pipkin.Providers;

namespace Pipkin.Kormi;

/// <summary>A lighter back end that starts itself, fetches nothing, and is ready once its check has passed.</summary>
public sealed class AnalyticsBackendManager : Component, IAnalyticsGate
{
    public bool enableConfig, isLoaded;
    public DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    static AnalyticsBackendManager() => Statics.OnReset(() => Instance = null);

    public static AnalyticsBackendManager? Instance { get; private set; }

    public bool IsRemoteConfigReady { get; private set; }

    public bool IsBackendReady() => isLoaded;

    /// <summary>This back end has no remote values, so it never calls back.</summary>
    public void FetchData(Action? successCallback) { }

    protected override void Wake()
    {
        if (Instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Log.Info("Start Config");
        DependencyCheck.Run(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available)
                return;
            isLoaded = true;
            if (enableConfig)
                FetchData(OnFetchSuccess);
            Log.Info(status);
        });
    }

    void OnFetchSuccess()
    {
        Log.Info("Fetch Success");
        IsRemoteConfigReady = true;
        Sdk.RemoteConfig.Activate().Forget();
    }
}
