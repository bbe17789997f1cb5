using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>Something that can be painted at any size. Its own space has y pointing down.</summary>
abstract class Artwork
{
    public abstract Box Bounds { get; }

    /// <summary>Turning or stretching one of its rasters is quicker than painting it, and looks as good.</summary>
    public virtual bool IsSlowToPaint => false;

    /// <summary>Its ready-made copies, which <see cref="Rasters"/> looks after.</summary>
    public List<Raster> Copies { get; } = [];

    /// <param name="blend">Opacity, tint and blend mode, when they are not the plain ones.</param>
    public abstract void Paint(SKCanvas canvas, SKPaint? blend);
}

/// <summary>
/// An artwork that paints itself in several strokes. A blend is laid on all of them at once, through a layer: laid
/// on each stroke by itself, a translucent one would let those under it show through.
/// </summary>
abstract class LayeredArtwork : Artwork
{
    public sealed override void Paint(SKCanvas canvas, SKPaint? blend)
    {
        var depth = blend is null ? canvas.Save() : canvas.SaveLayer(Bounds.ToSkia(), blend);
        PaintStrokes(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Paints it plainly. What it changes of the canvas's clip and matrix is put back afterwards.</summary>
    protected abstract void PaintStrokes(SKCanvas canvas);
}

/// <param name="spills">Whether the picture paints outside its bounds; it does not unless this is given.</param>
sealed class VectorArtwork(SKPicture picture, Box bounds, Lazy<bool>? spills = null) : LayeredArtwork
{
    public override Box Bounds => bounds;

    protected override void PaintStrokes(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is { SkewX: 0, SkewY: 0 } || spills is { Value: true })
        {
            canvas.ClipRect(bounds.ToSkia());
        }
        else
        {
            // A turned clip makes every stroke several times slower. An upright one still keeps its layers small.
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Inflate(matrix.MapRect(bounds.ToSkia()), 1, 1));
            canvas.SetMatrix(matrix);
        }
        canvas.DrawPicture(picture);
    }
}

/// <summary>An artwork at another size, with its corners kept as they are and only its middle stretched.</summary>
sealed class SlicedArtwork(Artwork source, Border border, Vector2 size) : LayeredArtwork
{
    public override Box Bounds => Box.Between(default, size);

    protected override void PaintStrokes(SKCanvas canvas)
    {
        var (near, far) = (new Vector2(border.Left, border.Top), new Vector2(border.Right, border.Bottom));
        // A border wider than the whole shrinks in proportion.
        var shrink = Vector2.Min(Vector2.One, size / Vector2.Max(near + far, Vector2.One));
        var (min, max) = (source.Bounds.Min, source.Bounds.Max);
        ReadOnlySpan<Vector2> from = [min, min + near, max - far, max];
        ReadOnlySpan<Vector2> to = [default, near * shrink, size - far * shrink, size];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (piece, place) = (Slice(from, column, row), Slice(to, column, row));
                if (piece.IsEmpty || piece.Width <= 0 || piece.Height <= 0 || place.Width <= 0 || place.Height <= 0)
                    continue;
                canvas.Save();
                canvas.ClipRect(place);
                canvas.Translate(place.Left, place.Top);
                canvas.Scale(place.Width / piece.Width, place.Height / piece.Height);
                canvas.Translate(-piece.Left, -piece.Top);
                source.Paint(canvas, null);
                canvas.Restore();
            }
        }
    }

    static SKRect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
}
