namespace Pipkin;

/// <summary>What the advertisement front end asks of a network's wrapper.</summary>
public interface ICustomAds
{
    void InitializeAds(List<AdvertiserSettings> settings, bool isTestAd, bool enableDebugger, bool enableConsent);

    void ContinueConsentFlow();

    bool IsRewardVideoAvailable();

    /// <summary>True if the request was taken. <paramref name="complete"/> runs only for an earned reward.</summary>
    bool ShowRewardVideo(Action<bool>? complete, string placement);

    bool IsInterstitialAvailable();

    /// <summary>True if the request was taken. If not, <paramref name="closed"/> has already run.</summary>
    bool ShowInterstitial(Action? closed, string placement, bool autoDisableLoading, bool enableLoadingCanvas);

    bool IsBannerAvailable();

    void ShowBanner(BannerPosition position, BannerType type, Action<bool, BannerPosition, BannerType>? result);

    void HideBanner();
}
