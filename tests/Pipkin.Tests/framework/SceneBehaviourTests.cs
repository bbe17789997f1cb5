/*
 * Checks small scene components that move, spin, fade, scale or switch objects over time. A test
 * spawns a component, starts it, advances the engine and compares the object at chosen moments.
 * Where a test sets delays and durations itself, the moments lie just before or after their sums.
 */
namespace Pipkin.Tests;

public class SceneBehaviourTests : FrameworkTest
{
    /// <summary>
    /// In turn, the times add up: 0.5 + (0.2 + 0.5) + 0.5 = 1.7 s. Together, the longest step
    /// decides: 0.2 + 0.5 = 0.7 s.
    /// </summary>
    [Theory]
    [InlineData(true, 1.7f)]
    [InlineData(false, 0.7f)]
    public void Steps_play_in_turn_or_together_each_after_its_own_delay(bool isSequence, float seconds)
    {
        // One target serves the three steps: X and Y as scale and as position, the whole vector as
        // angles.
        var (thing, target) = (SceneObject.Create("Thing"), new Vector3(2, 3, 90));
        AnimationSequence.Data Step(AnimationType type, float delay = 0) =>
            new() { type = type, transform = thing, target = target, duration = 0.5f, delay = delay };
        Spawn(new AnimationSequence
        {
            isSequence = isSequence,
            data = [Step(AnimationType.Scale), Step(AnimationType.Move, delay: 0.2f), Step(AnimationType.Rotate)],
        }).Play();

        var end = (target.AsVector2(), target.AsVector2(), target);
        // Stops at the first frame in which the three values are exactly at their end, so
        // Clock.Time is then the length of the animation.
        engine.WaitUntil(() => (thing.LocalScale, thing.Position, thing.Angles) == end);
        Assert.Equal(seconds, Clock.Time, tolerance: 0.02f);
    }

    [Fact]
    public void A_fade_step_whitens_its_image_and_starts_where_the_step_before_ended()
    {
        var image = Spawn(new Image { Color = new Color(1, 0, 0) });
        AnimationSequence.Data Fade(int to) =>
            new() { type = AnimationType.Fade, image = image, value = to, duration = 1 };
        Spawn(new AnimationSequence { isSequence = true, data = [Fade(0), Fade(1)] }).Play();

        // The first fade ends at 1 s with alpha 0, so 0.05 s into the second one alpha is still
        // small. A second fade that started from full opacity would fall outside the range.
        engine.Wait(1.05f);
        Assert.InRange(image.Alpha, 0.01f, 0.2f);
        Assert.Equal(Color.White, image.Color.WithAlpha(1));
    }

    [Fact]
    public void Children_show_one_at_a_time_each_after_its_delay_and_none_after_the_last()
    {
        // The third child has no entry in delay and is shown at once; the second one waits 1 s.
        var sequence = Spawn(new SequenceActive { delay = [0, 1] });
        var children = "abc".Select(name => sequence.Object.Child($"{name}")).ToList();
        children[1].Active = false;
        // Joins the texts of the active children in their order, which are compared as their
        // names.
        string Shown() => string.Concat(children.Where(child => child.Active));

        sequence.Next();
        // The first child was active and goes dark at once, while the second is still waiting for
        // its delay.
        Assert.Equal("", Shown());
        engine.Wait(1.1f);
        Assert.Equal("b", Shown());
        sequence.Next();
        Assert.Equal("c", Shown());
        sequence.Next();
        Assert.Equal("", Shown());
    }

    [Fact]
    public void Only_the_spinner_that_counts_frames_turns_while_the_game_is_paused()
    {
        var (coin, wheel) = (Spawn(new Rotate()), Spawn(new Snarvel.Rotate()));
        engine.Step(6);
        Clock.Scale = 0;
        engine.Step(6);

        // The coin turned only in the six frames before the pause; the wheel turned in all twelve,
        // -10 a frame.
        Assert.Equal(10, coin.Object.Angles.Y, tolerance: 0.01f);
        Assert.Equal(-120, wheel.Object.Rotation);
    }

    [Fact]
    public void A_sprite_fades_from_the_opacity_it_has_in_half_a_second()
    {
        var sprite = new SpriteView { Alpha = 0.6f };
        Spawn(new FadeFunction(), sprite).Fade(0);
        engine.Wait(0.25f);
        Assert.InRange(sprite.Alpha, 0.01f, 0.59f);
        engine.Wait(0.25f);
        Assert.Equal(0, sprite.Alpha);
    }

    [Fact]
    public void A_scale_waits_for_its_delay_only_when_it_is_animated()
    {
        var scaler = Spawn(new ScaleFunction { from = new(2), to = new(3), duration = 0.5f, delay = 1 });
        scaler.Scale();
        // Without isAnimation the scale jumps to its end and ignores the delay of 1 s.
        Assert.Equal(scaler.to, scaler.Object.LocalScale);

        scaler.isAnimation = true;
        scaler.Rewind();
        // The animated rewind waits 1 s and runs for 0.5 s: nothing has moved at 0.9 s, and it is
        // over at 1.6 s.
        engine.Wait(0.9f);
        Assert.Equal(scaler.to, scaler.Object.LocalScale);
        engine.Wait(0.7f);
        Assert.Equal(scaler.from, scaler.Object.LocalScale);
    }

    [Fact]
    public void A_delayed_switch_keeps_the_delay_it_began_with_and_ends_with_its_owner()
    {
        var switcher = Spawn(new DelaySetActive { duration = 2, durationOff = 1 });
        var lamp = SceneObject.Create("Lamp");
        // This switches the lamp off at 1 s, the next line on at 2 s, and the third call off at 3
        // s. Changing durationOff in between does not move the first. The owner is destroyed at
        // 2.1 s, so the third never comes and the lamp is still on at 4.1 s.
        switcher.DelaySetOffGob(lamp);
        switcher.DelaySetActiveGob(lamp);
        switcher.SetDurationOff(3);
        switcher.DelaySetOffGob(lamp);
        engine.Wait(1.1f);
        Assert.False(lamp.Active);
        engine.Wait(1);
        Assert.True(lamp.Active);

        switcher.Object.Destroy();
        engine.Wait(2);
        Assert.True(lamp.Active);
    }
}
