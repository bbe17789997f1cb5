/*
 * Checks when the loaders, the loading bar and the fade do their work and how far their bars have
 * grown by then. The loader tests run in the shell and follow OpenScene or ScenesOpened, while the
 * loading bar runs on a bare TestEngine without a change of scene. Times are read from Clock,
 * which stands still while its Scale is 0, so game time and waiting time can be told apart.
 */
using Pipkin.Providers;
using Pipkin.Tools;

namespace Pipkin.Tests;

public sealed class LoaderTests : ShellTest
{
    [Fact]
    public void The_simple_loader_opens_the_game_only_after_its_bar_has_grown_for_a_second()
    {
        Start(GameDriver.Quiet with { FirstScene = "SimpleLoader" });
        var bar = Scenes.Find<Init>()!.sr.Object;
        Until(() => bar.Size.X > 0);
        Assert.InRange(bar.Size.X, 1.8f, 1.9f);
        Until(() => OpenScene == "Main");
        Assert.Equal(new Vector2(4, 0.38f), bar.Size);
        Assert.InRange(Clock.Time, 1.5f, 1.6f);
    }

    [Fact]
    public void The_timed_loader_holds_the_game_back_for_its_least_game_time()
    {
        Start(GameDriver.Quiet with { FirstScene = "TimedLoader" });
        var (loader, successes) = (Scenes.Find<SceneAutoLoad>()!, 0);
        loader.onLoadSuccess = () => successes++;
        Game.Wait(3.15f);
        // The slider is half full after 3.15 seconds. The ten seconds at scale 0 add nothing to
        // it, so the game still opens at 6.15 to 6.3 on the clock.
        Clock.Scale = 0;
        Game.Wait(10);
        Assert.Equal(0.5f, Scenes.Find<Slider>()!.Value, tolerance: 0.02f);
        Assert.Equal(0, successes);

        Clock.Scale = 1;
        Until(() => OpenScene == "Main");
        Assert.InRange(Clock.Time, 6.15f, 6.3f);
        Assert.NotEqual(0, successes);
    }

    [Fact]
    public void Closing_an_app_open_card_ends_the_timed_loaders_hold()
    {
        Start(GameDriver.Quiet with { FirstScene = "TimedLoader", AppOpenAds = true });
        // Sixty seconds cannot pass in three frames, so it must be the closed card that lets the
        // scene open.
        Scenes.Find<SceneAutoLoad>()!.minLoadingTime = 60;
        Until(() => AdCard.InFront is not null);
        Tap("CONTINUE");
        Game.Step(3);
        Assert.Equal("Main", OpenScene);
    }

    [Theory]
    [InlineData(false, "AdTest Menu")]
    [InlineData(true, "AdTest Menu Menu")]
    public void A_scene_that_is_open_is_loaded_again_only_if_that_is_allowed(bool allowReload, string opened)
    {
        Start(OnTestPanel);
        Scenes.Load("Menu");
        Game.Wait(1);
        SceneObject.Create("Loader")
            .Add(new SceneAutoLoad { sceneNameToLoad = SceneName.Menu, allowReload = allowReload });
        Game.Wait(1);
        Assert.Equal(opened, string.Join(' ', ScenesOpened));
        Assert.Single(Scenes.Open);
    }

    /// <summary>
    /// The uneven delays 0.25, 0.75 and 0.5 add up to the due times 0.25, 1 and 1.5; even steps
    /// come every half second. With no steps the end still comes, at 0 + 7 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.5f, 1, 1.5f, 2 }, 630)]
    [InlineData(false, new[] { 0.25f, 1, 1.5f }, 315)]
    [InlineData(true, new float[0], 0)]
    public void The_loading_bar_runs_its_steps_in_time_and_ends_seven_seconds_after_the_last(
        bool evenSteps, float[] due, float width)
    {
        using var engine = new TestEngine();
        var loading = TestEngine.Spawn(host => host.Add(new Loading { sr = host }));
        var (times, ending) = (new List<float>(), new List<string>());
        loading.sequence.AddRange(due.Select(_ => (Action)(() => times.Add(Clock.Time))));
        Observer.Instance.AddObserver("END_LOADING", _ => ending.Add("notified"));
        if (evenSteps)
            loading.Invoke(0.5f, () => ending.Add("completed"));
        else
            loading.Invoke([0.25f, 0.75f, 0.5f], () => ending.Add("completed"));

        // Stops one frame short of the last step to read the bar there. Max keeps the wait from
        // going negative when there are no steps.
        engine.Wait(MathF.Max(0, due.LastOrDefault() - Driver.FrameSeconds));
        Assert.Equal(width, loading.sr.Size.X, tolerance: 1f);
        engine.Wait(3.5f);
        Assert.Equal(472, loading.sr.Size.X, tolerance: 2f);
        Assert.Equal(due, times, (a, b) => MathF.Abs(a - b) < 0.04f);
        Assert.Empty(loading.sequence);

        Assert.True(engine.WaitUntil(() => ending.Count > 0));
        Assert.Equal(["completed", "notified"], ending);
        Assert.Equal(due.LastOrDefault() + 7, Clock.Time, tolerance: 0.05f);
        Assert.Equal(new Vector2(630, 27), loading.sr.Size);
    }

    [Theory]
    [InlineData("Menu", "Menu")]
    [InlineData("Nowhere", "AdTest")]
    public void A_fade_covers_the_change_of_scene_refuses_a_second_and_always_ends(string scene, string endsIn)
    {
        Start(OnTestPanel);
        var covers = new List<(string, float)>();
        // The second call comes while the first fade runs and is refused, so its callback adds
        // nothing to covers. The one entry shows the old scene still open under a cover of alpha
        // 1.
        for (var i = 0; i < 2; i++)
            FadeLoadScene.Fade(scene, 0, 0, 0, 1, 2, () => covers.Add((OpenScene, Fader().Get<Group>()!.Alpha)));
        Assert.Contains("Already Fading", Infos);

        Game.Wait(1.2f);
        Assert.Equal([("AdTest", 1)], covers);
        Assert.Equal((endsIn, false), (OpenScene, FadeLoadScene.areWeFading));
        Assert.Null(Scenes.Find<Fader>());

        static SceneObject Fader() => Scenes.FindAll<Fader>().Single().Object;
    }
}
