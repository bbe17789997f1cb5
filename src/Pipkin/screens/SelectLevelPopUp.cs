namespace Pipkin;

/// <summary>The list of levels, two to a row, from which the player goes back to one already reached.</summary>
public sealed class SelectLevelPopUp : UIPopup, IScrollSource
{
    const float WarmUpSeconds = 0.25f, RowHeightInCells = 1.25f;

    public Group canvasGroup = null!;

    /// <summary>A cell that is only measured.</summary>
    public SelectLevelSlot selectLevelSlot = null!;

    public ScrollList scrollList = null!;

    /// <summary>Builds a row, with a <see cref="ParentSlotView"/> on its root.</summary>
    public Template parentSlotView = null!;

    // Nothing reads these: the list places and keeps its own rows.
    public SceneObject? scrollRect, parentSlot;
    public List<SelectLevelSlot> selectLevelSlots = [];

    bool isWarm;

    static SelectLevelPopUp() => Statics.OnReset(() => onSelectLevel = null);

    public static event Action? onSelectLevel;

    static int LevelAmount => LevelManager.Instance.LevelAmount;

    float RowHeight => selectLevelSlot.GetSize.Y * RowHeightInCells;

    public override void Show()
    {
        base.Show();
        EndWarmUp();
        // The rows are filled anew, since progress has been made and icons have arrived since they were last seen.
        scrollList.Source = this;
        var current = DataManager.CurrentLevel;
        scrollList.Offset = RowHeight * (current / 2) + scrollList.Spacing * current * 0.5f;
        Log.Info($"Level list scrolled to {scrollList.Offset}");
    }

    public void ClosePopUp() => Object.Active = false;

    public void OnSelectLevel(object? data)
    {
        ClosePopUp();
        onSelectLevel?.Invoke();
    }

    public int GetNumberOfCells(ScrollList scroller) => LevelAmount / 2 + LevelAmount % 2;

    public float GetCellViewSize(ScrollList scroller, int dataIndex) => RowHeight;

    public ScrollRow GetCellView(ScrollList scroller, int dataIndex, int cellIndex)
    {
        var (row, first) = (scroller.GetRow<ParentSlotView>(parentSlotView), 2 * dataIndex);
        row.Object.Name = $"Cell {first} to {first + 1}";
        row.LoadData([.. Enumerable.Range(first, 2).Where(position => position < LevelAmount)]);
        return row;
    }

    /// <summary>It starts out active but unseen, so that its rows are built before anyone waits for them.</summary>
    protected override void FirstFrame()
    {
        scrollList.Source = this;
        Observer.Instance.AddObserver(ObserverName.ON_SELECT_LEVEL, OnSelectLevel);
        After(WarmUpSeconds, () =>
        {
            if (isWarm)
                return;
            ClosePopUp();
            EndWarmUp();
        });
    }

    protected override void Destroyed() =>
        Observer.Instance.RemoveObserver(ObserverName.ON_SELECT_LEVEL, OnSelectLevel);

    void EndWarmUp()
    {
        isWarm = true;
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.TakesPresses) = (1, true, true);
    }
}
