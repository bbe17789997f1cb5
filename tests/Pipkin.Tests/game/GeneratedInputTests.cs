/*
 * Feeds randomly damaged JSON to the preference store, the bonus save and the level configuration,
 * and checks what must hold however bad the text is. Spoilt makes each sample by applying Replace
 * to a sound text one to three times. The tests state rules for the result rather than exact
 * values, since the damage differs from sample to sample.
 */
using CsCheck;

namespace Pipkin.Tests;

/// <summary>Texts from a disk or a server, spoilt at random. One thread only, as the game is static.</summary>
public sealed class GeneratedInputTests : FolderTest
{
    /// <summary>
    /// Some pieces break the syntax, others keep it but change a value, such as a number too large
    /// for an int or the escape of half a surrogate pair.
    /// </summary>
    static readonly string[] junk =
    [
        "", "0", "-1", "7", "1e999", "-1e999", "0.5", "99999999999", "null", "true", "\"", "\"x\"", "\\ud800", "\\",
        "{", "}", "[", "]", ",", ":", "\0", "é",
    ];

    /// <summary>The text with up to three short stretches of it replaced.</summary>
    static Gen<string> Spoilt(string sound) =>
        Gen.Select(Gen.Int[0, sound.Length], Gen.Int[0, 5], Gen.Int[0, junk.Length - 1]).Array[1, 3]
            .Select(edits => edits.Aggregate(sound, Replace));

    /// <summary>
    /// Take and Skip stop at the end of the text, so an edit may reach past it, as it can once an
    /// earlier edit has shortened the text. Replacing two characters at 5 of {"a":12} with 7 gives
    /// {"a":7}; a length of 0 inserts.
    /// </summary>
    static string Replace(string text, (int At, int Length, int Junk) edit) =>
        string.Concat(text.Take(edit.At).Concat(junk[edit.Junk]).Concat(text.Skip(edit.At + edit.Length)));

    [Fact]
    public void Whatever_is_read_from_a_spoilt_preference_file_is_saved_unchanged() =>
        Spoilt("""{"a":12,"b":"text","c":-3}""").Sample(text =>
        {
            using var folder = new TempFolder();
            var path = folder.Write("preferences.json", text);
            // Arguments are evaluated left to right, so run 2 opens the file that run 1 left
            // behind.
            Assert.Equal(ReadAndSave(path, run: 1), ReadAndSave(path, run: 2));
        }, iter: 200, threads: 1);

    [Fact]
    public void Any_bonus_save_gives_six_rows_that_can_be_played()
    {
        using var game = TestGame.WithBlankLevels();
        var sound = """{"levelBonusSaveInfos":[{"level":1,"layerAmount":2,"isComplete":false,"eraserAmount":3}]}""";
        Spoilt(sound).Sample(text =>
        {
            Preferences.SetString(DataManager.LevelBonusSave, text);
            var rows = DataManager.GetLevelUnlockSave().levelBonusSaveInfos.Take(6).ToList();

            Assert.Equal(Enumerable.Range(0, 6), rows.Select(row => row.level));
            // A finished row may hold any layer amount; only an unfinished one needs 1 to 5.
            Assert.All(rows, row => Assert.True(
                row is { eraserAmount: >= 0 } && (row.isComplete || row is { layerAmount: > 0 and <= 5 })));
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void Any_level_configuration_gives_an_order_of_levels_that_exist()
    {
        string[] levels = ["Level7", "Level110", "Level2"];
        Spoilt("""{"EnableLevelBonus":true,"StageOrder":"110, 7, 2"}""").Sample(text =>
        {
            var order = (ConfigLevel.Parse(text) ?? new()).StageOrder;
            // A subset and not an equal set, as damage may remove levels from the order but must
            // not bring in unknown ones.
            Assert.Subset(levels.ToHashSet(), LevelKey.ParseOrder(order, levels.Contains).ToHashSet());
        }, iter: 2000, threads: 1);
    }

    static (int, string, int) ReadAndSave(string path, int run)
    {
        using var store = PreferenceStore.Open(path);
        store.SetInt("run", run);
        return (store.GetInt("a"), store.GetString("b"), store.GetInt("c"));
    }
}
