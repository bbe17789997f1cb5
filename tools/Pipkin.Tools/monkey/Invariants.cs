using Pipkin.Providers;

namespace Pipkin.Tools;

/// <summary>What must hold after every frame of one player's game, across its restarts. A breach throws.</summary>
sealed class Invariants(int unlocked)
{
    /// <summary>A card is gone a few frames before the game hears of it.</summary>
    const int FramesToStartTime = 5;

    int framesStopped;
    LevelManager? manager;
    LevelBase? lastToUnlock;
    string? error;

    /// <summary>Call it with each new start.</summary>
    public void Watch(Driver game)
    {
        (manager, error) = (null, error ?? game.Errors.FirstOrDefault());
        Log.Written += line => error ??= line.Level == LogLevel.Error ? line.Text : null;
        game.FrameDone += Check;
    }

    public void Check()
    {
        Require(error is null, $"an error is logged: {error}");
        if (manager is not { IsAlive: true })
            manager = Scenes.Find<LevelManager>();
        CheckProgress(manager?.CurrentLevel);
        CheckLevels();

        var hasReason = Clock.Scale > 0 || AdCard.InFront is not null || Scenes.Find<ConsentDialog>() is not null;
        framesStopped = hasReason ? 0 : framesStopped + 1;
        Require(framesStopped <= FramesToStartTime, "game time stays stopped");
    }

    void CheckLevels()
    {
        // A numbered level may wait out of sight behind a bonus picture, but never behind another numbered one.
        var levels = Scenes.FindAll<LevelBase>(includeInactive: true);
        Require(
            levels.Count(level => level.Object.IsActiveInScene) <= 1
            && levels.Count(level => level is not LevelBonus) <= 1,
            "there are two levels at once");
        Require(
            manager is not { isPlay: true }
            || manager.CurrentLevel!.Object.Name
                == manager.levelTable.GetLevel(DataManager.CurrentLevel) + Template.CopySuffix,
            "the level in play is not the one at the saved position");
    }

    static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new InvalidOperationException(breach);
    }

    void CheckProgress(LevelBase? level)
    {
        var now = DataManager.levelUnlockAmount;
        if (now == unlocked)
            return;
        Require(now == unlocked + 1, $"levelUnlockAmount goes from {unlocked} to {now}");
        Require(level != lastToUnlock, "levelUnlockAmount rises twice for one level");
        (unlocked, lastToUnlock) = (now, level);
    }
}
