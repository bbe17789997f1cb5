namespace Pipkin;

// The bonus levels' save: one JSON text among the preferences.
public static partial class DataManager
{
    public const string LevelBonusSave = "LevelBonusSave";

    /// <summary>
    /// The stored save, row for row. Only what would stop a bonus level from being played is put right, and then
    /// stored: each bonus level has its row in its place in the database, a fresh one if it had none, and that row's
    /// counts are ones that playing its picture could have left. Rows that no bonus level reads follow those.
    /// </summary>
    public static LevelBonusSave GetLevelUnlockSave()
    {
        var stored = ParseBonusSave(Preferences.GetString(LevelBonusSave));
        var storedRows = stored?.levelBonusSaveInfos;
        List<LevelBonusSaveInfo?> kept = [.. storedRows ?? []];
        var save = stored ?? new LevelBonusSave();
        save.levelBonusSaveInfos = [];
        var isMended = storedRows is null;
        foreach (var (place, data) in BonusLevelManager.Instance.levelBonusDatabase.levelBonusDatas.Index())
        {
            var layers = data.preview.Build().Get<LevelBonus>()!.LayerAmount;
            var fresh = new LevelBonusSaveInfo
            {
                level = data.level,
                layerAmount = layers,
                eraserAmount = place == 0 ? 2 : 1,
            };
            var row = kept.Find(candidate => candidate?.level == data.level) ?? fresh;
            kept.Remove(row);
            isMended |= row.BringIntoRange(fresh);
            save.levelBonusSaveInfos.Add(row);
        }
        save.levelBonusSaveInfos.AddRange(kept.OfType<LevelBonusSaveInfo>());
        if (isMended || !save.levelBonusSaveInfos.SequenceEqual(storedRows!))
            Store(save);
        return save;
    }

    /// <summary>Stores the chooser's copy, which is the only one that is ever changed.</summary>
    public static void StringLevelBonus() => Store(BonusLevelManager.Instance.levelBonusSave);

    static LevelBonusSave? ParseBonusSave(string text)
    {
        if (text == "")
            return null;
        var save = JsonText.Read<LevelBonusSave>(text, "The bonus save");
        if (save is null)
            Log.Info("<color=red>JSON DATA_HEROES not correct</color>");
        return save;
    }

    static void Store(LevelBonusSave save)
    {
        Preferences.SetString(LevelBonusSave, JsonText.Write(save));
        Preferences.Flush();
    }
}
