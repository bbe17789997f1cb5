/*
 * Checks how animation cues start, queue, loop and clear clips on a skeleton. Clip "a" moves it
 * from 0 to 1 in a second and "b" from 10 to 11, so its X position tells both which clip is on and
 * how far it has got.
 */
namespace Pipkin.Tests;

public sealed class AnimationCueTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Skeleton skeleton = TestEngine.Spawn(root =>
        root.Add(new Skeleton(new Clip("a", 1).Shift("", 0, 1), new Clip("b", 1).Shift("", 10, 11))));

    float Shift => skeleton.Object.LocalPosition.X;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// After 2.5 seconds a looping "a" is halfway through its third round, at 0.5. In "a b" the
    /// first second goes to "a", which leaves "b" 1.5 seconds in: 10.5 if it loops, 11 if it stops
    /// at its end.
    /// </summary>
    [Theory]
    [InlineData("a", false, 1)]
    [InlineData("a", true, 0.5f)]
    [InlineData("a b", false, 11)]
    [InlineData("a b", true, 10.5f)]
    public void Clips_play_in_order_and_only_the_last_may_loop(string clips, bool loop, float shiftInTheEnd)
    {
        // A clip that is playing and one that is queued must both give way to the cue.
        skeleton.Play("b");
        skeleton.Queue("b");
        new DataAnimation { animation = clips.Split(' '), loop = loop, skeletonAnimation = skeleton }.Play();
        Assert.Equal("a", skeleton.Playing());

        engine.Wait(2.5f);
        Assert.Equal(shiftInTheEnd, Shift, 0.1f);
    }

    [Fact]
    public void Cues_without_a_skeleton_or_clips_do_not_stop_the_others()
    {
        DataAnimationEx.Play(
        [
            new() { animation = ["a"] },
            new() { skeletonAnimation = skeleton },
            new() { animation = ["a"], skeletonAnimation = skeleton },
            new() { animation = ["b"], skeletonAnimation = skeleton },
        ]);
        // The last two cues share the skeleton, so the later one wins.
        Assert.Equal("b", skeleton.Playing());
    }

    [Fact]
    public void Clearing_keeps_the_pose_on_a_canvas_and_resets_it_in_the_world()
    {
        skeleton.Play("b");
        new DataUIAnimation { skeletonAnimation = skeleton }.Clear();
        engine.Wait(0.5f);
        // No time passes between Play and Clear, so the pose that stays is the first of "b", at
        // 10.
        Assert.Equal((10, null), (Shift, skeleton.Playing()));

        skeleton.Play("b");
        new DataAnimation { skeletonAnimation = skeleton }.Clear();
        engine.Wait(0.5f);
        Assert.Equal((0, null), (Shift, skeleton.Playing()));
    }
}
