namespace Pipkin;

/// <summary>Makes a whole line pulse between two colours.</summary>
public sealed class LineColorChange : Component
{
    public LineView lineRender = null!;
    public Color[] temp = [Color.Clear, Color.Clear];

    /// <summary>The colours of the line's two ends, at either extreme of the pulse.</summary>
    (Color Start, Color End)[] color = [];

    protected override void FirstFrame()
    {
        color = [(temp[0], temp[0]), (temp[1], temp[1])];
        Tween.Value(0, 1, 1, Blend).Looped(backAndForth: true).OwnedBy(Object);
    }

    void Blend(float share)
    {
        lineRender.Color = Color.Lerp(color[0].Start, color[1].Start, share);
        lineRender.EndColor = Color.Lerp(color[0].End, color[1].End, share);
    }
}
