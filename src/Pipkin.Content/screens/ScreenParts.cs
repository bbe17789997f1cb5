namespace Pipkin.Content;

/// <summary>What the main scene's screens share.</summary>
static class ScreenParts
{
    /// <summary>The upper edge of the strip that is kept free for the banner.</summary>
    public const float BannerTop = 140 - Screen.Height / 2;

    /// <summary>The height of the tray and of the buttons beside it.</summary>
    public const float TrayY = -7 * Card.ScreenUnitsPerWorldUnit;

    /// <summary>Orders on <see cref="Layers.Interface"/>, above the heads-up display's 0.</summary>
    public const int HintOrder = 10, WinOrder = 20, ConfettiOrder = 30;

    public const int ListOrder = 40, SettingsOrder = 50, BonusOrder = 55, TransitionOrder = 60;

    /// <summary>A screen within a canvas that already covers the screen.</summary>
    public static SceneObject SubScreen(
        this SceneObject canvas, string name, int order, string layer = Layers.Interface)
    {
        var screen = canvas.Rect(name, 0, 0, Screen.Width, Screen.Height);
        Canvas.On(screen, layer, order);
        screen.Active = false;
        return screen;
    }

    /// <summary>Plain colour right across the screen.</summary>
    public static Image Band(this SceneObject screen, Color color, float bottom, float top) =>
        screen.Fill(color, 0, (bottom + top) / 2, Screen.Width, top - bottom);

    /// <summary>A close button, and the back key to do the same.</summary>
    public static Button CloseButton(this SceneObject parent, float x, float y, Action close, float scale = 0.62f)
    {
        var button = parent.IconButton("close", x, y, close, scale);
        button.Object.Add(BackObj.ClosedBy(close));
        return button;
    }

    /// <summary>A card with a close button on its corner.</summary>
    public static SceneObject Dialog(this SceneObject screen, string title, float width, float height, Action close)
    {
        var panel = screen.Panel(title, width, height, y: 60);
        panel.CloseButton(width / 2 - 30, height / 2 - 30, close);
        return panel;
    }
}
