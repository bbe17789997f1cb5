using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>How an artwork lies on the pixel grid, apart from whole pixels of travel.</summary>
readonly record struct Stance(Matrix3x2 Shape, Outline? Outline)
{
    public static Stance Of(in Matrix3x2 m, Outline? outline) =>
        new(new Matrix3x2(Round(m.M11), Round(m.M12), Round(m.M21), Round(m.M22), 0, 0), outline);

    static float Round(float value) => MathF.Round(value * 16384) / 16384;
}

/// <summary>An artwork painted once at its on-screen scale. Copying it costs a fraction of painting it again.</summary>
sealed class Raster : IDisposable
{
    /// <summary>Small enough for the scratch surfaces of a tile to be quick to come by.</summary>
    const int OutlineTile = 192;

    readonly int outlineWidth;
    readonly SKRectI whole;
    SKRect? stale;
    volatile bool isReady;

    /// <summary>It has no pixels until <see cref="Render"/> has run.</summary>
    /// <param name="phase">The fraction of a pixel by which the artwork's origin lies off the grid.</param>
    public Raster(Artwork artwork, Stance stance, Vector2 phase)
    {
        (Artwork, Stance, Phase) = (artwork, stance, phase);
        var scale = MathF.Sqrt(MathF.Abs(stance.Shape.GetDeterminant()));
        outlineWidth = (int)MathF.Ceiling((stance.Outline?.Width ?? 0) * scale);
        var box = artwork.Bounds.Transformed(stance.Shape with { Translation = phase }).ToSkia();
        // A pixel to spare, so that as a mask it still covers its whole box when it is drawn out of phase.
        var area = SKRectI.Inflate(SKRectI.Ceiling(box, outwards: true), outlineWidth + 1, outlineWidth + 1);
        Corner = new Vector2(area.Left, area.Top);
        ToPixels = stance.Shape with { Translation = phase - Corner };
        whole = SKRectI.Create(area.Size);
    }

    public Artwork Artwork { get; set; }
    public Stance Stance { get; }
    public Vector2 Phase { get; }

    /// <summary>Its top left pixel, from the pixel that holds the artwork's origin.</summary>
    public Vector2 Corner { get; }

    /// <summary>From the artwork's space to its own pixels.</summary>
    public Matrix3x2 ToPixels { get; }

    public Surface Surface { get; private set; } = null!;
    public int Area => whole.Width * whole.Height;
    public long LastUsed { get; set; }

    /// <summary>Until then its surface belongs to the thread that renders it.</summary>
    public bool IsReady => isReady;

    /// <summary>Paints it for the first time, on any thread.</summary>
    public Raster Render()
    {
        Surface = new Surface(whole.Width, whole.Height);
        try
        {
            Paint(whole);
            return this;
        }
        finally
        {
            isReady = true;
        }
    }

    public void Invalidate(Box changed)
    {
        var area = SKRect.Inflate(changed.Transformed(ToPixels).ToSkia(), outlineWidth + 2, outlineWidth + 2);
        stale = SKRect.Union(stale ?? area, area);
    }

    /// <summary>Paints again the part that has changed.</summary>
    public void Refresh()
    {
        if (stale is not { } area)
            return;
        stale = null;
        Paint(SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), whole));
    }

    public void Dispose() => Surface.Dispose();

    void Paint(SKRectI pixels)
    {
        var canvas = Surface.Canvas;
        var tile = Stance.Outline is null ? Math.Max(pixels.Width, pixels.Height) : OutlineTile;
        for (var top = pixels.Top; top < pixels.Bottom; top += tile)
        {
            for (var left = pixels.Left; left < pixels.Right; left += tile)
            {
                var part = SKRectI.Intersect(pixels, SKRectI.Create(left, top, tile, tile));
                canvas.Save();
                canvas.ClipRect(part);
                if (isReady)
                    canvas.Clear();
                if (Stance.Outline is { } outline)
                    PaintOutlined(part, outline.Color);
                else
                    Paint(canvas, ToPixels);
                canvas.Restore();
            }
        }
    }

    void Paint(SKCanvas canvas, Matrix3x2 matrix)
    {
        canvas.SetMatrix(matrix.ToSkia());
        Artwork.Paint(canvas, null);
    }

    // The picture's silhouette, copied all round it, and then the picture.
    void PaintOutlined(SKRectI pixels, Color color)
    {
        const int Copies = 8;

        var reach = SKRectI.Inflate(pixels, outlineWidth, outlineWidth);
        using var plain = new Surface(reach.Width, reach.Height);
        Paint(plain.Canvas, ToPixels * Matrix3x2.CreateTranslation(-reach.Left, -reach.Top));

        var silhouette = new Blender(Color.White.WithAlpha(color.A), flash: color.WithAlpha(1));
        for (var i = 0; i < Copies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Copies);
            var (x, y) = ((int)MathF.Round(cos * outlineWidth), (int)MathF.Round(sin * outlineWidth));
            silhouette.Draw(plain, Surface, reach.Left + x, reach.Top + y, pixels);
        }
        Blender.Plain.Draw(plain, Surface, reach.Left, reach.Top, pixels);
    }
}
