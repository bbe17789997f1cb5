using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>How the world and the screen map onto a surface's pixels.</summary>
sealed record Viewport(Matrix3x2 World, Matrix3x2 Canvas, int Area);

/// <summary>Draws views back to front, on the CPU. Each thread that draws has a painter of its own.</summary>
sealed class Painter
{
    enum Purpose { Screen, Rehearsal, Snapshot }

    const int LargeRaster = 256 * 256;

    static readonly Painter onScreen = new(Purpose.Screen);

    readonly BackToFront<View> views;
    readonly Purpose purpose;
    readonly SKPaint paint = new();
    Viewport viewport = null!;
    Surface output = null!, target = null!;
    Surface? layer;

    static Painter() => Statics.OnReset(() => LastViewport = null);

    Painter(Purpose purpose) =>
        (this.purpose, views) = (purpose, new BackToFront<View> { IncludesInactive = purpose == Purpose.Rehearsal });

    /// <summary>None until a frame has been drawn.</summary>
    public static Viewport? LastViewport { get; private set; }

    /// <summary>Its matrix is the drawn view's own.</summary>
    public SKCanvas Canvas => target.Canvas;

    /// <summary>From the drawn view's space to pixels.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>What the groups above the drawn view leave of its opacity.</summary>
    public float Opacity { get; private set; }

    public static void DrawScreen(Surface surface)
    {
        var (camera, canvas) = (Camera.Main, surface.Canvas);
        var toPixels = Screen.ToWindow(new Vector2(surface.Width, surface.Height));
        var world = (camera?.WorldToScreen ?? Matrix3x2.Identity) * toPixels;
        var screen = SKRectI.Round(Box.Between(default, Screen.Size).Transformed(toPixels).ToSkia());
        if (LastViewport?.World != world || LastViewport.Canvas != toPixels)
            LastViewport = new Viewport(world, toPixels, screen.Width * screen.Height);

        if (screen.Width < surface.Width || screen.Height < surface.Height)
            surface.Clear(camera?.Letterbox ?? Color.Black);
        canvas.Save();
        canvas.ClipRect(screen);
        surface.Clear(camera?.Background ?? Color.Black);
        onScreen.DrawAll(onScreen.views.InOpenScenes(), surface, LastViewport);
        canvas.Restore();
        Rasters.EndFrame(LastViewport.Area);
    }

    /// <summary>Makes the rasters that the tree will need on screen, without drawing it.</summary>
    public static void Rehearse(SceneObject root, Viewport? viewport)
    {
        if (viewport is null)
            return;
        using var nowhere = new Surface(1, 1);
        new Painter(Purpose.Rehearsal).DrawOnce(root, nowhere, viewport);
    }

    public static void DrawAlone(SceneObject root, Box area, Surface surface)
    {
        var size = new Vector2(surface.Width, surface.Height);
        var toPixels = Matrix3x2.CreateTranslation(-area.Center)
            * Matrix3x2.CreateScale(size / area.Size * new Vector2(1, -1)) * Matrix3x2.CreateTranslation(size / 2);
        new Painter(Purpose.Snapshot).DrawOnce(root, surface, new Viewport(toPixels, toPixels, surface.Width * surface.Height));
    }

    /// <summary>The shared paint, freshly set to fill smoothly in that colour.</summary>
    public SKPaint Brush(Color color)
    {
        paint.Reset();
        (paint.IsAntialias, paint.Color) = (true, color.WithAlpha(color.A * Opacity).ToSkia());
        return paint;
    }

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

    void DrawOnce(SceneObject root, Surface surface, Viewport where)
    {
        DrawAll(views.Under(root), surface, where);
        paint.Dispose();
        layer?.Dispose();
    }

    void DrawAll(Span<BackToFront<View>.Entry> entries, Surface surface, Viewport where)
    {
        (output, target, viewport) = (surface, surface, where);
        SpriteMask? mask = null;
        foreach (ref var entry in entries)
        {
            ref var placement = ref entry.Placement;
            if (entry.Component.IsBlank || placement.Opacity <= 0 || placement.Mask is { ShowsNothing: true })
                continue;
            if (placement.Mask != mask)
            {
                EndMask(mask);
                BeginMask(mask = placement.Mask);
            }
            Draw(entry.Component, placement);
        }
        EndMask(mask);
    }

    void Draw(View view, in Placement placement)
    {
        var depth = Canvas.Save();
        try
        {
            if (placement.Window is { } window)
                Canvas.ClipRect(window.Transformed(viewport.Canvas).ToSkia());
            (Matrix, Opacity) = (placement.Matrix * (placement.OnCanvas ? viewport.Canvas : viewport.World), placement.Opacity);
            Canvas.SetMatrix(Matrix.ToSkia());
            if (Matrix.GetDeterminant() != 0)
                view.Draw(this);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
        Canvas.RestoreToCount(depth);
    }

    // What a mask shows is drawn on a layer of its own, and the mask's picture then cuts that layer out.
    void BeginMask(SpriteMask? mask)
    {
        if (mask?.Sprite is not { } sprite)
            return;
        var area = SKRectI.Round(sprite.Bounds.Transformed(mask.Object.WorldMatrix * viewport.World).ToSkia());
        if ((layer?.Width, layer?.Height) != (output.Width, output.Height))
        {
            layer?.Dispose();
            layer = new Surface(output.Width, output.Height);
        }
        target = layer!;
        Canvas.Save();
        Canvas.ClipRect(SKRectI.Intersect(area, output.Canvas.DeviceClipBounds));
        Canvas.Clear();
    }

    void EndMask(SpriteMask? mask)
    {
        if (mask?.Sprite is not { } sprite)
            return;
        (Matrix, Opacity) = (mask.Object.WorldMatrix * viewport.World, 1);
        Draw(sprite.Artwork, sprite.ToLocal, mask.Stamp, SKBlendMode.DstIn);
        Blender.Plain.Draw(target, output, 0, 0, Canvas.DeviceClipBounds);
        Canvas.Restore();
        target = output;
    }
}
