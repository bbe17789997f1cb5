/*
 * Pins down the order in which the engine wakes, steps, pauses and destroys components. Most tests
 * put a Reporter on an object, advance the engine and compare the whole list of steps, so a stage
 * that is added, lost or moved fails them. A Reporter given a list of its own goes unheard and is
 * there to act through OnStep.
 */
namespace Pipkin.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var element = Element(Screen.Center, Screen.Size);
        element.Add(new Image { TakesPresses = true });
        element.Add(new Button(Note("click")));
        // Pressing before the reporter exists leaves only the release, and the click it causes, to
        // the frame under test.
        Engine.Press(Screen.Center);

        var reporter = Create().Add(new Reporter("a", Heard));
        Tween.Idle(0).Then(() =>
        {
            Heard.Add("tween");
            // Hooked up from within the tween, so the destruction falls at the end of this same
            // frame, after "a late".
            App.FrameEnded += reporter.Destroy;
        });
        reporter.After(0, Note("timer"));
        reporter.StartRoutine(Later());
        MainThread.Post(Note("posted"));
        // Runs the one frame in which everything set up above must take its turn.
        Engine.Release();

        AssertHeard("a wake", "a on", "posted", "a first", "click", "a frame", "routine", "timer", "tween", "a late",
            "a off", "a destroyed");

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            Heard.Add("routine");
        }
    }

    [Fact]
    public void A_template_wakes_only_when_its_tree_is_complete()
    {
        bool? sawLast = null;
        var copy = new Template("Pair", root =>
        {
            // The ??= keeps the answer of the first step, the wake. Had that run before Last was
            // added, Find would have given null and the answer would have stayed false.
            root.Add(new Reporter("a", Heard) { OnStep = _ => sawLast ??= root.Find("Last")?.IsActiveInScene == true });
            root.Child("Off").Add(new Reporter("disabled", Heard) { Enabled = false });
            root.Child("Hidden").Active = false;
            root.Find("Hidden")!.Add(new Reporter("hidden", Heard));
            root.Child("Last");
        }).Instantiate();
        // A disabled component still wakes but is not switched on, while one on an inactive object
        // does not even wake until the object is made active.
        AssertHeard("a wake", "a on", "disabled wake");
        Assert.True(sawLast);

        copy.Find("Hidden")!.Active = true;
        AssertHeard("hidden wake", "hidden on");
    }

    [Fact]
    public void Switching_off_and_on_repeats_neither_the_wake_step_nor_the_first_frame()
    {
        var parent = Create();
        var reporter = parent.Child("Child").Add(new Reporter("a", Heard));
        Engine.Step();
        Heard.Clear();

        parent.Active = false;
        Engine.Step();
        parent.Active = true;
        (reporter.Enabled, reporter.Enabled) = (false, true);
        Engine.Step();
        // The first off and on come from the parent, the second from Enabled, which the tuple sets
        // to false and then to true. The step taken while the parent was off adds nothing.
        AssertHeard("a off", "a on", "a off", "a on", "a frame", "a late");
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_hears_of_it_once_at_the_end_of_the_frame()
    {
        var doomed = Create();
        // This object is made first, so its frame step comes before b's. That is why b has a first
        // frame but no "b frame".
        Create().Add(new Reporter("a", []) { OnStep = step => { if (step == "frame") doomed.Destroy(); } });
        doomed.Child("Child").Add(new Reporter("b", Heard));
        // The one left is the destroyer. FindAll already leaves b out here, though b hears of its
        // end only after FrameEnded, so "1 left" comes before "b off".
        App.FrameEnded += () => Heard.Add($"{Scenes.FindAll<Reporter>().Count} left");
        Engine.Step(2);

        AssertHeard("b wake", "b on", "b first", "1 left", "b off", "b destroyed", "1 left");
        Assert.DoesNotContain(doomed, Scenes.Active.Root.Children);
    }

    [Fact]
    public void Whatever_is_added_to_a_destroyed_object_is_dead_too()
    {
        var gone = Create();
        gone.Destroy();
        var latecomer = gone.Add(new Reporter("a", Heard));
        latecomer.After(0, Note("timer"));
        Engine.Step(2);

        // Add and Child still return an object to work with, but it is never woken and its timer
        // never fires.
        Assert.False(latecomer.IsAlive || gone.Child("Child").IsAlive);
        AssertHeard();
    }

    [Theory]
    [InlineData("wake"), InlineData("first"), InlineData("frame"), InlineData("late")]
    public void A_step_that_throws_is_logged_and_the_frame_goes_on(string failing)
    {
        // Assert.False throws at the chosen step. The failing object comes before b, so b's full
        // list shows that the rest of the stage and the frame still ran.
        Create().Add(new Reporter("a", []) { OnStep = step => Assert.False(step == failing, "on purpose") });
        Create().Add(new Reporter("b", Heard));
        Engine.Step();

        AssertOneError("on purpose");
        AssertHeard("b wake", "b on", "b first", "b frame", "b late");
    }

    [Fact]
    public void Pausing_is_told_once_and_quitting_comes_before_destruction()
    {
        Create().Add(new Reporter("a", Heard)).Object.Persist();
        App.SetPaused(true);
        App.SetPaused(true);
        Runtime.Quit();
        Runtime.Quit();
        // Pausing and quitting were each asked for twice, and the second call must add nothing.
        AssertHeard("a wake", "a on", "a paused True", "a quitting", "a off", "a destroyed");
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_changes_parent()
    {
        var parent = Create(1, 1);
        (parent.LocalRotation, parent.LocalScale) = (90, new(2));
        var child = parent.Child("Child", 1, 0);
        // The offset (1, 0), turned by 90 and doubled, is (0, 2), and the parent's (1, 1) makes it
        // (1, 3).
        AssertNear(new(1, 3), child.Position);

        child.SetParent(Create(5, 5), keepPlace: true);
        // (1, 3) less (5, 5) is (-4, -2). The new parent is neither turned nor scaled, so the
        // child takes on the old parent's rotation and scale itself.
        AssertNear(new(-4, -2), child.LocalPosition);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
    }
}
