using Pipkin.Trevalo.Ads;

namespace Pipkin;

/// <summary>The heads-up display: the level's number and title, the hint, the skip and the tutorial hand.</summary>
public sealed class MainPopup : UIPopup
{
    const string HandName = "Hand";

    public Label levelLabel = null!;
    public Label levelTitle = null!;

    /// <summary>Carries a <see cref="HintButton"/> and a <see cref="Button"/>.</summary>
    public SceneObject hintButton = null!;

    /// <summary>This level's hint has been granted, so showing it again is free.</summary>
    public bool isBuyHint;

    static MainPopup() => Statics.OnReset(() => onNextLevelWithAds = null);

    /// <summary>Raised after a level has been skipped.</summary>
    public static event Action? onNextLevelWithAds;

    bool IsHintFree => DataManager.IsFreeHint || isBuyHint;

    /// <param name="param">The level's label and its title.</param>
    public override UIPopup? Init(params object[] param)
    {
        isBuyHint = false;
        (levelLabel.Text, levelTitle.Text) = ($"{param[0]}", $"{param[1]}");
        CheckHint();
        return base.Init(param);
    }

    public void CheckHint() => hintButton.Get<HintButton>()?.ChangeState(IsHintFree);

    public void ShowHint()
    {
        LevelManager.Instance.isShowTutorial = true;
        if (!IsHintFree)
            Sell("Click_Show_Hint", GrantHint);
        else if (LevelInPlay is { } level)
            GrantHint(level);
    }

    public void NextLevelWithAds() => Sell("Skip_Level", _ => Skip());

    public void ShowTutorial()
    {
        Log.Info("show tutorial");
        DestroyHintHand();
        var hand = Resources.Load<Template>("Tutorial/Hand")?.Instantiate(hintButton);
        var button = hintButton.Get<Button>();
        LevelManager.OnCompleteLevel += Remove;
        SelectLevelPopUp.onSelectLevel += Remove;
        onNextLevelWithAds += Remove;
        button?.Clicked += Remove;

        void Remove()
        {
            hand?.Destroy();
            LevelManager.OnCompleteLevel -= Remove;
            SelectLevelPopUp.onSelectLevel -= Remove;
            onNextLevelWithAds -= Remove;
            button?.Clicked -= Remove;
        }
    }

    public void DestroyHintHand()
    {
        foreach (var member in hintButton.Tree())
            if (member.Active && member.Name.Replace(Template.CopySuffix, "") == HandName)
                member.Destroy();
    }

    public void OnCloseLevelBonus(object? data) => DestroyHintHand();

    public void ShowTutorial2() { }

    public void GetFreeNoodix() { }

    protected override void FirstFrame()
    {
        DataManager.OnChangeNoodix += CheckHint;
        Observer.Instance.AddObserver(ObserverName.ON_CLOSE_LEVEL_BONUS, OnCloseLevelBonus);
    }

    protected override void Destroyed()
    {
        DataManager.OnChangeNoodix -= CheckHint;
        Observer.Instance.RemoveObserver(ObserverName.ON_CLOSE_LEVEL_BONUS, OnCloseLevelBonus);
    }

    static LevelBase? LevelInPlay => LevelManager.Instance is { isPlay: true } levels ? levels.CurrentLevel : null;

    // A pending win can end the level while the video runs; the reward is for that level or for none.
    static void Sell(string placement, Action<LevelBase> reward)
    {
        if (LevelInPlay is not { } level)
            return;
        Advertisements.Instance.ShowRewardedVideo(_ =>
        {
            if (LevelInPlay == level)
                reward(level);
        }, placement);
    }

    void GrantHint(LevelBase level)
    {
        isBuyHint = true;
        UIManager.Instance.ShowPopup<HintPopup>(level.tileHint);
        level.ShowHint();
        CheckHint();
    }

    void Skip()
    {
        LevelManager.Instance.TryAdvance();
        GameManager.Instance.NextLevel();
        Resources.UnloadUnused();
        onNextLevelWithAds?.Invoke();
        DestroyHintHand();
    }
}
