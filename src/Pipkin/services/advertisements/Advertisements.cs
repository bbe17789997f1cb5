/*
 * Passes the game's advertisement requests to a single network wrapper and settles what happens
 * when there is none. Initialize starts a routine that picks the wrapper from typeAdvertiser,
 * starts it and raises the initialized flag. Until then, or if no usable settings are found,
 * selectedAdvertiser is null: interstitials run their closing action at once, rewarded videos show
 * a notice, and banners only log an error. Switching advertisements off in SdkAutoInitializer is a
 * separate case, checked first by each Show method.
 */
namespace Pipkin.Trevalo.Ads;

/// <summary>The one door through which the game asks for interstitials, rewarded videos and the banner.</summary>
public sealed class Advertisements : Singleton<Advertisements>, IService
{
    public const string CAN_SHOW_CONSENT = "CAN_SHOW_CONSENT";

    public bool initialized, isTestAds, enableConsentFlow, enableDebugger;
    public SupportedAdvertisers typeAdvertiser;
    public List<Advertiser> advertisers = [];

    Advertiser? advertiser;
    ICustomAds? selectedAdvertiser;
    /// <summary>
    /// hideBanners is the player-facing wish that ends the retries in BannerDisplayedResult;
    /// isBannerOnScreen records the last success until HideBanner or a missing wrapper clears it.
    /// </summary>
    bool isBannerOnScreen, hideBanners;

    public SupportedAdvertisers TypeAdvertiser => typeAdvertiser;

    /// <summary>
    /// Stored inverted: 0 or a missing key means the consent may be shown, and 1 means it may not.
    /// </summary>
    public bool CanShowConsent
    {
        get => Preferences.GetInt(CAN_SHOW_CONSENT, 0) == 0;
        set
        {
            Preferences.SetInt(CAN_SHOW_CONSENT, value ? 0 : 1);
            Preferences.Flush();
        }
    }

    static bool AdsEnabled => SdkAutoInitializer.Instance.enableAds;

    public void Initialize()
    {
        Log.Info("Initialize Trevalo.Ads.Advertisements");
        if (!initialized)
            StartRoutine(WaitForConsent(ContinueInitialization));
    }

    public void ContinueConsentFlow() => selectedAdvertiser?.ContinueConsentFlow();

    /// <summary>Runs <paramref name="closed"/> when the game may go on, whether or not anything was shown.</summary>
    public void ShowInterstitial(Action? closed, string placement, bool autoDisableLoading, bool enableLoadingCanvas)
    {
        // Also without a wrapper, or the settings popup, which closes in this action, could never be closed.
        if (!AdsEnabled || selectedAdvertiser is null)
        {
            closed?.Invoke();
            return;
        }

        Log.Info("Interstitial loaded from " + Object.Name);
        // From here the wrapper holds the closing action, so it is not run again in this method.
        var shown = selectedAdvertiser.ShowInterstitial(closed, placement, autoDisableLoading, enableLoadingCanvas);
        AnalyticsManager.LogEventShowInterstitial(shown, placement);
        if (shown)
            AnalyticsManager.LogEventImpdauInterPassed();
    }

    /// <summary>Runs <paramref name="complete"/> only if the reward is due. True when a video was started.</summary>
    public bool ShowRewardedVideo(Action<bool>? complete, string placement)
    {
        if (!AdsEnabled)
        {
            // With advertisements off the reward is granted without a video, so a false return
            // does not mean that no reward was given.
            complete?.Invoke(true);
            return false;
        }
        if (selectedAdvertiser is null)
        {
            // The action is not run here, so the player gets the notice and no reward.
            AdsNotAvailable.Instance.Show();
            return false;
        }

        Log.Info("Rewarded video loaded from " + Object.Name);
        var shown = selectedAdvertiser.ShowRewardVideo(complete, placement);
        AnalyticsManager.LogEventShowReward(shown, placement);
        if (shown)
            AnalyticsManager.LogEventImpdauRewardPassed();
        return shown;
    }

