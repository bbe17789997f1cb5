namespace Pipkin.Tests;

public class SceneBehaviourTests : FrameworkTest
{
    [Theory]
    [InlineData(true, 1.7f)]
    [InlineData(false, 0.7f)]
    public void Steps_play_in_turn_or_together_each_after_its_own_delay(bool isSequence, float seconds)
    {
        var (thing, target) = (SceneObject.Create("Thing"), new Vector3(2, 3, 90));
        AnimationSequence.Data Step(AnimationType type, float delay = 0) =>
            new() { type = type, transform = thing, target = target, duration = 0.5f, delay = delay };
        Spawn(new AnimationSequence
        {
            isSequence = isSequence,
            data = [Step(AnimationType.Scale), Step(AnimationType.Move, delay: 0.2f), Step(AnimationType.Rotate)],
        }).Play();

        var end = (target.AsVector2(), target.AsVector2(), target);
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

        engine.Wait(1.05f);
        Assert.InRange(image.Alpha, 0.01f, 0.2f);
        Assert.Equal(Color.White, image.Color.WithAlpha(1));
    }

    [Fact]
    public void Children_show_one_at_a_time_each_after_its_delay_and_none_after_the_last()
    {
        var sequence = Spawn(new SequenceActive { delay = [0, 1] });
        var children = "abc".Select(name => sequence.Object.Child($"{name}")).ToList();
        children[1].Active = false;
        string Shown() => string.Concat(children.Where(child => child.Active));

        sequence.Next();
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

        Assert.Equal(10, coin.Object.Angles.Y, tolerance: 0.01f);
        Assert.Equal(-120, wheel.Object.Rotation);
    }
}
