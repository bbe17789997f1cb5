/*
 * Tests a level in which objects are dragged to their spots, with drops judged by distance, mode
 * and turn. StartDinner builds two records and an object without a record, and applies a test's
 * changes before the game starts. Drag and Press then work in world units, while the events tell a
 * right drop ("fish") from a returned one ("fish back"). Wrong actions are compared separately,
 * since a drop can raise the right event and still count as wrong.
 */
namespace Pipkin.Tests;

public class LevelMovingTests : LevelKindTest<LevelMoving>
{
    /// <summary>A fish at (-4, 0) for (-4, 5), a bone at (4, 0) for (4, 5), and a stray boot at (0, -2).</summary>
    void StartDinner(Action<LevelMoving>? change = null) => Start(level =>
    {
        level.data = [Record(level, "fish", -4), Record(level, "bone", 4)];
        Draggable(level, "boot", 0, -2);
        level.hints = [Hidden(level, "fish hint"), Hidden(level, "bone hint")];
        (level.radiusCorrect, level.falseIcon, level.winData.onComplete) = (1, Cross(level), Note("win"));
        change?.Invoke(level);
    });

    LevelMoving.DataMove Record(LevelMoving level, string name, float x) => new()
    {
        target = Draggable(level, name, x, 0),
        pos = new(x, 5),
        moveAction = { onCorrect = Note(name), onRelease = Note($"{name} back") },
    };

    [Fact]
    public void The_last_object_on_its_spot_wins_and_ends_the_input()
    {
        StartDinner();
        // The drop is about 0.71 from (4, 5), inside the radius of 1, so the bone snaps onto the
        // spot.
        Drag("bone", 4.5f, 5.5f);
        AssertAt(4, 5, The("bone"));
        Assert.Equal(0, Advances);

        Drag("fish", -4, 5);
        // The win has ended the input, so this stray costs no wrong action.
        Drag("boot", 0, 3);

        Assert.Equal(["bone", "fish", "win"], Events);
        Assert.Equal((1, 0), (Advances, WrongActions));
    }

    [Fact]
    public void An_object_keeps_its_grab_offset_while_a_stray_jumps_to_the_pointer_and_is_crossed_out()
    {
        StartDinner(level => level.offsetItem = new(0, 1));
        Press(0.4f, -2);
        // A stray drops its grab offset: pointer (0.4, -2) plus offsetItem (0, 1) gives (0.4, -1).
        AssertAt(0.4f, -1, The("boot"));
        Game.Release();
        AssertAt(0, -2, The("boot"));
        AssertAt(0, -2, The("cross"));
        Assert.Equal((true, 1), (The("cross").Active, WrongActions));

        Press(-3.6f, 0);
        MoveTo(0.4f, 2);
        // The fish was grabbed 0.4 right of its centre, so x is 0.4 - 0.4 = 0, and y is 2 plus the
        // 1 of offsetItem.
        AssertAt(0, 3, The("fish"));
    }

    /// <summary>
    /// The spot is at y = 5 with radius 1, so 5.5 is near and 3 is far; an end at 0 means home.
    /// Invert swaps which of the two is right, relative leaves the object where it was dropped, and
    /// rewind sends a right one home. Rewind with invert ends on the spot instead, unless relative
    /// is set as well.
    /// </summary>
    [Theory]
    [InlineData("", 5.5f, 5, "fish")]
    [InlineData("", 3, 0, "fish back")]
    [InlineData("relative", 5.5f, 5.5f, "fish")]
    [InlineData("rewind", 5.5f, 0, "fish")]
    [InlineData("decoy", 5.5f, 5, "fish")]
    [InlineData("check lower", 3, 5, "fish")]
    [InlineData("invert", 5.5f, 0, "fish back")]
    [InlineData("invert relative", 3, 3, "fish")]
    [InlineData("invert rewind", 3, 5, "fish")]
    [InlineData("invert relative rewind", 3, 0, "fish")]
    [InlineData("invert decoy", 3, 5, "fish")]
    public void A_drop_is_judged_by_its_records_mode(string mode, float dropY, float endY, string raised)
    {
        StartDinner();
        var fish = Level.data[0];
        (fish.isInvert, fish.isRelative) = (mode.Contains("invert"), mode.Contains("relative"));
        (fish.rewindPos, fish.correctable) = (mode.Contains("rewind"), !mode.Contains("decoy"));
        // Lowers the check by 2, so a drop at 3 counts as being on the spot, though the object
        // still ends at 5.
        fish.offsetCheck = new(0, mode == "check lower" ? -2 : 0);

        Drag("fish", -4, dropY);

        // A decoy raises the right event and moves like a solved object, yet stays unsolved and
        // counts as one wrong action.
        var isSolved = raised == "fish" && fish.correctable;
        AssertAt(-4, endY, fish.target);
        Assert.Equal([raised], Events);
        Assert.Equal((isSolved, isSolved ? 0 : 1), (fish.isCorrect, WrongActions));
    }

