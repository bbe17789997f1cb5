namespace Pipkin;

/// <summary>Hides a popup once the level that it was opened for is won, left or put out of sight.</summary>
public sealed class HideWithLevel(UIPopup popup) : Component
{
    LevelBase? level;

    protected override void SwitchedOn() => level = LevelManager.Instance.CurrentLevel;

    protected override void Frame()
    {
        if (LevelManager.Instance.isPlay && level is { Object.IsActiveInScene: true })
            return;
        Enabled = false;
        popup.Hide();
    }
}
