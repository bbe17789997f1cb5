/*
 * Runs banners, interstitials and rewarded videos from three card slots, each reporting through
 * the AdEvents of its format. Start must come first: until its posted step has run, banner and
 * interstitial loads fail with an error. A loaded banner is put up by a handler of its own Loaded
 * event and replaced on a timer, whereas the other two wait for a Show call. Closing a video
 * settles its reward and loads the next.
 */
namespace Pipkin.Providers;

/// <summary>Serves the game's own cards. It works offline, learns nothing and earns nothing.</summary>
public sealed class LocalMediationNetwork : IMediationNetwork
{
    const float BannerSeconds = 60;
    static readonly AdError notStarted = new(4, "The network has not been started");

    readonly CardSlot banners, interstitials, videos;
    AdCard? banner;
    RewardCountdown? countdown;
    bool started, bannerWanted, bannerAtBottom;
    int impressions;

    /// <summary>Each template has an <see cref="AdCard"/>; a video's also a <see cref="RewardCountdown"/>.</summary>
    public LocalMediationNetwork(Func<Template> nextBanner, Func<Template> nextInterstitial, Func<Template> nextVideo)
    {
        banners = new(nextBanner, Banner);
        interstitials = new(nextInterstitial, Interstitial);
        videos = new(nextVideo, Video);
        Banner.Loaded += PutUpBanner;
        Banner.Shown += () => Record("banner");
        Interstitial.Shown += () => Record("interstitial");
        Video.Shown += () => Record("rewarded");
        Video.Closed += EndVideo;
    }

    public event Action? Started;
    public event Action<Impression>? ImpressionRecorded;
    public event Action<int>? Rewarded;

    public string Name => "House";
    public string Version => App.Version;
    public string AdvertiserId => "none";
    public string TestAppKey => "housetest";
    public string RewardName => "help";

    public AdEvents Banner { get; } = new();
    public AdEvents Interstitial { get; } = new();
    public AdEvents Video { get; } = new();

    public bool IsInterstitialReady => interstitials.IsReady;
    public bool IsVideoReady => videos.IsReady;

    // The cards are the same for everybody, online or not, and there is no server to report to.
    public void Configure(bool clientSideCallbacks, bool tracksNetworkState) { }

    public void SetConsent(bool given) { }

    public void ValidateIntegration() => Log.Info($"{Name} advertisements are built in and need nothing else.");

    public void Start(string appKey) => MainThread.Post(() =>
    {
        started = true;
        videos.Load();
        Started?.Invoke();
    });

    /// <summary>A video that nobody can see is not being watched.</summary>
    public void SetPaused(bool paused) => countdown?.Enabled = !paused;

    public void LoadInterstitial() => Load(interstitials, Interstitial);

    public void ShowInterstitial() => interstitials.ShowInFront();

    /// <summary>
    /// A failed show gives null and keeps the earlier countdown, so asking again while a video is
    /// up does not cost that video its reward.
    /// </summary>
    public void ShowVideo() => countdown = videos.ShowInFront()?.Object.Get<RewardCountdown>() ?? countdown;

    public void LoadBanner(bool atBottom)
    {
        (bannerWanted, bannerAtBottom) = (true, atBottom);
        Load(banners, Banner);
    }

    public void DestroyBanner()
    {
        // A card still being built then stays in its slot when it arrives, and the next LoadBanner
        // can use it at once.
        bannerWanted = false;
        banner?.Object.Destroy();
    }

    void Load(CardSlot slot, AdEvents events)
    {
        if (started)
            slot.Load();
        else
            MainThread.Post(() => events.LoadFailed?.Invoke(notStarted));
    }

    void PutUpBanner()
    {
        if (!bannerWanted || banners.Take() is not { } next)
            return;
        banner?.Object.Destroy();
        banner = next;
        // The position is that of the card's centre: for a card 100 high on a screen of 800, Y is
        // 50 at the bottom and 750 at the top.
        var half = next.Object.Size.Y / 2;
        next.Object.LocalPosition = Screen.Center with { Y = bannerAtBottom ? half : Screen.Height - half };
        next.Show(Banner);
        next.AfterUnscaled(BannerSeconds, banners.Load);
    }

    void EndVideo()
    {
        // Judged before the countdown is cleared below; a video closed after 2 of its 3 seconds
        // earns nothing.
        if (countdown is { IsFinished: true })
            MainThread.Post(() => Rewarded?.Invoke(1));
        countdown = null;
        videos.Load();
    }

    /// <summary>
    /// One counter serves the three formats, so a banner followed by a video gives banner-1 and
    /// rewarded-2.
    /// </summary>
    void Record(string adUnit) =>
        ImpressionRecorded?.Invoke(new(adUnit, $"{adUnit}-{++impressions}", "", Name, "default", Revenue: 0));
}
