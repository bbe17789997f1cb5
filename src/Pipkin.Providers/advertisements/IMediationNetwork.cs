namespace Pipkin.Providers;

/// <summary>
/// A network of banners, interstitials and rewarded videos. It reports on the main thread, and never inside the
/// call that it answers.
/// </summary>
public interface IMediationNetwork
{
    string Name { get; }
    string Version { get; }
    string AdvertiserId { get; }

    /// <summary>The application key that always serves advertisements, and earns nothing.</summary>
    string TestAppKey { get; }

    event Action? Started;
    event Action<Impression>? ImpressionRecorded;

    /// <summary>A video has earned its reward, of this amount. It may be reported before or after the close.</summary>
    event Action<int>? Rewarded;

    AdEvents Banner { get; }
    AdEvents Interstitial { get; }
    AdEvents Video { get; }

    bool IsInterstitialReady { get; }

    /// <summary>The network loads its videos by itself.</summary>
    bool IsVideoReady { get; }

    /// <summary>The name of the reward that videos offer.</summary>
    string RewardName { get; }

    void Configure(bool clientSideCallbacks, bool tracksNetworkState);

    void SetConsent(bool given);

    /// <summary>Logs whether the network has all that it needs.</summary>
    void ValidateIntegration();

    /// <param name="appKey">A secret with a real network: never log it.</param>
    void Start(string appKey);


    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();

    /// <summary>The banner is as wide as the screen, and shows as soon as it has loaded.</summary>
    void LoadBanner(bool atBottom);

    void DestroyBanner();
}
