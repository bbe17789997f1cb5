namespace Pipkin;

/// <summary>A bonus level's erasers: one goes with each layer, and without any the player is offered another.</summary>
sealed class EraserBudget(LevelBonusSaveInfo row, LevelController tools, Button addEraser)
{
    /// <summary>Shows the eraser, or the offer in its place, or neither once the picture is finished.</summary>
    public void Show()
    {
        addEraser.Object.Active = !row.isComplete && row.eraserAmount <= 0;
        tools.SetActiveButtonEraser(!row.isComplete && row.eraserAmount > 0);
    }

    /// <summary>Playing a finished picture again costs nothing.</summary>
    public void SpendOnLayer()
    {
        Log.Info("Complete One Layer");
        if (row.isComplete)
            return;
        row.eraserAmount--;
        row.isComplete = --row.layerAmount <= 0;
        Show();
        DataManager.StringLevelBonus();
    }
}
