namespace Pipkin.Content;

/// <summary>A part of the drawing that the eraser can rub away. It is one flat picture, and can't be turned.</summary>
public sealed class Erasable : Thing
{
    /// <summary>The same in every window, so that a brush is too.</summary>
    public const float PixelsPerUnit = 75;

    /// <summary>The eraser bites only over the picture's box, so a thin thing gets a wider one.</summary>
    const float Margin = 0.25f, Narrowest = 1.6f;

    internal Erasable(Stage stage, SceneObject body, Sprite art) : base(stage, body)
    {
        (Art, OwnArea) = (art, art.Bounds);
        var size = Vector2.Max(art.Bounds.Size + new Vector2(2 * Margin), new Vector2(Narrowest));
        Sheet = new Box(art.Bounds.Center, size);
    }

    internal Sprite Art { get; }

    /// <summary>
    /// Whether it was drawn at that point of the world before any of it was rubbed away: what lies in its box, beside
    /// it, is not it.
    /// </summary>
    internal bool WasDrawnAt(Vector2 point) => WorldArea.Contains(point) && Art.Covers(Object.ToLocal(point));

    /// <summary>What its texture covers, in its own space.</summary>
    internal Box Sheet { get; set; }

    /// <summary>
    /// The brush's radius in world units: large pictures get a broad one, or rubbing them would be a chore.
    /// </summary>
    internal float Brush => Math.Clamp(MathF.Sqrt(WorldArea.Size.X * WorldArea.Size.Y) / 7, 0.6f, 1.2f);

    internal Sprite Picture => Art.Rasterize(PixelsPerUnit * MathF.Abs(Object.Scale.X), Sheet);

    /// <summary>The share of its texture that is not clear to begin with.</summary>
    internal float PaintedShare => Picture.Texture!.ShareAbove(0.1f);

    /// <summary>Shows the picture, as itself or as a mask over itself, and returns its eraser.</summary>
    internal Erase2D Mount(bool asMask = false)
    {
        var sheet = Object.Child("Sheet", Sheet.Center);
        if (asMask)
        {
            var cover = Object.Child("Cover");
            cover.Add(new Masked(sheet.Add(new SpriteMask(Art.Rasterize(PixelsPerUnit, Sheet)))));
            cover.Add(new SpriteView(Art));
        }
        else
        {
            sheet.Add(new SpriteView(Picture));
        }
        sheet.Add(new BoxCollider { Size = Picture.Bounds.Size });
        return sheet.Add(new Erase2D
        {
            autoScale = true,
            isMask = asMask,
            erSize = (int)(Brush * PixelsPerUnit),
            Enabled = false,
        });
    }

    /// <summary>To and fro over all of it, along its longer side.</summary>
    internal IEnumerable<Vector2> RubbingPath()
    {
        var box = WorldArea with { Size = Vector2.Max(WorldArea.Size - new Vector2(Brush * 0.6f), new Vector2(0.3f)) };
        var (along, across) =
            box.Size.X >= box.Size.Y ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var rows = 1 + (int)MathF.Ceiling(Vector2.Dot(box.Size, across) / (Brush * 1.4f));
        for (var row = 0; row < rows; row++)
        {
            var middle = box.Center + across * box.Size * (0.5f - row / (rows - 1f));
            var half = along * box.Size * (row % 2 == 0 ? 0.5f : -0.5f);
            yield return middle - half;
            yield return middle + half;
        }
    }
}
