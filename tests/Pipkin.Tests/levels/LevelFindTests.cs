/*
 * Tests a level in which a glass is slid over hidden objects and judged when it is let go. The
 * constructor builds the same scene for each test, and Note records the raised events in order.
 * The glass moves by as much as the pointer does, so presses can start anywhere in the playing
 * area, and the tests compare the glass's position, the events and the wrong actions.
 */
namespace Pipkin.Tests;

public class LevelFindTests : LevelKindTest<LevelFind>
{
    /// <summary>The glass at the origin, an ant at (-3, 0) and a bee at (3, 0). There is no cross.</summary>
    public LevelFindTests() => Start(level =>
    {
        level.glass = level.Object.Child("glass");
        level.dataFinds =
        [
            new() { item = level.Object.Child("ant", -3, 0), onCorrect = Note("ant") },
            new() { item = level.Object.Child("bee", 3, 0), onCorrect = Note("bee") },
        ];
        level.winData.onComplete = Note("win");
    });

    /// <summary>
    /// Moves the glass by (x, y) from where it is, because the press at (1, 4) only sets the grab
    /// offset.
    /// </summary>
    void Slide(float x, float y)
    {
        Press(1, 4);
        MoveTo(1 + x, 4 + y);
        Game.Release();
    }

    [Fact]
    public void Only_a_release_over_an_object_finds_it_and_the_last_one_wins_once()
    {
        Press(1, 4);
        MoveTo(-2, 4);
        Game.Wait(1);
        Assert.Empty(Events);
        Game.Release();

        // A release without movement over the ant raises its event again; the next slide ends at
        // the empty origin and is the one wrong action.
        Slide(0, 0);
        Slide(3, 0);
        Assert.Equal((0, 1), (Advances, WrongActions));

        Slide(3, 0);
        Slide(0, 0);
        Assert.Equal(["ant", "ant", "bee", "win"], Events);
        Assert.Equal((1, false, true), (Advances, Level.glass.Active, Level.endLevel));
    }

    [Fact]
    public void The_glass_stops_at_its_bounds()
    {
        // Unbounded, the glass would reach (-8, -9).
        Slide(-8, -9);
        AssertAt(-6, -4.23f, Level.glass);
    }

    [Fact]
    public void A_release_outside_the_playing_area_is_unjudged_and_keeps_the_grab()
    {
        Press(1, 4);
        MoveTo(4, 4);
        MoveTo(4, 12);
        Game.Release();
        // The first grab set the glass 1 left of and 4 below the pointer. That offset still holds,
        // so pressing at (-1, 2) puts it at (-2, -2).
        Press(-1, 2);

        AssertAt(-2, -2, Level.glass);
        Assert.Equal((0, 0), (Events.Count, WrongActions));
    }

    [Fact]
    public void A_press_on_the_interface_neither_moves_the_glass_nor_counts()
    {
        PressInterface(0, 0);
        MoveTo(3, 0);
        Game.Release();
        AssertAt(0, 0, Level.glass);
        Assert.Equal(0, WrongActions);
    }

    [Fact]
    public void The_dwell_check_finds_an_object_once_after_half_a_second()
    {
        Level.glass.Position = new(3, 0);
        // Check runs once a frame here, and the dwell time builds up over those calls without any
        // press.
        Game.FrameDone += Level.Check;
        Game.Wait(0.45f);
        Assert.Empty(Events);
        Game.Wait(2);
        Assert.Equal(["bee"], Events);
    }

    [Fact]
    public void The_lens_shows_what_lies_under_the_glass_in_the_frame_that_it_moves()
    {
        var lens = Level.Object.Child("lens");
        var copy = lens.Child("copy");
        lens.Add(new FakeZoom { glass = Level.glass, target = copy, sizeZoom = 2 });
        var (bee, besideBee) = (copy.Child("bee", 3, 0), copy.Child("beside", 3, 1));

        Press(1, 4);
        MoveTo(4, 4);

        AssertAt(3, 0, bee);
        // Zoom is about the glass at (3, 0): a point 1 above it appears 2 above, while the bee at
        // the centre stays put.
        AssertAt(3, 2, besideBee);
    }
}
