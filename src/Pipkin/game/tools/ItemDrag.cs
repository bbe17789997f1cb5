namespace Pipkin;

/// <summary>A tool or a movable thing: how it looks when it is picked up, dropped or sent back.</summary>
public class ItemDrag : Component
{
    public const string sortingSelect = Layers.ItemSelect, sortingDeselect = Layers.Front;

    const float ColliderOffSeconds = 0.1f, ScaleSeconds = 0.2f;

    /// <summary>From a pick until it is sent back; a drop does not clear it.</summary>
    public bool isSelect;

    public SpriteView icon = null!;

    /// <summary>Its look in play and its look at rest. Where one is not set, the icon keeps its picture.</summary>
    public Sprite? iconSelect, iconNomal;

    public Collider collider = null!;

    /// <summary>The kind of level that it is the right tool for.</summary>
    public LevelType levelType;

    public Vector2 initPos, initScale;
    public bool needChangeSortOrder = true;
    public float deSelectScale = 0.75f, selectScale = 1.15f;

    IDisposable? disposable;
    Tween? scaling;

    /// <summary>The frame of the last pick, which tells a press that picks it up from one after a drop.</summary>
    public int SelectedInFrame { get; private set; } = -1;

    public virtual void OnSelect()
    {
        (isSelect, SelectedInFrame) = (true, Clock.FrameCount);
        Show(iconSelect, needChangeSortOrder ? sortingSelect : null);
        // Once it is out of the way, a probe finds what lies beneath it.
        disposable?.Dispose();
        disposable = After(ColliderOffSeconds, () => collider.Enabled = false);
        ScaleTo(selectScale);
    }

    /// <summary>Drops it where it is.</summary>
    public virtual void OnDeselect() => PutDown(iconSelect);

    public virtual void SetBack()
    {
        isSelect = false;
        Object.LocalPosition = initPos;
        PutDown(iconNomal);
    }

    protected override void FirstFrame() => (initPos, initScale) = (Object.LocalPosition, Object.LocalScale);

    protected void Show(Sprite? look, string? layer)
    {
        icon.Sprite = look ?? icon.Sprite;
        icon.SortingLayer = layer ?? icon.SortingLayer;
    }

    /// <summary>Shrinks at once, then grows back to its own size.</summary>
    protected void Dip(float factor)
    {
        Object.LocalScale *= factor;
        ScaleTo(1);
    }

    protected void ScaleTo(float factor)
    {
        scaling?.Kill();
        scaling = Object.TweenScale(initScale * factor, ScaleSeconds);
    }

    void PutDown(Sprite? look)
    {
        Show(look, needChangeSortOrder ? sortingDeselect : null);
        disposable?.Dispose();
        collider.Enabled = true;
        Dip(deSelectScale);
    }
}
