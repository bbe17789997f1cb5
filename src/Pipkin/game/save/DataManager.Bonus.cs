namespace Pipkin;

// The bonus levels' save: one JSON text among the preferences.
public static partial class DataManager
{
    public const string LevelBonusSave = "LevelBonusSave";

    /// <summary>A fresh copy, with one sound row for each bonus level. What had to be put right is stored.</summary>
    public static LevelBonusSave GetLevelUnlockSave()
    {
        var text = Preferences.GetString(LevelBonusSave);
        var stored = ParseBonusSave(text);
        var save = new LevelBonusSave();
        foreach (var (place, data) in BonusLevelManager.Instance.levelBonusDatabase.levelBonusDatas.Index())
        {
            var layers = data.preview.Build().Get<LevelBonus>()!.LayerAmount;
            var row = stored?.levelBonusSaveInfos?.Find(kept => kept?.level == data.level)
                ?? new() { level = data.level, layerAmount = layers, eraserAmount = place == 0 ? 2 : 1 };
            row.BringIntoRange(layers);
            save.levelBonusSaveInfos.Add(row);
        }
        if (JsonText.Write(save) != text)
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
