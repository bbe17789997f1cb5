namespace Pipkin;

/// <summary>A level that shows a sequence of arrows, and is won by repeating it on the arrow buttons.</summary>
public sealed class LevelSort : LevelBase
{
    const float LeadInSeconds = 1, ArrowSeconds = 0.5f, LingerSeconds = 1, WinSeconds = 0.75f;

    /// <summary>The sequence to repeat.</summary>
    public ItemSortArrow[] choose = [];

    /// <summary>The buttons.</summary>
    public ItemSortArrow[] option = [];

    /// <summary>One for each place in the sequence.</summary>
    public SceneObject?[] hints = [];

    public WinData winData = new();
    public bool isWin;

    /// <summary>From a wrong tap until the end of the preview that follows it.</summary>
    public bool isPreview;

    public float radiusClick = 0.5f;

    Routine? preview;

    public LevelSort() => levelType = LevelType.Sort;

    /// <summary>A preview is over and no wrong tap has come since. At any other time taps count for nothing.</summary>
    public bool IsAnswering { get; private set; }

    bool WantsHint => isShowHint && !endLevel;

    public override void ShowHint()
    {
        isShowHint = true;
        if (GetCurrentHint() < hints.Length)
            hintObj = hints[GetCurrentHint()];
        if (!isPreview)
            hintObj?.Active = true;
    }

    /// <summary>The place of the first arrow that is still hidden, or else 0.</summary>
    public int GetCurrentHint() => Math.Max(0, Array.FindIndex(choose, arrow => !arrow.Object.IsActiveInScene));

    public ItemSortArrow? GetCurrentNeedSort() => Array.Find(choose, arrow => !arrow.done);

    public bool CheckAllDone() => GetCurrentNeedSort() is null;

    public void EndLoading(object? data) => StartPreview();

    public void Win()
    {
        if (isWin || !CanComplete)
            return;
        winData.InvokeWin();
        isWin = true;
        Show(choose, false);
        Show(option, false);
        CompleteLevel();
    }

    public IEnumerable<Wait> PreviewChooseOption()
    {
        IsAnswering = false;
        HideHints();
        yield return Wait.Seconds(LeadInSeconds);

        SetButtonColliders(true);
        Show(choose, true);
        Show(option, false);
        foreach (var arrow in choose)
        {
            LightOnly(arrow);
            yield return Wait.Seconds(ArrowSeconds);
        }
        yield return Wait.Seconds(LingerSeconds);

        Show(choose, false);
        Show(option, true);
        LightOnly(null);
        (isPreview, IsAnswering) = (false, true);
        if (WantsHint)
            ShowHint();
    }

    public IEnumerable<Wait> DelayAction(Action action)
    {
        yield return Wait.Seconds(WinSeconds);
        action();
    }

    protected override void FirstFrame()
    {
        Observer.Instance.AddObserver(ObserverName.END_LOADING, EndLoading);
        if (Scenes.Find<Loading>() is null)
            StartPreview();
        falseIcon?.Object.Active = false;
    }

    protected override void Destroyed() => Observer.Instance.RemoveObserver(ObserverName.END_LOADING, EndLoading);

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi || isWin || !IsAnswering)
            return;
        if (Pointer.WasPressed)
            Tap();
        if (Pointer.WasReleased && WantsHint && !CheckAllDone())
            ShowHint();
    }

    static void Show(ItemSortArrow[] arrows, bool shown)
    {
        foreach (var arrow in arrows)
            arrow.Object.Active = shown;
    }

    void StartPreview()
    {
        preview?.Stop();
        preview = StartRoutine(PreviewChooseOption());
    }

    void Tap()
    {
        var tapped = Physics.Near(Pointer.WorldPosition, radiusClick)?.Object.Get<ItemSortArrow>();
        if (tapped is null || GetCurrentNeedSort() is not { } pending)
            return;
        if (tapped.sortType == pending.sortType)
            Reveal(pending);
        else
            StartOver(pending);
    }

    void Reveal(ItemSortArrow arrow)
    {
        hintObj?.Active = false;
        (arrow.Object.Active, arrow.done) = (true, true);
        SoundEx.Play(Clips.correct);
        if (!CheckAllDone())
            return;
        HideHints();
        SetButtonColliders(false);
        StartRoutine(DelayAction(Win));
    }

    /// <summary>Clears the row and shows it again, with the cross on the arrow that was missed.</summary>
    void StartOver(ItemSortArrow missed)
    {
        Warning();
        (isPreview, IsAnswering) = (true, false);
        HideHints();
        SetButtonColliders(false);
        foreach (var arrow in choose)
            (arrow.Object.Active, arrow.done) = (false, false);

        SoundEx.Play(Clips.wrong);
        if (falseIcon is null)
        {
            PreviewAgain();
            return;
        }
        falseIcon.Object.Position = missed.Object.Position;
        LevelFeedback.PulseCross(falseIcon).Then(PreviewAgain);
    }

    void PreviewAgain()
    {
        Show(option, false);
        StartPreview();
    }

    void LightOnly(ItemSortArrow? lit)
    {
        foreach (var arrow in choose)
            arrow.SetPreviewEffect(arrow == lit);
    }

    void SetButtonColliders(bool active)
    {
        foreach (var button in option)
            button.SetActiveCollider(active);
    }

    void HideHints()
    {
        foreach (var hint in hints)
            hint?.Active = false;
    }

    /// <summary>What happens when the whole sequence has been repeated.</summary>
    public sealed class WinData : SingleCueWin;
}
