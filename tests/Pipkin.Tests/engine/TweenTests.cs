/*
 * Moves, scales and turns a scene object with single tweens, chains and keyed tweens, and checks
 * values and callbacks at chosen times. Most tests go through Slide, a linear move along X, so the
 * expected X is a plain proportion of the time passed. Note callbacks show whether something
 * completed, and how often.
 */
namespace Pipkin.Tests;

public class TweenTests : EngineTest
{
    readonly SceneObject thing;

    public TweenTests() => thing = Create();

    float X => thing.LocalPosition.X;

    [Fact]
    public void A_tween_starts_from_what_it_finds_after_its_delay_and_ends_exactly_on_time()
    {
        Slide(10, 1).Delayed(0.5f).Then(Note("done"));
        Engine.Wait(0.25f);
        // Moved during the delay, so the slide must start from 2: halfway it is at 2 + 8 / 2 = 6,
        // where a start from 0 would give 5.
        thing.LocalPosition = new(2, 0);
        Engine.Wait(0.75f);
        Assert.Equal(6, X, 0.001f);

        // Delay and slide take 90 frames together and 60 have passed. After 29 more nothing may be
        // heard; the next one ends it.
        Engine.Step(29);
        AssertHeard();
        Engine.Step();
        AssertHeard("done");
        Assert.Equal(10, X);
    }

    [Fact]
    public void No_ease_jumps_at_either_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampled just inside the ends, where an ease that leaps away from 0 or 1 would show.
        Assert.Equal(0, ease.At(0.0001f), 0.01f);
        Assert.Equal(1, ease.At(0.9999f), 0.01f);
    });

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_object_never_completes()
    {
        // Three ways to end a tween early: by its id, by its object, and by destroying that
        // object.
        Tweens.Kill(Tween.Idle(1).Then(Note("by id")).Id);
        Slide(10, 1).Then(Note("by owner"));
        var doomed = Create();
        doomed.TweenScale(default, 1).Then(Note("destroyed"));
        Engine.Wait(0.5f);
        Tweens.KillAllOf(thing);
        doomed.Destroy();
        Engine.Wait(1);

        AssertHeard();
        // Where the slide was when killed; it neither returns to the start nor leaps to the end.
        Assert.Equal(5, X, 0.001f);
    }

    [Theory]
    [InlineData(false, 2.5f), InlineData(true, 7.5f)]
    public void Loops_start_over_or_turn_back(bool backAndForth, float earlyInSecondLoop)
    {
        Slide(10, 1).Looped(backAndForth);
        Engine.Wait(1.25f);
        // A quarter into the second loop: 2.5 when it starts over, 7.5 when it is on its way back
        // from 10.
        Assert.Equal(earlyInSecondLoop, X, 0.001f);
        Engine.Wait(1);
        // The third loop runs forwards in both cases.
        Assert.Equal(2.5f, X, 0.001f);
    }

    [Fact]
    public void An_endless_loop_of_no_length_does_not_hang_the_frame()
    {
        // Each round ends the moment it begins, so the chain has to stop at one round a frame.
        new TweenChain().Call(Note("round")).Looped();
        Engine.Step(2);
        AssertHeard("round", "round");
    }

    [Fact]
    public void A_chain_loses_no_time_between_links_shorter_than_a_frame()
    {
        var chain = new TweenChain();
        // The 200 links last one second in all, and a frame spans more than three of them. Handing
        // on the time left over brings X to 100 after half a second; one link a frame would reach
        // only 30.
        for (var x = 1; x <= 200; x++)
            chain.Append(Slide(x, 0.005f));
        Engine.Wait(0.5f);
        Assert.Equal(100, X, 0.1f);
    }

    [Fact]
    public void A_chain_can_be_completed_and_rewound_as_one()
    {
        var chain = new TweenChain().Append(Slide(4, 1)).Call(Note("between")).Pause(1).Append(Slide(9, 1));
        chain.Then(Note("done"));
        Engine.Wait(0.5f);
        // Completing runs the call that was still ahead and ends on the last value. The second
        // time must not repeat "done".
        chain.Complete();
        chain.Complete();
        Assert.Equal(9, X);
        AssertHeard("between", "done");

        chain.Rewind();
        // Back to where the first link began, not to the 4 where the last one did.
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_chain_killed_by_its_own_call_goes_no_further()
    {
        var chain = new TweenChain();
        // The chain is killed while it is running its own links, so it must notice this before
        // going on to the next call.
        chain.Call(chain.Kill).Call(Note("next")).Then(Note("done"));
        Engine.Step(2);
        AssertHeard();
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        // It would throw again in each of the sixty frames if it were not dropped after the first
        // error.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("on purpose"));
        Slide(10, 1);
        Engine.Wait(1);
        AssertOneError("on purpose");
        Assert.Equal(10, X);
    }

    [Fact]
    public void Angles_turn_the_shortest_way()
    {
        thing.LocalRotation = 350;
        thing.TweenAngles(new(0, 0, 10), 1).Eased(Ease.Linear);
        Engine.Wait(0.5f);
        // From 350 to 10 is 20 degrees upwards through 360. The rotation is not wrapped, so
        // halfway reads 360 and not 0.
        Assert.Equal(360, thing.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_keyed_tween_plays_again_only_after_a_rewind()
    {
        thing.Add(new KeyedTween("go", () => Slide(10, 0.1f).Then(Note("played"))));
        // Round one plays to 10. In round two Play does nothing, as the tween is finished, and the
        // rewind brings X to 0. Round three plays again, so "played" is heard twice.
        foreach (var rewinds in new[] { false, true, false })
        {
            Tweens.Play("go");
            Engine.Wait(0.2f);
            if (rewinds)
                Tweens.Rewind("go");
            Assert.Equal(rewinds ? 0 : 10, X);
        }
        AssertHeard("played", "played");
    }

    Tween Slide(float x, float seconds) => thing.TweenLocalPosition(new(x, 0), seconds).Eased(Ease.Linear);
}
