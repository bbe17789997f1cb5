/*
 * Checks the queue behind Timer, which runs delayed calls frame by frame on unscaled time. Tests
 * queue calls with DelayedCall or AtEndOfFrame, advance the engine and read from heard which ones
 * have run and in what order.
 */
namespace Pipkin.Tests;

public class TimerTests : FrameworkTest
{
    [Fact]
    public void A_call_comes_on_time_through_a_pause_and_a_scene_load()
    {
        Clock.Scale = 0;
        Timer.DelayedCall(1, Note("due"));
        ReloadScene();

        Assert.True(engine.WaitUntil(() => heard.Count > 0));
        Assert.InRange(Clock.UnscaledTime, 1, 1.02f);
    }

    [Fact]
    public void Calls_due_together_run_as_queued_and_what_they_queue_waits_a_frame()
    {
        // One combined call: it notes "first", then queues "third", which must wait for the next
        // frame. The negative delay below is already due, but still runs after this one.
        Timer.DelayedCall(0.01f, Note("first") + (() => Timer.AtEndOfFrame(Note("third"))));
        Timer.DelayedCall(-1, Note("second"));

        engine.Step();
        Assert.Equal(["first", "second"], heard);
        engine.Step();
        Assert.Equal(["first", "second", "third"], heard);
    }

    [Fact]
    public void A_failing_call_is_dropped_and_holds_the_rest_up_for_one_frame()
    {
        Timer.AtEndOfFrame(Note("before"));
        Timer.AtEndOfFrame(() => throw new InvalidOperationException());
        Timer.AtEndOfFrame(Note("after"));

        engine.Step();
        // The exception ends the work of this frame. The failing call is not tried again, so
        // "after" follows and one error remains.
        Assert.Equal(["before"], heard);
        engine.Step(2);
        Assert.Equal(["before", "after"], heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void The_queue_sleeps_when_it_is_empty_and_wakes_for_the_next_call()
    {
        Timer.AtEndOfFrame(Note("one"));
        engine.Step(2);
        // The component switches itself off when nothing is queued; the next call has to enable it
        // again.
        Assert.False(Scenes.Find<TimerComponent>()!.Enabled);

        Timer.AtEndOfFrame(Note("two"));
        engine.Step();
        Assert.Equal(["one", "two"], heard);
    }

    [Fact]
    public void No_timer_is_made_once_the_game_is_quitting()
    {
        App.Quitting += () =>
        {
            // Queued from inside the quitting event, so it must neither run nor create a
            // TimerComponent.
            Timer.AtEndOfFrame(Note("never"));
            heard.Add($"{Scenes.FindAll<TimerComponent>().Count} timers");
        };
        Runtime.Quit();

        Assert.Equal(["0 timers"], heard);
    }
}
