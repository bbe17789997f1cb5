using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>How the world and the screen map onto a surface's pixels.</summary>
sealed record Viewport(Matrix3x2 World, Matrix3x2 Canvas, int Area);

/// <summary>Draws views back to front, on the CPU. Each thread that draws has a painter of its own.</summary>
sealed class Painter
{
    enum Purpose { Screen, Rehearsal, Snapshot }

    static readonly Painter onScreen = new(Purpose.Screen);

    readonly BackToFront<View> views;
    readonly Purpose purpose;
    readonly SKPaint paint = new();
    Viewport viewport = null!;

    static Painter() => Statics.OnReset(() => LastViewport = null);

    Painter(Purpose purpose) =>
        (this.purpose, views) = (purpose, new BackToFront<View> { IncludesInactive = purpose == Purpose.Rehearsal });

    /// <summary>None until a frame has been drawn.</summary>
    public static Viewport? LastViewport { get; private set; }

    /// <summary>Its matrix is the drawn view's own.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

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
        onScreen.DrawAll(onScreen.views.InOpenScenes(), canvas, LastViewport);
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
    /// by painting it while it turns or grows.
    /// </summary>
    public void Draw(Artwork artwork, in Matrix3x2 toLocal, Stamp stamp, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        var matrix = toLocal * Matrix;
        var blend = stamp.Blend(this, mode);
        // A raster starts on a whole pixel and holds the rest of the way, to a quarter of one, in its picture.
        var place = Vector2.Round(matrix.Translation * 4) / 4;
        var pixel = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));

        var size = artwork.Bounds.Transformed(matrix).Size;
        var fits = size.X * size.Y < 3 * viewport.Area;
        var kept = fits && purpose != Purpose.Snapshot ? RasterFor(artwork, matrix, place - pixel, size, stamp) : null;
        // Only a raster can have an outline.
        using var fleeting = fits && kept is null && stamp.Outline is not null
            ? new Raster(artwork, Stance.Of(matrix, stamp.Outline), place - pixel)
            : null;

        if ((kept ?? fleeting) is not { } raster)
        {
            // A mask must also clear what lies beside its picture, which takes a layer.
            var isMask = mode == SKBlendMode.DstIn;
            var depth = isMask ? Canvas.SaveLayer(blend) : Canvas.Save();
            Canvas.SetMatrix(matrix.ToSkia());
            artwork.Paint(Canvas, isMask ? null : blend);
            Canvas.RestoreToCount(depth);
        }
        else if (purpose != Purpose.Rehearsal)
        {
            raster.Refresh();
            var corner = Vector2.Round(place - raster.Phase) + raster.Corner;
            Canvas.ResetMatrix();
            Canvas.DrawImage(raster.Surface.Image, corner.X, corner.Y, Skia.Exact, blend);
        }
    }

    Raster? RasterFor(Artwork artwork, in Matrix3x2 matrix, Vector2 phase, Vector2 size, Stamp stamp)
    {
        var stance = Stance.Of(matrix, stamp.Outline);
        var (keepsShape, keepsPlace) = purpose == Purpose.Rehearsal ? (true, true) : stamp.Watch(artwork, stance, matrix.Translation);
        // A large picture on the move is not worth a raster for each quarter pixel.
        var wantsExact = keepsPlace || keepsShape && size.X * size.Y < viewport.Area / 16;
        return Rasters.Find(artwork, stance, phase, anyPhase: !wantsExact)
            ?? (keepsShape ? Rasters.Make(artwork, stance, phase) : null);
    }

    void DrawOnce(SceneObject root, Surface surface, Viewport where)
    {
        DrawAll(views.Under(root), surface.Canvas, where);
        paint.Dispose();
    }

    void DrawAll(Span<BackToFront<View>.Entry> entries, SKCanvas canvas, Viewport where)
    {
        (Canvas, viewport) = (canvas, where);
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
        Canvas.Save();
        Canvas.ClipRect(area);
        Canvas.SaveLayer(area, null);
    }

    void EndMask(SpriteMask? mask)
    {
        if (mask?.Sprite is not { } sprite)
            return;
        (Matrix, Opacity) = (mask.Object.WorldMatrix * viewport.World, 1);
        Draw(sprite.Artwork, sprite.ToLocal, mask.Stamp, SKBlendMode.DstIn);
        Canvas.Restore();
        Canvas.Restore();
    }
}
