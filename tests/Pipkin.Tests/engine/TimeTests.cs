/*
 * Checks what runs on the clock: routines, timers, tweens and intervals, on scaled and on unscaled
 * time. They hang on a bare component, owner, whose state decides whether they live on. Their
 * callbacks add a word to Heard, so the tests compare what ran and in which order. The expected
 * frame numbers rest on the test engine's steps of a sixtieth of a second.
 */
using System.Reactive.Linq;

namespace Pipkin.Tests;

public class TimeTests : EngineTest
{
    readonly Component owner;

    public TimeTests() => owner = Create().Add<Bare>();

    [Fact]
    public void A_slow_frame_slows_game_time_but_not_unscaled_time()
    {
        // One frame of two seconds: game time advances by no more than LongestStep, unscaled time
        // by all of it.
        Runtime.Step(2, default);
        Assert.Equal((Clock.LongestStep, 2), (Clock.Time, Clock.UnscaledTime));
    }

    [Fact]
    public void A_routine_starts_at_once_and_waits_as_long_as_it_says()
    {
        List<int> frames = [];
        var routine = owner.StartRoutine(Count());
        Engine.Wait(2);
        // The first entry is made in frame 0, inside StartRoutine. A wait of zero seconds still
        // costs a frame, and half a second costs 30, so 2 becomes 32.
        Assert.Equal([0, 1, 2, 32], frames);
        Assert.True(routine.IsDone);

        IEnumerable<Wait> Count()
        {
            foreach (var wait in new[] { Wait.NextFrame, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.NextFrame })
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }
        }
    }

    [Fact]
    public void Stopped_game_time_holds_up_only_what_runs_on_it()
    {
        // Set before anything starts, so what runs on game time gets nowhere until the scale is 1
        // again.
        Clock.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(0.1f), "routine"));
        owner.StartRoutine(After(Wait.UnscaledSeconds(0.1f), "unscaled routine"));
        owner.After(0.2f, Note("timer"));
        owner.AfterUnscaled(0.2f, Note("unscaled timer"));
        Tween.Idle(0.3f).Then(Note("tween"));
        Tween.Idle(0.3f).Unscaled().Then(Note("unscaled tween"));
        Engine.Wait(1);
        AssertHeard("unscaled routine", "unscaled timer", "unscaled tween");

        Clock.Scale = 1;
        Engine.Wait(1);
        AssertHeard("routine", "timer", "tween");
    }

    [Theory]
    [InlineData("disabled", "routine timer"), InlineData("blinked", "timer"), InlineData("destroyed", "")]
    public void A_routine_ends_with_its_objects_activity_and_a_timer_with_its_life(string fate, string survivors)
    {
        owner.StartRoutine(After(Wait.Seconds(0.1f), "routine"));
        owner.After(0.2f, Note("timer"));
        // Disabling the component stops neither. Switching the object off, even for a moment, ends
        // the routine but spares the timer, and destroying it ends both.
        if (fate == "disabled")
            owner.Enabled = false;
        else if (fate == "blinked")
            (owner.Object.Active, owner.Object.Active) = (false, true);
        else
            owner.Object.Destroy();
        Engine.Wait(1);
        Assert.Equal(survivors, string.Join(' ', Heard));
    }

    [Fact]
    public void Timers_run_by_due_time_and_one_that_is_cancelled_or_throws_disturbs_no_other()
    {
        // All these fall due within a single frame and are added out of order, so only sorting by
        // due time gives "early" before "late".
        owner.After(0.012f, Note("late"));
        owner.After(0.011f, () => throw new InvalidOperationException("on purpose"));
        owner.After(0.01f, Note("early"));
        owner.After(0.01f, Note("cancelled")).Dispose();
        // A timer of no delay, set from within a timer, waits for the next frame. Otherwise one
        // that renewed itself would keep the frame from ending.
        owner.After(0.01f, () => owner.After(0, Note("next frame")));
        Engine.Step();
        AssertHeard("early", "late");
        AssertOneError("on purpose");
        Engine.Step();
        AssertHeard("next frame");
    }

    [Fact]
    public void A_bound_interval_ticks_until_its_owner_is_destroyed()
    {
        var ticks = 0;
        owner.Bind(Observable.Interval(TimeSpan.FromSeconds(0.5), Schedulers.GameTime).Subscribe(_ => ticks++));
        // Ticks come at 0.5, 1, 1.5 and 2 seconds. Stopping midway before the fifth keeps rounding
        // out of the count.
        Engine.Wait(2.25f);
        owner.Destroy();
        Engine.Wait(1);
        Assert.Equal(4, ticks);
    }

    /// <summary>
    /// An iterator, so nothing in it runs until a routine steps it, and the news is added only once
    /// the wait is over.
    /// </summary>
    IEnumerable<Wait> After(Wait wait, string news)
    {
        yield return wait;
        Heard.Add(news);
    }
}
