namespace Pipkin;

/// <summary>Fades the group on its object in and out, always from the far end.</summary>
public class EffectAlphaShow : AnnouncingEffect
{
    /// <summary>The hidden and the shown opacity.</summary>
    public float firstAlpha, lastAlpha;

    public float currentAlpha => alphaGroup.Alpha;

    // Not looked up on waking: a panel that starts hidden is asked before it has woken.
    Group alphaGroup => field ??= Object.Get<Group>()!;

    public override void ShowEffect()
    {
        Object.Active = true;
        UpdateValue(firstAlpha, lastAlpha, UpdateAlpha, EndShowing);
    }

    public override void HideEffect() => UpdateValue(lastAlpha, firstAlpha, UpdateAlpha, EndHiding);

    public void ShowNormal()
    {
        Object.Active = true;
        UpdateAlpha(1);
    }

    public void ImHideEffect()
    {
        UpdateAlpha(firstAlpha);
        Object.Active = false;
    }

    public void UpdateAlpha(float value) => alphaGroup.Alpha = value;
}
