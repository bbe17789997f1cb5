/*
 * Starts the game on a temporary folder of data files, spoils a file, a value or the disk, and
 * checks that a won level is still saved and that trouble is reported. Install writes the sound
 * files, and PlayOneLevel opens the store, starts the game, wins a level and returns the warnings.
 * PlayOn joins the two with the damage in between, then reads the save through a second
 * PreferenceStore. The store, the settings and the data path are set in static members, so one run
 * has to end before the next begins.
 */
using System.Text.Json.Nodes;
using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>The game as it ships, on real files, with one thing in them damaged at a time.</summary>
public sealed class DamagedDataTests
{
    const string Saved = "preferences.json", Spare = "preferences.json.bak", Remote = "remote-config.json";
    /// <summary>
    /// Counted from zero: 20 is shown as LEVEL 21, and a win stores 21.
    /// </summary>
    const int Position = 20;

    /// <summary>
    /// The undamaged text of each file by name. Damage and the tests derive their spoiled versions
    /// from it and must not change it.
    /// </summary>
    static readonly Dictionary<string, string> soundFiles = new()
    {
        [Saved] = $$"""
            {
              "CurrentLevel": {{Position}}, "CurrentLevelDisplayKey": {{Position}}, "levelUnlockAmount": {{Position}},
              "CurrentLevelBonus": 1, "LevelWinAmount": 3, "LevelBonusSpawn": 0, "FalseAmount": 0, "RateIndexKey": 11,
              "NoodixKey": 0, "IsDoneTutorial": 1, "sound": 0, "music": 1, "ACCEPT_CONSENT": 1, "latest_day": 0,
              "days_played": 4, "impdau_inter_passed": 2, "ad_capping_time": 180, "Brindoq_Config_1_1": "{}",
              "LevelBonusSave": "{\"levelBonusSaveInfos\":[{\"level\":0,\"isUnlock\":true,\"isComplete\":true}]}"
            }
            """,
        ["settings.json"] = """{ "ads": true, "firstScene": "Preload", "policyUrl": "https://example.org/privacy" }""",
        [Remote] = """
            { "ad_capping_time": 60, "inters_start_level": 2, "Brindoq_Config_1_1": { "EnableLevelBonus": true } }
            """,
        ["events.jsonl"] =
            """{"time":"2026-01-01T00:00:00Z","service":"analytics","name":"first","parameters":{}}""" + "\n",
    };

    /// <summary>
    /// The spare copy equals the save. It is added here because an initializer can't read the
    /// dictionary that it is still filling.
    /// </summary>
    static DamagedDataTests() => soundFiles[Spare] = soundFiles[Saved];

    /// <summary>
    /// Four files with five kinds of damage make twenty cases. The event file has a test of its
    /// own, since its damage need not bring a warning.
    /// </summary>
    public static IEnumerable<object[]> Files =>
        from file in new[] { Saved, Spare, "settings.json", Remote }
        from damage in new[] { "empty", "cut short", "zeroed", "another type", "a folder" }
        select new object[] { file, damage };

    [Fact]
    public void Sound_files_bring_no_warning() => Assert.Empty(PlayOn(_ => { }));

    [Theory, MemberData(nameof(Files))]
    public void A_damaged_file_is_reported_and_costs_no_progress(string file, string damage)
    {
        var warnings = PlayOn(folder => Damage(folder, file, damage));
        // The warning calls the remote file "remote configuration"; the others appear under their
        // file names.
        Assert.Contains(warnings, warning => warning.Contains(file == Remote ? "remote configuration" : file));
    }

