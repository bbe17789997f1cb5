namespace Pipkin;

/// <summary>The magnifier, which doubles in size while it is held.</summary>
public sealed class ItemGlass : ItemDrag
{
    public override void OnSelect()
    {
        base.OnSelect();
        ScaleTo(2);
    }
}
