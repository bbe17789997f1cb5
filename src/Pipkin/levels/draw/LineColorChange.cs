namespace Pipkin;

/// <summary>Makes a whole line pulse between two colours.</summary>
public sealed class LineColorChange : Component
{
    public LineView lineRender = null!;
    public Color[] temp = [Color.Clear, Color.Clear];

    protected override void FirstFrame() =>
        Tween.Value(temp[0], temp[1], 1, color => lineRender.EndColor = lineRender.Color = color)
            .Looped(backAndForth: true).OwnedBy(Object);
}
