using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>How the world and the screen map onto a surface's pixels.</summary>
sealed record Viewport(Matrix3x2 World, Matrix3x2 Canvas, int Area);

/// <summary>
/// Draws views back to front, on the CPU. The screen's painter is kept from frame to frame; a rehearsal or a
/// snapshot, which may run on any thread, has a painter of its own.
/// </summary>
sealed partial class Painter
{
    enum Purpose { Screen, Rehearsal, Snapshot }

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
        var all = new Viewport(toPixels, toPixels, surface.Width * surface.Height);
        new Painter(Purpose.Snapshot).DrawOnce(root, surface, all);
    }

    /// <summary>The shared paint, freshly set to fill smoothly in that colour.</summary>
    public SKPaint Brush(Color color)
    {
        paint.Reset();
        (paint.IsAntialias, paint.Color) = (true, color.WithAlpha(color.A * Opacity).ToSkia());
        return paint;
    }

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
            var toPixels = placement.OnCanvas ? viewport.Canvas : viewport.World;
            (Matrix, Opacity) = (placement.Matrix * toPixels, placement.Opacity);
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
