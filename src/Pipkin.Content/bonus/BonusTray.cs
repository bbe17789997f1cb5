namespace Pipkin.Content;

/// <summary>Keeps the tray under the eraser with the number left, and the spinner up until the picture is there.</summary>
sealed class BonusTray(SpawnLevelBonus scene, SceneObject spinner, SceneObject tray, Label count) : Component
{
    int? shown;

    protected override void LateFrame()
    {
        spinner.Active = scene.levelBonus is null;
        tray.Active = scene.levelController?.itemDrags[0].Object.Active ?? false;

        var row = BonusLevelManager.Instance.CurrentRow;
        if (shown != row.eraserAmount)
            (shown, count.Text) = (row.eraserAmount, row.isComplete ? "× ∞" : $"× {row.eraserAmount}");
    }
}
