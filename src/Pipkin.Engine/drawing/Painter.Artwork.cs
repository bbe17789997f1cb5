using SkiaSharp;

namespace Pipkin.Engine;

// Whether a view's artwork is copied from a raster of it or painted afresh, and how.
sealed partial class Painter
{
    const int LargeRaster = 256 * 256;

    /// <summary>A step of size is about 4%, so that a raster is never more than 2% too large or too small.</summary>
    const float StepsInAnOctave = 16, SlantSteps = 16;

    /// <summary>How much larger or smaller than its artwork on the screen a stand-in raster may be.</summary>
    const float MostResampled = 1.15f;

    /// <summary>
    /// Draws an artwork the cheapest good way: from a raster once it has kept its scale and angle for a moment; while
    /// it turns or grows, from a raster near its size, resampled; and else by painting it.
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
        Raster? standIn = null;
        var kept = fits && purpose != Purpose.Snapshot
            ? RasterFor(artwork, matrix, phase, area, stamp, IsPlainlyLaid(stamp, mode), out standIn)
            : null;
        if (purpose == Purpose.Rehearsal)
            return;

        // Only a raster can have an outline.
        using var fleeting = fits && kept is null && stamp.Outline is not null && !LeavesForLater(area)
            ? new Raster(artwork, Stance.Of(matrix, stamp.Outline), phase).Render()
            : null;
        if ((kept ?? fleeting) is { } raster)
            Copy(raster, Vector2.Round(place - raster.Phase) + raster.Corner, stamp, mode);
        else if (fits && stamp.ChangesShape && IsPlainlyLaid(stamp, mode) && StepFor(artwork, matrix) is { } step)
            Resample(step, matrix, stamp);
        else if (standIn is not null)
            Resample(standIn, matrix, stamp);
        else
            Paint(artwork, matrix, stamp.Blend(this, mode), isMask: mode == SKBlendMode.DstIn);
    }

    /// <summary>Draws art that is never still for long, such as a particle, from a raster near its size if it can.</summary>
    public void DrawMoving(Artwork artwork, in Matrix3x2 toLocal, Stamp stamp)
    {
        var matrix = toLocal * Matrix;
        var size = artwork.Bounds.Transformed(matrix).Size;
        if (size.X * size.Y < viewport.Area && IsPlainlyLaid(stamp, SKBlendMode.SrcOver)
            && StepFor(artwork, matrix) is { } step)
        {
            Resample(step, matrix, stamp);
            return;
        }
        Canvas.SetMatrix(matrix.ToSkia());
        artwork.Paint(Canvas, stamp.Blend(this, SKBlendMode.SrcOver));
    }

    bool IsPlainlyLaid(Stamp stamp, SKBlendMode mode) =>
        purpose == Purpose.Screen && mode == SKBlendMode.SrcOver && stamp.Outline is null;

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

    /// <summary>
    /// A raster for art that turns or grows: made at its size rounded to a step, so that it serves the frames of a
    /// tween that round alike, and any turn. While it is on the way, another raster near enough in size stands in.
    /// </summary>
    Raster? StepFor(Artwork artwork, in Matrix3x2 matrix)
    {
        if (Stepped(matrix) is not { } stance)
            return null;
        var own = Rasters.Find(artwork, stance, default);
        if (own is { IsReady: true })
            return own;
        var standIn = Rasters.FindReady(artwork, matrix, MostResampled);
        if (own is null)
        {
            own = Rasters.Add(artwork, stance, default);
            var size = artwork.Bounds.Transformed(stance.Shape).Size;
            // With a stand-in, the frame need not wait for any.
            if (standIn is null && !LeavesForLater(size.X * size.Y) || !LeavesForLater(float.PositiveInfinity))
                return own.Render();
            MainThread.Offload(own.Render, static rendered => rendered.Forget());
        }
        return standIn;
    }

    /// <summary>
    /// The shape without its turn: its width and height each rounded to a step of the octave, and its slant to a
    /// step of its width.
    /// </summary>
    static Stance? Stepped(in Matrix3x2 m)
    {
        var width = new Vector2(m.M11, m.M12).Length();
        if (!(width > 1e-4f) || !float.IsFinite(width))
            return null;
        var (cos, sin) = (m.M11 / width, m.M12 / width);
        var (slant, height) = (m.M21 * cos + m.M22 * sin, m.M22 * cos - m.M21 * sin);
        if (!(MathF.Abs(height) > 1e-4f))
            return null;
        var (x, y) = (Step(width), MathF.CopySign(Step(MathF.Abs(height)), height));
        var slanted = MathF.Round(slant / width * SlantSteps) / SlantSteps * x;
        return new Stance(new Matrix3x2(x, 0, slanted, y, 0, 0), null);

        static float Step(float scale) =>
            MathF.Pow(2, MathF.Round(MathF.Log2(scale) * StepsInAnOctave) / StepsInAnOctave);
    }

    /// <summary>Lays the raster on in the artwork's place, turn and size, resampled.</summary>
    void Resample(Raster raster, in Matrix3x2 matrix, Stamp stamp)
    {
        raster.Refresh();
        Matrix3x2.Invert(raster.ToPixels, out var fromPixels);
        var toScreen = fromPixels * matrix;
        if (Canvas.IsClipRect)
        {
            new Blender(stamp.Tint.WithAlpha(stamp.Tint.A * Opacity), stamp.Flash)
                .Draw(raster.Surface, target, toScreen, Canvas.DeviceClipBounds);
            return;
        }
        Canvas.SetMatrix(toScreen.ToSkia());
        Canvas.DrawImage(raster.Surface.Image, 0, 0, Skia.Exact, stamp.Blend(this, SKBlendMode.SrcOver));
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

    /// <param name="standIn">
    /// While the raster is made, one near its size that can be laid on in its place, if it may be resampled.
    /// </param>
    Raster? RasterFor(Artwork artwork, in Matrix3x2 matrix, Vector2 phase, float area, Stamp stamp, bool mayResample,
        out Raster? standIn)
    {
        standIn = null;
        var stance = Stance.Of(matrix, stamp.Outline);
        var (keepsShape, keepsPlace, isSlow) =
            purpose == Purpose.Rehearsal ? (true, true, true) : stamp.Watch(artwork, stance, matrix.Translation);
        var exact = Rasters.Find(artwork, stance, phase);
        if (exact is { IsReady: true })
            return exact;

        var near = Rasters.FindReady(artwork, stance);
        // Art that has just come to rest has a raster of its last steps, which serves until its own is made: a whole
        // cast landing at once would else be made in one frame.
        var mayStandIn = near is null && mayResample && MayWait;
        // Of pictures on the move, only a small, slow one is worth a raster for each quarter pixel.
        if (exact is null && keepsShape && (near is null || keepsPlace || isSlow && area < viewport.Area / 16))
        {
            exact = Rasters.Add(artwork, stance, phase);
            standIn = mayStandIn ? Rasters.FindReady(artwork, matrix, MostResampled) : null;
            // A raster in another phase serves, a fraction of a pixel off, until this one is made: a party of
            // drifting friends would else be made anew in each frame.
            if (standIn is null && !(near is not null && MayWait) && !LeavesForLater(area))
                return exact.Render();
            MainThread.Offload(exact.Render, static rendered => rendered.Forget());
        }
        else if (exact is { IsReady: false } && mayStandIn)
            standIn = Rasters.FindReady(artwork, matrix, MostResampled);
        // An outline may come a frame or two late.
        return near is null && stance.Outline is not null && LeavesForLater(area)
            ? Rasters.FindReady(artwork, stance with { Outline = null })
            : near;
    }

    /// <summary>A large raster takes several frames' time to make, most of it in being given fresh memory.</summary>
    bool LeavesForLater(float area) => MayWait && area >= LargeRaster;

    /// <summary>Whether a raster may come a few frames late: on the screen, where no run need repeat.</summary>
    bool MayWait => purpose == Purpose.Screen && !Runtime.IsRepeatable;
}
