namespace Pipkin;

/// <summary>One row of the level list.</summary>
public sealed class ParentSlotView : ScrollRow
{
    /// <summary>Left to right.</summary>
    public SelectLevelSlot[] selectLevelSlots = [];

    /// <param name="data">The cells' positions in the play order; a cell left without one is hidden.</param>
    public void LoadData(IReadOnlyList<int> data)
    {
        foreach (var (i, slot) in selectLevelSlots.Index())
        {
            slot.SetActiveSlot(i < data.Count);
            if (i >= data.Count)
                continue;
            slot.LoadLevel(data[i]);
            slot.ShowState();
        }
    }
}
