using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>A line of colour round a picture; its width is in the picture's own pixels.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>How one view colours its artwork, and how still it has been holding it.</summary>
sealed class Stamp
{
    const int FramesToSettle = 2;
    const float SlowPixelsPerFrame = 2;

    (Artwork? Artwork, Stance Stance) last;
    Vector2 lastPlace;
    int framesInShape, framesInPlace;
    (Color Tint, Color Flash) filtered;
    SKColorFilter? filter;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the picture as strongly as it is opaque.</summary>
    public Color Flash { get; set; }

    public Outline? Outline { get; set; }

    /// <summary>Whether the last watched frame had the same artwork as the one before it, turned or grown.</summary>
    public bool ChangesShape { get; private set; }

    public (bool KeepsShape, bool KeepsPlace, bool IsSlow) Watch(Artwork artwork, in Stance stance, Vector2 place)
    {
        ChangesShape = last.Artwork == artwork && last.Stance != stance;
        framesInShape = last == (artwork, stance) ? framesInShape + 1 : 0;
        framesInPlace = framesInShape > 0 && place == lastPlace ? framesInPlace + 1 : 0;
        var isSlow = Vector2.Distance(place, lastPlace) < SlowPixelsPerFrame;
        (last, lastPlace) = ((artwork, stance), place);
        return (framesInShape >= FramesToSettle, framesInPlace >= FramesToSettle, isSlow);
    }

    /// <summary>None when the artwork is drawn just as it is, which is Skia's fastest path.</summary>
    public SKPaint? Blend(Painter painter, SKBlendMode mode)
    {
        var isColoured = Tint.WithAlpha(1) != Color.White || Flash.A > 0;
        if (!isColoured && Tint.A * painter.Opacity >= 1 && mode == SKBlendMode.SrcOver)
            return null;
        var paint = painter.Brush(Tint);
        (paint.IsAntialias, paint.BlendMode, paint.ColorFilter) = (false, mode, isColoured ? Filter() : null);
        return paint;
    }

    SKColorFilter Filter()
    {
        if (filter is not null && filtered == (Tint.WithAlpha(1), Flash))
            return filter;
        filter?.Dispose();
        filtered = (Tint.WithAlpha(1), Flash);
        // The same picture as the matrix gives, at a fraction of its cost: a flash may cover the whole screen.
        if (filtered.Tint == Color.White)
            return filter = SKColorFilter.CreateBlendMode(Flash.ToSkia(), SKBlendMode.SrcATop);
        var own = 1 - Flash.A;
        return filter = SKColorFilter.CreateColorMatrix(
        [
            Tint.R * own, 0, 0, 0, Flash.R * Flash.A,
            0, Tint.G * own, 0, 0, Flash.G * Flash.A,
            0, 0, Tint.B * own, 0, Flash.B * Flash.A,
            0, 0, 0, 1, 0,
        ]);
    }
}
