namespace Pipkin;

/// <summary>Makes the dashes of the line on its object march along it.</summary>
public sealed class PreviewLine : Component
{
    LineView preview = null!;

    protected override void FirstFrame()
    {
        preview = Object.Get<LineView>()!;
        preview.PatternScale = 1 / preview.Width;
    }

    protected override void Frame() => preview.PatternOffset = Clock.Time;
}
