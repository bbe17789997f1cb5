using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>The edges of a sliced sprite that don't stretch, in its own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture with a size and a pivot: vector art, or a texture.</summary>
public sealed class Sprite
{
    /// <summary>Vector art is drawn with this many of its units to one world unit.</summary>
    public const float ArtUnits = 100;

    readonly Dictionary<(float, Box), WeakReference<Texture>> rasterized = [];

    /// <summary>A texture, with its pivot in the middle.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = ArtUnits)
        : this(texture.Artwork, texture.Artwork.Bounds.Center, pixelsPerUnit) => Texture = texture;

    internal Sprite(Artwork artwork, Vector2 origin, float pixelsPerUnit = ArtUnits, Border border = default) =>
        (Artwork, Origin, PixelsPerUnit, Border) = (artwork, origin, pixelsPerUnit, border);

    /// <summary>None for vector art; see <see cref="Rasterize"/>.</summary>
    public Texture? Texture { get; private init; }

    public float PixelsPerUnit { get; }
    public Border Border { get; }

    /// <summary>Its size in its own pixels, which is its natural size on a canvas.</summary>
    public Vector2 PixelSize => Artwork.Bounds.Size;

    /// <summary>What it covers in the world, around its pivot.</summary>
    public Box Bounds => Artwork.Bounds.Transformed(ToLocal);

    internal Artwork Artwork { get; }

    /// <summary>From the artwork's space, y down, to the object's, y up, with the pivot at the origin.</summary>
    internal Matrix3x2 ToLocal =>
        Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    Vector2 Origin { get; }

    /// <summary>The same picture with its pivot on one of its own pixels, counted from the top left.</summary>
    public Sprite PivotedAt(Vector2 pixel) => new(Artwork, pixel, PixelsPerUnit, Border) { Texture = Texture };

    public Sprite Sliced(Border border) => new(Artwork, Origin, PixelsPerUnit, border) { Texture = Texture };

    /// <summary>
    /// The <paramref name="area"/> around the pivot, or else all of it, as a texture whose pivot is in the middle.
    /// Callers share the texture, so one that writes to it takes a copy.
    /// </summary>
    public Sprite Rasterize(float pixelsPerUnit, Box? area = null)
    {
        var box = area ?? Bounds;
        lock (rasterized)
        {
            if (rasterized.TryGetValue((pixelsPerUnit, box), out var kept) && kept.TryGetTarget(out var shared))
                return new Sprite(shared, pixelsPerUnit);

            var size = Vector2.Max(Vector2.One, Vector2.Round(box.Size * pixelsPerUnit));
            var texture = new Texture((int)size.X, (int)size.Y);
            using var surface = texture.AsSurface();
            var toPixels = ToLocal * Matrix3x2.CreateTranslation(-box.Center)
                * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(size / 2);
            surface.Canvas.SetMatrix(toPixels.ToSkia());
            Artwork.Paint(surface.Canvas, null);

            rasterized[(pixelsPerUnit, box)] = new(texture);
            return new Sprite(texture, pixelsPerUnit);
        }
    }

    /// <summary>
    /// Whether it paints the point, given in the object's space, more than faintly: more than a little over a third
    /// opaque, as seen at <see cref="CoverageCellsPerUnit"/>. A texture is read as it is now; vector art is looked up
    /// in a mask that is made the first time.
    /// </summary>
    public bool Covers(Vector2 local)
    {
        if (!Bounds.Contains(local))
            return false;
        var point = new Vector2(local.X, -local.Y) * PixelsPerUnit + Origin;
        return Artwork is PixelArtwork pixels
            ? MathF.Round(pixels.AlphaAt(point)) > CoverageMask.Threshold
            : CoverageMask.Of(Artwork, CoverageCellsPerUnit / PixelsPerUnit).Covers(point);
    }

    /// <summary>How finely <see cref="Covers"/> looks at vector art, in cells to a world unit.</summary>
    public const float CoverageCellsPerUnit = 50;

    /// <summary>The artwork to paint, and its transform, so that it fills <paramref name="box"/>.</summary>
    internal (Artwork Artwork, Matrix3x2 ToLocal) Filling(Box box, float borderScale)
    {
        var artwork = Border == default ? Artwork : new SlicedArtwork(Artwork, Border, box.Size / borderScale);
        var stretch = box.Size / artwork.Bounds.Size;
        return (artwork, Matrix3x2.CreateTranslation(-artwork.Bounds.Center)
            * Matrix3x2.CreateScale(stretch.X, -stretch.Y) * Matrix3x2.CreateTranslation(box.Center));
    }
}
