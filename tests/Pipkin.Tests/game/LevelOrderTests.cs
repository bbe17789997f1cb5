/*
 * Checks where the order of levels comes from: the cached remote record, the built-in order, an
 * order file, the templates themselves or a download. WithCached puts a record into the
 * preferences before the game starts, because the order is read from there at startup. Tests then
 * compare the level keys in the index or the table, and the settings read along with them.
 */
namespace Pipkin.Tests;

public class LevelOrderTests
{
    /// <summary>A game that has levels 1 to 111, and that record in its cache.</summary>
    static TestGame WithCached(string record)
    {
        var store = new PreferenceStore();
        store.SetString(RemoteConfigControl.remoteKey, record);
        return new TestGame(store, change: game => game with
        {
            Assets = key => LevelKey.NumberIn(key) is >= 1 and <= 111 ? TestGame.BlankLevels(game).Assets(key) : null,
        });
    }

    [Fact]
    public void After_the_last_level_the_same_shuffle_goes_round_for_ever()
    {
        using var game = WithCached("");
        // Saved positions depend on this shuffle; the numbers were worked out apart from the base library's generator.
        int[] positions = [0, 1, 110, 111, 112, 113, 221, 222], levels = [110, 111, 103, 69, 21, 73, 38, 69];
        // Positions 0 to 110 use the order as it stands and later ones the shuffle. Positions 111
        // and 222 both give Level69, as the shuffle repeats after 111 levels.
        Assert.Equal(levels.Select(LevelKey.Of), positions.Select(game.Levels.levelTable.GetLevel));
        Assert.Equal(Enumerable.Range(1, 111), game.Levels.index.Select(key => LevelKey.NumberIn(key)!.Value).Order());
    }

    /// <summary>
    /// Spaces and leading zeros are accepted and repeats are kept, so " 3,1 , 07,3 " plays Level3
    /// twice. Fractions, numbers too large and levels that do not exist are left out with a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(" 3,1 , 07,3 ", "Level3 Level1 Level7 Level3", false)]
    [InlineData("3, x, , 2.5, 99999999999, 4", "Level3 Level4", true)]
    [InlineData("0, 5, -1, 112", "Level5", true)]
    public void The_cached_order_is_played_less_the_pieces_that_name_no_level(string order, string keys, bool warns)
    {
        using var game = WithCached($$"""{"StageOrder":"{{order}}"}""");
        game.WaitForLevel();
        Assert.Equal(keys.Split(' '), game.Levels.index);
        Assert.Equal(game.Levels.index[0] + "(Clone)", game.Level.Object.Name);
        Assert.Equal(warns, game.Logged(LogLevel.Warning).Count > 0);
        // The record does not mention bonus levels, so their default, on, must survive.
        Assert.True(RemoteConfigControl.instance.configVersion.EnableLevelBonus);
    }

    /// <summary>
    /// The record cut short gives true although it says false before the break: a record that
    /// cannot be parsed is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("""{"StageOrder":""}""", true)]
    [InlineData("""{"StageOrder":"x, 500"}""", true)]
    [InlineData("""{"StageOrder":null}""", true)]
    [InlineData("""{"StageOrder":[1,2]}""", true)]
    [InlineData("""{"EnableLevelBonus":false}""", false)]
    [InlineData("""{"EnableLevelBonus":false,"Stage""", true)]
    [InlineData("null", true)]
    public void A_record_without_a_usable_order_gives_the_built_in_one(string record, bool bonus)
    {
        using var game = WithCached(record);
        Assert.Equal((111, "Level110"), (game.Levels.LevelAmount, game.Levels.index[0]));
        Assert.Equal(bonus, RemoteConfigControl.instance.configVersion.EnableLevelBonus);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The file overwrites the table place by place and never lengthens it: [9,8,7] over two levels
    /// gives Level9 Level8, and [9] leaves Level2 in second place. With version 5 both the order
    /// and the change number are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"version":6,"levelIndex":[9,8,7],"changeNumber":4}""", "Level9 Level8", 4)]
    [InlineData("""{"version":6,"levelIndex":[9],"changeNumber":4}""", "Level9 Level2", 4)]
    [InlineData("""{"version":5,"levelIndex":[9],"changeNumber":4}""", "Level1 Level2", 0)]
    [InlineData("<html>", "Level1 Level2", 0)]
    public void An_order_file_applies_only_to_its_own_build(string file, string keys, int change)
    {
        using var game = WithCached("""{"StageOrder":"1,2"}""");
        game.Levels.Init(file, null);
        Assert.Equal(keys.Split(' '), game.Levels.levelTable.levelPrefabs);
        Assert.Equal(change, DataManager.ReportChangeConfig);
    }

    [Fact]
    public void The_fallback_keeps_the_order_it_was_merged_from_when_an_order_file_rewrites_the_table()
    {
        using var game = WithCached("""{"StageOrder":"1,2,3"}""");
        var table = game.Levels.levelTable;
        // Merging has to come before the order file. If the fallback shared its list with the
        // table, its first entry would turn into Level9 as well.
        table.MergeFallback();
        game.Levels.Init("""{"version":6,"levelIndex":[9],"changeNumber":4}""", null);

        Assert.Equal(["Level9", "Level2", "Level3"], table.levelPrefabs);
        Assert.Equal(["Level1", "Level2", "Level3"], table.fallback);
    }

    [Fact]
    public void The_table_lists_its_templates_by_number_with_the_sorted_ones_first()
    {
        var templates = new[] { 10, 2, 1, 3, 2 }.Select(number => new Template(LevelKey.Of(number), _ => { }));
        using var engine = new TestEngine(game => game with { Resources = _ => templates });
        var table = new LevelTable { sort = "3, 1" };
        table.Load();
        // The keys in sort lead, in their own order, and the rest follow by number, so 10 comes
        // after 2 and not before it as in text order.
        Assert.Equal(["Level3", "Level1", "Level2", "Level2", "Level10"], table.levelPrefabs);
        // The 2-3 are places in the table counted from zero, not level numbers: both copies of
        // Level2 stand there.
        Assert.Equal("has Duplicate: 2-3", table.GetDuplicate());
        Assert.Equal("No duplicate", new LevelTable { levelPrefabs = ["Level1", "Level2"] }.GetDuplicate());
    }

    [Fact]
    public void The_table_finds_every_shipped_level()
    {
        using var game = TestGame.WithBlankLevels();
        var table = new LevelTable();
        table.Load();
        Assert.Equal(Content.Puzzle.All.Keys.Order().Select(LevelKey.Of), table.levelPrefabs);
    }

    [Fact]
    public void A_failed_download_of_the_order_gives_the_last_good_one()
    {
        using var engine = new TestEngine();
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        (App.DataPath, GameSettings.Current) = (folder.FullPath, new() { LevelOrderUrl = server.Url });

        // The calls run in order. The first failure has nothing saved to return and gives an empty
        // text; the last returns what the second stored.
        Assert.Equal(["", "good", "good"], [Fetch("down", 500), Fetch("good", 200), Fetch("down", 500)]);

        string Fetch(string body, int status)
        {
            // Null marks that no answer has come yet, since an empty text is a valid answer.
            string? text = null;
            server.Answer(body, status);
            LevelOrderDownload.Fetch(fetched => text = fetched);
            // The request takes real time while the callback needs engine steps, so short runs of
            // the engine are repeated until the web time limit is used up.
            Assert.True(SpinWait.SpinUntil(() => engine.WaitUntil(() => text is not null, 0.1f), Web.DefaultTimeLimit));
            return text!;
        }
    }
}
