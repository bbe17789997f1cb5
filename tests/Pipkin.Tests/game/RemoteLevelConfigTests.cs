/*
 * Checks how a remotely fetched level record is applied, cached and replaced by built-in values
 * when it is bad. Start seeds the preferences with a cached record and plugs in a fake provider,
 * and Fetch then takes the holder through one complete fetch. The fake withholds its values until
 * the test completes Activation, so each test must set Values or LastFetch before that point. Two
 * tests go without that helper: one has a provider that throws, the other checks what sets the
 * fetch off.
 */
using Pipkin.Providers;

namespace Pipkin.Tests;

public class RemoteLevelConfigTests
{
    const string Cached = """{"EnableLevelBonus":true,"StageOrder":"1,2"}""";
    const string Fetched = """{"EnableLevelBonus":false,"StageOrder":"7,8,9"}""";

    readonly SlowToActivate remote = new();

    static RemoteConfigControl Holder => RemoteConfigControl.instance;

    TestGame Start() => TestGame.AtLevel(1, change: game =>
    {
        Sdk.RemoteConfig = remote;
        // A record that is already stored is kept, so this seed cannot overwrite a fetched one.
        if (!Preferences.Has(RemoteConfigControl.remoteKey))
            Preferences.SetString(RemoteConfigControl.remoteKey, Cached);
        return TestGame.BlankLevels(game);
    });

    /// <summary>
    /// Can run once per test, because SetResult throws on a task that is already complete. xUnit
    /// makes a new instance, and so a new provider, for each case.
    /// </summary>
    void Fetch(TestGame game)
    {
        var outcomes = 0;
        Holder.OnFetchDone = () => outcomes++;
        Holder.InitializeBackend();
        // These steps let the holder get as far as waiting for the activation. Values read before
        // it is complete would come back empty.
        game.Step(3);
        remote.Activation.SetResult();
        game.Step(3);
        // Exactly one call is expected whether the fetch succeeded, failed or is still pending.
        Assert.Equal(1, outcomes);
    }

    [Fact]
    public void A_fetched_switch_applies_at_once_and_a_fetched_order_from_the_next_start()
    {
        remote.Values = new() { [RemoteConfigControl.remoteKey] = Fetched, ["ad_capping_time"] = "30" };
        using var game = Start();
        Fetch(game);

        Assert.False(Holder.configVersion.EnableLevelBonus);
        // The running game keeps the order "1,2" that it started with, although the new record is
        // already in force and stored. Changing the list under a player would move the levels in
        // mid-game.
        Assert.Equal(["Level1", "Level2"], game.Levels.index);
        // Spelled out instead of using remoteKey, so that a changed key, which would orphan the
        // records already stored, fails here.
        Assert.Equal(Fetched, Preferences.GetString("Brindoq_Config_1_1"));
        Assert.Equal(30, Preferences.GetInt("ad_capping_time"));

        using var next = game.Restart();
        Assert.Equal(["Level7", "Level8", "Level9"], next.Levels.index);
    }

    [Theory]
    [InlineData(FetchStatus.Pending, FetchFailure.None, "Latest Fetch call still pending.")]
    [InlineData(FetchStatus.Failure, FetchFailure.Throttled, "Fetch throttled until ")]
    [InlineData(FetchStatus.Failure, FetchFailure.Error, "Fetch failed for unknown reason")]
    public void A_fetch_that_brings_nothing_leaves_the_cached_record(FetchStatus status, FetchFailure why, string line)
    {
        remote.LastFetch = new(status, why);
        using var game = Start();
        Fetch(game);

        Assert.Contains(game.Lines, logged => logged.Text.StartsWith(line));
        // The flag says that the attempt is over, not that it worked: it is true after a failure
        // and false while a fetch is pending.
        Assert.Equal(status == FetchStatus.Failure, Holder.fetched);
        Assert.Equal(Cached, Holder.configVersion.ToJson());
    }

    [Fact]
    public void A_provider_that_throws_has_failed_its_fetch_and_the_game_hears_of_it()
    {
        (remote.Throws, remote.LastFetch) = (true, new(FetchStatus.Failure, FetchFailure.Error));
        // Activation is left incomplete here, so the outcome can come from nothing but the
        // exception.
        using var game = Start();
        var outcomes = 0;
        Holder.OnFetchDone = () => outcomes++;
        Holder.InitializeBackend();
        game.Step(3);

        Assert.Equal(1, outcomes);
        Assert.Contains(game.Lines, logged => logged.Text == "Fetch encountered an error.");
        Assert.Equal(Cached, Holder.configVersion.ToJson());
    }

    /// <summary>
    /// Both texts put the built-in record in force, but they differ in what is stored: the empty
    /// one overwrites the cached record with the built-in one, while the broken JSON leaves the
    /// cached record as it was.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{\"StageOrder\":", false)]
    public void The_built_in_record_stands_in_for_a_bad_one_and_is_cached_for_an_empty_one(string text, bool cached)
    {
        remote.Values[RemoteConfigControl.remoteKey] = text;
        using var game = Start();
        Fetch(game);

        Assert.Equal(ConfigLevel.BuiltInOrder, Holder.configVersion.StageOrder);
        Assert.Equal(cached ? new ConfigLevel().ToJson() : Cached, Preferences.GetString("Brindoq_Config_1_1"));
    }

    /// <summary>
    /// The second case shows that nothing is merged from the cache: the cached order is "1,2", yet
    /// the missing StageOrder comes out as BuiltInOrder.
    /// </summary>
    [Theory]
    [InlineData("""{"StageOrder":"7,8"}""", true, "7,8")]
    [InlineData("""{"EnableLevelBonus":false}""", false, ConfigLevel.BuiltInOrder)]
    public void A_member_that_the_fetched_record_lacks_is_the_built_in_one(string text, bool bonus, string order)
    {
        remote.Values[RemoteConfigControl.remoteKey] = text;
        using var game = Start();
        Fetch(game);

        Assert.Equal((bonus, order), (Holder.configVersion.EnableLevelBonus, Holder.configVersion.StageOrder));
    }

    [Fact]
    public void The_fetch_waits_for_the_services_own()
    {
        using var game = TestGame.WithBlankLevels();
        Assert.False(Holder.isBackendInitialized);
        // The test does not call InitializeBackend itself. Initializing the analytics services has
        // to set the fetch off.
        AnalyticsBackendManager.Instance.Initialize();
        Assert.True(game.WaitUntil(() => Holder.fetched));
    }

    /// <summary>
    /// Stands between a finished fetch and its activation for as long as a test likes.
    /// </summary>
    sealed class SlowToActivate : IRemoteConfig
    {
        public Dictionary<string, string> Values = [];

        public TaskCompletionSource Activation { get; } = new();
        public RemoteConfigSettings Settings { get; set; } = new();
        public FetchRecord LastFetch { get; set; } = new(FetchStatus.Success);

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

        public bool Throws { get; set; }

        /// <summary>
        /// The exception leaves the call itself, not the returned task, so a caller that looks at
        /// the task alone would not catch it.
        /// </summary>
        public Task Fetch(TimeSpan cacheExpiration) =>
            Throws ? throw new InvalidOperationException("The provider broke.") : Task.CompletedTask;

        public Task Activate() => Throws ? throw new InvalidOperationException("The provider broke.") : Activation.Task;

        public Task FetchAndActivate() => Activate();

        /// <summary>
        /// A key without a value reads as an empty text, the same as any key before activation.
        /// </summary>
        public RemoteValue GetValue(string key) =>
            new(Activation.Task.IsCompleted ? Values.GetValueOrDefault(key, "") : "");
    }
}
