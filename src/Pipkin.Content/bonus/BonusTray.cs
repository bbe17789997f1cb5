namespace Pipkin.Content;

/// <summary>Shows the tray and the number of erasers left, and a spinner until the picture is there.</summary>
sealed class BonusTray(SpawnLevelBonus scene, SceneObject spinner, SceneObject tray, Label count, Label caption)
    : Component
{
    int? shown;

    protected override void LateFrame()
    {
        spinner.Active = scene.levelBonus is null;
        tray.Active = scene.levelController?.itemDrags[0].Object.Active ?? false;

        var row = BonusLevelManager.Instance.CurrentRow;
        if (shown == row.eraserAmount)
            return;
        shown = row.eraserAmount;
        (count.Text, caption.Text) = row.isComplete
            ? ("∞", "A finished picture is free to play again")
            : ($"× {shown}", "Each layer uses up one eraser");
    }
}
