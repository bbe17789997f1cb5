/*
 * Checks how levels are built, started, replaced and dropped when requests overlap or templates
 * fail. Tests set the position through DataManager or JumpToLevel, let time pass, then look at the
 * scene, the error log and the progress. Templates are built by functions the tests supply, so a
 * test can make one throw, leave out the level, or record what was built.
 */
namespace Pipkin.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// Levels are told apart by the number in their object's name; a LevelBase on an object without
    /// one is left out.
    /// </summary>
    static List<LevelBase> LevelsInScene =>
        Scenes.FindAll<LevelBase>().FindAll(level => LevelKey.NumberIn(level.Object.Name) is not null);

    /// <summary>Starts at that position, with some levels failing to build.</summary>
    static TestGame Start(int position, Func<string, bool> isBroken) => new(change: game =>
    {
        DataManager.MoveTo(DataManager.levelUnlockAmount = position);
        return game with
        {
            Assets = key => new Template(key, level =>
                level.Add(isBroken(key) ? throw new IOException() : new LevelBase())),
        };
    });

    [Fact]
    public void A_level_gets_no_frame_before_it_has_begun()
    {
        using var game = TestGame.WithLevel(level => level.Add<Watchful>());
        // Distinct keeps the order of first appearance, so a frame before the beginning would put
        // "frame" first.
        Assert.Equal(["begin", "frame"], ((Watchful)game.Level).Seen.Distinct());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Only_the_newest_request_starts_a_level(int framesBetween)
    {
        using var game = TestGame.WithBlankLevels();
        game.Levels.JumpToLevel(4);
        game.Step(framesBetween);
        game.Levels.JumpToLevel(10);
        game.Wait(0.2f);

        // Position 10 holds Level20, while the label counts positions from one and so reads 11.
        Assert.Equal("Level20(Clone)", Assert.Single(LevelsInScene).Object.Name);
        Assert.Equal("LEVEL 11", game.Hud.levelLabel.Text);
    }

    [Fact]
    public void A_level_on_its_way_does_not_start_once_the_player_has_moved_on()
    {
        using var game = TestGame.WithBlankLevels();
        game.Levels.InitLevel();
        GameManager.Instance.NextLevel();
        game.Wait(0.2f);
        Assert.Empty(LevelsInScene);
        game.WaitForLevel();
    }

    /// <summary>
    /// Level2 is at position 2. Starting there falls back to Level111 at position 1; starting at 1
    /// only meets the failure while fetching the next level, which must not be logged as a failed
    /// load.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_broken_level_gives_way_to_the_one_before_and_never_holds_that_one_back(int start, int played)
    {
        using var game = Start(start, key => key == "Level2");
        game.WaitForLevel();
        Assert.Equal((played, "Level111(Clone)"), (DataManager.CurrentLevel, game.Level.Object.Name));
        Assert.Equal(start != played, game.Errors.Contains("levelLoader.Status Failed"));
        // The fallback lowers the current position but not what the player has unlocked.
        Assert.Equal((start, false), (DataManager.levelUnlockAmount, game.Levels.isLoadNextLevelSuccess));
    }

    /// <summary>
    /// Three attempts are made, each one position lower: 50, 49, 48. From 1 the position stops at
    /// 0, yet three failures are still logged.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(50, 48)]
    public void When_no_level_loads_the_game_says_so_and_stops_trying(int start, int end)
    {
        using var game = Start(start, _ => true);
        game.Wait(3);
        Assert.Equal("No level could be loaded, so there is nothing to play.", game.Errors[^1]);
        Assert.Equal(3, game.Errors.Count(line => line == "levelLoader.Status Failed"));
        Assert.Equal(end, DataManager.CurrentLevel);
    }

    [Fact]
    public void A_template_that_is_no_level_does_not_start()
    {
        // The templates build without error but carry no LevelBase, so the failure comes at the
        // start and not at loading.
        using var game = new TestGame(change: TestGame.EveryLevel(_ => { }));
        game.Wait(1);
        Assert.Equal(["Something wrong =)), init level fail"], game.Errors);
        Assert.False(game.Levels.isPlay);
    }

    [Fact]
    public void Only_the_level_in_play_and_the_next_stay_in_memory()
    {
        List<(string Key, WeakReference Tree)> built = [];
        using var game = TestGame.WithLevel(level =>
        {
            level.Add<LevelBase>();
            // The weak reference lets the tree be collected while the list still knows its name.
            // The lock guards the list in case building happens on several threads.
            lock (built)
                built.Add((level.Name, new WeakReference(level)));
        });
        foreach (var position in new[] { 2, 3, 4 })
        {
            game.Levels.JumpToLevel(position);
            game.WaitForLevel();
        }
        game.Step(2);
        GC.Collect();

        var kept = built.Where(level => level.Tree.IsAlive).Select(level => level.Key);
        // Level9 is in play, as template and clone, and Level15 is next; trees from the earlier
        // positions must be gone.
        Assert.Equal(["Level15", "Level9", "Level9(Clone)"], kept.Order());
    }

    [Theory]
    [InlineData(LevelType.Erase)]
    [InlineData(LevelType.Draw)]
    public void The_tray_shows_the_graphic_of_the_levels_kind_alone(LevelType kind)
    {
        using var game = TestGame.WithLevel(level => level.Add(new LevelBase { levelType = kind }));
        var shown = UIManager.Instance.GetPopup<Tool>()!.data.Where(tray => tray.graphic.IsActiveInScene);
        Assert.Equal(kind, Assert.Single(shown).levelType);
    }

    sealed class Watchful : LevelBase
    {
        public List<string> Seen { get; } = [];

        public override void BeginLevel() => Seen.Add("begin");

        protected internal override void Frame() => Seen.Add("frame");
    }
}
