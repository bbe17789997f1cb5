/*
 * Exercises the Advertisements calls by hand and, apart from them, logs the country found by a
 * geolocation request. Buttons and keys reach the same calls, and FirstFrame starts the lookup as
 * a routine that runs beside them.
 */
using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>Tries out each kind of advertisement from buttons and the keys A, B and C, and logs the country.</summary>
public sealed class AdvertisementSample : Component
{
    static Advertisements Ads => Advertisements.Instance;

    public void ShowBanner() => Ads.ShowBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);

    public void ShowSmartBanner() => ShowBanner();

    public void ShowAdaptiveBanner() => Ads.ShowBanner(BannerPosition.BOTTOM, BannerType.Adaptive);

    public void ShowInter() => ShowInterstitial(OpenMenu, "menu_1");

    public void ShowInter2() => ShowInterstitial(null, "menu_2");

    /// <summary>
    /// The callback logs true without a video when advertisements are switched off.
    /// </summary>
    public void ShowRewardVideo() =>
        Ads.ShowRewardedVideo(success => Log.Info($"ShowRewardedVideo {success}"), "placement");

    protected override void FirstFrame() => StartRoutine(DetectCountry());

    /// <summary>
    /// One key acts per frame; A goes before B, and B before C.
    /// </summary>
    protected override void Frame()
    {
        if (Keyboard.WasReleased(Keys.A))
            ShowInterstitial(OpenMenu, "");
        else if (Keyboard.WasReleased(Keys.B))
            ShowBanner();
        else if (Keyboard.WasReleased(Keys.C))
            ShowRewardVideo();
    }

    static void ShowInterstitial(Action? closed, string placement) =>
        Ads.ShowInterstitial(closed, placement, autoDisableLoading: true, enableLoadingCanvas: true);

    /// <summary>
    /// Runs as the interstitial's closing action, so the menu also loads when advertisements are
    /// off.
    /// </summary>
    static void OpenMenu()
    {
        Log.Info("ShowInterstitial");
        Scenes.Load(nameof(SceneName.Menu));
    }

    static IEnumerable<Wait> DetectCountry()
    {
        var host = GameSettings.Current.GeolocationUrl;
        // Setting Path replaces any path in the configured address. An empty setting goes around
        // UriBuilder, which would throw on it.
        var request = Web.Get(host == "" ? "" : new UriBuilder(host) { Path = "/json" }.Uri.AbsoluteUri);
        // Polling once a frame keeps the game running; Result would block if it were read before
        // completion.
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        Log.Info("Locating...");
        var reply = request.Result;
        if (reply.Error is not null)
        {
            Log.Info($"error : {reply.Error}");
            yield break;
        }
        Log.Info(reply.Text);
        Log.Info(Country.FromJson(reply.Text) is { } place ? place.country : "error : The reply is not a JSON object.");
    }
}
