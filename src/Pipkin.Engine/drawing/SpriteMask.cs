namespace Pipkin.Engine;

/// <summary>
/// A sprite that is not seen itself: whatever is <see cref="Masked"/> by it shows only where it is opaque.
/// </summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    internal Stamp Stamp { get; } = new();

    internal bool ShowsNothing
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
                if (!above.Active)
                    return true;
            return Sprite is null || !Enabled || !IsAlive;
        }
    }
}

/// <summary>Shows its object and all below it through a mask, and not at all while the mask is off.</summary>
public sealed class Masked(SpriteMask mask) : Component
{
    internal override void PassDown(ref Placement placement) => placement.Mask = Enabled ? mask : placement.Mask;
}
