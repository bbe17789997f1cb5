namespace Pipkin;

/// <summary>The way an arrow points.</summary>
public enum SortType { UP, DOWN, LEFT, RIGHT }

/// <summary>An arrow of a sort level: one of the sequence to remember, or a button that repeats it.</summary>
public sealed class ItemSortArrow : Component
{
    public Collider? collider2D;

    /// <summary>The ring that lights up while the preview points at this arrow.</summary>
    public SpriteView? circleLight;

    public SortType sortType;

    /// <summary>This arrow of the sequence has been repeated.</summary>
    public bool done;

    public void SetPreviewEffect(bool active) => circleLight?.Enabled = active;

    public void SetActiveCollider(bool active) => collider2D?.Enabled = active;

    // On waking, because an arrow that starts hidden is shown and lit in one frame.
    protected override void Wake() => SetPreviewEffect(false);
}
