/*
 * Tests a level won by tapping its listed objects. The constructor sets up two such objects, a
 * collider that is not listed and a cross for mistakes, and Note records the callbacks. A win is
 * decided by the last tap but carried out about a second later, so the tests look on both sides of
 * that delay.
 */
namespace Pipkin.Tests;

public class LevelPickItemTests : LevelKindTest<LevelPickItem>
{
    public LevelPickItemTests() => Start(level =>
    {
        level.data =
        [
            new() { item = Thing(level, "apple", -4, 0), onClick = Note("apple") },
            new() { item = Thing(level, "pear", 4, 0), onClick = Note("pear") },
        ];
        Thing(level, "scenery", 0, 4);
        (level.falseIcon, level.winData.winAction) = (Cross(level), Note("win"));
    });

    [Fact]
    public void Tapping_them_all_wins_after_the_delay_and_later_taps_count_for_nothing()
    {
        // The second apple raises its event again without solving anything new; the second pear
        // comes after the win and raises nothing.
        foreach (var name in new[] { "apple", "apple", "pear", "pear" })
            Tap(name);
        Game.Wait(0.8f);
        Assert.Equal(0, Advances);

        Game.Wait(0.3f);
        Assert.Equal(["apple", "apple", "pear", "win"], Events);
        Assert.Equal((1, 0), (Advances, WrongActions));
    }

    [Fact]
    public void A_decoy_is_crossed_out_and_does_not_win_where_any_right_object_does()
    {
        (Level.isAny, Level.data[0].isCorrectable) = (true, false);
        Tap("apple");
        AssertAt(-4, 0, The("cross"));
        // The decoy still raises its click event, but one tap on it counts as two wrong actions.
        Assert.Equal((false, 2), (Level.isWin, WrongActions));

        Tap("pear");
        Game.Wait(1.1f);
        Assert.Equal(["apple", "pear", "win"], Events);
    }

    /// <summary>
    /// The points are empty picture, the unlisted scenery, and a place outside the picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 4, 0)]
    [InlineData(0, -5.5f, 0)]
    public void A_miss_is_a_wrong_action_only_on_an_empty_part_of_the_picture(float x, float y, int wrong)
    {
        Press(x, y);
        Assert.Equal(wrong, WrongActions);
    }

    [Fact]
    public void Taps_are_refused_under_the_interface_and_for_the_length_of_a_pause()
    {
        PressInterface(-4, 0);
        Game.Release();
        Level.SetDelayChoose(0.5f);
        Tap("apple");
        // Outlasts the 0.5 s pause, whose refused tap is dropped rather than played later.
        Game.Wait(0.6f);
        Tap("pear");
        Assert.Equal(["pear"], Events);
    }

    [Fact]
    public void The_pending_win_of_a_skipped_level_does_nothing()
    {
        Tap("apple");
        Tap("pear");
        // Skips inside the win delay and waits past it: the one advance comes from the skip, with
        // no win event or screen.
        Skip();
        Assert.Equal(["apple", "pear"], Events);
        Assert.Equal((1, null), (Advances, Game.WinScreen));
    }
}
