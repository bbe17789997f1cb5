/*
 * Exercises the level list: which cells it shows, what a tap on each does, how it scrolls, and how
 * it behaves while it is being warmed up at start. Most tests enter through OpenAt, then find
 * cells by their visible label with Cell and move the list with Scroll. Labels count from one, but
 * cell.level and DataManager.CurrentLevel count from zero. A level's position also differs from
 * the number of its asset: position 2 loads Level111.
 */
using Pipkin.Content;

namespace Pipkin.Tests;

public class LevelSelectTests
{
    static SelectLevelPopUp Popup => UIManager.Instance.GetPopup<SelectLevelPopUp>()!;

    /// <summary>
    /// Cells with zero alpha are left out, such as the unused half of the last row.
    /// </summary>
    static List<SelectLevelSlot> Cells => Scenes.FindAll<SelectLevelSlot>().FindAll(cell => cell.canvasGroup.Alpha > 0);

    /// <summary>
    /// Single throws unless exactly one visible cell carries the label, so the level must be
    /// scrolled into reach first.
    /// </summary>
    static SelectLevelSlot Cell(int shown) => Cells.Single(cell => cell.levelText.Text == $"Level {shown}");

    /// <summary>
    /// Also proves that exactly one of the three state objects is active, since Single fails on
    /// none or several.
    /// </summary>
    static string StateOf(int shown) =>
        new[] { Cell(shown).uINormal, Cell(shown).uICurrentLevel, Cell(shown).uILock }
            .Single(state => state.Active).Name;

    static TestGame OpenAt(int shown, Func<GameDefinition, GameDefinition>? change = null)
    {
        var game = OnScreen.TapToWinGame(shown, change);
        game.TapButton("levels");
        return game;
    }

    static void Scroll(TestGame game, float notches)
    {
        // The wheel acts on what lies under the pointer, so the pointer goes over the list first.
        // Positive notches move towards the first level, negative ones towards the last.
        game.MoveTo(Screen.Center);
        game.TurnWheel(notches);
    }

    [Fact]
    public void An_old_level_is_picked_and_won_and_a_restart_resumes_at_the_newest()
    {
        using var game = OpenAt(5);
        game.Hud.ShowTutorial();
        Scroll(game, 20);

        game.Tap(Cell(2));
        Assert.False(Popup.Object.Active);
        Assert.Equal(0, game.Hands);
        game.WaitForLevel();
        Assert.Equal(("LEVEL 2", "Level111(Clone)"), (game.Hud.levelLabel.Text, game.Level.Object.Name));

        game.Win();
        game.TapNext();
        game.WaitForLevel();
        // Winning an old level moves on to the next one but leaves the newest unlocked index at 4,
        // which is shown level 5.
        Assert.Equal(("LEVEL 3", 4), (game.Hud.levelLabel.Text, DataManager.levelUnlockAmount));

        game.TapButton("levels");
        // Covers shown levels 2 to 6: level 3 is being played, 5 is the newest open one and 6 is
        // still locked.
        Assert.Equal(["Normal", "Current", "Normal", "Normal", "Locked"], Enumerable.Range(2, 5).Select(StateOf));
        Assert.Empty(game.Errors);

        using var restarted = game.Restart();
        Assert.Equal("LEVEL 5", restarted.Hud.levelLabel.Text);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_current_level_and_a_locked_one_ignore_a_tap(int shown)
    {
        using var game = OpenAt(3);
        // Keeping the instance lets the last assertion tell an untouched level from the same level
        // loaded again.
        var level = game.Level;
        game.Tap(Cell(shown));
        game.Wait(1);
        Assert.True(Popup.Object.Active);
        Assert.Equal((2, level, true), (DataManager.CurrentLevel, game.Level, game.Levels.isPlay));
    }

    /// <summary>
    /// The list ends at 111, so a current level of 500 has no cell and the last one must be in view
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(58, 58)]
    [InlineData(111, 111)]
    [InlineData(500, 111)]
    public void It_opens_with_the_current_level_in_full_view_or_else_the_last(int current, int inView)
    {
        using var game = OpenAt(current);
        var (list, cell) = (Popup.scrollList.Object, Cell(inView).Object);
        var (window, box) = (list.ToWorld(list.Rect), cell.ToWorld(cell.Rect));
        // Both corners of the cell must lie inside the list's window; a cell cut off at an edge
        // fails.
        Assert.True(window.Contains(box.Min) && window.Contains(box.Max));
    }

