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
    readonly Matrix3x2 toPixels;
    readonly int outlineWidth;
    SKRect? stale;

    /// <param name="phase">The fraction of a pixel by which the artwork's origin lies off the grid.</param>
    public Raster(Artwork artwork, Stance stance, Vector2 phase)
    {
        (Artwork, Stance, Phase) = (artwork, stance, phase);
        outlineWidth = (int)MathF.Ceiling((stance.Outline?.Width ?? 0) * MathF.Sqrt(MathF.Abs(stance.Shape.GetDeterminant())));
        var box = artwork.Bounds.Transformed(stance.Shape with { Translation = phase }).ToSkia();
        // A pixel to spare, so that as a mask it still covers its whole box when it is drawn out of phase.
        var area = SKRectI.Inflate(SKRectI.Ceiling(box, outwards: true), outlineWidth + 1, outlineWidth + 1);
        Corner = new Vector2(area.Left, area.Top);
        toPixels = stance.Shape with { Translation = phase - Corner };
        Surface = new Surface(area.Width, area.Height);
        Area = Surface.Width * Surface.Height;
        Invalidate(artwork.Bounds);
        Refresh();
    }

    public Artwork Artwork { get; }
    public Stance Stance { get; }
    public Vector2 Phase { get; }

    /// <summary>Its top left pixel, from the pixel that holds the artwork's origin.</summary>
    public Vector2 Corner { get; }

    public Surface Surface { get; }
    public int Area { get; }
    public long LastUsed { get; set; }

    public void Invalidate(Box changed)
    {
        var area = SKRect.Inflate(changed.Transformed(toPixels).ToSkia(), outlineWidth + 2, outlineWidth + 2);
        stale = SKRect.Union(stale ?? area, area);
    }

    /// <summary>Paints again the part that has changed.</summary>
    public void Refresh()
    {
        if (stale is not { } area)
            return;
        stale = null;
        var (canvas, pixels) = (Surface.Canvas, SKRectI.Ceiling(area, outwards: true));
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear();
        if (Stance.Outline is { } outline)
            PaintOutlined(canvas, pixels, outline.Color);
        else
            Paint(canvas, toPixels);
        canvas.Restore();
    }

    public void Dispose() => Surface.Dispose();

    void Paint(SKCanvas canvas, Matrix3x2 matrix)
    {
        canvas.SetMatrix(matrix.ToSkia());
        Artwork.Paint(canvas, null);
    }

    // The picture's silhouette, copied all round it, and then the picture.
    void PaintOutlined(SKCanvas canvas, SKRectI pixels, Color color)
    {
        const int Copies = 8;

        pixels.Inflate(outlineWidth, outlineWidth);
        using var plain = new Surface(pixels.Width, pixels.Height);
        Paint(plain.Canvas, toPixels * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top));
        using var silhouette = new Surface(pixels.Width, pixels.Height);
        silhouette.Draw(plain, 0, 0);
        silhouette.Canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcIn);

        for (var i = 0; i < Copies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Copies);
            canvas.DrawImage(silhouette.Image, pixels.Left + MathF.Round(cos * outlineWidth), pixels.Top + MathF.Round(sin * outlineWidth), Skia.Exact);
        }
        canvas.DrawImage(plain.Image, pixels.Left, pixels.Top, Skia.Exact);
    }
}

/// <summary>Keeps the rasters that were used last, within a budget. Any thread may add; only the main one drops.</summary>
static class Rasters
{
    const int ScreensOfBudget = 8, FramesUntilStale = 600;

    static readonly Lock gate = new();
    static readonly List<Raster> kept = [];
    static long frame, area;

    /// <summary>The raster in that stance and phase, or failing that in any phase if <paramref name="anyPhase"/>.</summary>
    public static Raster? Find(Artwork artwork, in Stance stance, Vector2 phase, bool anyPhase)
    {
        lock (gate)
        {
            Raster? found = null;
            foreach (var raster in artwork.Copies)
                if (raster.Stance == stance && (raster.Phase == phase || anyPhase && found is null))
                    found = raster;
            found?.LastUsed = frame;
            return found;
        }
    }

    public static Raster Make(Artwork artwork, in Stance stance, Vector2 phase)
    {
        var raster = new Raster(artwork, stance, phase);
        lock (gate)
        {
            artwork.Copies.Add(raster);
            kept.Add(raster);
            (raster.LastUsed, area) = (frame, area + raster.Area);
        }
        return raster;
    }

    public static void Invalidate(Artwork artwork, Box changed)
    {
        lock (gate)
            foreach (var raster in artwork.Copies)
                raster.Invalidate(changed);
    }

    public static void EndFrame(int screenArea)
    {
        var budget = (long)screenArea * ScreensOfBudget;
        lock (gate)
        {
            if (area > budget)
            {
                // Down to well below the budget, so that this does not run again in the next frame.
                kept.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
                while (area > budget * 3 / 4 && kept[^1].LastUsed < frame)
                    Drop(kept.Count - 1);
            }
            frame++;
        }
    }

    public static void DropStale()
    {
        lock (gate)
            for (var i = kept.Count - 1; i >= 0; i--)
                if (frame - kept[i].LastUsed > FramesUntilStale)
                    Drop(i);
    }

    static void Drop(int index)
    {
        var raster = kept[index];
        kept.RemoveAt(index);
        raster.Artwork.Copies.Remove(raster);
        area -= raster.Area;
        raster.Dispose();
    }
}