    /// <summary>
    /// Half a line without its line break, or a run of zero characters, would spoil the next event
    /// if the game simply appended to it. Each line left at the end has to parse by itself.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    public void Events_go_on_in_whole_lines_after_damage(string damage) => PlayOn(
        folder => Damage(folder, "events.jsonl", damage),
        afterwards: folder =>
            Assert.All(folder.Read("events.jsonl").TrimEnd().Split('\n'), line => JsonNode.Parse(line)));

    /// <summary>
    /// With true, the value must bring a warning whichever key holds it. With false, some keys may
    /// accept it, so silence passes, but the won level must still be saved.
    /// </summary>
    [Theory]
    [InlineData("\"twenty\"", true)]
    [InlineData("\"{\\\"StageOrder\\\":\\\"110, 1\"", true)]
    [InlineData("[1]", true)]
    [InlineData("1.5", true)]
    [InlineData("99999999999", true)]
    [InlineData("\"\"", false)]
    [InlineData("null", false)]
    [InlineData("-7", false)]
    [InlineData("2147483647", false)]
    public void A_damaged_value_costs_no_progress(string value, bool isWrongForEveryKey)
    {
        foreach (var file in new[] { Saved, Remote })
        {
            foreach (var (key, _) in JsonNode.Parse(soundFiles[file])!.AsObject())
            {
                // Parsed anew for each key, so that a single value is damaged at a time.
                var damaged = JsonNode.Parse(soundFiles[file])!;
                // For the text null, Parse returns a null reference, which is written back as a
                // JSON null.
                damaged[key] = JsonNode.Parse(value);
                List<string> warnings = [];
                // Caught here so that the failure can name the key and the file; the loop would
                // otherwise hide which one it was.
                var fault = Record.Exception(() =>
                    warnings = PlayOn(folder => folder.Write(file, damaged.ToJsonString())));

                Assert.True(fault is null, $"{key} in {file}: {fault}");
                Assert.True(!isWrongForEveryKey || warnings.Count > 0, $"{key} in {file} is not reported.");
            }
        }
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_reported_and_the_old_save_stays_whole()
    {
        using var folder = Install();
        File.Delete(folder.PathOf("events.jsonl"));
        // The blocked names are the .new files, not the saves themselves, so the old save and its
        // spare have to come through unchanged.
        foreach (var name in new[] { Saved + ".new", Spare + ".new", "events.jsonl" })
        {
            // On Linux /dev/full fails each write as a full disk would. Elsewhere a folder in the
            // file's place keeps it from being written.
            if (OperatingSystem.IsLinux())
                File.CreateSymbolicLink(folder.PathOf(name), "/dev/full");
            else
                Directory.CreateDirectory(folder.PathOf(name));
        }

        // Sorted, because the two warnings may come in either order; a third one would fail the
        // test.
        Assert.Collection(PlayOneLevel(folder).Order(),
            warning => Assert.Contains("events.jsonl can't be written", warning),
            warning => Assert.Contains("progress may be lost", warning));
        Assert.Equal((soundFiles[Saved], soundFiles[Spare]), (folder.Read(Saved), folder.Read(Spare)));
    }

    [Fact]
    public void The_furthest_level_that_a_save_may_hold_is_won_saved_and_read_back_as_it_was()
    {
        using var folder = Install();
        var furthest = JsonNode.Parse(soundFiles[Saved])!;
        // The three values move together to the highest one allowed. A win there doesn't raise
        // them, which is why the second run expects the same position.
        foreach (var key in new[] { "CurrentLevel", "CurrentLevelDisplayKey", "levelUnlockAmount" })
            furthest[key] = DataManager.MostSaved;
        folder.Write(Saved, furthest.ToJsonString());

        // The second start finds the first where it left off, and what the first saved passes its reading.
        Assert.Empty(PlayOneLevel(folder, DataManager.MostSaved));
        Assert.Empty(PlayOneLevel(folder, DataManager.MostSaved));
        using var next = PreferenceStore.Open(folder.PathOf(Saved));
        Assert.Equal(DataManager.MostSaved, next.GetInt("levelUnlockAmount"));
    }

    static TempFolder Install()
    {
        var folder = new TempFolder();
        foreach (var (name, text) in soundFiles)
            folder.Write(name, text);
        return folder;
    }

    /// <summary>
    /// Deletes the file first, because the last case puts a folder under the same name. "cut short"
    /// keeps the first half, "zeroed" the full length, and "another type" is valid JSON that is an
    /// array where the files hold an object.
    /// </summary>
    static void Damage(TempFolder folder, string file, string damage)
    {
        var text = soundFiles[file];
        File.Delete(folder.PathOf(file));
        _ = damage switch
        {
            "empty" => folder.Write(file, ""),
            "cut short" => folder.Write(file, text[..(text.Length / 2)]),
            "zeroed" => folder.Write(file, new string('\0', text.Length)),
            "another type" => folder.Write(file, "[-7, 1e99]"),
            _ => Directory.CreateDirectory(folder.PathOf(file)).FullName,
        };
    }

    /// <summary>Wins a level on the damaged install, and sees that it is saved. Returns the warnings.</summary>
    static List<string> PlayOn(Action<TempFolder> damage, Action<TempFolder>? afterwards = null)
    {
        using var folder = Install();
        damage(folder);
        var warnings = PlayOneLevel(folder);

        // Opened only after the run has closed its own store, so the values come from disk. It is
        // disposed before the folder, as using declarations end in reverse order.
        using var next = PreferenceStore.Open(folder.PathOf(Saved));
        // The level and the unlocked amount move on by one, and the bonus level stays at 1.
        Assert.Equal(
            (Position + 1, Position + 1, 1),
            (next.GetInt("CurrentLevel"), next.GetInt("levelUnlockAmount"), next.GetInt("CurrentLevelBonus")));
        afterwards?.Invoke(folder);
        return warnings;
    }

    static List<string> PlayOneLevel(TempFolder folder, int position = Position)
    {
        // Filled in by the callback while the TestGame is constructed, which is why the using
        // block for it can only start afterwards.
        PreferenceStore store = null!;
        using var game = new TestGame(change: _ =>
        {
            Preferences.Use(store = PreferenceStore.Open(folder.PathOf(Saved)));
            (GameSettings.Current, App.DataPath) = (GameSettings.Load(folder.PathOf("settings.json")), folder.FullPath);
            return PipkinGame.Define();
        });
        using (store)
        {
            game.GetToLevel();
            Assert.Equal($"LEVEL {position + 1}", game.Hud.levelLabel.Text);
            game.WinLevel();
            game.GetToLevel();
            // Ends the game while its store is still open; the store closes right after, at the
            // end of the block. The using declaration disposes the game once more on return, so a
            // second Dispose has to be harmless.
            game.Dispose();
        }
        Assert.Empty(game.Errors);
        // Read after the game and the store are closed, so warnings from closing count too.
        var warnings = game.Logged(LogLevel.Warning);
        // Closes the event journal.
        Runtime.Reset();
        return warnings;
    }
}
