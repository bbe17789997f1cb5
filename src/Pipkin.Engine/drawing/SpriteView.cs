namespace Pipkin.Engine;

/// <summary>A way of showing a sprite other than as it is.</summary>
/// <param name="Wash">Laid over the picture as strongly as it is opaque.</param>
public sealed record Look(Outline? Outline = null, Color Wash = default);

/// <summary>Shows a sprite in the world, with the sprite's pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : View
{
    readonly Stamp stamp = new();
    readonly Fitting fitting = new();

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite is sliced or stretched to fill the object's rectangle.</summary>
    public bool FillsRect { get; set; }

    public Look? Look { get; set; }

    internal Color Flash { get; set; }

    internal override bool IsBlank => Sprite is null || base.IsBlank;

    internal override void Draw(Painter painter)
    {
        var (artwork, toLocal) = FillsRect
            ? fitting.Of(Sprite!, Object.Rect, borderScale: 1 / Sprite!.PixelsPerUnit)
            : (Sprite!.Artwork, Sprite.ToLocal);
        (stamp.Tint, stamp.Flash, stamp.Outline) = (Color, Flash.A > 0 ? Flash : Look?.Wash ?? default, Look?.Outline);
        if (artwork is not null)
            painter.Draw(artwork, toLocal, stamp);
    }
}

/// <summary>Remembers how a sprite fills a box, so that its raster is found again in the next frame.</summary>
sealed class Fitting
{
    (Sprite?, Box) key;
    (Artwork?, Matrix3x2) fitted;

    public (Artwork? Artwork, Matrix3x2 ToLocal) Of(Sprite sprite, Box box, float borderScale)
    {
        if (key != (sprite, box))
        {
            key = (sprite, box);
            fitted = box.Size is { X: > 0, Y: > 0 } ? sprite.Filling(box, borderScale) : default;
        }
        return fitted;
    }
}
