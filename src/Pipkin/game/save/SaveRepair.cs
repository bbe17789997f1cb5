/*
 * Mends the positions first, from the furthest sound one, then zeroes damaged counters, and last
 * derives the bonus level from the mended unlock position.
 */
namespace Pipkin;

/// <summary>Replaces saved numbers that no game could have written, keeping the progress that the rest show.</summary>
static class SaveRepair
{
    const int Limit = DataManager.MostSaved;

    static readonly string[] positions =
        [DataManager.LevelUnlockAmount, DataManager.CurrentLevelKey, DataManager.CurrentLevelDisplayKey];

    static readonly string[] counters =
    [
        DataManager.LevelWinAmount, DataManager.LevelBonusSpawn, DataManager.FalseAmount, DataManager.RateIndexKey,
        DataManager.NoodixKey,
    ];

    /// <param name="bonusLevels">The shown level numbers that unlock a bonus level.</param>
    public static void Run(IEnumerable<int> bonusLevels)
    {
        // A damaged position counts as 0 here: with 12, -5 and 9 the furthest is 12, and only the
        // -5 becomes 12.
        var furthest = positions.Max(key => IsDamaged(key) ? 0 : Preferences.GetInt(key));
        foreach (var key in positions)
            Mend(key, furthest);
        foreach (var key in counters)
            Mend(key, 0);

        // Positions start at 0 and shown numbers at 1, hence the + 1. With bonuses at 5, 10 and
        // 15, position 9 reaches two, so the index is 1.
        var bonusesReached = bonusLevels.Count(shown => shown <= DataManager.levelUnlockAmount + 1);
        Mend(DataManager.CurrentLevelBonus, bonusesReached - 1, least: -1);
    }

    /// <summary>
    /// A missing key is not damage.
    /// </summary>
    static bool IsDamaged(string key, int least = 0) =>
        Preferences.Has(key) && Preferences.GetInt(key, int.MinValue) is var value && (value < least || value > Limit);

    static void Mend(string key, int replacement, int least = 0)
    {
        if (!IsDamaged(key, least))
            return;
        Log.Warning($"The saved \"{key}\" is not a number from {least} to {Limit}; it is now {replacement}.");
        Preferences.SetInt(key, replacement);
    }
}
