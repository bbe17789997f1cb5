namespace Pipkin;

/// <summary>The game's sorting layers.</summary>
public static class Layers
{
    public const string Default = View.DefaultLayer;

    /// <summary>The paper around the picture, which hides whatever leaves it.</summary>
    public const string Frame = "Frame";

    public const string Tray = "Tray", Front = "Front", ItemSelect = "ItemSelect";

    /// <summary>Ticks, crosses, stars and hint hands.</summary>
    public const string Feedback = "Feedback";

    /// <summary>The heads-up display and the game's popups.</summary>
    public const string Interface = "UI";

    public const string Dialogs = "GUI";

    /// <summary>Advertisements and the services' notices.</summary>
    public const string Overlay = "Overlay";

    public static IReadOnlyList<string> BackToFront { get; } =
        [Default, Frame, Tray, Front, ItemSelect, Feedback, Interface, Dialogs, Overlay];
}
