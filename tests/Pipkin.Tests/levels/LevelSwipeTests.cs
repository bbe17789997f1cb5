/*
 * Drags the pointer over the two objects of a LevelSwipe and checks which records answer. The
 * constructor starts the level, so each test case gets a new one with a door that wants a left
 * swipe and a blind that wants an upward one. Each callback notes its name in Events, whose order
 * is therefore the order of the calls.
 */
using Pipkin.Tools;

namespace Pipkin.Tests;

public class LevelSwipeTests : LevelKindTest<LevelSwipe>
{
    public LevelSwipeTests() => Start(level =>
    {
        level.data = [Record(level, "door", -3, SwipeDirection.Left), Record(level, "blind", 3, SwipeDirection.Up)];
        level.winData.winAction = Note("win");
    });

    LevelSwipe.Data Record(LevelSwipe level, string name, float x, SwipeDirection direction) =>
        new() { item = Thing(level, name, x, 0).Get<Collider>()!, swipeDirection = direction, onClick = Note(name) };

    /// <summary>
    /// Rounding to whole pixels keeps an offset of 50 or 51 exact, which the tests at the limit
    /// depend on.
    /// </summary>
    Vector2 PointOf(string name) => Vector2.Round(Driver.ScreenPointOf(The(name)));

    void Swipe(string name, float x, float y) => Game.Drag(0, PointOf(name), PointOf(name) + new Vector2(x, y));

    /// <summary>
    /// In the first row x = -51 passes fifty and decides, although y = 80 is longer. In the third x
    /// = 50 does not pass, so y = 51 makes it Up.
    /// </summary>
    [Theory]
    [InlineData(-51, 80, SwipeDirection.Left)]
    [InlineData(51, -80, SwipeDirection.Right)]
    [InlineData(50, 51, SwipeDirection.Up)]
    [InlineData(-50, -51, SwipeDirection.Down)]
    public void A_swipe_is_longer_than_fifty_and_sideways_first(float x, float y, SwipeDirection direction)
    {
        Level.data[0].swipeDirection = direction;
        // The opposite swipe is just as long, so only its direction can keep the record from
        // answering.
        Swipe("door", -x, -y);
        Assert.Empty(Events);
        Swipe("door", x, y);
        Assert.Equal(["door"], Events);
    }

    [Fact]
    public void The_last_swipe_wins_after_the_delay_and_later_ones_count_for_nothing()
    {
        Swipe("blind", 0, 100);
        Swipe("door", -100, 0);
        Swipe("door", -100, 0);
        Assert.Equal(0, Advances);

        Game.Wait(1.1f);
        Assert.Equal(["blind", "door", "win"], Events);
        Assert.Equal((1, 0), (Advances, WrongActions));
    }

    [Fact]
    public void A_touch_that_was_no_swipe_is_forgotten_at_its_release()
    {
        Swipe("door", -50, 0);
        // This point lies three units left of the door. A start remembered from the first touch
        // would turn the second into a long left swipe.
        MoveTo(-6, 0);
        Press(-6, 0);
        Game.Release();
        Assert.Equal((0, 1), (Events.Count, WrongActions));
    }

    [Fact]
    public void A_flick_that_only_its_release_shows_is_a_swipe()
    {
        Game.Press(PointOf("door"));
        // The pointer moves and is let go in the same frame, so no held frame ever shows the
        // movement.
        Game.Input = new(PointOf("door") - new Vector2(100, 0));
        Game.Step();
        Assert.Equal(["door"], Events);
    }

    [Fact]
    public void In_a_sequence_any_object_stands_for_the_next_record_and_a_decoy_moves_it_on()
    {
        (Level.isSequence, Level.data[0].isCorrectable) = (true, false);
        Swipe("blind", 0, 100);
        // The objects are swapped here, left on the blind and up on the door, yet the events come
        // in the order of the records.
        Swipe("blind", -100, 0);
        Swipe("door", 0, 100);
        Swipe("door", 0, 100);
        Assert.Equal(["door", "blind"], Events);
        Assert.Equal((false, 1), (Level.isWin, WrongActions));
    }

    [Fact]
    public void The_pending_win_of_a_skipped_level_does_nothing()
    {
        Level.isAny = true;
        Swipe("door", -100, 0);
        Assert.True(Level.isWin);
        // Skipping before the delay has passed must leave one advance, its own, and no "win"
        // event.
        Skip();
        Assert.Equal(["door"], Events);
        Assert.Equal(1, Advances);
    }

    [Theory]
    [InlineData(-9, 4, SwipeDirection.Left)]
    [InlineData(4, -9, SwipeDirection.Down)]
    [InlineData(9, 9, SwipeDirection.None)]
    [InlineData(0, 0, SwipeDirection.None)]
    public void A_whole_gesture_has_a_direction_unless_it_is_slanted(float x, float y, SwipeDirection direction)
    {
        var seen = SwipeDirection.None;
        // Each frame overwrites the value, so the assertion sees the answer of the last frame.
        Game.FrameDone += () => seen = SwipeManager.Swipe();
        Swipe("door", x, y);
        Assert.Equal(direction, seen);
    }
}
