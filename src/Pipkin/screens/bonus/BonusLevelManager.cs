using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>The chooser of the bonus levels, and the keeper of their save.</summary>
public sealed class BonusLevelManager : FindOnlySingleton<BonusLevelManager>
{
    public const string levelBonusIndexScene = "LevelBonus";

    public static readonly int amountUnlockLevelBonus = 4;

    /// <summary>The main canvas, which is off while a bonus level is played.</summary>
    public Canvas? canvasUI;

    /// <summary>Takes no input while the chooser is open.</summary>
    public Canvas? raycastCanvasUI;

    public SceneObject spawnPoint = null!;

    /// <summary>The panel, with the previews and every button but <see cref="btnshow"/>.</summary>
    public SceneObject graphic = null!;

    /// <summary>Off from the opening of the chooser to its closing.</summary>
    public SpriteView? mask;

    public SpriteMask? mask1;
    public Button btnNextLeft = null!, btnNextRight = null!, btnshow = null!, btnAddEraser = null!, btnPlay = null!;

    /// <summary>The badge that stands in place of Play on a locked bonus level.</summary>
    public Button btnUnlock = null!;

    public Label levelUnlockText = null!;
    public LevelBonusSave levelBonusSave = new();
    public LevelBonusDatabase levelBonusDatabase = new();
    public Vector2 startGPSize;

    /// <summary>The previews, in the database's order.</summary>
    public List<LevelBonus> levelBonus = [];

    /// <summary>The tools of the preview in view.</summary>
    public LevelController? currentLevelBonus;

    public int currentIndex;

    /// <summary>From the unlocking of a bonus level to the next <see cref="Close"/>.</summary>
    public bool isFirstShow;

    Tween? opening;

    /// <summary>The save row of the bonus level in view or in play.</summary>
    public LevelBonusSaveInfo CurrentRow => Rows[currentIndex];

    List<LevelBonusSaveInfo> Rows => levelBonusSave.levelBonusSaveInfos;

    EraserBudget Budget => new(CurrentRow, currentLevelBonus!, btnAddEraser);

    public bool CheckCanUnlockNextLevelBonus() => DataManager.currentLevelBonus < Rows.Count;

    public void UnLockNewLevelBonus() => Unlock(DataManager.currentLevelBonus);

    public void Show()
    {
        raycastCanvasUI?.TakesInput = false;
        LevelManager.Instance.PutLevelAway();
        SwitchMasks(false);
        CatchUp();
        graphic.Active = true;
        opening?.Kill();
        opening = graphic.TweenScale(startGPSize, 0.5f).Eased(Ease.Spring);
    }

    public void OnClickNextLeft() => TurnTo(currentIndex - 1);

    public void OnClickNextRight() => TurnTo(currentIndex + 1);

    public void OnClickPlay()
    {
        if (!graphic.Active)
            return;
        SetActiveUI(false);
        SetActivePopUpSelectLevelBonus(false);
        DataManager.indexSpawnLevelBonus = currentIndex;
        Scenes.Load(levelBonusIndexScene, additive: true);
    }

    /// <summary>Back to the numbered level at the saved position, which starts afresh.</summary>
    public void Close()
    {
        raycastCanvasUI?.TakesInput = true;
        FollowRemoteSwitch();
        SetActiveUI(true);
        SetActivePopUpSelectLevelBonus(false);
        SwitchMasks(true);

        var levels = LevelManager.Instance;
        levels.InitLevel();
        if (!isFirstShow)
            return;
        (isFirstShow, levels.isShowTutorial, levels.timePlay) = (false, false, 0);
        Observer.Instance.Notify(ObserverName.ON_CLOSE_LEVEL_BONUS);
    }

    public void SetActiveUI(bool active) => canvasUI?.Enabled = active;

    public void SetActivePopUpSelectLevelBonus(bool active)
    {
        opening?.Kill();
        (graphic.LocalScale, graphic.Active) = (startGPSize / 3, active);
    }

    /// <summary>Offers a video for one more eraser. The action runs only with the reward.</summary>
    public void AddEraserAmount(Action? actionComplete) => Advertisements.Instance.ShowRewardedVideo(_ =>
    {
        CurrentRow.eraserAmount++;
        DataManager.StringLevelBonus();
        Budget.Show();
        actionComplete?.Invoke();
    }, "Level_Bonus");

    public void OnLevelCompleteOnLayer(Action? actionCompleteAll) => Budget.SpendOnLayer();

    protected override void FirstFrame()
    {
        FollowRemoteSwitch();
        RemoteConfigControl.instance.OnFetchDone += FollowRemoteSwitch;
        startGPSize = graphic.LocalScale;
        SetActivePopUpSelectLevelBonus(false);
        levelBonusSave = DataManager.GetLevelUnlockSave();
        btnNextLeft.Clicked += OnClickNextLeft;
        btnNextRight.Clicked += OnClickNextRight;

        foreach (var data in levelBonusDatabase.levelBonusDatas)
        {
            var preview = data.preview.Instantiate(spawnPoint).Get<LevelBonus>()!;
            preview.completeOnLayer = () => OnLevelCompleteOnLayer(null);
            levelBonus.Add(preview);
        }
        CatchUp();
        if (DataManager.currentLevelBonus >= 0)
            Budget.Show();
    }

    void FollowRemoteSwitch() => btnshow.Object.Active = RemoteConfigControl.instance.configVersion.EnableLevelBonus;

    /// <summary>Brings locks and previews up to the saved progress, and turns to the newest bonus level.</summary>
    void CatchUp()
    {
        if (DataManager.currentLevelBonus >= Rows.Count)
            DataManager.currentLevelBonus = Rows.Count - 1;
        // A bonus level is earned by a win but unlocked by Next, which a player who quits never presses.
        for (var earned = 0; earned <= DataManager.currentLevelBonus; earned++)
            Unlock(earned);

        foreach (var (preview, row) in levelBonus.Zip(Rows))
            preview.LoadLayerData(row.layerAmount);
        TurnTo(Math.Max(0, DataManager.currentLevelBonus));
    }

    void Unlock(int index)
    {
        if (Rows.ElementAtOrDefault(index) is not { isUnlock: false } row)
            return;
        row.isUnlock = true;
        DataManager.StringLevelBonus();
    }

    void TurnTo(int index)
    {
        if (index < 0 || index >= levelBonus.Count)
            return;
        currentIndex = index;
        foreach (var (place, preview) in levelBonus.Index())
            preview.Object.Active = place == index;
        if (CurrentRow.isComplete)
            levelBonus[index].UnLockLevel();
        currentLevelBonus = levelBonus[index].Object.Get<LevelController>()!;
        currentLevelBonus.SetActiveButtonEraser(false);

        levelUnlockText.Text = $"Unlock Level {levelBonusDatabase.levelBonusDatas[index].levelUnlock}";
        (btnPlay.Object.Active, btnUnlock.Object.Active) = (CurrentRow.isUnlock, !CurrentRow.isUnlock);
        (btnNextLeft.Object.Active, btnNextRight.Object.Active) = (index > 0, index < levelBonus.Count - 1);
        btnAddEraser.Object.Active = false;
    }

    void SwitchMasks(bool on)
    {
        mask?.Enabled = on;
        mask1?.Enabled = on;
    }
}
