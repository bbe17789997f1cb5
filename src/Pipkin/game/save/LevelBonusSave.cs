namespace Pipkin;

/// <summary>The progress of the bonus levels, one row for each.</summary>
public sealed class LevelBonusSave
{
    public List<LevelBonusSaveInfo> levelBonusSaveInfos = [];

    public LevelBonusSaveInfo? GetLevelBonusSaveInfo(int level) => levelBonusSaveInfos.Find(row => row.level == level);
}
