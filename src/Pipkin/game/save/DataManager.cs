namespace Pipkin;

/// <summary>The player's saved progress. Every access goes straight to the preferences.</summary>
public static partial class DataManager
{
    public const string CurrentLevelKey = "CurrentLevel";
    public const string CurrentLevelDisplayKey = "CurrentLevelDisplayKey";
    public const string LevelUnlockAmount = "levelUnlockAmount";
    public const string CurrentLevelBonus = "CurrentLevelBonus";
    public const string LevelWinAmount = "LevelWinAmount";
    public const string LevelBonusSpawn = "LevelBonusSpawn";
    public const string FalseAmount = "FalseAmount";
    public const string RateIndexKey = "RateIndexKey";
    public const string Rate = "Rate";
    public const string IsDoneTutorial = "IsDoneTutorial";
    public const string ReportChangeConfigKey = "ReportChangeConfigKey";
    public const string NoodixKey = "NoodixKey";

    /// <summary>
    /// The most that a saved level or count may be. A start refuses more as damage, so no write goes beyond it:
    /// the count stops there, far beyond any real one and far enough from the largest integer to go on counting.
    /// </summary>
    public const int MostSaved = 1_000_000_000;

    static DataManager() => Statics.OnReset(() => OnChangeNoodix = null);

    /// <summary>Raised by every write of the balance, even one that leaves it as it was.</summary>
    public static event Action? OnChangeNoodix;

    /// <summary>The position in play in the level order, from 0.</summary>
    public static int CurrentLevel
    {
        get => Preferences.GetCount(CurrentLevelKey);
        set => Keep(CurrentLevelKey, value);
    }

    /// <summary>The shown level number, less one.</summary>
    public static int CurrentLevelDisplay
    {
        get => Preferences.GetCount(CurrentLevelDisplayKey);
        set => Keep(CurrentLevelDisplayKey, value);
    }

    /// <summary>The highest position reached.</summary>
    public static int levelUnlockAmount
    {
        get => Preferences.GetCount(LevelUnlockAmount);
        set => Keep(LevelUnlockAmount, value);
    }

    /// <summary>The newest bonus level within reach; -1 before the first.</summary>
    public static int currentLevelBonus
    {
        get => Preferences.GetInt(CurrentLevelBonus, -1);
        set => Keep(CurrentLevelBonus, value);
    }

    /// <summary>New levels won since a bonus level was last unlocked.</summary>
    public static int levelWinAmount
    {
        get => Preferences.GetCount(LevelWinAmount);
        set => Keep(LevelWinAmount, value);
    }

    /// <summary>The bonus level that the bonus scene builds.</summary>
    public static int indexSpawnLevelBonus
    {
        get => Preferences.GetCount(LevelBonusSpawn);
        set => Keep(LevelBonusSpawn, value);
    }

    /// <summary>Wrong actions in this level since the hand last pointed at the hint.</summary>
    public static int falseAmount
    {
        get => Preferences.GetCount(FalseAmount);
        set => Keep(FalseAmount, value);
    }

    /// <summary><see cref="CurrentLevelDisplay"/> when the rate popup was last due.</summary>
    public static int RateIndex
    {
        get => Preferences.GetCount(RateIndexKey);
        set => Keep(RateIndexKey, value);
    }

    /// <summary>The player has gone to the store from the rate popup.</summary>
    public static bool rate
    {
        get => Preferences.GetInt(Rate) == 1;
        set => Preferences.SetInt(Rate, value ? 1 : 0);
    }

    /// <summary>The first run's hand has been shown.</summary>
    public static bool IsDoneTutorials
    {
        get => Preferences.GetInt(IsDoneTutorial) == 1;
        set => Preferences.SetInt(IsDoneTutorial, value ? 1 : 0);
    }

    /// <summary>The change number of the last level-order file applied.</summary>
    public static int ReportChangeConfig
    {
        get => Preferences.GetCount(ReportChangeConfigKey);
        set => Preferences.SetInt(ReportChangeConfigKey, value);
    }

    /// <summary>The balance of the hint currency.</summary>
    public static int Noodix
    {
        get => Preferences.GetCount(NoodixKey);
        set
        {
            Keep(NoodixKey, value);
            OnChangeNoodix?.Invoke();
        }
    }

    public static bool IsFreeHint => CurrentLevelDisplay == 0;

    public static bool TryRemoveNoodix(int amount)
    {
        if (Noodix < amount)
            return false;
        Noodix -= amount;
        return true;
    }

    static void Keep(string key, int value) => Preferences.SetInt(key, Math.Min(value, MostSaved));

    /// <summary>Sets the position in play and the shown number together.</summary>
    public static void MoveTo(int position) => CurrentLevel = CurrentLevelDisplay = position;
}
