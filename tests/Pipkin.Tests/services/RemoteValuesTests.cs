/*
 * Runs the real game against a loopback server, a remote-config.json file or neither, and checks
 * which remote values end up in force. Start launches a run, UntilAnswered steps it until the
 * fetch is done, and the static fields of ServicesRemoteConfigManager are then compared with the
 * game's own copy in RemoteConfigControl and with the preferences. Preferences outlive a restart
 * within one test, which is how a cached record reaches the next run.
 */
using System.Text.Json;
using Pipkin.Providers;
using static Pipkin.ServicesRemoteConfigManager;

namespace Pipkin.Tests;

public sealed class RemoteValuesTests : ShellTest
{
    const string Record = """{"EnableLevelBonus":false,"StageOrder":"7, 3"}""";

    /// <summary>
    /// The record travels as a string inside the outer object, so it is JSON encoded twice.
    /// </summary>
    static readonly string goodAnswer =
        JsonSerializer.Serialize(new Dictionary<string, string> { [RemoteConfigControl.remoteKey] = Record });

    /// <summary>
    /// The pattern is also false while there is no instance yet, so it can be polled from the first
    /// frame.
    /// </summary>
    static bool GameHasFetched => RemoteConfigControl.instance is { fetched: true };

    [Fact]
    public void A_changed_bonus_switch_takes_effect_in_that_run_and_a_changed_order_from_the_next_start()
    {
        using var server = new LoopbackServer().Answer(goodAnswer);
        Start(Asking(server));
        UntilAnswered(() => GameHasFetched);
        Assert.False(RemoteConfigControl.instance.configVersion.EnableLevelBonus);
        Assert.Equal("Level110", Game.Levels.index[0]);
        Assert.Equal(2, server.Requests.Count);

        // With the server gone, the second run can only take the order from what the first one
        // stored: "7, 3" becomes Level7, Level3.
        server.Dispose();
        Start(Asking(server));
        Game.WaitForLevel();
        Assert.Equal(["Level7", "Level3"], Game.Levels.index);
    }

    [Theory]
    [InlineData("down", "Fetch failed for unknown reason")]
    [InlineData("hangs", null)]
    [InlineData("hangs in the body", null)]
    [InlineData("throttles", "Fetch throttled until ")]
    [InlineData("is not HTTP", "Fetch failed for unknown reason")]
    [InlineData("is not JSON", "Fetch failed for unknown reason")]
    [InlineData("is no object", "Fetch failed for unknown reason")]
    [InlineData("floods", "Fetch failed for unknown reason")]
    public void A_bad_server_neither_holds_up_the_start_nor_damages_the_cached_record(string fault, string? logged)
    {
        using var server = new LoopbackServer();
        // "down" falls to the default arm and is handled below. Cutting the last five characters
        // off the good answer leaves its JSON unclosed.
        _ = fault switch
        {
            "hangs" => server.Hang(),
            "hangs in the body" => server.HangInBody(),
            "throttles" => server.Throttle(),
            "is not HTTP" => server.SendGarbage(),
            "is not JSON" => server.Answer(goodAnswer[..^5]),
            "is no object" => server.Answer("[1]"),
            "floods" => server.Flood(),
            _ => server,
        };
        // Asking reads Url after this, and the using disposes the server once more, so
        // LoopbackServer must allow both.
        if (fault == "down")
            server.Dispose();

        // The record is stored before the game starts, as if an earlier run had cached it.
        Start(Asking(server), () => Preferences.SetString(RemoteConfigControl.remoteKey, Record));
        Until(() => OpenScene == "Main");
        // Game seconds: whatever the server does, the main scene must open within this span.
        Assert.InRange(Clock.Time, 2, 3.1f);
        // The two hanging cases have no line to wait for, as their fetch may still be open when
        // the test ends.
        if (logged is not null)
            UntilAnswered(() => Infos.Exists(line => line.StartsWith(logged)));
        Game.WaitForLevel();

        Assert.Equal(Record, Preferences.GetString(RemoteConfigControl.remoteKey));
        Assert.Equal(["Level7", "Level3"], Game.Levels.index);
        Assert.True(AnalyticsBackendManager.Instance is { isLoaded: true, IsRemoteConfigReady: false });
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_server_that_throttles_is_left_alone_and_the_values_in_force_stay()
    {
        using var server = new LoopbackServer().Answer("""{"ad_capping_time": 30}""");
        Start(Asking(server));
        UntilAnswered(() => GameHasFetched);

        server.Throttle();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var fetch = Sdk.RemoteConfig.Fetch(TimeSpan.Zero);
            UntilAnswered(() => fetch.IsFaulted);
        }
        Sdk.RemoteConfig.Activate();
        // The start made two requests. Of the two failed fetches only the first reached the
        // server, which makes three, and Activate afterwards leaves the 30 in force.
        Assert.Equal((3, 30), (server.Requests.Count, GetValues("ad_capping_time").Integer));
    }

