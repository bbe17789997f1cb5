namespace Pipkin;

/// <summary>A developer's list of every level, to jump to any of them. Nothing in the game opens it.</summary>
public sealed class CheatPopup : Component, IScrollSource
{
    static readonly Vector2 itemSize = new(800, 150);

    public ScrollList Scroll = null!;
    public LevelTable levelTable = null!;

    /// <summary>Builds a row that holds a button and a label.</summary>
    public Template item = null!;

    public int GetNumberOfCells(ScrollList scroller) => levelTable.levelPrefabs.Length;

    public float GetCellViewSize(ScrollList scroller, int dataIndex) => itemSize.Y;

    public ScrollRow GetCellView(ScrollList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetRow<ScrollRow>(item);
        row.Object.Size = itemSize;

        var button = row.Object.All<Button>().First();
        button.ClearListeners();
        button.Clicked += () =>
        {
            LevelManager.Instance.JumpToLevel(dataIndex);
            Object.Active = false;
        };

        var number = LevelKey.NumberIn(levelTable.levelPrefabs[dataIndex]);
        row.Object.All<Label>().First().Text = $"Level {dataIndex + 1}<size=30>( level in doc:{number})";
        return row;
    }

    protected override void FirstFrame() => Scroll.Source = this;
}
