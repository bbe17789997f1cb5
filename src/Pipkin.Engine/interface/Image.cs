namespace Pipkin.Engine;

/// <summary>Fills its object's rectangle with a sprite, sliced if it has a border, or else with plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    Stamp stamp = new();
    Fitting fitting = new();

    public Sprite? Sprite
    {
        get;
        set
        {
            // They remember the picture that was drawn last, which would stay in memory.
            if (value is null && field is not null)
                (stamp, fitting) = (new(), new());
            field = value;
        }
    } = sprite;

    /// <summary>The share of it that is shown, from the left.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(Painter painter)
    {
        var rect = Object.Rect;
        if (Fill < 1)
            painter.Canvas.ClipRect(Box.Between(rect.Min, rect.Min + rect.Size * new Vector2(Fill, 1)).ToSkia());

        stamp.Tint = Color;
        if (Sprite is null)
            painter.Canvas.DrawRect(rect.ToSkia(), painter.Brush(Color));
        else if (fitting.Of(Sprite, rect, borderScale: 1) is ({ } artwork, var toLocal))
            painter.Draw(artwork, toLocal, stamp);
    }
}
