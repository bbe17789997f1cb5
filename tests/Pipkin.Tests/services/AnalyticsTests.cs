/*
 * Starts the game with analytics, with attribution or with broken providers and compares what gets
 * through with what is expected. Events holds the written lines in order, each opened by its
 * channel, analytics or attribution; for a plugged-in provider the tests read its own record or
 * the error log. Start comes before any logging call, and a second of waiting lets the back end
 * get ready, because analytics sent earlier are dropped. The last test runs another back end on a
 * bare TestEngine.
 */
using Pipkin.Providers;
using Pipkin.Tools;

namespace Pipkin.Tests;

public sealed class AnalyticsTests : ShellTest
{
    /// <summary>
    /// The first call finds no back end: only its attribution line is written, yet it is counted,
    /// so the later call reports 2. The banner click at the same moment leaves no line in either
    /// channel. The days_playing property is written once the back end is ready.
    /// </summary>
    [Fact]
    public void Before_the_back_end_is_ready_analytics_are_lost_for_good_but_attribution_and_counts_go_on()
    {
        var messages = new List<BackendAction>();
        Start(OnTestPanel with { Analytics = true });
        GameUtils.AddHandler<GameMessages.BackendMessage>(message => messages.Add(message.BackendMessageAction));
        Game.Step();
        AnalyticsManager.LogEventImpdauInterPassed();
        AnalyticsManager.LogEventClickBannerAds();
        Game.Wait(1);
        AnalyticsManager.LogEventImpdauInterPassed();

        Assert.Equal([BackendAction.Initialized], messages);
        Assert.Equal(
        [
            """attribution impdau_inter_passed {"ImpdauPassed":"1"}""",
            """analytics user_property {"days_playing":"1"}""",
            """analytics impdau_inter_passed {"ImpdauPassed":2}""",
            """attribution impdau_inter_passed {"ImpdauPassed":"2"}""",
        ], Events);
    }

    [Fact]
    public void Events_carry_their_parameters_in_order()
    {
        Start(OnTestPanel with { Analytics = true });
        Game.Wait(1);
        Network.Probe = () => false;
        // The values cover the conversions: true becomes Yes, the failing probe No, a lost level
        // lose, a time keeps its decimal point, the line break is escaped and NaN is written as a
        // string.
        AnalyticsManager.LogEventShowReward(hasAds: true, "Skip\n");
        AnalyticsManager.LogEventLevelPassed(7, time_played: 12.5f);
        AnalyticsManager.LogEventLevelEngage(7, result: false);
        AnalyticsManager.LogEventInterstitialAvailable();
        AnalyticsBackendManager.Instance.LogAnalyticsEvent("score", "value", double.NaN);

        Assert.Equal(
        [
            """analytics show_rewarded_ads {"has_ads":"Yes","internet_available":"No","placement":"Skip\n"}""",
            "attribution show_rewarded_ads {}",
            """analytics level_passed {"level":"7","time":"12.5"}""",
            """analytics user_property {"level_reach":"7"}""",
            """analytics level_engage {"level":"7","result":"lose"}""",
            "analytics ad_inter_load {}",
            "attribution af_inters_api_called {}",
            """analytics score {"value":"NaN"}""",
        ], Events.Skip(1));
    }