    [Fact]
    public void Out_of_the_box_the_shipped_values_apply_just_after_the_back_end_is_ready()
    {
        Start(WithoutAds);
        Until(AnalyticsBackendManager.Instance.IsBackendReady);
        // Readiness comes one frame before the values: the capping time is still 0 here and
        // becomes 180 with the next step.
        Assert.Equal(0, interstitialCappingTime);

        Game.Step();
        Assert.Equal((180, 2, true), (interstitialCappingTime, interstitialStartLevel, enableLevelBonus));
        // The multiples of five from 5 to 65.
        Assert.Equal(Enumerable.Range(1, 13).Select(i => i * 5), levelRateGamePopUp);
        Assert.Equal(ConfigLevel.BuiltInOrder, configLevel);
    }

    [Fact]
    public void The_file_is_laid_over_the_shipped_values_and_a_rate_level_that_is_no_integer_is_skipped()
    {
        // In a raw string opened with two dollar signs, single braces are literal and double ones
        // insert a value. The record goes in as an object, not as a string, and must still be
        // stored with exactly the same text.
        Folder.Write("remote-config.json", $$"""
            {"enable_level_bonus": false, "inters_start_level": "4", "popup_rate_us_level": "3, x,9,",
             "{{RemoteConfigControl.remoteKey}}": {{Record}}}
            """);
        Start(WithoutAds);
        Until(() => GameHasFetched);

        // The file does not name the capping time, so the shipped 180 stays, while the quoted "4"
        // is read as a number.
        Assert.Equal((180, 4, false), (interstitialCappingTime, interstitialStartLevel, enableLevelBonus));
        // From "3, x,9," the x and the empty last piece are dropped, and the space is no obstacle.
        Assert.Equal([3, 9], levelRateGamePopUp);
        Assert.Equal(Record, Preferences.GetString(RemoteConfigControl.remoteKey));
    }

    [Fact]
    public void A_remote_number_out_of_its_range_is_refused_by_name_and_its_default_applies_in_every_copy()
    {
        Folder.Write("remote-config.json", """{"inters_start_level": 99999999999, "ad_capping_time": -50}""");
        Start(WithoutAds);
        Until(() => GameHasFetched);

        // A refused value falls back to the default in code, 0 for the capping time, and not to
        // the shipped 180.
        Assert.Equal((0, 2), (interstitialCappingTime, interstitialStartLevel));
        var gameCopy = RemoteConfigControl.instance.interstitialCappingTime;
        Assert.Equal((0, 0), (gameCopy, Preferences.GetInt("ad_capping_time")));
        var warnings = Game.Logged(LogLevel.Warning);
        Assert.Contains(warnings, line => line.Contains("\"inters_start_level\""));
        Assert.Contains(warnings, line => line.Contains("\"ad_capping_time\""));
    }

    /// <summary>
    /// An empty answer gives a capping time of 0 instead of the shipped 180, and the start level is
    /// 2 in spite of the 4 in the file.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"ad_capping_time": 30}""", 30)]
    public void A_server_takes_the_place_of_both_the_shipped_values_and_the_file(string answer, int cappingTime)
    {
        Folder.Write("remote-config.json", """{"inters_start_level": 4}""");
        using var server = new LoopbackServer().Answer(answer);
        Start(Asking(server));
        UntilAnswered(() => GameHasFetched);
        Assert.Equal((cappingTime, 2), (interstitialCappingTime, interstitialStartLevel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_in_an_address_reaches_its_server_but_neither_the_log_nor_the_events(bool isUp)
    {
        using var server = new LoopbackServer().Answer("", status: 403);
        if (!isUp)
            server.Dispose();
        // Puts a user and password before the host and a key in the query, so that both forms are
        // looked for in the output.
        var address = server.Url.Replace("//", "//player:s3cret@") + "?key=s3cret";
        Start(OnTestPanel with { Analytics = true, RemoteConfigUrl = address, GeolocationUrl = address });
        UntilAnswered(() => Infos.Contains("Locating...") && Infos.Contains("Fetch failed for unknown reason"));

        // Sorted, because the two services may ask in either order.
        Assert.Equal(isUp ? ["/?key=s3cret", "/json?key=s3cret"] : [], server.Requests.Order());
        Assert.DoesNotContain(Game.Lines.Select(line => line.Text).Concat(Events), line => line.Contains("s3cret"));
    }

    static GameSettings Asking(LoopbackServer server) => WithoutAds with { RemoteConfigUrl = server.Url };
}
