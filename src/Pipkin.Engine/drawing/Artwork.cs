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

    protected void PaintTogether(SKCanvas canvas, SKPaint? blend, Action<Artwork, SKCanvas> paint)
    {
        var depth = blend is null ? canvas.Save() : canvas.SaveLayer(Bounds.ToSkia(), blend);
        paint(this, canvas);
        canvas.RestoreToCount(depth);
    }
}

/// <param name="spills">Whether the picture paints outside its bounds; it does not unless this is given.</param>
sealed class VectorArtwork(SKPicture picture, Box bounds, Lazy<bool>? spills = null) : Artwork
{
    public override Box Bounds => bounds;

    public override void Paint(SKCanvas canvas, SKPaint? blend) =>
        PaintTogether(canvas, blend, static (self, canvas) => ((VectorArtwork)self).PaintPicture(canvas));

    void PaintPicture(SKCanvas canvas)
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
sealed class SlicedArtwork(Artwork source, Border border, Vector2 size) : Artwork
{
    public override Box Bounds => Box.Between(default, size);

    public override void Paint(SKCanvas canvas, SKPaint? blend) =>
        PaintTogether(canvas, blend, static (self, canvas) => ((SlicedArtwork)self).PaintSlices(canvas));

    void PaintSlices(SKCanvas canvas)
    {
        var (near, far) = (new Vector2(border.Left, border.Top), new Vector2(border.Right, border.Bottom));
        var shrink = Vector2.Min(Vector2.One, size / Vector2.Max(near + far, Vector2.One));
        var (min, max) = (source.Bounds.Min, source.Bounds.Max);
        ReadOnlySpan<Vector2> from = [min, min + near, max - far, max], to = [default, near * shrink, size - far * shrink, size];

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
