/*
 * Fetches the remote configuration and copies it into static fields that other classes read, such
 * as the capping time used for interstitials. SetupDefaultConfigs should come first, then
 * FetchData; a successful fetch leads through FetchComplete to an activation, after which
 * SetupRemoteConfigs does the copying. Requests run inside Attempt, so a provider that throws
 * leaves the fields as they were.
 */
using Pipkin.Providers;

namespace Pipkin;

/// <summary>The services' remote values. They keep their initial values until a fetch has been activated.</summary>
public sealed class ServicesRemoteConfigManager
{
    const string CappingTimeKey = "ad_capping_time", StartLevelKey = "inters_start_level";
    const string LevelBonusKey = "enable_level_bonus", RateLevelsKey = "popup_rate_us_level";
    const string LevelOrderKey = "config_level";
    const int DefaultCappingTime = 0, DefaultStartLevel = 2;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int interstitialCappingTime;

    public static int interstitialStartLevel = DefaultStartLevel;
    public static bool enableLevelBonus = true;
    /// <summary>
    /// The same list is cleared and refilled in place, so code that holds on to it sees the new
    /// levels.
    /// </summary>
    public static readonly List<int> levelRateGamePopUp = [];
    public static string configLevel = "";

    Action? mFetchSuccessCallback;

    /// <summary>
    /// The reset must name each remote field; one left out would carry its old value past a reset.
    /// </summary>
    static ServicesRemoteConfigManager() => Statics.OnReset(() =>
    {
        (interstitialCappingTime, interstitialStartLevel, enableLevelBonus, configLevel) =
            (DefaultCappingTime, DefaultStartLevel, true, "");
        levelRateGamePopUp.Clear();
    });

    /// <summary>
    /// These go to the provider, not into the fields. The list of rating levels therefore stays
    /// empty until SetupRemoteConfigs has read it back.
    /// </summary>
    public static void SetupDefaultConfigs() => SetupDefaultConfigs(new Dictionary<string, object>
    {
        [CappingTimeKey] = DefaultCappingTime,
        [StartLevelKey] = DefaultStartLevel,
        [LevelBonusKey] = true,
        [RateLevelsKey] = "5,10,15,20,25,30,35,40,45,50,55,60,65",
        [LevelOrderKey] = ConfigLevel.BuiltInOrder,
    });

    public static void SetupDefaultConfigs(IReadOnlyDictionary<string, object>? defaults)
    {
        if (defaults is null)
            return;
        Attempt(config =>
        {
            config.SetDefaults(defaults);
            config.Settings = config.Settings;
        });
    }

    public static RemoteValue GetValues(string key) => Sdk.RemoteConfig.GetValue(key);

    /// <summary>The callback runs only for a success, and before the values are copied.</summary>
    public void FetchData(Action? fetchSuccessCallback)
    {
        // One callback is held at a time, that of the latest call; null means nobody is told.
        mFetchSuccessCallback = fetchSuccessCallback;
        Attempt(config => MainThread.When(config.Fetch(TimeSpan.Zero), FetchComplete));
    }

    void FetchComplete(Task fetchTask)
    {
        // The provider's record decides, not the task: if it is pending or failed, nothing is
        // activated and the callback does not run.
        if (FetchLog.Report(fetchTask) is not { Status: FetchStatus.Success } record)
            return;
        MainThread.When(Sdk.RemoteConfig.FetchAndActivate(), SetupRemoteConfigs);
        Log.Info($"Remote data loaded and ready (last fetch time {record.FetchTime})");
        mFetchSuccessCallback?.Invoke();
    }

    static void SetupRemoteConfigs(Task task)
    {
        // A failed or cancelled task is completed too, so the copying then goes ahead with
        // whatever values the provider holds.
        if (!task.IsCompleted)
            return;
        interstitialCappingTime = Sdk.RemoteConfig.GetCount(CappingTimeKey, DefaultCappingTime);
        interstitialStartLevel = Sdk.RemoteConfig.GetCount(StartLevelKey, DefaultStartLevel);
        enableLevelBonus = GetValues(LevelBonusKey).Boolean;
        configLevel = GetValues(LevelOrderKey).Text;

        // Emptied first, so that a second fetch does not list the levels twice.
        levelRateGamePopUp.Clear();
        foreach (var piece in GetValues(RateLevelsKey).Text.Split(',', StringSplitOptions.TrimEntries))
        {
            // From "5, 10,,x" the list gets 5 and 10; the empty piece is passed over silently and
            // "x" is logged.
            if (RemoteValue.AsCount(piece) is { } level)
                levelRateGamePopUp.Add(level);
            else if (piece != "")
                Log.Warning($"The remote \"{RateLevelsKey}\" holds a piece that is not a level; it is left out.");
        }
    }

    /// <summary>
    /// Catches what is thrown while the request is being made. A fetch that fails later shows in
    /// its task and the provider's record, which FetchComplete deals with.
    /// </summary>
    static void Attempt(Action<IRemoteConfig> request)
    {
        try
        {
            request(Sdk.RemoteConfig);
        }
        catch (Exception)
        {
            // The game plays as well on its initial values.
        }
    }
}
