/*
 * Checks that preferences survive restarts, damaged files and a disk that refuses. Tests write or
 * spoil files in the test's folder, open a store on them, and look at its values, the files and
 * the Warnings. A store keeps a main file and a ".bak" copy, saves when flushed or disposed, and
 * otherwise saves changes by itself after a while, which is why some checks wait with Eventually.
 */
namespace Pipkin.Tests;

public sealed class PreferencesTests : FolderTest
{
    const string Name = "preferences.json";

    PreferenceStore Open() => PreferenceStore.Open(Folder.PathOf(Name));

    /// <summary>
    /// Disposing the store on return saves it, so the file is there for the caller.
    /// </summary>
    void SaveLevel(int level)
    {
        using var store = Open();
        store.SetInt("level", level);
    }

    bool Holds(string file, int level) =>
        File.Exists(Folder.PathOf(file)) && Folder.Read(file).Contains($"\"level\": {level}");

    [Fact]
    public void Values_outlive_the_run()
    {
        // Quotes, a line break, a backslash and characters beyond ASCII must survive as a key as
        // well as a value.
        const string awkward = "\"Zoë\"\n\\ 🐈";
        using (var first = Open())
        {
            first.SetInt("low", int.MinValue);
            first.SetString(awkward, awkward);
        }

        using var second = Open();
        Assert.Equal(int.MinValue, second.GetInt("low"));
        Assert.Equal(awkward, second.GetString(awkward));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_flush_saves_at_once_and_a_change_is_saved_without_one()
    {
        using var store = Open();
        store.SetInt("level", 1);
        store.Flush();
        Assert.True(Holds(Name, 1));

        store.SetInt("level", 2);
        Eventually(() => Holds(Name, 2) && Holds(Name + ".bak", 2));
    }

    [Fact]
    public async Task The_file_is_whole_at_every_instant_of_saving()
    {
        SaveLevel(0);
        using var store = Open();
        // The padding makes each save long, giving the reading loop a chance to catch a
        // half-written file.
        store.SetString("padding", new string('x', 100_000));
        var saving = Task.Run(() =>
        {
            for (var level = 1; level <= 50; level++)
            {
                store.SetInt("level", level);
                store.Flush();
            }
        });

        while (!saving.IsCompleted)
            Assert.EndsWith("}", Folder.Read(Name));
        // Awaiting rethrows whatever went wrong in the saving task.
        await saving;
    }

    /// <summary>
    /// Empty, cut short, not an object, not JSON, and a lone surrogate: each makes the whole file
    /// count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9")]
    [InlineData("[9]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        SaveLevel(7);
        Folder.Write(Name, damage);

        using (var store = Open())
            Assert.Equal(7, store.GetInt("level"));

        Assert.True(Holds(Name, 7));
        Assert.Equal(damage, Folder.Read(Name + ".damaged-1"));
        Assert.Contains(Warnings, warning => warning.Contains(Name + " is damaged"));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_anew_and_overwrites_no_damaged_file()
    {
        // With this name taken, the main file must move on to "-2", while the spare is numbered
        // separately from 1.
        Folder.Write(Name + ".damaged-1", "older");
        Folder.Write(Name, "main");
        Folder.Write(Name + ".bak", "spare");

        SaveLevel(1);

        Assert.True(Holds(Name, 1));
        Assert.Equal("older", Folder.Read(Name + ".damaged-1"));
        Assert.Equal("main", Folder.Read(Name + ".damaged-2"));
        Assert.Equal("spare", Folder.Read(Name + ".bak.damaged-1"));
    }

    /// <summary>
    /// The first is one more than int.MaxValue. The bad key is read both as a number and as text,
    /// yet yields a single warning.
    /// </summary>
    [Theory]
    [InlineData("2147483648")]
    [InlineData("-1e999")]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\": [1]}")]
    public void An_unusable_value_is_reported_and_costs_only_its_own_key(string value)
    {
        Folder.Write(Name, $"{{\"bad\": {value}, \"level\": 7}}");

        using var store = Open();

        Assert.Equal((3, "", 7), (store.GetInt("bad", 3), store.GetString("bad"), store.GetInt("level")));
        Assert.Contains("\"bad\"", Assert.Single(Warnings));
    }

    [Fact]
    public void A_count_below_0_reads_as_the_fallback_and_is_reported_by_key_while_a_plain_integer_may_be_negative()
    {
        // GetCount refuses -50 and gives 0, while GetInt accepts -1, so only "coins" is reported.
        Folder.Write(Name, "{\"bonus\": -1, \"coins\": -50, \"level\": 7}");

        using var store = Open();

        Assert.Equal((-1, 0, 7), (store.GetInt("bonus"), store.GetCount("coins"), store.GetCount("level")));
        Assert.Contains("\"coins\"", Assert.Single(Warnings));
    }

    [Fact]
    public void A_value_of_the_other_type_reads_as_the_fallback_and_is_reported_once()
    {
        Preferences.SetInt("number", 5);
        Preferences.SetString("text", "5");

        Assert.Equal("", Preferences.GetString("number"));
        Assert.Equal((3, 4), (Preferences.GetInt("text", 3), Preferences.GetInt("text", 4)));
        // Three mismatched reads touch two keys, and each key is reported once.
        Assert.Equal(2, Warnings.Count);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_saving_resumes_by_itself()
    {
        SaveLevel(1);
        // A directory under this name blocks saving. Values still change in memory while the old
        // file stays as it was.
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Name + ".new"));
        using var store = Open();

        foreach (var level in new[] { 2, 3 })
        {
            store.SetInt("level", level);
            store.Flush();
        }
        Assert.Equal(3, store.GetInt("level"));
        Assert.True(Holds(Name, 1));
        Eventually(() => !Warnings.IsEmpty);
        Assert.Single(Warnings);

        // No further call is made on the store, so level 3 must arrive through its own retry.
        obstacle.Delete();
        Eventually(() => Holds(Name, 3));
    }

    [Fact]
    public void A_new_run_starts_empty_unless_it_is_given_the_old_store()
    {
        using var store = new PreferenceStore();
        Preferences.Use(store);
        Preferences.SetInt("level", 4);

        // The reset detaches the store without emptying it, so putting it back brings level 4
        // back.
        Statics.Reset();
        Assert.False(Preferences.Has("level"));

        Preferences.Use(store);
        Assert.Equal(4, Preferences.GetInt("level"));
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        Preferences.SetInt("level", 4);
        Preferences.SetString("name", "cat");
        static int Read() =>
            Preferences.GetInt("level") + Preferences.GetInt("missing") + Preferences.GetString("name").Length;
        // A first read keeps one-time costs out of the measurement.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
