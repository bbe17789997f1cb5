/*
 * Checks how scenes and assets are loaded: when a new scene takes over, what survives it, and what
 * a failure leaves behind. A load only makes progress as the engine is stepped, so the tests start
 * one, step, and then look at the open scenes and at Heard. The scenes First, Second and Broken
 * come from EngineTest.
 */
namespace Pipkin.Tests;

public class LoadingTests : EngineTest
{
    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent_objects()
    {
        // Disabled, so it wakes and is destroyed but adds nothing to the list during the steps
        // between.
        Create().Add(new Reporter("old", Heard) { Enabled = false });
        var survivor = Create();
        survivor.Persist();
        Scenes.Unloaded += scene => Heard.Add($"unloaded {scene.Name}");
        Scenes.Loaded += scene => Heard.Add($"loaded {scene.Name}");

        var load = Scenes.Load("Second");
        // Has to be set before the first step, or the scene could open during it.
        load.AllowActivation = false;
        Engine.Step(5);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, load.IsDone));
        AssertHeard("old wake");

        load.AllowActivation = true;
        Engine.Step();
        // One step both clears the old scene and runs the new one's first frame. The old reporter
        // was never on, so there is no "old off".
        AssertHeard(
            "old destroyed", "unloaded First",
            "new wake", "new on", "loaded Second", "new first", "new frame", "new late");
        Assert.True(load.IsDone && survivor.IsActiveInScene);
        // The only camera belonged to First and went with it.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void An_additive_scene_comes_and_goes_beside_the_active_one()
    {
        Scenes.Load("Second", additive: true);
        Engine.Step();
        Assert.Equal(["First", "Second"], Scenes.Open.Select(scene => scene.Name));
        // An object made without a parent goes under the root of the active scene, so the added
        // scene has not become active.
        Assert.Equal("First", SceneObject.Create("New").Parent!.Name);

        Scenes.Unload(Scenes.Open[1]);
        // No step lies between, so unloading takes effect at once.
        Assert.Null(Scenes.Find<Reporter>());
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_leaves_the_open_one_standing()
    {
        Scenes.Load("Broken");
        Engine.Step(2);
        AssertOneError("broken");
        Assert.Equal("First", Assert.Single(Scenes.Open).Name);
    }

    [Theory]
    [InlineData("Second", null), InlineData("Broken", "broken"), InlineData("Absent", "no such asset")]
    public void An_asset_load_ends_in_a_later_frame_and_wakes_nothing(string key, string? error)
    {
        var load = Assets.Load(key);
        load.OnCompleted(Note("done"));
        AssertHeard();

        Engine.Step();
        // Second holds a Reporter, so "done" alone shows that loading it made no live object.
        AssertHeard("done");
        Assert.Equal(error is null ? LoadStatus.Succeeded : LoadStatus.Failed, load.Status);
        Assert.Equal(error is null, load.Result is not null);
        if (error is not null)
            AssertOneError(error);
    }

    [Fact]
    public void In_a_repeatable_run_work_comes_back_in_the_order_it_was_begun_whichever_ends_first()
    {
        using var secondHasEnded = new ManualResetEventSlim();
        // This job blocks until the second has set the event, about 50 ms on. The single Step must
        // therefore wait for it, and still deliver "first" before "second".
        MainThread.Offload(() => secondHasEnded.Wait(Timeout.Infinite), _ => Heard.Add("first"));
        MainThread.Offload(() => Task.Delay(50).ContinueWith(_ => secondHasEnded.Set()), _ => Heard.Add("second"));
        Engine.Step();
        AssertHeard("first", "second");
    }
}
