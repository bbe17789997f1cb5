namespace Pipkin.Engine;

/// <summary>Fades its object and all below it together, and can shut the pointer out of them.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, its elements still stop a press but don't act on it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through its elements.</summary>
    public bool TakesPresses { get; set; } = true;

    internal override void PassDown(ref Placement placement)
    {
        if (!Enabled)
            return;
        placement.Opacity *= Alpha;
        placement.Interactable &= Interactable;
        placement.TakesPresses &= TakesPresses;
    }
}
