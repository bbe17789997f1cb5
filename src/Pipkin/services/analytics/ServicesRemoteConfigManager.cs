using Pipkin.Providers;

namespace Pipkin;

/// <summary>The services' remote values. They keep their initial values until a fetch has been activated.</summary>
public sealed class ServicesRemoteConfigManager
{
    const string CappingTimeKey = "ad_capping_time", StartLevelKey = "inters_start_level";
    const string LevelBonusKey = "enable_level_bonus", RateLevelsKey = "popup_rate_us_level";
    const string LevelOrderKey = "config_level";

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int interstitialCappingTime;

    public static int interstitialStartLevel = 2;
    public static bool enableLevelBonus = true;
    public static readonly List<int> levelRateGamePopUp = [];
    public static string configLevel = "";

    Action? mFetchSuccessCallback;

    static ServicesRemoteConfigManager() => Statics.OnReset(() =>
    {
        (interstitialCappingTime, interstitialStartLevel, enableLevelBonus, configLevel) = (0, 2, true, "");
        levelRateGamePopUp.Clear();
    });

    public static void SetupDefaultConfigs() => SetupDefaultConfigs(new Dictionary<string, object>
    {
        [CappingTimeKey] = 0,
        [StartLevelKey] = 2,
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
        mFetchSuccessCallback = fetchSuccessCallback;
        Attempt(config => MainThread.When(config.Fetch(TimeSpan.Zero), FetchComplete));
    }

    void FetchComplete(Task fetchTask)
    {
        if (FetchLog.Report(fetchTask) is not { Status: FetchStatus.Success } record)
            return;
        MainThread.When(Sdk.RemoteConfig.FetchAndActivate(), SetupRemoteConfigs);
        Log.Info($"Remote data loaded and ready (last fetch time {record.FetchTime})");
        mFetchSuccessCallback?.Invoke();
    }

    static void SetupRemoteConfigs(Task task)
    {
        if (!task.IsCompleted)
            return;
        interstitialCappingTime = Integer(CappingTimeKey);
        interstitialStartLevel = Integer(StartLevelKey);
        enableLevelBonus = GetValues(LevelBonusKey).Boolean;
        configLevel = GetValues(LevelOrderKey).Text;

        levelRateGamePopUp.Clear();
        foreach (var piece in GetValues(RateLevelsKey).Text.Split(','))
            if (int.TryParse(piece, out var level))
                levelRateGamePopUp.Add(level);
    }

    static int Integer(string key)
    {
        var value = GetValues(key);
        var number = (int)value.Integer;
        if (!int.TryParse(value.Text, out _))
            Log.Warning($"The remote \"{key}\" is not a 32-bit integer; it counts as {number}.");
        return number;
    }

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