    public void ShowBanner(BannerPosition position, BannerType type)
    {
        if (!AdsEnabled)
            return;
        // Cleared before loading, because a failed load reads it to decide whether to try again.
        hideBanners = false;
        LoadBanner(position, type);
    }

    public void HideBanner()
    {
        Log.Info("Hide Banners");
        // Raised before the wrapper is told, so that a failure reported from now on starts no new
        // load.
        hideBanners = true;
        selectedAdvertiser?.HideBanner();
        isBannerOnScreen = false;
    }

    public bool IsInterstitialAvailable() => selectedAdvertiser?.IsInterstitialAvailable() ?? false;

    public bool IsRewardVideoAvailable() => selectedAdvertiser?.IsRewardVideoAvailable() ?? false;

    public bool IsBannerOnScreen() => isBannerOnScreen;

    public ICustomAds? GetInterstitialAdvertiser() => selectedAdvertiser;

    public ICustomAds? GetRewardedVideoAdvertiser() => selectedAdvertiser;

    public ICustomAds? GetBannerAdvertiser() => selectedAdvertiser;

    // The wrapper asks for consent itself, so the start-up never waits here.
    static IEnumerable<Wait> WaitForConsent(Action @continue)
    {
        // Runs before the first yield, so the frame's wait comes after the initialization and does
        // not delay it.
        @continue();
        yield return Wait.NextFrame;
    }

    void ContinueInitialization()
    {
        // Both mediation types lead to the same wrapper. AppOpenNetwork gets none, without a
        // warning; any other type gets none and is logged.
        if (typeAdvertiser is SupportedAdvertisers.Mediation or SupportedAdvertisers.SecondMediation)
            advertiser = AddMediation();
        else if (typeAdvertiser != SupportedAdvertisers.AppOpenNetwork)
            Log.Warning("Trevalo - Failed to Set up Mobile Ads - UnKnow type Advertiser");

        // Without a wrapper the conditional call below skips its arguments as well, so advertiser
        // is not read while null.
        selectedAdvertiser = advertiser?.advertiserScript;
        // The start-up waits for the flag, so it is raised even if the wrapper fails.
        Log.Guard(() => selectedAdvertiser?.InitializeAds(
            advertiser!.advertiserSettings, isTestAds, enableDebugger, enableConsentFlow));
        initialized = true;
    }

    Advertiser? AddMediation()
    {
        var wrapper = Object.Add<CustomMediationAds>();
        // The entry is looked up under Mediation even when the chosen type is SecondMediation, so
        // its settings must be listed there.
        if (advertisers.Find(listed => listed.advertiser == SupportedAdvertisers.Mediation) is not { } entry)
            return null;
        if (entry.advertiserSettings.Exists(settings => settings.platform == SupportedPlatforms.Android))
            return entry with { advertiserScript = wrapper };
        Log.Warning("The mediation settings have no Android entry, so there will be no advertisements.");
        return null;
    }

    void LoadBanner(BannerPosition position, BannerType type)
    {
        // Returning without a result callback also ends any chain of retries.
        if (selectedAdvertiser is null)
        {
            isBannerOnScreen = false;
            Log.Error("No Banners Available");
            return;
        }
        Log.Info("Banner loaded from " + Object.Name);
        selectedAdvertiser.ShowBanner(position, type, BannerDisplayedResult);
    }

    /// <summary>
    /// The wrapper calls this with the outcome of each load. A failure asks the same wrapper again,
    /// with the same position and type, until a banner shows or HideBanner has been called; no
    /// count limits the attempts here.
    /// </summary>
    void BannerDisplayedResult(bool shown, BannerPosition position, BannerType type)
    {
        if (shown)
        {
            isBannerOnScreen = true;
            Log.Info("Banner is on screen");
            return;
        }
        Log.Info("Banner failed to load -> trying another advertiser");
        if (hideBanners)
            Log.Info("Stop Loading Banners");
        else
            LoadBanner(position, type);
    }
}
