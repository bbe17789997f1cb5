/*
 * Plays clips on a small figure, an arm and a face with two pictures, and reads the result from
 * the scene objects. The constructor builds the figure and its four clips, and each test then
 * plays, queues or clears tracks and lets engine time pass. Expected values come from the arm's
 * rest at (1, 0) with no rotation, plus what the clips add or set.
 */
namespace Pipkin.Tests;

public class SkeletonTests : EngineTest
{
    readonly SceneObject arm, face;
    readonly Skeleton skeleton;

    public SkeletonTests()
    {
        var figure = Create();
        (arm, face) = (figure.Child("arm", 1, 0), figure.Child("face"));
        face.Child("calm");
        face.Child("happy").Active = false;
        // The turn of a bone that does not exist is there on purpose: playing the clip must
        // survive it. "pose" has no length, which tests the end and loop arithmetic at zero.
        skeleton = figure.Add(new Skeleton(
            new Clip("raise", 1).Turn("arm", 0, 90).Show("face", "happy", from: 0.5f).Turn("no such bone", 5),
            new Clip("reach", 1).Shift("arm", 2).Turn("arm", 10),
            new Clip("pose", 0).Turn("arm", 30),
            new Clip("spin", 1).Turn("", 0, 360)));
        Engine.Step();
    }

    /// <summary>
    /// Single throws unless exactly one picture is active, so this also proves that the old picture
    /// went when the new one came.
    /// </summary>
    string Face => face.Children.Single(picture => picture.Active).Name;

    [Fact]
    public void A_clip_moves_bones_swaps_pictures_and_holds_its_end_until_the_pose_is_reset()
    {
        skeleton.Play("raise");
        Engine.Wait(0.25f);
        Assert.Equal("calm", Face);
        Engine.Wait(0.25f);
        // Half of a one-second turn from 0 to 90.
        Assert.Equal(45, arm.LocalRotation, 0.01f);
        Engine.Wait(2);
        Assert.Equal((90, "happy"), (arm.LocalRotation, Face));

        // The reset shows at once, without a step in between.
        skeleton.ClearTracks();
        skeleton.ResetPose();
        Assert.Equal((0, "calm"), (arm.LocalRotation, Face));
    }

    [Fact]
    public void A_queued_clip_follows_the_current_round_of_a_loop_without_a_jump()
    {
        skeleton.Play("raise", loop: true);
        Engine.Wait(1.5f);
        skeleton.Queue("reach");
        // The loop is now at 1.9 seconds, still in its second round, which the queued clip has to
        // let finish at 2.
        Engine.Wait(0.4f);
        Assert.Equal("raise", skeleton.Playing());

        Assert.True(Engine.WaitUntil(() => skeleton.Playing() == "reach", seconds: 0.2f));
        // Just after the change the arm is still near the 90 where "raise" ended, since the clips
        // are blended.
        Assert.InRange(arm.LocalRotation, 80, 90);
        Engine.Wait(0.2f);
        // The blend is over: 1 from the rest position plus a shift of 2 gives 3, and the face,
        // which "reach" does not touch, is back at rest.
        Assert.Equal((10, new Vector2(3, 0), "calm"), (arm.LocalRotation, arm.LocalPosition, Face));
    }

    [Fact]
    public void A_higher_track_wins_only_what_it_moves()
    {
        // Started first, yet it wins the rotation by its track number. The shift, which it lacks,
        // still comes from "reach" below.
        skeleton.Play("raise", track: 1);
        skeleton.Play("reach");
        Engine.Wait(2);
        Assert.Equal((90, 3), (arm.LocalRotation, arm.LocalPosition.X));

        skeleton.ClearTrack(1);
        Engine.Wait(0.2f);
        Assert.Equal(10, arm.LocalRotation);
    }

    [Theory]
    [InlineData("raise", false, 1, 90), InlineData("raise", true, 1.5f, 45)]
    [InlineData("pose", false, 0, 30), InlineData("pose", true, 0, 30)]
    public void A_clip_begun_at_or_past_its_end_holds_it_or_loops(string clip, bool loop, float from, float angle)
    {
        // With game time stopped the step poses the arm exactly at the given start. "raise" looped
        // from 1.5 is at 0.5, hence 45.
        Clock.Scale = 0;
        skeleton.Play(clip, loop, from: from);
        Engine.Step();
        Assert.Equal(angle, arm.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_clip_that_turns_its_own_object_leaves_it_free_to_be_moved_and_scaled()
    {
        skeleton.Play("spin", loop: true);
        (skeleton.Object.LocalPosition, skeleton.Object.LocalScale) = (new(4, 4), new(2));
        // Half a round of the spin. Only the rotation may be written, or the position and scale
        // set above would be lost.
        Engine.Wait(0.5f);
        Assert.Equal((new Vector2(4, 4), new Vector2(2)), (skeleton.Object.LocalPosition, skeleton.Object.LocalScale));
        Assert.Equal(180, skeleton.Object.LocalRotation, 0.1f);
    }

    [Fact]
    public void A_pinned_bone_rests_and_a_listener_has_the_last_word()
    {
        var bone = skeleton.FindBone("arm")!;
        (bone.IsPinned, bone.RestRotation) = (true, 7);
        // The listener runs after the clip has posed the bone, so its place replaces the (3, 0) of
        // "reach". The pin likewise keeps the rotation at 7 instead of 10.
        skeleton.LocalPoseUpdated += () => skeleton.Place(bone, new(0, 5));
        skeleton.Play("reach");
        Engine.Step();
        Assert.Equal((7, new Vector2(0, 5)), (arm.LocalRotation, arm.Position));
    }
}
