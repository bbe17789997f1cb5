namespace Pipkin.Content;

/// <summary>
/// The picture on which every puzzle is played. Puzzles are written in the units of its drawings: 1360 each way,
/// from the top left.
/// </summary>
public static class Card
{
    public const float Side = 1360;

    /// <summary>The camera shows this many world units across.</summary>
    public const float WorldWidth = 14.4f;

    public const float ScreenUnitsPerWorldUnit = Screen.Width / WorldWidth;

    public static readonly Box InWorld = new(new Vector2(0, 1.7f), new Vector2(Side / Sprite.ArtUnits));

    public static Vector2 ToWorld(Vector2 onCard) => InWorld.Center + Step(onCard - new Vector2(Side / 2));

    public static Box ToWorld(Box onCard) => Box.Between(ToWorld(onCard.Min), ToWorld(onCard.Max));

    /// <summary>A distance on the card as a distance in the world.</summary>
    public static Vector2 Step(Vector2 onCard) => onCard * new Vector2(1, -1) / Sprite.ArtUnits;

    /// <summary>The camera that every scene looks through.</summary>
    public static Camera AddCamera(this SceneObject scene) => scene.Child("Camera").Add(new Camera
    {
        Size = Screen.Height / ScreenUnitsPerWorldUnit / 2,
        Background = Palette.Paper,
        Letterbox = Palette.Ink,
    });
}
