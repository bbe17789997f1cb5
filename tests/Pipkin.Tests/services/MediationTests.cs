/*
 * Drives the advertisement manager against a scripted network and checks the order of calls, the
 * clock and the callbacks to the game. mediation notes calls in Calls, throws for the names in
 * Throwing and leaves reports such as Closed to be raised by the test. Settings are changed first
 * where a test needs that, then StartMediation runs, an advertisement is asked for and the engine
 * is moved past the delays. AskForInterstitial and AskForVideo count their callbacks in closed and
 * rewards, which are read together with Clock.Scale and ResumeFromAds.
 */
using Pipkin.Providers;

namespace Pipkin.Tests;

public sealed class MediationTests : AdServicesTest
{
    int closed, rewards;

    static bool IsLoadingShown => LoadingAdsCanvas.Instance.IsShown;

    /// <summary>
    /// Both callbacks run before the requests return, although ShowRewardedVideo itself answers
    /// false. The calls made by the start are cleared first, so Calls shows only what the requests
    /// cause.
    /// </summary>
    [Fact]
    public void With_advertisements_off_every_request_is_granted_at_once_and_unrecorded()
    {
        StartMediation();
        mediation.Calls.Clear();
        SdkAutoInitializer.Instance.enableAds = false;

        AskForInterstitial();
        Assert.False(AskForVideo());
        Ads.ShowBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);

