namespace Pipkin;

/// <summary>The service behind the advertisements shown at the start and on each return to the foreground.</summary>
public sealed class AppOpenAdManager : Trevalo.Singleton<AppOpenAdManager>, IService
{
    public bool isTestAds;
    public SupportedAdvertisers typeAdvertiser;
    public List<AppOpenAdvertiserSettings> appOpenAdvertiserSettings = [];

    /// <summary>Another advertisement or the consent dialog is up, so coming back shows nothing.</summary>
    public bool ResumeFromAds;

    public bool initialized;

    AppOpenAdvertiser? advertiser;
    ICustomAppOpenAds? selectedAdvertiser;
    bool didShowAoALoadingTime;
    float lastCheck;

    public void Initialize()
    {
        Log.Info("Initialize " + nameof(AppOpenAdManager));
        if (initialized)
            return;

        if (typeAdvertiser == SupportedAdvertisers.AppOpenNetwork)
            advertiser = AddWrapper();
        else if (typeAdvertiser != SupportedAdvertisers.SecondMediation)
            Log.Warning("Trevalo - Failed to Set up AOA Ads - UnKnow type Advertiser");

        selectedAdvertiser = advertiser?.advertiserScript;
        // The start-up waits for the flag, so it is raised even if the wrapper fails.
        Log.Guard(() => selectedAdvertiser?.InitializeAds(advertiser!.appOpenAdvertiserSettings, isTestAds));
        initialized = true;
    }

    public bool IsAppOpenAdAvailable() => selectedAdvertiser?.IsAppOpenAdAvailable() ?? false;

    /// <summary>True when <paramref name="appOpenAdClosed"/> has run or will run.</summary>
    public bool ShowAppOpenAd(Action? appOpenAdClosed)
    {
        if (!SdkAutoInitializer.Instance.enableAppOpenAd)
        {
            appOpenAdClosed?.Invoke();
            return true;
        }
        if (!initialized || selectedAdvertiser is null)
            return false;
        Log.Info("AOA loaded from " + Object.Name);
        return selectedAdvertiser.ShowAppOpenAd(appOpenAdClosed);
    }

    /// <summary>After the first five seconds, tries twice a second until one show has started.</summary>
    public void ShowAOAIfLoadedInLoadingTime()
    {
        if (Clock.Time <= 5 || didShowAoALoadingTime || Clock.Time - lastCheck < 0.5f)
            return;
        lastCheck = Clock.Time;
        didShowAoALoadingTime = ShowAppOpenAd(null);
    }

    public ICustomAppOpenAds? GetAppOpenAdvertiser() => advertiser?.advertiserScript;

    AppOpenAdvertiser? AddWrapper()
    {
        if (appOpenAdvertiserSettings.Find(settings => settings.platform == SupportedPlatforms.Android) is { } entry)
            return new AppOpenAdvertiser(Object.Add<CustomMobileAppOpenAds>(), entry);
        Log.Warning("The app-open settings have no Android entry, so there will be no app-open advertisements.");
        return null;
    }
}
