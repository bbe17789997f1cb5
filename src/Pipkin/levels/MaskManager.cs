namespace Pipkin;

/// <summary>Puts one of the frames, by chance, around each level.</summary>
public sealed class MaskManager : Pellox.Singleton<MaskManager>
{
    public SpriteView? mask;
    public Sprite[] graphic = [];

    public void RandomMask() => mask?.Sprite = Utils.GetRandom(graphic);
}
