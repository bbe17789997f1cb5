namespace Pipkin;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ClickSound : Component
{
    /// <summary>When off, <see cref="Click"/> is left for a template to bind.</summary>
    public bool autoInit = true;

    public void Click() => SoundEx.Play(SoundManager.Instance.SoundTable.click);

    protected override void FirstFrame()
    {
        if (autoInit)
            Object.Get<Button>()!.Clicked += Click;
    }
}
