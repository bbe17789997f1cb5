namespace Pipkin;

// From a won or skipped level to the next one.
public sealed partial class LevelManager
{
    const float SecondsBeforeWinScreen = 1;

    WinPopup? winScreen;
    SceneObject? ratePopup;

    public static event Action? OnCompleteLevel;

    /// <summary>Levels moved on to in this run.</summary>
    public int TotalPlay { get; private set; }

    bool IsAtBonusLevelNumber => levelShowLevelBonus.Contains(DataManager.levelUnlockAmount + 1);

    public void CompleteLevel(string textWin)
    {
        if (!TryAdvance())
            return;
        UIManager.Instance.HideMainUI();
        CurrentLevel!.DelayedCall(SecondsBeforeWinScreen, () =>
        {
            confettiFX?.Active = true;
            winScreen = UIManager.Instance.ShowPopup<WinPopup>(textWin);
            EventLevel.SentEventComplete($"Level{DataManager.CurrentLevelDisplay}");
        });
        OnCompleteLevel?.Invoke();
    }

    /// <summary>Moves the saved progress past the level in play. It works once a level, by win or by skip.</summary>
    public bool TryAdvance()
    {
        if (!isPlay)
            return false;
        isPlay = false;
        DataManager.CurrentLevel++;
        DataManager.CurrentLevelDisplay++;
        if (DataManager.levelUnlockAmount < DataManager.CurrentLevel)
        {
            DataManager.levelUnlockAmount++;
            DataManager.levelWinAmount++;
            if (IsAtBonusLevelNumber)
                DataManager.currentLevelBonus++;
        }
        return true;
    }

    public void LoadNewLevel()
    {
        TotalPlay++;
        DataManager.falseAmount = 0;
        InitLevel();
        CheckRate();
    }

    public void JumpToLevel(int index)
    {
        DataManager.MoveTo(index);
        LoadNewLevel();
    }

    public void CheckRate()
    {
        var display = DataManager.CurrentLevelDisplay;
        if (DataManager.RateIndex >= display || !levelRate.Contains(display + 1))
            return;
        DataManager.RateIndex = display;
        if (!DataManager.rate)
            ratePopup = Resources.Load<Template>("UI/Rate")?.Instantiate();
    }

    public void CheckUnlockLevelBonus()
    {
        if (DataManager.CurrentLevel < DataManager.levelUnlockAmount || !IsAtBonusLevelNumber)
            return;
        var chooser = BonusLevelManager.Instance;
        if (!chooser.CheckCanUnlockNextLevelBonus())
            return;
        chooser.isFirstShow = true;
        chooser.UnLockNewLevelBonus();
        DataManager.levelWinAmount = 0;
        if (Config.EnableLevelBonus)
            actionLoadLevelComplete += chooser.Show;
    }

    // Next is not the only way on: the level select and the bonus chooser load a level too.
    void DismissWinScreen()
    {
        confettiFX?.Active = false;
        if (winScreen is { IsAlive: true, canPress: true })
            winScreen.Hide();
        winScreen = null;
    }
}
