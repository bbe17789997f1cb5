/*
 * Brings the mediation network up and reports what its impressions earn. InitializeAds either
 * shows the consent dialog, after which ContinueConsentFlow goes on, or runs StartNetwork
 * directly. That routine configures the network, passes on the consent and starts it; the
 * network's Started event then reaches NetworkStarted, which wires the handlers, asks for the
 * first advertisements and sets the initialized flag that the availability checks read.
 */
using Pipkin.Providers;

namespace Pipkin;

/// <summary>Wraps the mediation network in the game's rules: consent, capping, reloads and revenue.</summary>
public sealed partial class CustomMediationAds : BaseAds, ICustomAds
{
    bool enableDebugger, listensForStart, listensToBanner;
    string appKey = "";

    static IMediationNetwork Mediation => Sdk.Mediation;

    static string ID_TEST_APP => Mediation.TestAppKey;

    /// <summary>While set, a return to the foreground brings no app-open advertisement.</summary>
    static bool ResumeFromAds
    {
        set => AppOpenAdManager.Instance.ResumeFromAds = value;
    }

    public void InitializeAds(List<AdvertiserSettings> settings, bool isTestAd, bool enableDebugger, bool enableConsent)
    {
        // The flag is raised in NetworkStarted, so a call is ignored from then on, not from the
        // first call.
        if (initialized)
            return;
        Say("Start Initialization");
        // The settings must hold an Android entry, even for a test run: First throws when there is
        // none.
        var android = settings.First(entry => entry.platform == SupportedPlatforms.Android);
        appKey = isTestAd ? ID_TEST_APP : android.appId;
        (this.enableConsent, this.enableDebugger) = (enableConsent, enableDebugger);

        // A negative AcceptConsent means no answer yet, so the dialog is shown and nothing is
        // started here. With a saved answer, 0 starts the network without consent and 1 with it;
        // with consent switched off, it starts at once and SetConsent is skipped.
        if (enableConsent && ConsentDialog.AcceptConsent < 0)
        {
            _ = DialogManager.Instance;
            ConsentDialog.Setup().Show();
        }
        else
            StartRoutine(StartNetwork(consent: !enableConsent || ConsentDialog.AcceptConsent != 0));
    }

    /// <summary>
    /// Here an answer must be above zero to count as consent, so an unanswered -1 is passed on as a
    /// refusal.
    /// </summary>
    public void ContinueConsentFlow() => StartRoutine(StartNetwork(consent: ConsentDialog.AcceptConsent > 0));

    protected override void PauseChanged(bool paused) => Mediation.SetPaused(paused);

    /// <summary>True the first time only: each consent answer restarts the network, which keeps its handlers.</summary>
    static bool Once(ref bool done)
    {
        (var first, done) = (!done, true);
        return first;
    }

    static string Describe(AdError error) => $"{error.Code}-{error.Description}";

    IEnumerable<Wait> StartNetwork(bool consent)
    {
        yield return Wait.Seconds(1);
        // If a set-up step throws, the routine ends before Start, so the initialized flag is not
        // raised and the video and interstitial checks go on answering false.
        if (!Survives("configure", () => Mediation.Configure(clientSideCallbacks: true, tracksNetworkState: true)))
            yield break;
        if (enableDebugger)
        {
            Say($"Network version {Mediation.Version}, advertiser id {Mediation.AdvertiserId}");
            Mediation.ValidateIntegration();
        }
        if (enableConsent && !Survives("set consent", () => Mediation.SetConsent(consent)))
            yield break;
        // Subscribed before Start, so that the event cannot come before its handler, and once, so
        // that a restart after a new consent answer does not run NetworkStarted twice.
        if (Once(ref listensForStart))
            Mediation.Started += NetworkStarted;
        Survives("start", () => Mediation.Start(appKey));
    }

    /// <summary>
    /// False when the network threw while being set up, and this run goes on without advertisements.
    /// </summary>
    static bool Survives(string call, Action setUp)
    {
        try
        {
            setUp();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(NetworkCall.Describe(call, failure));
            return false;
        }
    }

    void NetworkStarted()
    {
        Say("Network start completed");
        // A second subscription would report the revenue of each impression twice.
        if (Once(ref listensToBanner))
        {
            Mediation.ImpressionRecorded += ReportRevenue;
            ListenToBanner();
        }
        // A banner hidden by the game stays hidden when the network starts again.
        if (!bannerHidden)
            LoadBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);
        if (Once(ref isInitedInterstitial))
            ListenToInterstitial();
        LoadInterstitial();
        if (Once(ref isInitedRewardVideo))
            ListenToVideo();
        initialized = true;
        Say("Init Complete: ");
    }

    void ReportRevenue(Impression impression)
    {
        Say($"Impression of {impression.AdUnit}");
        Log.Info(impression);
        Log.Info("Ad revenue paid");
        // An impression without a revenue figure sends no event; a revenue of zero is a figure and
        // is sent.
        if (impression.Revenue is not { } revenue)
            return;

        var data = new ImpressionData(
            impression.Country, impression.Network, impression.AuctionId,
            impression.Placement, revenue, impression.AdUnit);
        // Not through the back end, which drops events until it is ready.
        Sdk.Analytics.LogEvent(
            "ad_Impression_" + Mediation.Name.ToLowerInvariant(),
            new("ad_platform", Mediation.Name),
            new("ad_source", data.NetworkName),
            new("ad_unit_name", data.AdUnitIdentifier),
            new("currency", "USD"),
            new("value", data.Revenue),
            new("placement", data.Placement),
            new("country_code", data.CountryCode),
            new("ad_format", data.AdFormat));
    }
}
