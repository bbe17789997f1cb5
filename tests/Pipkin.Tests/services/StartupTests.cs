/*
 * Follows the game from its first scene to the main one and checks the order and timing of the
 * start: consent, services, app-open card and loading bar. Each test calls Start and then steps
 * the game until a dialog, card or scene appears. Answers to the consent dialog are kept in
 * preferences that outlive a restart within one test, so a second Start shows what a returning
 * player meets.
 */
using Pipkin.Providers;
using Pipkin.Tools;

namespace Pipkin.Tests;

public sealed class StartupTests : ShellTest
{
    static bool IsAsking => Scenes.Find<ConsentDialog>() is not null;
    static bool IsCardUp => AdCard.InFront is not null;

    [Fact]
    public void The_first_start_asks_for_consent_while_time_stands_still_and_the_second_asks_nothing()
    {
        Start(new GameSettings());
        Until(() => IsAsking);
        // Taken while the dialog is up. A pause, the Back key and ten seconds of waiting must
        // leave the clock, the bar and the scene as they are.
        var (bar, stopped) = (Scenes.Find<Slider>()!, Clock.Time);
        var filled = bar.Value;
        App.SetPaused(true);
        App.SetPaused(false);
        Game.Type(Keys.Back);
        Game.Wait(10);
        Assert.Equal((true, false, stopped, filled, "Preload"), (IsAsking, IsCardUp, Clock.Time, bar.Value, OpenScene));

        Tap("YES");
        PassTheCardAndReachTheLevel();

        Start(new GameSettings());
        // Checked after each frame, so a dialog that appears only briefly is caught too.
        Game.FrameDone += () => Assert.False(IsAsking);
        PassTheCardAndReachTheLevel();

        void PassTheCardAndReachTheLevel()
        {
            Until(() => IsCardUp);
            Game.Wait(5);
            // The card holds the title screen for as long as it is up: only CONTINUE leads on to
            // the level.
            Assert.Equal("Preload", OpenScene);
            Tap("CONTINUE");
            Game.WaitForLevel();
            Assert.Equal((1f, true, false), (Clock.Scale, IsBannerUp, IsCardUp));
            Assert.Single(Infos, line => line.StartsWith("Banner loaded from"));
            Assert.Empty(Game.Errors);
        }
    }

    [Fact]
    public void With_every_service_off_each_step_is_still_announced_and_the_game_opens_when_the_bar_is_full()
    {
        Start(GameDriver.Quiet with { FirstScene = "Preload" });
        // Fetched before the scene changes, because the bar's last value is read after Main has
        // opened.
        var bar = Scenes.Find<Slider>()!;
        Until(() => OpenScene == "Main");

        Assert.Equal(1, bar.Value);
        Assert.InRange(Clock.Time, 2, 2.1f);
        // Scene loading is announced twice: it begins before the analytics and advertising steps
        // and is reported done after them.
        string[] steps =
            ["ATT", "Attribution", "LoadSceneAsync", "Analytics", "AOA", "Ads", "LoadSceneAsync Done", "Show AOA"];
        Assert.Equal(steps.Select(step => $"=== Step {step} ==="), Infos.Where(line => line.StartsWith("=== Step")));
    }

    /// <summary>
    /// A network that is ready at once shows its card after the pause of one second. One that is
    /// ready at 3 misses that moment and waits for the full bar at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 8)]
    public void An_app_open_card_comes_after_the_pause_or_else_with_the_full_bar(float readyAt, float shownAt)
    {
        Start(new GameSettings { Ads = false });
        // Set before the first step of this test, so that the bar takes eight seconds to fill.
        SdkAutoInitializer.Instance.timeLoading = 8;
        Sdk.AppOpen = new SlowNetwork(Sdk.AppOpen, readyAt);
        var bar = Scenes.Find<Slider>()!;

        Until(() => IsCardUp);
        Assert.InRange(Clock.Time, shownAt, shownAt + 0.3f);
        // The card leaves game time alone, so the bar goes on filling behind it.
        var filled = bar.Value;
        Game.Wait(1);
        Assert.Equal((true, 1f), (IsCardUp, Clock.Scale));
        // In the second case the bar is already full when the card comes, so it cannot rise
        // further.
        Assert.True(bar.Value > filled || filled == 1);
        Tap("CONTINUE");
        Game.Step(3);
        Assert.Equal((1f, "Main"), (bar.Value, OpenScene));
    }

    [Theory]
    [InlineData("Preload", "Preload Main")]
    [InlineData("Main", "Main")]
    [InlineData("SimpleLoader", "SimpleLoader Main")]
    [InlineData("TimedLoader", "TimedLoader Main")]
    [InlineData("AdTest", "AdTest")]
    [InlineData("Nowhere", "Preload Main")]
    public void Whichever_scene_is_first_the_services_run_once_and_nothing_is_loaded_twice(string first, string opened)
    {
        Start(new GameSettings { FirstScene = first, AppOpenAds = false });
        Until(() => IsAsking);
        Tap("NO");
        Game.Wait(12);

        // A first scene that does not exist falls back to Preload with a warning that names it,
        // and AdTest leads nowhere by itself.
        Assert.Equal(opened, string.Join(' ', ScenesOpened));
        Assert.Single(Scenes.FindAll<SdkAutoInitializer>());
        Assert.Distinct(Scenes.FindAll<IService>().Select(service => service.GetType()));
        Assert.True(AnalyticsBackendManager.Instance.IsBackendReady());
        Assert.True(IsBannerUp);
        Assert.Empty(Game.Errors);
        Assert.Equal(first == "Nowhere", Game.Logged(LogLevel.Warning).Any(line => line.Contains($"\"{first}\"")));
    }

    [Fact]
    public void The_network_is_watched_for_the_whole_run_even_while_time_stands_still()
    {
        Start(WithoutAds);
        Game.WaitForLevel();
        // Game time stands still from here on, so a watch that ran on it would not notice either
        // change.
        Clock.Scale = 0;
        foreach (var reachable in new[] { false, true })
        {
            Network.Probe = () => reachable;
            Game.Wait(2.05f);
            Assert.Equal(!reachable, InternetNotAvailable.Instance.IsShown);
        }
    }

    [Fact]
    public void Quitting_at_the_consent_dialog_is_clean_and_the_next_start_asks_again()
    {
        for (var run = 0; run < 2; run++)
        {
            Start(new GameSettings());
            Until(() => IsAsking);
            // Start and the base class dispose the same game again later, so Dispose must bear
            // being repeated. The second run asks again because no answer was stored.
            Game.Dispose();
            Assert.DoesNotContain(Game.Lines, line => line.Level != LogLevel.Info);
        }
    }

    /// <summary>
    /// Puts off only the report that the network has started, and passes loads on to the real one.
    /// The inner network's own Start is not called, and handlers for ForegroundChanged are dropped.
    /// </summary>
    sealed class SlowNetwork(IAppOpenNetwork network, float seconds) : IAppOpenNetwork
    {
        public event Action<bool>? ForegroundChanged { add { } remove { } }

        public string TestUnitId => network.TestUnitId;

        public bool PausesGame
        {
            get => network.PausesGame;
            set => network.PausesGame = value;
        }

        public void Start(Action started) => Timer.DelayedCall(seconds, started);

        public void Load(string unitId, Action<IAppOpenAd> loaded, Action<AdError> failed) =>
            network.Load(unitId, loaded, failed);
    }
}
