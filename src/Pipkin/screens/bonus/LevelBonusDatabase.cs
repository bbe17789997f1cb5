namespace Pipkin;

/// <summary>The bonus levels, in the order in which they are unlocked.</summary>
public sealed class LevelBonusDatabase
{
    public List<LevelBonusData> levelBonusDatas = [];
}

/// <summary>One bonus level.</summary>
public sealed class LevelBonusData
{
    /// <summary>Its own index in the database.</summary>
    public int level;

    /// <summary>The shown level number that its locked badge names.</summary>
    public int levelUnlock;

    public string levelTitle = "";

    /// <summary>Its root carries a <see cref="LevelBonus"/> and a <see cref="LevelController"/>.</summary>
    public Template prefab = null!;

    /// <summary>The same for the chooser: as many layers, but nothing to rub, so it costs little to build.</summary>
    public Template preview = null!;
}