    /// <summary>
    /// The three starts share their preferences and their event log. Each writes days_playing,
    /// whose digit is the third character from the end of the line, before the closing quote and
    /// brace. The third start finds the stored day moved by 100 and counts one more: 1, 1, 2.
    /// </summary>
    [Fact]
    public void A_day_is_counted_once_however_often_the_game_starts()
    {
        foreach (var isNewDay in new[] { false, false, true })
        {
            Start(OnTestPanel with { Analytics = true }, () =>
            {
                if (isNewDay)
                    Preferences.SetInt("latest_day", Preferences.GetInt("latest_day") + 100);
            });
            Game.Wait(1);
        }
        Assert.Equal("112", string.Concat(Events.Select(line => line[^3])));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Playing_writes_analytics_only_while_they_are_switched_on(bool analytics)
    {
        Start(GameDriver.Quiet with { Analytics = analytics });
        Game.WaitForLevel();
        Assert.Equal(analytics, Events.Exists(line => line.StartsWith("analytics level_engage ")));
        Assert.Equal(analytics, Directory.EnumerateFiles(Folder.FullPath).Any());
    }

    /// <summary>
    /// The check can report a status, fail through its task or throw before there is a task; the
    /// last two both end as Unavailable.
    /// </summary>
    [Theory]
    [InlineData("outdated", DependencyStatus.Outdated)]
    [InlineData("fails", DependencyStatus.Unavailable)]
    [InlineData("throws", DependencyStatus.Unavailable)]
    public void A_plugged_in_provider_that_cannot_run_is_reported_and_the_game_starts_without_it(
        string check, DependencyStatus status)
    {
        var provider = new BrokenAnalytics(check);
        Start(WithoutAds, () => Sdk.Analytics = provider);
        Game.WaitForLevel();
        AnalyticsManager.LogEventLevelPassed(1);

        var backend = AnalyticsBackendManager.Instance;
        Assert.Equal((status, false), (backend.dependencyStatus, backend.isLoaded));
        Assert.EndsWith($"{status}", Assert.Single(Game.Errors));
        // With isLoaded false, the level_passed sent by the test does not reach the provider,
        // while the level_engage of the game's own level does.
        Assert.Equal(["level_engage"], provider.Received);
    }

    /// <summary>
    /// Debug output is on in both cases, so wanted alone decides whether the conversion data is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Conversion_data_is_logged_only_when_asked_for_and_the_key_never(bool wanted)
    {
        Start(OnTestPanel with { AttributionKey = "s3cret" });
        (AttributionManager.Instance.isDebug, AttributionManager.Instance.getConversionData) = (true, wanted);
        Game.Wait(1);
        AnalyticsManager.LogEventRewardAdComplete();

        Assert.Equal(wanted, Infos.Exists(line => line.StartsWith("didReceiveConversionData {")));
        Assert.Equal(["attribution af_rewarded_ad_completed {}"], Events);
        Assert.DoesNotContain(Game.Lines, line => line.Text.Contains("s3cret"));
    }

    /// <summary>
    /// The provider puts the key into its message, so the log may take only the type of the
    /// exception. The event sent afterwards must not add a second error.
    /// </summary>
    [Fact]
    public void An_attribution_provider_that_throws_at_start_is_reported_without_its_key_and_the_game_starts()
    {
        Start(WithoutAds with { AttributionKey = "s3cret" }, () => Sdk.Attribution = new BrokenAttribution());
        Game.WaitForLevel();
        AnalyticsManager.LogEventRewardAdComplete();

        Assert.Equal("The attribution provider failed to start: ArgumentException", Assert.Single(Game.Errors));
        Assert.DoesNotContain(Game.Lines, line => line.Text.Contains("s3cret"));
    }

    /// <summary>
    /// Readiness comes some time after StartAnalytics and not within the call, and remote config
    /// stays unready although enableConfig is set.
    /// </summary>
    [Fact]
    public void The_lighter_back_end_keeps_one_instance_and_is_ready_without_a_fetch()
    {
        using var engine = new TestEngine();
        var first = TestEngine.Spawn(host => host.Add(new Kormi.AnalyticsBackendManager { enableConfig = true }));
        var second = TestEngine.Spawn(host => host.Add<Kormi.AnalyticsBackendManager>());
        PluginManager.StartAnalytics();
        Assert.False(first.IsBackendReady() || PluginManager.init);

        engine.Wait(1);
        Assert.Equal((true, false, false), (first.IsBackendReady(), first.IsRemoteConfigReady, second.IsAlive));
        Assert.True(PluginManager.init);
    }

    sealed class BrokenAnalytics(string check) : IAnalytics
    {
        /// <summary>
        /// Takes the names of events and user properties alike, so a property that slipped through
        /// would show up too.
        /// </summary>
        public List<string> Received { get; } = [];

        public Task<DependencyStatus> CheckDependencies() => check switch
        {
            "outdated" => Task.FromResult(DependencyStatus.Outdated),
            "fails" => Task.FromException<DependencyStatus>(new IOException()),
            _ => throw new IOException(),
        };

        public void LogEvent(string name, params AnalyticsParameter[] parameters) => Received.Add(name);

        public void SetUserProperty(string name, string value) => Received.Add(name);
    }

    sealed class BrokenAttribution : IAttribution
    {
        public bool IsDebug { get; set; }

        public void Initialize(string key, string appId, IConversionListener? listener) =>
            throw new ArgumentException($"The key {key} is not known.");

        public void Start() { }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values) { }

        public void WriteLog(string label, string text) { }

        public IReadOnlyDictionary<string, string> ParseReport(string report) => new Dictionary<string, string>();
    }
}
