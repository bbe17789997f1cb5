/*
 * Fills one slot of the level list and starts its level when clicked. LoadLevel stores the
 * position and draws number and icon, but leaves the state markers alone; ShowState sets those
 * whenever the slot is switched on, comparing the position with DataManager's current and unlocked
 * levels. LoadLevel has to come first, since both comparisons read the stored position.
 */
namespace Pipkin;

/// <summary>One level in the level list: its number, its icon, and whether it is open, current or locked.</summary>
public sealed class SelectLevelSlot : Control
{
    public Group canvasGroup = null!;
    public PlaySound playSound = null!;
    public SceneObject uINormal = null!, uICurrentLevel = null!, uILock = null!;
    public Label levelText = null!;
    public Image icon = null!;

    /// <summary>The position in the play order, from 0.</summary>
    public int level;

    public Vector2 GetSize => Object.Size;

    bool IsCurrent => level == DataManager.CurrentLevel;
    /// <summary>
    /// The unlocked amount is itself an open position: with 4, positions 0 to 4 are open and 5 is
    /// the first locked.
    /// </summary>
    bool IsLocked => level > DataManager.levelUnlockAmount;

    public void LoadLevel(int level)
    {
        this.level = level;
        levelText.Text = $"Level {level + 1}";
        // The label counts positions from 1, while the icon's number comes from the table's key,
        // so the two can differ.
        var key = LevelManager.Instance.levelTable.GetLevel(level);
        icon.Sprite = Resources.Load<Sprite>($"icon_level/level_{LevelKey.NumberIn(key)}");
        // An image without a sprite would be a white box.
        icon.Enabled = icon.Sprite is not null;
    }

    public void SetActiveSlot(bool active) =>
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.TakesPresses) = (active ? 1 : 0, active, active);

    public void SetActiveCurrentLevel(bool active) => uICurrentLevel.Active = active;

    public void SetActiveLockUI(bool active) => uILock.Active = active;

    public void SetActiveNormalUI(bool active) => uINormal.Active = active;

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (IsLocked || IsCurrent)
            return;
        playSound.Play();
        DataManager.MoveTo(level);
        GameManager.Instance.NextLevel();
        Resources.UnloadUnused();
        Observer.Instance.Notify(ObserverName.ON_SELECT_LEVEL);
    }

    internal void ShowState()
    {
        SetActiveCurrentLevel(IsCurrent);
        // Being current wins over being locked, so exactly one of the three markers is on.
        SetActiveLockUI(IsLocked && !IsCurrent);
        SetActiveNormalUI(!IsLocked && !IsCurrent);
    }

    protected override void SwitchedOn() => ShowState();
}
