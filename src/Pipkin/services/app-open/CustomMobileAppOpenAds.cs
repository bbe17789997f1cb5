/*
 * InitializeAds stores the unit ids and starts the network, whose callback begins the first load.
 * A load ends either in Keep, which stores the advertisement and its time, or in TryNextTier,
 * which asks again with the next unit. ShowAppOpenAd presents the kept advertisement, and both its
 * closing and its failure drop it and pass through GoOn, which runs the caller's action and loads
 * a replacement. Network callbacks are posted to the main thread, where they change the shared
 * fields.
 */
using Pipkin.Providers;

namespace Pipkin;

/// <summary>Keeps one app-open advertisement loaded, falling through three tiers of units to get it.</summary>
public sealed class CustomMobileAppOpenAds : BaseAppOpenAds, ICustomAppOpenAds
{
    const double FreshHours = 4;

    IAppOpenAd? ad;
    DateTimeOffset loadTime;

    internal TimeProvider Calendar { get; set; } = TimeProvider.System;

    public void InitializeAds(AppOpenAdvertiserSettings appOpenAdvertiserSettings, bool enableTestAd)
    {
        this.enableTestAd = enableTestAd;
        (_, _, ID_TIER_1, ID_TIER_2, ID_TIER_3) = appOpenAdvertiserSettings;
        ID_TEST = Sdk.AppOpen.TestUnitId;
        Sdk.AppOpen.Start(OnMainThread(() =>
        {
            Log.Info("The app-open network has finished initialising");
            Sdk.AppOpen.PausesGame = true;
            Sdk.AppOpen.ForegroundChanged += OnMainThread<bool>(OnAppStateChanged);
            LoadAppOpenAd(null);
        }));
    }

    /// <summary>
    /// The limit is exclusive: an advertisement loaded at 10:00 still counts at 13:59 but not at
    /// 14:00.
    /// </summary>
    public bool IsAppOpenAdAvailable() => ad is not null && (Calendar.GetUtcNow() - loadTime).TotalHours < FreshHours;

    public void LoadAppOpenAd(Action? actionLoadDone)
    {
        var id = enableTestAd ? ID_TEST : tierIndex switch { 3 => ID_TIER_3, 2 => ID_TIER_2, _ => ID_TIER_1 };
        Log.Info($"Start request Open App Ads: Tier{tierIndex}- ID:{id}");
        // One handler serves both a failure that the network reports and an attempt that fails
        // outright, so either moves on a tier.
        var failed = OnMainThread<AdError>(TryNextTier);
        NetworkCall.Attempt("load an app-open advertisement", () => Sdk.AppOpen.Load(id, OnMainThread<IAppOpenAd>(Keep), failed), failed);

        void Keep(IAppOpenAd loaded)
        {
            Log.Info("LoadAppOpenAd App open ad is loaded");
            (ad, initialized, tierIndex, loadTime) = (loaded, true, 1, Calendar.GetUtcNow());
            actionLoadDone?.Invoke();
        }

        void TryNextTier(AdError error)
        {
            Log.Info($"Failed to load AOA tier {tierIndex} - id: {id}. Reason: {error.Description}");
            // Failures on tiers 1 and 2 load 2 and 3 with the same action. The third makes the
            // index 4, which ends the chain, resets it to 1 and leaves the action unrun.
            if (++tierIndex < 4)
                LoadAppOpenAd(actionLoadDone);
            else
                tierIndex = 1;
        }
    }

    public bool ShowAppOpenAd(Action? appOpenAdClosed)
    {
        if (!IsAppOpenAdAvailable() || isShowingAd)
            return false;
        // The handlers are attached before Show, so that an early event is not missed.
        Listen(ad!);
        // Set before the network confirms: a second show in between would drop the action that start-up waits for.
        (this.appOpenAdClosed, isShowingAd) = (appOpenAdClosed, true);
        if (NetworkCall.Attempt("show an app-open advertisement", ad!.Show, OnMainThread<AdError>(ShowFailed)))
            Log.Info("=== Show AOA ===");
        // True even if the attempt failed, because ShowFailed is then the one to run the action.
        return true;
    }

    static Action OnMainThread(Action handler) => () => MainThread.Post(handler);

    static Action<T> OnMainThread<T>(Action<T> handler) => value => MainThread.Post(() => handler(value));

    void Listen(IAppOpenAd shown)
    {
        shown.Events.Closed += OnMainThread(() =>
        {
            Log.Info("Closed app open ad");
            (ad, isShowingAd) = (null, false);
            GameUtils.RaiseMessage(new GameMessages.AppOpenAdMessage { AppOpenAdState = AppOpenAdState.CLOSED });
            GoOn();
        });
        shown.Events.ShowFailed += OnMainThread<AdError>(ShowFailed);
        shown.Events.Shown += OnMainThread(() => Log.Info("Displayed app open ad"));
        shown.ImpressionRecorded += OnMainThread(() =>
        {
            Log.Info("Recorded ad impression");
            AnalyticsManager.LogEventClickAOAAds();
        });
        shown.Paid += (currency, value) =>
            MainThread.Post(() => Log.Info($"Received paid event. (currency: {currency}, value: {value}"));
    }

    void ShowFailed(AdError error)
    {
        Log.Info($"Failed to present the ad (reason: {error.Description})");
        (ad, isShowingAd) = (null, false);
        GoOn();
    }

    void GoOn()
    {
        // Both callers have cleared ad and isShowingAd by now, so the action finds no
        // advertisement available.
        appOpenAdClosed?.Invoke();
        LoadAppOpenAd(null);
    }

    void OnAppStateChanged(bool inForeground)
    {
        if (inForeground && !AppOpenAdManager.Instance.ResumeFromAds && SdkAutoInitializer.Instance.enableAppOpenAd)
            ShowAppOpenAd(null);
    }
}
