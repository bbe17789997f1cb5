/*
 * Checks that InputQueue turns events arriving at any moment into one InputState a frame without
 * losing a short press. Tests feed it through Button or directly, then draw states with Frames and
 * compare them whole: place, button, keys and wheel.
 */
namespace Pipkin.Tests;

public class InputQueueTests
{
    static readonly Vector2 a = new(10, 10), b = new(500, 20), c = new(30, 900);

    readonly InputQueue queue = new();

    [Fact]
    public void Clicks_between_two_frames_come_one_edge_a_frame_each_at_its_own_place()
    {
        Button(a, true);
        Button(a, false);
        Button(b, true);
        Button(b, false);
        queue.MoveTo(c);
        // Four button edges take four frames, and the move to c waits behind them. The sixth frame
        // shows that the last state then stays.
        Assert.Equal([new(a, true), new(a), new(b, true), new(b), new(c), new(c)], Frames(6));
    }

    [Fact]
    public void A_flick_is_held_at_its_end_before_it_is_let_go()
    {
        Button(a, true);
        queue.MoveTo(b);
        Button(c, false);
        // No frame was taken between the events, so b is passed over. The pointer is first shown
        // at c still pressed, and released there a frame later.
        Assert.Equal([new(a, true), new(c, true), new(c)], Frames(3));
    }

    [Fact]
    public void A_drag_that_has_come_to_rest_is_let_go_at_once()
    {
        Button(a, true);
        queue.MoveTo(b);
        // These frames use up the press at a and the move to b. The pointer has then been seen
        // pressed at b, so the release needs no holding frame.
        Frames(2);
        Button(b, false);
        Assert.Equal(new InputState(b), queue.NextFrame());
    }

    [Fact]
    public void A_quick_key_is_down_for_one_frame_however_often_it_repeats()
    {
        foreach (var down in new[] { true, true, true, false })
            queue.SetKey(Keys.Back, down);
        Assert.Equal([Keys.Back, Keys.None], Frames(2).Select(frame => frame.Keys));
    }

    [Fact]
    public void The_wheel_adds_up_and_is_handed_over_once()
    {
        queue.TurnWheel(1);
        queue.TurnWheel(2);
        Assert.Equal([3f, 0f], Frames(2).Select(frame => frame.Wheel));
    }

    [Fact]
    public void Losing_the_device_lets_go_of_everything()
    {
        Button(a, true);
        queue.SetKey(Keys.C, true);
        queue.ReleaseAll();
        // Only the last of the four frames is checked, which leaves the queued press free to be
        // played out first.
        Assert.Equal(new InputState(a), Frames(4)[^1]);
    }

    [Fact]
    public void A_release_that_the_window_never_heard_ends_the_press_where_the_pointer_was_last_seen()
    {
        Button(a, true);
        queue.MoveTo(b);
        queue.Confirm(isDown: true);
        Assert.Equal([new(a, true), new(b, true)], Frames(2));

        queue.Confirm(isDown: false);
        Button(c, true);
        Button(c, false);
        // The lost press ends at b, not at c where the next one begins, and the new press still
        // gets both of its edges.
        Assert.Equal([new(b), new(c, true), new(c)], Frames(3));
    }

    void Button(Vector2 at, bool down)
    {
        // Moving first puts the button's edge at the new place, not at the previous one.
        queue.MoveTo(at);
        queue.SetButton(down);
    }

    InputState[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => queue.NextFrame())];
}
