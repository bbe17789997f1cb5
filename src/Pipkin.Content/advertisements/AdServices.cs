using Pipkin.Providers;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Content;

/// <summary>How the advertisement services are set up.</summary>
public static class AdServices
{
    // The local networks ask for no key, so the game's public name stands in. A real key belongs in the settings.
    const string AppId = GameSettings.PackageName;

    /// <summary>Hands the local networks their cards. Networks that a host or a test has plugged in stay.</summary>
    public static void UseLocalNetworks()
    {
        // The full-screen formats share one rotation, so that the same advert does not come twice running.
        var (banners, cards) = (Rotation(), Rotation());
        Sdk.Use(
            new LocalMediationNetwork(
                () => AdCards.Banner(banners()), () => AdCards.FullScreen(cards()), () => AdCards.Rewarded(cards())),
            new LocalAppOpenNetwork(() => AdCards.FullScreen(cards())));
    }

    /// <summary>Adds both advertisement services and the three overlays' holders to the persistent object.</summary>
    public static void AddAdServices(this SceneObject services)
    {
        services.Add(new Advertisements
        {
            enableConsentFlow = true,
            typeAdvertiser = SupportedAdvertisers.Mediation,
            advertisers = [new(null, SupportedAdvertisers.Mediation, [new(SupportedPlatforms.Android, AppId)])],
        });
        services.Add(new AppOpenAdManager
        {
            typeAdvertiser = SupportedAdvertisers.AppOpenNetwork,
            appOpenAdvertiserSettings = [new(SupportedPlatforms.Android, AppId, "open-1", "open-2", "open-3")],
        });
        services.Add(new AdsNotAvailable { prefab = ServiceNotices.NoVideo });
        services.Add(new InternetNotAvailable { prefab = ServiceNotices.NoInternet });
        services.Add(new SaveNotice { prefab = ServiceNotices.Unsaved });
        services.Add(new LoadingAdsCanvas { prefab = ServiceNotices.Loading });
    }

    static Func<Advert> Rotation()
    {
        var next = Dice.Range(0, Advert.All.Length);
        return () => Advert.All[next++ % Advert.All.Length];
    }
}
