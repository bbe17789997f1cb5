/*
 * Checks how the saved rows of the bonus levels are read, repaired and stored again. Start puts a
 * save text into the preferences and sets the newest bonus level while a test game is set up. The
 * tests then compare Stored, a short text of the rows that DataManager holds, with the expected
 * rows, and check what was logged.
 */
namespace Pipkin.Tests;

public class BonusSaveTests
{
    /// <summary>
    /// The rows of a new save, levels 0 to 5, none of them unlocked or complete.
    /// </summary>
    const string Fresh = "3/2 3/1 4/1 4/1 4/1 5/1";

    static TestGame Start(string save, int newest = -1) => TestGame.AtLevel(1, change: game =>
    {
        Preferences.SetString("LevelBonusSave", save);
        DataManager.currentLevelBonus = newest;
        return TestGame.BlankLevels(game);
    });

    /// <summary>Each stored row as layers/erasers, with "u" if it is unlocked and "c" if it is complete.</summary>
    public static string Stored() => string.Join(' ', DataManager.GetLevelUnlockSave().levelBonusSaveInfos.Select(row =>
        $"{row.layerAmount}/{row.eraserAmount}{(row.isUnlock ? "u" : "")}{(row.isComplete ? "c" : "")}"));

    /// <summary>
    /// Text that fails to parse, or that parses to null, is logged. An empty save and an object
    /// without rows are replaced silently.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{\"levelBonusSaveInfos\":[{", true)]
    [InlineData("null", true)]
    [InlineData("""{"levelBonusSaveInfos":[{"level":"one"}]}""", true)]
    [InlineData("""{"levelBonusSaveInfos":null}""", false)]
    public void An_absent_or_unreadable_save_is_stored_anew(string save, bool isLogged)
    {
        using var game = Start(save);

        Assert.StartsWith(
            """{"levelBonusSaveInfos":[""" +
            """{"level":0,"layerAmount":3,"isUnlock":false,"isComplete":false,"eraserAmount":2},{""",
            Preferences.GetString("LevelBonusSave"));
        Assert.Equal(Fresh, Stored());
        Assert.Equal(isLogged, game.Logged(LogLevel.Info).Contains("<color=red>JSON DATA_HEROES not correct</color>"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A null row is dropped, the first row of a level counts, and a second one or an unknown level
    /// such as 9 moves to the end. A missing eraserAmount is 0, not the 1 of a fresh row. No layers
    /// left makes a row complete, and erasers are capped at 1000000000.
    /// </summary>
    [Theory]
    [InlineData("""{"level":1,"layerAmount":2,"isUnlock":true,"eraserAmount":7}""", "2/7u", "")]
    [InlineData("""null,{"level":9},{"level":1,"layerAmount":1},{"level":1,"layerAmount":2}""", "1/0", " 0/0 2/0")]
    [InlineData("""{"level":1,"layerAmount":0,"eraserAmount":2147483647}""", "0/1000000000c", "")]
    [InlineData("""{"level":1,"layerAmount":2,"isComplete":true}""", "2/0c", "")]
    public void A_save_is_completed_and_brought_into_range_and_keeps_every_row(string rows, string second, string after)
    {
        using var game = Start($$"""{"levelBonusSaveInfos":[{{rows}}]}""");
        Assert.Equal($"3/2 {second} 4/1 4/1 4/1 5/1{after}", Stored());
        Assert.Empty(game.Errors);
        Assert.Empty(game.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData("""{"level":1,"layerAmount":99999999999,"eraserAmount":-4}""", "layerAmount eraserAmount")]
    [InlineData("""{"level":1,"layerAmount":-2,"eraserAmount":1.5}""", "layerAmount eraserAmount")]
    [InlineData("""{"level":1,"layerAmount":2,"eraserAmount":1e20}""", "eraserAmount")]
    public void A_count_that_is_not_a_whole_number_from_0_up_is_refused_by_name_and_a_fresh_rows_applies(
        string row, string refused)
    {
        using var game = Start($$"""{"levelBonusSaveInfos":[{{row}}]}""");

        // A refused count takes the fresh value, 3 layers or 1 eraser, while a good count beside
        // it stays: with only the erasers refused, the 2 layers are kept.
        Assert.StartsWith($"3/2 {(refused.StartsWith("layer") ? 3 : 2)}/1 4/1", Stored());
        // Cuts each warning from its first quotation mark up to " is not", which leaves the key
        // and the level, in the order of the keys.
        Assert.Equal(refused.Split(' ').Select(key => $"\"{key}\" of bonus level 1"),
            game.Logged(LogLevel.Warning).Select(line => line[line.IndexOf('"')..line.IndexOf(" is not")]));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_newest_bonus_level_beyond_the_last_becomes_the_last()
    {
        using var game = Start("", newest: 40);
        game.TapButton("bonus");

        // 40 is brought down to 5, the index of the last of six levels, and the rows up to it are
        // unlocked.
        Assert.Equal((5, 5), (DataManager.currentLevelBonus, BonusLevelManager.Instance.currentIndex));
        Assert.Equal("3/2u 3/1u 4/1u 4/1u 4/1u 5/1u", Stored());
        Assert.Empty(game.Errors);
    }
}
