using System.Collections;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// Where an artwork paints more than faintly, one bit to a cell of a coarse grid over its bounds. It is painted once,
/// for each size of cell that is asked for, and then answers a point with a look-up.
/// </summary>
sealed class CoverageMask
{
    /// <summary>A cell more opaque than this is covered.</summary>
    public const byte Threshold = 96;

    static readonly ConditionalWeakTable<Artwork, Dictionary<float, Lazy<CoverageMask>>> kept = [];

    readonly BitArray covered;
    readonly Vector2 min;
    readonly float cellsPerUnit;

    CoverageMask(Artwork artwork, float cellsPerUnit)
    {
        var bounds = artwork.Bounds;
        (min, this.cellsPerUnit) = (bounds.Min, cellsPerUnit);
        var size = bounds.Size * cellsPerUnit;
        (Width, Height) = (Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y)));

        using var alpha = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(alpha))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(cellsPerUnit);
            canvas.Translate(-min.X, -min.Y);
            artwork.Paint(canvas, null);
        }
        var values = alpha.GetPixelSpan();
        var stride = alpha.RowBytes;
        covered = new BitArray(Width * Height);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                covered[y * Width + x] = values[y * stride + x] > Threshold;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The one mask of that artwork at that many cells to its own unit.</summary>
    public static CoverageMask Of(Artwork artwork, float cellsPerUnit)
    {
        var masks = kept.GetValue(artwork, static _ => []);
        Lazy<CoverageMask>? mask;
        lock (masks)
        {
            if (!masks.TryGetValue(cellsPerUnit, out mask))
                masks[cellsPerUnit] = mask = Later(artwork, cellsPerUnit);
        }
        return mask.Value;
    }

    // Apart, so that a look-up takes no closure: only a mask that is still to be made does.
    static Lazy<CoverageMask> Later(Artwork artwork, float cellsPerUnit) => new(() => new(artwork, cellsPerUnit));

    /// <summary>Whether the cell under a point of the artwork's space is covered; no point off the grid is.</summary>
    public bool Covers(Vector2 point)
    {
        var cell = (point - min) * cellsPerUnit;
        if (!(cell.X >= 0 && cell.Y >= 0 && cell.X < Width && cell.Y < Height))
            return false;
        return covered[(int)cell.Y * Width + (int)cell.X];
    }
}