    [Fact]
    public void A_drop_at_exactly_the_radius_is_out_of_range()
    {
        StartDinner();
        Press(-4, 0);
        // Set directly, so no screen conversion can blur the distance of exactly 1; the comparison
        // has to be strict.
        The("fish").Position = new(-4, 4);
        Game.Release();
        Assert.Equal(["fish back"], Events);
    }

    [Fact]
    public void A_press_on_a_solved_object_leaves_it_as_it_is()
    {
        StartDinner();
        Drag("fish", -4, 5);
        Drag("fish", 0, 0);
        // Gives a pick-up animation time to show, had the press started one.
        Game.Wait(0.5f);

        AssertAt(-4, 5, The("fish"));
        Assert.Equal(Vector2.One, The("fish").LocalScale);
        Assert.Equal(Layers.Front, The("fish").Get<SpriteView>()!.SortingLayer);
        Assert.Equal(0, WrongActions);
    }

    [Fact]
    public void An_object_buried_under_a_solved_one_can_still_be_picked_up()
    {
        // Inverted and relative, the bone is solved by being dropped far from (4, 5) and stays at
        // (-4, 0), where its enlarged collider covers the fish.
        StartDinner(level => (level.data[1].isInvert, level.data[1].isRelative) = (true, true));
        The("bone").Get<BoxCollider>()!.Size = new(4);
        Drag("bone", -4, 0);
        Drag("fish", -4, 5);
        Assert.Equal(1, Advances);
    }

    [Fact]
    public void In_a_sequence_an_object_out_of_its_turn_goes_back_even_from_its_spot()
    {
        StartDinner(level => level.isSequence = true);
        Drag("bone", 4, 5);
        AssertAt(4, 0, The("bone"));
        // One drop out of turn costs two wrong actions here, and the events below show that it
        // raises no "bone back".
        Assert.Equal((true, 2), (The("cross").Active, WrongActions));

        Drag("fish", -4, 5);
        Drag("bone", 4, 5);
        Assert.Equal(["fish", "bone", "win"], Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hint_moves_on_to_the_next_object_unless_the_drop_has_won(bool isAny)
    {
        StartDinner(level => level.isAny = isAny);
        Level.ShowHint();
        Assert.Equal((true, false), (The("fish hint").Active, The("bone hint").Active));

        Drag("fish", -4, 5);
        // With isAny the fish alone wins, so no further hint is shown.
        Assert.Equal((false, !isAny), (The("fish hint").Active, The("bone hint").Active));
        Assert.Equal(isAny ? 1 : 0, Advances);
    }

    [Fact]
    public void A_level_that_is_not_simple_waits_to_be_completed_and_then_puts_back_what_is_held()
    {
        StartDinner(level => (level.isSimpleLevel, level.isAny, level.hintObj) = (false, true, Hidden(level, "hint")));
        Level.ShowHint();
        Drag("fish", -4, 5);
        Assert.Equal(["fish", "win"], Events);
        // The win event is raised, but progress waits for CompleteLevel.
        Assert.Equal(0, Advances);

        Press(4, 0);
        MoveTo(2, 2);
        // The bone is still held at (2, 2) with no release, so completing the level has to return
        // it and restore its scale.
        Level.CompleteLevel();
        Game.Wait(0.5f);

        AssertAt(4, 0, The("bone"));
        Assert.Equal((1, true, Vector2.One), (Advances, The("hint").Active, The("bone").LocalScale));
    }

    [Fact]
    public void A_press_on_the_interface_picks_nothing_up_but_a_release_over_it_still_drops()
    {
        StartDinner();
        // The press stays held after its canvas is gone, so this also proves that a drag cannot
        // begin halfway through a press.
        PressInterface(-4, 0);
        MoveTo(-4, 5);
        Game.Release();
        Assert.Empty(Events);

        // A release over the button is judged as a normal drop, too far from the spot, and leaves
        // the fish ready to be picked up again.
        Game.Drag(0.2f, Tools.Driver.ScreenPointOf(The("fish")), Tools.Driver.ScreenPointOf(Game.Hud.hintButton));
        Drag("fish", -4, 5);
        Assert.Equal(["fish back", "fish"], Events);
    }
}
