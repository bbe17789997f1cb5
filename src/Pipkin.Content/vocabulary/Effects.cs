namespace Pipkin.Content;

/// <summary>The marks with which every level answers.</summary>
public static class Effects
{
    public static Template Star { get; } = new("Star", star => star.Add(Burst(Art.Prop("star"), count: 6, once: true)));

    public static Particles Burst(Sprite sprite, int count, bool once = false) => new()
    {
        SortingLayer = once ? Layers.Feedback : null,
        Order = 2,
        Sprite = sprite,
        Count = count,
        Life = (0.55f, 0.85f),
        Speed = (6, 10),
        Size = (0.6f / sprite.Bounds.Size.Y, 1.05f / sprite.Bounds.Size.Y),
        Spin = (-40, 40),
        Drag = 3,
        DestroysObject = once,
    };

    /// <summary>Makes the line the pen's: violet, on a white edge that shows it against any picture.</summary>
    public static T Inked<T>(this T line) where T : LineView
    {
        (line.Color, line.Width, line.Edge) = (Palette.Violet, 0.22f, new Outline(Color.White, 0.06f));
        return line;
    }

    /// <summary>In the card's corner, where it hides little of the win.</summary>
    public static SpriteView Tick(SceneObject level) => Mark(level, "tick", Card.InWorld.Max - new Vector2(1.3f));

    /// <summary>Over the row of an arrows level, until a mistake moves it there, as it does in every kind.</summary>
    public static SpriteView Cross(SceneObject level) =>
        Mark(level, "cross", Card.ToWorld(new Vector2(Card.Side / 2, 140)));

    static SpriteView Mark(SceneObject level, string name, Vector2 position)
    {
        var mark = level.Child(name, position);
        mark.Active = false;
        return mark.Add(new SpriteView(Art.Ui(name)) { SortingLayer = Layers.Feedback });
    }
}
