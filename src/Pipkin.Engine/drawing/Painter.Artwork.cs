using SkiaSharp;

namespace Pipkin.Engine;

// Whether a view's artwork is copied from a raster of it or painted afresh, and how.
sealed partial class Painter
{
    const int LargeRaster = 256 * 256;

    /// <summary>
    /// Draws an artwork the cheapest good way: from a raster once it has kept its scale and angle for a moment, and
    /// by painting it while it turns or grows, or while its raster is on the way.
    /// </summary>
    public void Draw(Artwork artwork, in Matrix3x2 toLocal, Stamp stamp, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        var matrix = toLocal * Matrix;
        // A raster starts on a whole pixel and holds the rest of the way, to a quarter of one, in its picture.
        var place = Vector2.Round(matrix.Translation * 4) / 4;
        var phase = place - new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));

        var size = artwork.Bounds.Transformed(matrix).Size;
        var area = size.X * size.Y;
        var fits = area < 3 * viewport.Area;
        var kept = fits && purpose != Purpose.Snapshot ? RasterFor(artwork, matrix, phase, area, stamp) : null;
        if (purpose == Purpose.Rehearsal)
            return;

        // Only a raster can have an outline.
        using var fleeting = fits && kept is null && stamp.Outline is not null && !LeavesForLater(area)
            ? new Raster(artwork, Stance.Of(matrix, stamp.Outline), phase).Render()
            : null;
        if ((kept ?? fleeting) is { } raster)
            Copy(raster, Vector2.Round(place - raster.Phase) + raster.Corner, stamp, mode);
        else
            Paint(artwork, matrix, stamp.Blend(this, mode), isMask: mode == SKBlendMode.DstIn);
    }

    void Copy(Raster raster, Vector2 corner, Stamp stamp, SKBlendMode mode)
    {
        raster.Refresh();
        if (Canvas.IsClipRect)
        {
            new Blender(stamp.Tint.WithAlpha(stamp.Tint.A * Opacity), stamp.Flash) { Cuts = mode == SKBlendMode.DstIn }
                .Draw(raster.Surface, target, (int)corner.X, (int)corner.Y, Canvas.DeviceClipBounds);
            return;
        }
        Canvas.ResetMatrix();
        Canvas.DrawImage(raster.Surface.Image, corner.X, corner.Y, Skia.Exact, stamp.Blend(this, mode));
    }

    void Paint(Artwork artwork, in Matrix3x2 matrix, SKPaint? blend, bool isMask)
    {
        // A mask must also clear what lies beside its picture, which takes a layer.
        var depth = isMask ? Canvas.SaveLayer(blend) : Canvas.Save();
        Canvas.SetMatrix(matrix.ToSkia());
        if (artwork.IsSlowToPaint && purpose == Purpose.Screen && Rasters.FindReady(artwork, null) is { } raster)
        {
            raster.Refresh();
            Matrix3x2.Invert(raster.ToPixels, out var fromPixels);
            Canvas.Concat(fromPixels.ToSkia());
            Canvas.DrawImage(raster.Surface.Image, 0, 0, Skia.Smooth, blend);
        }
        else
        {
            artwork.Paint(Canvas, isMask ? null : blend);
        }
        Canvas.RestoreToCount(depth);
    }

    Raster? RasterFor(Artwork artwork, in Matrix3x2 matrix, Vector2 phase, float area, Stamp stamp)
    {
        var stance = Stance.Of(matrix, stamp.Outline);
        var (keepsShape, keepsPlace, isSlow) =
            purpose == Purpose.Rehearsal ? (true, true, true) : stamp.Watch(artwork, stance, matrix.Translation);
        var exact = Rasters.Find(artwork, stance, phase);
        if (exact is { IsReady: true })
            return exact;

        var near = Rasters.FindReady(artwork, stance);
        // Of pictures on the move, only a small, slow one is worth a raster for each quarter pixel.
        if (exact is null && keepsShape && (near is null || keepsPlace || isSlow && area < viewport.Area / 16))
        {
            exact = Rasters.Add(artwork, stance, phase);
            if (!LeavesForLater(area))
                return exact.Render();
            MainThread.Offload(exact.Render, static rendered => rendered.Forget());
        }
        // An outline may come a frame or two late.
        return near is null && stance.Outline is not null && LeavesForLater(area)
            ? Rasters.FindReady(artwork, stance with { Outline = null })
            : near;
    }

    /// <summary>A large raster takes several frames' time to make, most of it in being given fresh memory.</summary>
    bool LeavesForLater(float area) =>
        purpose == Purpose.Screen && !Runtime.IsRepeatable && area >= LargeRaster;
}
