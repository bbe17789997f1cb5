namespace Pipkin;

/// <summary>Lets a fade take presses while it closes in and covers the screen, but not while it clears.</summary>
public sealed class BlockWhileCovering(Image cover) : Component
{
    const float Covering = 0.9f;

    float before;

    protected override void SwitchedOff() => (before, cover.TakesPresses) = (0, true);

    protected override void LateFrame() =>
        (cover.TakesPresses, before) = (cover.Alpha >= Covering || cover.Alpha > before, cover.Alpha);
}
