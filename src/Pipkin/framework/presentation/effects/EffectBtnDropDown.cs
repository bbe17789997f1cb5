/*
 * Both effects switch blurImage at once, then Resize tweens the height from its present value, so
 * reversing midway continues without a jump. The width is kept.
 */
namespace Pipkin;

/// <summary>Opens and closes the height of its object's rectangle.</summary>
public class EffectBtnDropDown : BehaviourController, IEffect
{
    public float openSize = 798, closeSize = 235;

    /// <summary>Shown while it is closed.</summary>
    public SceneObject blurImage = null!;

    SceneObject currentRect => Object;

    public virtual void ShowEffect() => Resize(openSize, blurred: false);

    public virtual void HideEffect() => Resize(closeSize, blurred: true);

    public void OnUpdate(float value) => currentRect.Size = currentRect.Size with { Y = value };

    /// <summary>
    /// Overwrites whatever duration and ease were set before waking.
    /// </summary>
    protected override void Wake() => (timePerforme, _tweenType) = (0.5f, Ease.Linear);

    void Resize(float height, bool blurred)
    {
        blurImage.Active = blurred;
        UpdateValue(currentRect.Size.Y, height, OnUpdate);
    }
}
