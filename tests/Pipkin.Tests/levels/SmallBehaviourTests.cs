/*
 * Checks small components one at a time in a bare TestEngine, without the game around them:
 * tutorial hands, the touch marker, dragging, the camera fit, bone following and two kinds of
 * movement. Each test spawns an object, steps or waits through engine time and then compares
 * positions, sprites or alpha. The engine belongs to the test instance and is disposed after each
 * test, so no scene carries over.
 */
using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    static readonly Sprite[] pictures = [Art.Ui("hand"), Art.Ui("hand-press"), Art.Ui("ring")];

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    static Image SpawnHand(HandTutorials hand) => TestEngine.Spawn(root =>
    {
        root.Add(hand).sprites = pictures;
        return root.Add(new Image());
    });

    /// <summary>
    /// The graphic starts at (1, 1) and goes 2 to the left in one second, so without a target it
    /// ends at (-1, 1).
    /// </summary>
    static HandSwipe SpawnSwipe() => TestEngine.Spawn(root => root.Add(new HandSwipe
    {
        graphic = root.Child("hand", 1, 1).Add(new SpriteView()),
        _swipeDirection = SwipeDirection.Left,
        range = 2,
        duration = 1,
    }));

    [Fact]
    public void A_looping_hand_shows_a_picture_every_sixth_frame_then_fades_out_and_starts_again()
    {
        var image = SpawnHand(new() { delay = 1 });
        foreach (var picture in pictures)
        {
            // Five frames must not be enough and the sixth must do it, so the three pictures
            // appear at frames 6, 12 and 18.
            engine.Step(5);
            Assert.NotSame(picture, image.Sprite);
            engine.Step();
            Assert.Same(picture, image.Sprite);
        }
        engine.Wait(1);
        Assert.InRange(image.Alpha, 0, 0.1f);
        engine.Wait(0.65f);
        Assert.Equal((1f, pictures[0]), (image.Alpha, image.Sprite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_that_does_not_loop_stays_on_its_last_picture_or_goes(bool goes)
    {
        var image = SpawnHand(new() { loop = false, destroyOnEnd = goes });
        engine.Wait(3);
        // The image is read even after its object has gone. Its alpha is still 1, so a hand that
        // does not loop ends without the fade.
        Assert.Equal((!goes, 1f, pictures[2]), (image.IsAlive, image.Alpha, image.Sprite));
    }

    [Theory]
    [InlineData(false, -1, 1)]
    [InlineData(true, 3, 4)]
    public void A_swiping_hand_repeats_its_way_without_drifting(bool hasTarget, float x, float y)
    {
        var swipe = SpawnSwipe();
        swipe.customPos = hasTarget ? swipe.Object.Child("target", x, y) : null;
        for (var round = 0; round < 3; round++)
        {
            // The swipe takes one second, so 1.1 seconds finds it resting at its end, and it is
            // back at its start within another 0.2. Exact equality over three rounds would reveal
            // any offset that adds up.
            engine.Wait(1.1f);
            Assert.Equal(new Vector2(x, y), swipe.graphic.Object.Position);
            Assert.True(engine.WaitUntil(() => swipe.graphic.Object.Position == Vector2.One, 0.2f));
        }
    }

    [Fact]
    public void A_swiping_hand_hides_during_a_touch_and_returns_even_if_it_missed_the_release()
    {
        var swipe = SpawnSwipe();
        engine.Press(Screen.Center);
        Assert.False(swipe.graphic.IsRunning);
        engine.Release();
        Assert.True(swipe.graphic.IsRunning);

        engine.Press(Screen.Center);
        // While inactive the object cannot notice the release, so coming back has to restart the
        // graphic by itself.
        swipe.Object.Active = false;
        engine.Release();
        swipe.Object.Active = true;
        Assert.True(swipe.graphic.IsRunning);
    }

    [Fact]
    public void The_touch_marker_follows_a_held_pointer_and_fades_after_it()
    {
        var image = TestEngine.Spawn(root => root.Add(new Image { Alpha = 0 }));
        image.Object.Add(new FakeHand { image = image, nonClick = pictures[0], click = pictures[1] });
        engine.Press(Screen.Center);
        engine.MoveTo(new(10, 20));
        engine.Wait(0.2f);
        Assert.Equal((1f, pictures[1]), (image.Alpha, image.Sprite));

        engine.Release();
        // The pointer moves on only after the release, so the marker must fade at (10, 20), where
        // it was last held.
        engine.MoveTo(Screen.Center);
        engine.Wait(0.5f);
        Assert.Equal((0f, pictures[0], new Vector2(10, 20)), (image.Alpha, image.Sprite, image.Object.Position));
    }

    [Fact]
    public void A_press_on_a_collider_raises_its_event_and_drags_it_until_the_release()
    {
        var presses = 0;
        var toy = TestEngine.Spawn(root => root.Child("toy", 2, 2));
        toy.Add<BoxCollider>();
        toy.Add<FakeDrag>();
        toy.Add(new MouseEvent { onMouseDown = () => presses++ });

        // The toy stands at (2, 2), away from the centre, so this press misses it and must neither
        // raise the event nor move it.
        engine.Press(Screen.Center);
        Assert.Equal((0, new Vector2(2)), (presses, toy.Position));
        engine.Release();

        engine.Press(Driver.ScreenPointOf(toy));
        engine.MoveTo(Screen.Center);
        Assert.Equal(Pointer.WorldPosition, toy.Position);
        engine.Release();
        // Letting go sends the toy back to where it was picked up.
        Assert.Equal((1, new Vector2(2)), (presses, toy.Position));
    }

    [Fact]
    public void The_camera_is_fitted_to_the_scene_once()
    {
        var match = Camera.Main!.Object.Add<CameraMatch>();
        engine.Step();
        // The width changes after the first frame has fitted the camera, so the size must stay as
        // it was.
        match.sceneWidth = 20;
        engine.Step();
        Assert.Equal(8.889f, Camera.Main.Size, 0.001f);
        Assert.Equal(8.889f, new CameraMatch().SizeFor(new(1920, 1080)), 0.001f);
    }

    [Fact]
    public void A_bone_follows_the_pointer_against_its_clip_and_a_missing_one_is_only_reported()
    {
        var skeleton = TestEngine.Spawn(root =>
        {
            (root.LocalPosition, root.LocalScale) = (new(2, 1), new(2));
            // The paw hangs under an arm, inside a root that is shifted and doubled in size. The
            // follower must allow for its parents to reach the pointer in world space.
            root.Child("arm", 1, 0).Child("paw");
            root.Add(new SkeletonIk { boneName = "paw" });
            root.Add(new SkeletonIk { boneName = "tail" });
            return root.Add(new Skeleton(new Clip("wave", 1).Lift("paw", 0, 3)));
        });
        skeleton.Play("wave", loop: true);
        engine.MoveTo(new(300, 500));

        Assert.InRange(Vector2.Distance(Pointer.WorldPosition, skeleton.Object.Find("paw")!.Position), 0, 0.001f);
        // Several frames have passed, yet the missing bone may be reported only once.
        Assert.Contains("tail", Assert.Single(engine.Logged(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(0, 0)]
    public void A_nudged_object_goes_a_tenth_of_its_speed_in_a_second_of_game_time(float timeScale, float distance)
    {
        var mover = TestEngine.Spawn(root => root.Add(new MoveController { speed = 20 }));
        // The vector has length 1, since 0.36 + 0.64 = 1, so the dot product below is the distance
        // travelled along it.
        var way = new Vector2(0.6f, -0.8f);
        engine.FrameDone += () => mover.Move(way);
        Clock.Scale = timeScale;
        // A speed of 20 gives 2 units a second, and a time scale of 0.5 halves that to 1.
        engine.Wait(1);
        Assert.Equal(distance, Vector2.Dot(mover.Object.Position, way), 0.05f);
    }

    [Fact]
    public void A_glide_asked_for_again_on_its_way_ends_where_it_was_last_sent()
    {
        var glider = TestEngine.Spawn(root => root.Add(new MoveFunction { target = new(4, 0), duration = 1 }));
        glider.Move();
        engine.Wait(0.5f);
        // The range is wide because only being on the way matters here, not the exact curve of the
        // movement.
        Assert.InRange(glider.Object.Position.X, 1, 3.5f);

        (glider.target, glider.duration) = (new(0, 3), 0.25f);
        glider.Move();
        engine.Wait(0.3f);
        Assert.Equal(new Vector2(0, 3), glider.Object.Position);
        // The first glide would have ended at (4, 0) during this wait. Staying at (0, 3) shows
        // that it no longer moves the object.
        engine.Wait(1);
        Assert.Equal(new Vector2(0, 3), glider.Object.Position);
    }
}