        Assert.Equal((1, 1), (closed, rewards));
        Assert.Empty(mediation.Calls);
        Assert.Empty(analytics["show_interstitial_ads"].Concat(analytics["show_rewarded_ads"]));
    }

    /// <summary>
    /// The rows are no choice at all, two choices missing from the list, and a listed network whose
    /// key is for another platform. The interstitial caller is released in each of them, while the
    /// video callback is not run, which leaves rewards at 0.
    /// </summary>
    [Theory]
    [InlineData(SupportedAdvertisers.None, SupportedAdvertisers.Mediation, SupportedPlatforms.Android, 1)]
    [InlineData(SupportedAdvertisers.AppOpenNetwork, SupportedAdvertisers.Mediation, SupportedPlatforms.Android, 0)]
    [InlineData(SupportedAdvertisers.Mediation, SupportedAdvertisers.SecondMediation, SupportedPlatforms.Android, 0)]
    [InlineData(SupportedAdvertisers.Mediation, SupportedAdvertisers.Mediation, SupportedPlatforms.IOS, 1)]
    public void Without_a_wrapper_the_game_goes_on_but_nothing_is_granted(
        SupportedAdvertisers chosen, SupportedAdvertisers listed, SupportedPlatforms platform, int warnings)
    {
        (Ads.typeAdvertiser, Ads.advertisers) = (chosen, [new(null, listed, [new(platform, "key")])]);
        StartMediation();

        AskForInterstitial();
        Assert.False(AskForVideo());
        Ads.ShowBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);

        Assert.True(Ads.initialized && AdsNotAvailable.Instance.IsShown);
        Assert.Equal((1, 0), (closed, rewards));
        Assert.Empty(mediation.Calls);
        Assert.Equal(warnings, engine.Logged(LogLevel.Warning).Count);
        Assert.Equal(["No Banners Available"], engine.Errors);
    }

    /// <summary>
    /// The testing row adds a validate call and starts with test-key; asking for consent puts the
    /// answer between configure and start. Every row then loads the banner before the interstitial,
    /// and the doubled Initialize must not repeat any call.
    /// </summary>
    [Theory]
    [InlineData(SupportedAdvertisers.Mediation, false, false, 0, "configure,start pipkin")]
    [InlineData(SupportedAdvertisers.SecondMediation, true, false, 0, "configure,validate,start test-key")]
    [InlineData(SupportedAdvertisers.Mediation, false, true, 0, "configure,consent False,start pipkin")]
    [InlineData(SupportedAdvertisers.Mediation, false, true, 1, "configure,consent True,start pipkin")]
    public void The_network_starts_once_after_a_second(
        SupportedAdvertisers chosen, bool testing, bool asksConsent, int answer, string calls)
    {
        (Ads.typeAdvertiser, Ads.enableConsentFlow) = (chosen, asksConsent);
        Ads.isTestAds = Ads.enableDebugger = testing;
        ConsentDialog.AcceptConsent = answer;
        Ads.Initialize();
        Ads.Initialize();
        engine.Wait(0.9f);
        Assert.Empty(mediation.Calls);
        Assert.False(Ads.IsInterstitialAvailable() || Ads.IsRewardVideoAvailable());

        engine.Wait(0.2f);
        Assert.Equal(calls + ",bottom banner,load interstitial", string.Join(",", mediation.Calls));
    }

    /// <summary>
    /// Each row breaks one step later than the row before. The throwing call is itself in the list
    /// and nothing follows it: no banner, no load and nothing available.
    /// </summary>
    [Theory]
    [InlineData("configure", "configure", "configure")]
    [InlineData("consent True", "set consent", "configure,consent True")]
    [InlineData("start pipkin", "start", "configure,consent True,start pipkin")]
    public void A_network_that_throws_as_it_starts_is_logged_without_its_key_and_the_run_has_no_advertisements(
        string throwing, string call, string calls)
    {
        (Ads.enableConsentFlow, ConsentDialog.AcceptConsent) = (true, 1);
        mediation.Throwing.Add(throwing);
        StartMediation();
        engine.Wait(1);

        Assert.Equal(calls, string.Join(",", mediation.Calls));
        Assert.Equal(
            $"The advertisement network failed to {call}: InvalidOperationException", Assert.Single(engine.Errors));
        Assert.DoesNotContain(engine.Lines, line => line.Text.Contains("pipkin\""));
        Assert.False(Ads.IsInterstitialAvailable() || Ads.IsRewardVideoAvailable());
    }

    /// <summary>
    /// The second answer passes on consent False, starts the network again and loads a second
    /// banner. Each report raised afterwards must be logged once, which would fail if the restart
    /// left a handler subscribed twice.
    /// </summary>
    [Fact]
    public void A_second_consent_answer_restarts_the_network_and_counts_nothing_twice()
    {
        (Ads.enableConsentFlow, ConsentDialog.AcceptConsent) = (true, 1);
        StartMediation();
        ConsentDialog.AcceptConsent = 0;
        Ads.ContinueConsentFlow();
        engine.Wait(1.1f);
        Assert.Equal([1, 2, 2], new[] { "consent False", "start pipkin", "bottom banner" }.Select(mediation.Count));

        mediation.Record(new Impression("banner", "auction", "NZ", "source", "spot", 0.25));
        // An impression without revenue is not sent, so Single finds the paid one alone.
        mediation.Record(new Impression("banner", "unpaid", "NZ", "source", "spot", null));
        foreach (var format in new[] { mediation.Banner, mediation.Interstitial, mediation.Video })
            format.Clicked!();

        Assert.Equal(
            "ad_platform=Scripted ad_source=source ad_unit_name=auction currency=USD value=0.25 placement=spot "
            + "country_code=NZ ad_format=banner", Assert.Single(analytics["ad_Impression_scripted"]));
        Assert.All(["ad_click_banner", "ad_click_interstitial", "ad_click_reward"],
            name => Assert.Single(analytics[name]));
    }

    [Fact]
    public void An_interstitial_stops_time_and_releases_the_last_caller_a_second_after_it_closes()
    {
        StartMediation();
        Ads.ShowInterstitial(() => closed += 100, "Replaced", true, true);
        engine.Wait(0.3f);
        AskForInterstitial();
        engine.Wait(0.4f);
        // Nothing is shown 0.7 seconds after the first request and 0.4 after the second, though
        // 0.6 are enough for a single one in ShowInterstitial: the new request starts the delay
        // afresh.
        Assert.Equal((true, 1, 0), (IsLoadingShown, Clock.Scale, mediation.Count("show interstitial")));

        engine.Wait(5);
        Assert.Equal((true, 0, 1), (Manager.ResumeFromAds, Clock.Scale, mediation.Count("show interstitial")));

        mediation.Interstitial.Closed!();
        engine.Wait(0.9f);
        // The clock runs again before the caller is released; ResumeFromAds stays true until the
        // second is over.
        Assert.Equal((true, 1, 0), (Manager.ResumeFromAds, Clock.Scale, closed));

        engine.Wait(0.2f);
        Assert.Equal((false, false, 1), (Manager.ResumeFromAds, IsLoadingShown, closed));
        Assert.Equal(2, mediation.Count("load interstitial"));
    }

    /// <summary>
    /// At 29.9 seconds after the close the request is refused and its callback run at once, which
    /// takes closed from 1 to 2. At 30.1 it is accepted and the loading canvas comes up. The three
    /// requests are logged with has_ads, but ImpdauPassed rises only for the two that passed.
    /// </summary>
    [Fact]
    public void Inside_the_capping_time_a_request_is_refused_at_once_and_recorded()
    {
        ShowInterstitial();
        mediation.Interstitial.Closed!();
        engine.Wait(29.9f);
        AskForInterstitial();
        Assert.Equal((2, false), (closed, IsLoadingShown));

        engine.Wait(0.2f);
        AskForInterstitial();
        Assert.Equal((2, true), (closed, IsLoadingShown));
        Assert.Equal(["has_ads=Yes", "has_ads=No", "has_ads=Yes"],
            analytics["show_interstitial_ads"].Select(sent => sent.Split(' ')[0]));
        Assert.Equal(["ImpdauPassed=1", "ImpdauPassed=2"], analytics["impdau_inter_passed"]);
    }

    /// <summary>
    /// A failed show releases the caller at once, without the second's wait that follows a normal
    /// close. The Closed report that comes late finds no caller left, so closed stays at 1.
    /// </summary>
    [Fact]
    public void An_interstitial_that_fails_to_show_gives_the_game_back_and_releases_its_caller_once()
    {
        ShowInterstitial();
        mediation.Interstitial.ShowFailed!(failure);
        Assert.Equal((1, false, false, 1), (Clock.Scale, IsLoadingShown, Manager.ResumeFromAds, closed));

        engine.Wait(2.1f);
        Assert.Equal(2, mediation.Count("load interstitial"));
        mediation.Interstitial.Closed!();
        engine.Wait(1.1f);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// The request is accepted before the delayed show throws, so AskForVideo still answers true.
    /// The interstitial caller is released; the video caller hears nothing, as neither 1 nor 100 is
    /// added to rewards.
    /// </summary>
    [Theory]
    [InlineData("show interstitial", 1)]
    [InlineData("show video", 0)]
    public void A_show_that_throws_is_a_failed_show_and_gives_the_game_back(string call, int released)
    {
        mediation.Throwing.Add(call);
        StartMediation();
        if (call == "show video")
            Assert.True(AskForVideo());
        else
            AskForInterstitial();
        engine.Wait(0.6f);

        Assert.Equal((1, false, false), (Clock.Scale, IsLoadingShown, Manager.ResumeFromAds));
        Assert.Equal((released, 0), (closed, rewards));
        Assert.StartsWith("The advertisement network failed to show", Assert.Single(engine.Logged(LogLevel.Warning)));
    }

    [Theory]
    [InlineData("load interstitial", "load an interstitial")]
    [InlineData("bottom banner", "load the banner")]
    [InlineData("show interstitial", "show an interstitial")]
    [InlineData("show video", "show a video")]
    [InlineData("interstitial ready", "say whether an interstitial is ready")]
    [InlineData("video ready", "say whether a video is ready")]
    public void A_network_that_throws_is_logged_by_the_call_and_the_kind_alone(string throwing, string call)
    {
        mediation.Throwing.Add(throwing);
        StartMediation();
        AskForInterstitial();
        AskForVideo();
        engine.Wait(0.6f);

        Assert.Contains($"The advertisement network failed to {call}: InvalidOperationException",
            engine.Logged(LogLevel.Warning));
        // The network's message could hold its key: it reaches neither the log nor the error handed on.
        Assert.DoesNotContain(engine.Lines, line => line.Text.Contains("The network broke"));
    }

    [Fact]
    public void A_network_that_throws_when_asked_whether_it_is_ready_has_nothing_ready()
    {
        mediation.Throwing.UnionWith(["interstitial ready", "video ready"]);
        StartMediation();
        AskForInterstitial();
        Assert.False(AskForVideo());

        Assert.Equal((1, 0, true), (closed, rewards, AdsNotAvailable.Instance.IsShown));
        Assert.DoesNotContain(mediation.Calls, call => call.StartsWith("show"));
        Assert.Equal(2, engine.Logged(LogLevel.Warning).Count);
    }

    [Fact]
    public void Loads_that_throw_are_retried_as_failed_loads_and_the_network_still_starts()
    {
        mediation.Throwing.UnionWith(["load interstitial", "bottom banner"]);
        StartMediation();
        Assert.True(Ads.IsRewardVideoAvailable());
        engine.Wait(2);
        // The interstitial is tried twice, about two seconds apart, and the banner three times, a
        // second apart. The scripted network still says that an interstitial is ready, so one can
        // be shown below.
        Assert.Equal((2, 3), (mediation.Count("load interstitial"), mediation.Count("bottom banner")));

        AskForInterstitial();
        engine.Wait(0.6f);
        mediation.Interstitial.Closed!();
        engine.Wait(1.1f);
        Assert.Equal((1, false), (closed, IsLoadingShown));
    }

    /// <summary>
    /// The first load and ten retries make 11, with the first retry about two seconds after the
    /// load. Focus that returns while a retry is pending adds nothing; once the retries are used up
    /// it brings a single load, the twelfth.
    /// </summary>
    [Fact]
    public void Failed_interstitial_loads_are_retried_ten_times_and_then_once_for_each_return_of_focus()
    {
        (mediation.FailsLoads, mediation.IsInterstitialReady) = (true, false);
        StartMediation();
        Assert.Equal(1, LoadsAfter(1.8f));
        Assert.Equal(2, LoadsAfter(0.3f));
        Refocus();
        Assert.Equal(11, LoadsAfter(60));

        Refocus();
        Assert.Equal(12, LoadsAfter(10));

        // After a Loaded report the retries are available again: the count goes from 12 to 23, as
        // many loads as in the first run.
        mediation.Interstitial.Loaded!();
        AskForInterstitial();
        Assert.Equal(23, LoadsAfter(60));

        int LoadsAfter(float seconds)
        {
            engine.Wait(seconds);
            return mediation.Count("load interstitial");
        }

        static void Refocus()
        {
            App.SetFocus(false);
            App.SetFocus(true);
        }
    }

    [Theory]
    [InlineData("reward close", 1)]
    [InlineData("close reward", 1)]
    [InlineData("reward reward", 1)]
    [InlineData("close", 0)]
    [InlineData("fail", 0)]
    public void However_a_video_ends_time_runs_again_and_only_a_reward_pays(string reports, int paid)
    {
        StartMediation();
        Assert.True(AskForVideo());
        engine.Wait(2);
        Assert.Equal((0, true), (Clock.Scale, Manager.ResumeFromAds));

        foreach (var report in reports.Split(' '))
            (report switch
            {
                "reward" => mediation.Reward,
                "close" => mediation.Video.Closed!,
                _ => () => mediation.Video.ShowFailed!(failure),
            })();
        // The clock runs as soon as the reports are in, but a reward waits for the next frame and
        // is paid once, whichever of reward and close comes first. Without one, rewards stays at
        // 0, as the callback is not run with false either.
        Assert.Equal((1, 0), (Clock.Scale, rewards));
        engine.Step();
        Assert.Equal(paid, rewards);
        engine.Wait(1.1f);
        Assert.Equal((paid, false), (rewards, Manager.ResumeFromAds));
    }

    /// <summary>
    /// The second request starts the notice's time anew, and the five seconds at scale 0 do not
    /// count: it goes after 0.7 + 0.4 seconds of game time.
    /// </summary>
    [Fact]
    public void Without_a_video_the_notice_stays_for_a_second_of_game_time_after_the_last_request()
    {
        mediation.IsVideoReady = false;
        StartMediation();
        Assert.False(AskForVideo());
        engine.Wait(0.7f);
        AskForVideo();
        engine.Wait(0.7f);
        Clock.Scale = 0;
        engine.Wait(5);
        Assert.True(AdsNotAvailable.Instance.IsShown);

        Clock.Scale = 1;
        engine.Wait(0.4f);
        Assert.Equal((false, 0), (AdsNotAvailable.Instance.IsShown, rewards));
        Assert.Empty(analytics["impdau_reward_passed"]);
    }

    /// <summary>
    /// The 21 loads are the first one and one for each of the twenty full seconds after it. The
    /// banner is hidden at once or 30 frames later, before another reload has come, and five more
    /// seconds must leave the count at 21.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_failing_banner_is_reloaded_every_second_until_it_is_hidden(int framesBeforeHiding)
    {
        mediation.FailsLoads = true;
        StartMediation();
        engine.Wait(20.5f);
        Assert.Equal(21, mediation.Count("bottom banner"));

        Ads.ShowBanner(BannerPosition.TOP, BannerType.Banner);
        engine.Step(framesBeforeHiding);
        Ads.HideBanner();
        engine.Wait(5);
        Assert.Equal((21, 1), (mediation.Count("bottom banner"), mediation.Count("destroy banner")));

        Ads.ShowBanner(BannerPosition.TOP, BannerType.Banner);
        engine.Wait(1.1f);
        Assert.Equal((22, 2), (mediation.Count("bottom banner"), mediation.Count("top banner")));
    }

    [Fact]
    public void A_banner_that_throws_as_it_goes_is_replaced_all_the_same()
    {
        mediation.Throwing.Add("destroy banner");
        StartMediation();
        // A loaded banner gives the next ShowBanner something to destroy. That destroy and the one
        // in HideBanner both throw, which makes the two warnings, and each ShowBanner loads its
        // banner all the same.
        mediation.Banner.Loaded!();

        Ads.ShowBanner(BannerPosition.TOP, BannerType.Banner);
        Ads.HideBanner();
        Ads.ShowBanner(BannerPosition.TOP, BannerType.Banner);
        engine.Step();
        Assert.Equal((2, 2), (mediation.Count("destroy banner"), mediation.Count("top banner")));
        Assert.Equal(2, engine.Logged(LogLevel.Warning).Count);
    }

    [Fact]
    public void The_network_hears_of_every_pause_even_before_it_has_started()
    {
        Ads.Initialize();
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.Equal(["paused True", "paused False"], mediation.Calls);
    }

    void AskForInterstitial() => Ads.ShowInterstitial(() => closed++, "Spot", true, true);

    /// <summary>
    /// A callback with a reward adds 1 and one without adds 100, so the two cannot be confused, and
    /// 0 means that none has run.
    /// </summary>
    bool AskForVideo() => Ads.ShowRewardedVideo(earned => rewards += earned ? 1 : 100, "Spot");

    /// <summary>
    /// Returns with the interstitial on show: 0.6 seconds outlast the delay before it, and 0.4
    /// would not.
    /// </summary>
    void ShowInterstitial()
    {
        StartMediation();
        AskForInterstitial();
        engine.Wait(0.6f);
    }
}