    [Fact]
    public void Dragging_passes_every_level_and_picks_none()
    {
        using var game = OpenAt(111);
        HashSet<int> seen = [];
        // Cells are sampled after every frame because a drag passes levels that are no longer in
        // view when it stops.
        game.FrameDone += () => seen.UnionWith(Cells.Select(cell => cell.level));
        for (var i = 0; i < 30; i++)
            game.Drag(0.2f, new Vector2(310, 1500), new Vector2(310, 400));

        // The list opens at its end, so the drags must travel back through indexes 110 to 0
        // without a gap.
        Assert.Equal(Enumerable.Range(0, 111), seen.Order());
        Assert.Equal(110, DataManager.CurrentLevel);
        Assert.True(Popup.Object.Active);
    }

    [Fact]
    public void The_empty_half_of_the_last_row_takes_no_tap()
    {
        using var game = OpenAt(111);
        // Moves away from the end and back, so the last row is tested after scrolling.
        Scroll(game, 8);
        Scroll(game, -20);

        var row = Cell(111).Object.Parent!;
        Assert.Equal("Cell 110 to 111", row.Name);
        // Rows hold two levels and 111 is odd, so the second slot stands for index 111, one past
        // the last level.
        game.Tap(row.Get<ParentSlotView>()!.selectLevelSlots[1]);
        Assert.Equal(110, DataManager.CurrentLevel);
    }

    [Fact]
    public void A_cell_shows_the_icon_of_the_level_at_its_position_or_none()
    {
        var icon = Art.Prop("fish");
        // Only the asset at position 2 gets an icon, other icon paths give null, and the remaining
        // resources load as usual.
        using var game = OpenAt(1, definition => definition with
        {
            Resources = path => path == "icon_level/level_111" ? icon
                : path.StartsWith("icon_") ? null : definition.Resources(path),
        });
        Assert.Equal((icon, true), (Cell(2).icon.Sprite, Cell(2).icon.Enabled));
        // A missing icon must also disable the image, not just leave it without a sprite.
        Assert.Equal((null, false), (Cell(1).icon.Sprite, Cell(1).icon.Enabled));
    }

    [Fact]
    public void The_warm_up_builds_rows_takes_no_press_and_puts_the_list_away()
    {
        using var game = new TestGame(change: TestGame.BlankLevels);
        game.Step(2);
        // Cell(1) throws if the rows are not built yet, so this line checks the building as well
        // as finding the point to press.
        var hits = PointerEvents.Raycast(Cell(1).Object.Position);
        Assert.DoesNotContain(hits, hit => hit.GetAbove<SelectLevelPopUp>() is not null);
        game.Wait(0.3f);
        Assert.False(Popup.Object.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_list_opened_during_the_warm_up_stays_open_and_works(int frames)
    {
        using var game = new TestGame(change: TestGame.BlankLevels);
        game.Step(frames);
        // Opening by code at the very start or five frames in overlaps the warm-up, whose putting
        // away must not close a list the player asked for.
        UIManager.Instance.ShowPopup<SelectLevelPopUp>();
        game.WaitForLevel();
        Assert.Equal((true, 1), (Popup.Object.Active, Popup.canvasGroup.Alpha));
        game.TapButton("close");
        Assert.False(Popup.Object.Active);
    }

    [Fact]
    public void The_developer_list_stays_shut_and_once_opened_jumps_to_the_row_that_is_tapped()
    {
        using var game = TestGame.WithBlankLevels(1);
        // The list starts inactive, so an ordinary search would not find it.
        var list = Scenes.FindAll<CheatPopup>(includeInactive: true).Single().Object;
        Assert.False(list.Active);

        list.Active = true;
        Scroll(game, -10);
        // The label pairs position 21 with asset 108, and the asset is what the loaded level's
        // name shows.
        game.Tap(Scenes.FindAll<Label>().Single(label => label.Text == "Level 21<size=30>( level in doc:108)"));
        game.WaitForLevel();
        Assert.Equal(("Level108(Clone)", 1, false), (game.Level.Object.Name, game.Levels.TotalPlay, list.Active));
    }
}
