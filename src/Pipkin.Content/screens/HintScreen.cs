namespace Pipkin.Content;

/// <summary>The hint, in a speech bubble below the tray, where it hides neither the picture nor the tools.</summary>
static class HintScreen
{
    public static readonly Template Template = new("Hint", screen =>
    {
        screen.AsScreen(order: ScreenParts.HintOrder);
        var popup = screen.Add(new HintPopup());
        screen.Add(new UIAnimation { durationShow = 0.3f, durationHide = 0.1f });
        screen.Add(new HideWithLevel(popup));

        // The bubble grows from the tip of its tail, which points at the hint button.
        var tip = screen.Child("Tip", -HudScreen.SideX, ScreenParts.BannerTop + 210);
        var bubble = tip.Picture("hint-bubble", HudScreen.SideX, -102);
        bubble.TakesPresses = true;
        bubble.Object.Picture("bulb", -425, -18, scale: 0.54f);
        popup.text = bubble.Object.Text("", 10, -20, size: 46, 720, 136);
        bubble.Object.CloseButton(438, -20, popup.Hide, scale: 0.5f);
    });
}
