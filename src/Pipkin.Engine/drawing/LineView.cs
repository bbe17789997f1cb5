using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>A round-ended line through points of its object's space, solid or dashed.</summary>
public class LineView : View
{
    public List<Vector2> Points { get; init; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>
    /// When set, the line shades from <see cref="View.Color"/> at its first point to this at its last.
    /// </summary>
    public Color? EndColor { get; set; }

    /// <summary>A border of another colour on both sides of it.</summary>
    public Outline? Edge { get; set; }

    public bool IsDashed { get; set; }

    /// <summary>How often the dash pattern repeats in one unit of length.</summary>
    public float PatternScale { get; set; } = 1;

    /// <summary>How many repeats the pattern has moved on towards the line's end.</summary>
    public float PatternOffset { get; set; }

    internal override bool IsBlank => Points.Count < 2 || base.IsBlank;

    internal override void Draw(Painter painter)
    {
        // A dash and its gap take two repeats: the round ends of a shorter one would close the gap.
        var period = 2 / PatternScale;
        using var dashes = IsDashed
            ? SKPathEffect.CreateDash([period * 0.1f, period * 0.9f], period - PatternOffset / PatternScale % period)
            : null;
        using var shading = EndColor is { } end && end != Color
            ? SKShader.CreateLinearGradient(
                Points[0].ToSkia(), Points[^1].ToSkia(), [Color.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].ToSkia());
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(Points[i].ToSkia());
        using var path = builder.Detach();

        if (Edge is { } edge)
            Stroke(edge.Color, Width + 2 * edge.Width, null);
        Stroke(shading is null ? Color : Color.White, Width, shading);

        void Stroke(Color color, float width, SKShader? shader)
        {
            var paint = painter.Brush(color);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            (paint.PathEffect, paint.Shader) = (dashes, shader);
            painter.Canvas.DrawPath(path, paint);
        }
    }
}

/// <summary>The line that its object leaves behind in the world.</summary>
public sealed class TrailView : LineView
{
    public void Clear() => Points.Clear();

    protected internal override void LateFrame()
    {
        if (Points.Count == 0 || Vector2.Distance(Points[^1], Object.Position) > Width / 4)
            Points.Add(Object.Position);
    }

    internal override void Draw(Painter painter)
    {
        Matrix3x2.Invert(Object.WorldMatrix, out var fromWorld);
        painter.Canvas.Concat(fromWorld.ToSkia());
        base.Draw(painter);
    }
}
