namespace Pipkin;

/// <summary>The hint button's icon, and the badge that says it costs a video.</summary>
public sealed class HintButton : Component
{
    public SceneObject ads = null!;
    public SceneObject hint = null!;
    public Sprite? spriteAds;
    public Sprite? spriteHint;

    public void ChangeState(bool isFree) => ads.Active = !isFree;

    /// <summary>Swaps the pictures of the badge and the icon, or puts them back.</summary>
    public void SwitchIcon(bool isSwitch)
    {
        ads.Get<Image>()?.Sprite = isSwitch ? spriteHint : spriteAds;
        hint.Get<Image>()?.Sprite = isSwitch ? spriteAds : spriteHint;
    }
}
