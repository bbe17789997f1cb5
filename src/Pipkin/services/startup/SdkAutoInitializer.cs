using System.Reactive.Linq;
using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>
/// Starts the services one after another, and holds their settings. From "Preload" it also loads the game behind a
/// progress bar; any other first scene is the game already, or has a loader of its own.
/// </summary>
public sealed class SdkAutoInitializer : Trevalo.Singleton<SdkAutoInitializer>
{
    const float WatchSeconds = 2, PauseSeconds = 1;

    public bool enableAppTrackingTransparency = true;
    public bool enableAppOpenAd, enableAds, enableAnalyticsBackend;
    public bool enableDebugLog = true;
    public string packageName = "", policyLink = "";
    public SceneName sceneNameToLoad = SceneName.Main;
    public float timeLoading = 8;

    /// <summary>When not set, the first slider in the scene.</summary>
    public Slider? progressBar;

    public IObservable<bool>? internetObservable;

    Tween? _tween;
    float value;
    bool progressBarDone;

    /// <summary>The load of the game, held back until the sequence ends. None unless "Preload" came first.</summary>
    SceneLoad? async;

    public bool InternetAvailable => Network.IsReachable;

    public void CheckInternet()
    {
        internetObservable = Observable.Interval(TimeSpan.FromSeconds(WatchSeconds), Schedulers.Unscaled)
            .Select(_ => InternetAvailable);
        Bind(internetObservable.Subscribe(reachable =>
        {
            if (reachable)
                InternetNotAvailable.Instance.HideLoading();
            else
                InternetNotAvailable.Instance.ShowLoading();
        }));
    }

    protected override void FirstFrame() => StartRoutine(Start());

    IEnumerable<Wait> Start()
    {
        var loadsScene = Scenes.Active.Name == nameof(SceneName.Preload);
        (App.KeepsScreenAwake, App.TargetFrameRate, Log.Enabled) = (true, 60, enableDebugLog);
        CheckInternet();
        if (loadsScene)
            progressBar ??= Scenes.Find<Slider>();
        StartProgressBar();

        foreach (var isReady in StartServices(loadsScene))
            while (!isReady())
                yield return Wait.NextFrame;

        Announce("LoadSceneAsync Done");
        while (async is { Progress: < SceneLoad.Ready })
            yield return Wait.NextFrame;

        // The consent dialog stops game time, so this pause is also the wait for its answer.
        Announce("Show AOA");
        yield return Wait.Seconds(PauseSeconds);
        if (!loadsScene)
        {
            EnterGame();
            yield break;
        }

        if (TryShowAppOpenAd())
            yield break;
        while (!progressBarDone)
            yield return Wait.NextFrame;
        if (!TryShowAppOpenAd())
            EnterGame();
    }

    /// <summary>Yields, after starting each service, what must hold before the next may start.</summary>
    IEnumerable<Func<bool>> StartServices(bool loadsScene)
    {
        Announce("ATT");
        if (enableAppTrackingTransparency)
            yield return Begin(AppTrackingTransparency.Instance, tracking => tracking.initialized);

        Announce("Attribution");
        yield return Begin(AttributionManager.Instance, attribution => attribution.initialized);

        Announce("LoadSceneAsync");
        if (loadsScene)
        {
            async = Scenes.Load(sceneNameToLoad.ToString());
            async.AllowActivation = false;
        }

        // Only this service needs a server, and the player does not wait for one beyond the bar.
        Announce("Analytics");
        if (enableAnalyticsBackend)
            yield return Begin(AnalyticsBackendManager.Instance,
                backend => backend.IsBackendReady() || progressBarDone);

        Announce("AOA");
        if (enableAppOpenAd)
            yield return Begin(AppOpenAdManager.Instance, appOpen => appOpen.initialized);

        Announce("Ads");
        if (enableAds)
            yield return Begin(Advertisements.Instance, ads => ads.initialized);
    }

    void StartProgressBar()
    {
        _tween?.Kill();
        (value, progressBarDone) = (0, false);
        _tween = Tween.Value(value, 1, timeLoading, ShowProgress).Then(() => progressBarDone = true);
    }

    void ShowProgress(float share)
    {
        value = share;
        progressBar?.Value = value;
    }

    bool TryShowAppOpenAd() =>
        AppOpenAdManager.Instance.IsAppOpenAdAvailable() && AppOpenAdManager.Instance.ShowAppOpenAd(EnterGame);

    void EnterGame()
    {
        _tween?.Complete();
        Advertisements.Instance.ShowBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);
        async?.AllowActivation = true;
    }

    static Func<bool> Begin<T>(T service, Func<T, bool> isReady) where T : IService
    {
        service.Initialize();
        return () => isReady(service);
    }

    static void Announce(string step) => Log.Info($"=== Step {step} ===");
}
