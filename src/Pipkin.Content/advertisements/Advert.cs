namespace Pipkin.Content;

/// <summary>One of the cast's little businesses. Its props are in art/adverts, under the star's name.</summary>
/// <param name="Feet">Where the star stands, in the units of the place's drawing.</param>
/// <param name="Extras">Hidden parts of the place that are shown.</param>
sealed record Advert(
    Cast Star, string Brand, string Slogan, string SmallPrint, Color Tint, string Clip,
    Vector2 Feet, string Place, params string[] Extras)
{
    public static readonly Advert[] All =
    [
        new(Cast.Bear, "Bear's Best Honey", "Sticky paws guaranteed!", "Every pot tasted personally. Twice.",
            Palette.Yellow, "munch", new(420, 1230), "forest", "bluebells"),
        new(Cast.Duck, "Duck's Swim School", "Jump in at the shallow end!", "Bring a towel. Your first quack is free.",
            Palette.Blue, "wave", new(560, 1130), "beach", "lighthouse", "birds"),
        new(Cast.Mouse, "Mouse's Cheese Shop", "Now with extra holes!", "Some nibbling may have occurred.",
            Palette.Orange, "happy", new(370, 1260), "street", "bunting"),
        new(Cast.Cat, "The Catnap Hotel", "Five stars. Four walls. One box.", "Breakfast is served when we wake up.",
            Palette.Violet, "asleep", new(680, 1150), "bedroom", "night", "picture"),
        new(Cast.Rabbit, "Rabbit's Magic Show", "Watch the carrots disappear!", "Carrots cannot be returned.",
            Palette.Pink, "wave", new(430, 1230), "stage", "stars"),
        new(Cast.Dog, "Dog & Sons, Diggers", "No lawn too tidy!", "We keep any bones we find.",
            Palette.Green, "happy", new(470, 1200), "garden", "bunting"),
    ];

    public Drawing Props => Art.Drawing($"art/adverts/{StarFile}");

    public Sprite Portrait => Art.Drawing($"art/cast/{StarFile}")["head"].Sprite;

    public Sprite Backdrop => field ??= Art.Drawing($"art/places/{Place}").Variant(without: [], with: Extras);

    string StarFile => Star.ToString().ToLowerInvariant();
}
