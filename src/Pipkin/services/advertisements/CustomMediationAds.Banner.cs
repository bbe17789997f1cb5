using Pipkin.Providers;

namespace Pipkin;

// The banner, which is loaded again every second until it shows or is hidden.
public sealed partial class CustomMediationAds
{
    bool bannerLoaded, bannerHidden;
    IDisposable? bannerReload;

    public bool IsBannerAvailable() => true;

    /// <summary>Failed loads are retried here, so <paramref name="result"/> is never called.</summary>
    public void ShowBanner(BannerPosition position, BannerType type, Action<bool, BannerPosition, BannerType>? result)
    {
        bannerHidden = false;
        LoadBanner(position, type);
    }

    public void HideBanner()
    {
        bannerHidden = true;
        bannerReload?.Dispose();
        DestroyBanner();
    }

    /// <summary>The network has one size of banner, whatever the <paramref name="type"/>.</summary>
    void LoadBanner(BannerPosition position, BannerType type)
    {
        Say("Load Banner");
        bannerReload?.Dispose();
        if (bannerLoaded)
            DestroyBanner();
        var atBottom = position == BannerPosition.BOTTOM;
        NetworkCall.Attempt("load the banner", () => Mediation.LoadBanner(atBottom), BannerLoadFailed);
    }

    void DestroyBanner()
    {
        Say("Hide Banner");
        bannerLoaded = false;
        // The banner is gone as far as the game knows, and the next one is asked for all the same.
        NetworkCall.Attempt("destroy the banner", Mediation.DestroyBanner, static _ => { });
    }

    void ListenToBanner()
    {
        var events = Mediation.Banner;
        events.Loaded += () =>
        {
            Say("Banner Loaded");
            bannerLoaded = true;
            Say("banner ad shown");
        };
        events.LoadFailed += BannerLoadFailed;
        events.Clicked += AnalyticsManager.LogEventClickBannerAds;
    }

    void BannerLoadFailed(AdError error)
    {
        Say("Banner Failed To Load " + Describe(error));
        bannerLoaded = false;
        bannerReload?.Dispose();
        if (!bannerHidden)
            bannerReload = After(1, () => LoadBanner(BannerPosition.BOTTOM, BannerType.SmartBanner));
    }
}
