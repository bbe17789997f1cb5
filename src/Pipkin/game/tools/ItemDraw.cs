namespace Pipkin;

/// <summary>The pencil: a pick lifts it out of the tray, and it keeps its size and its collider.</summary>
public sealed class ItemDraw : ItemDrag
{
    const float Lift = 1, DipFactor = 0.75f;

    /// <summary>The mark that shows while it draws.</summary>
    public SpriteView? iconSelectDraw;

    public override void OnSelect() => Stand(isPicked: true);

    public override void OnDeselect()
    {
        Object.LocalPosition = initPos;
        iconSelectDraw?.Enabled = false;
        Show(iconSelect, sortingSelect);
    }

    public override void SetBack()
    {
        Stand(isPicked: false);
        Dip(DipFactor);
    }

    void Stand(bool isPicked)
    {
        isSelect = isPicked;
        Show(isPicked ? iconSelect : iconNomal, sortingDeselect);
        collider.Enabled = true;
        Object.LocalPosition = initPos + new Vector2(0, isPicked ? Lift : 0);
    }
}
