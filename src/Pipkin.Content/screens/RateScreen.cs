namespace Pipkin.Content;

/// <summary>The popup that asks for stars.</summary>
static class RateScreen
{
    public static readonly Template Template = new("Rate", screen =>
    {
        screen.AsScreen(Layers.Dialogs);
        screen.Dimmer();
        var popup = screen.Add(new RatePopup { starOn = Art.Ui("star-on"), starOff = Art.Ui("star-off") });

        var panel = screen.Dialog("RATE US", 880, 1040, popup.Close);
        panel.Add<PopIn>();
        panel.Picture("rays", 0, 240, scale: 0.56f);
        panel.AddCharacter(Cast.Cat, new Vector2(0, 80), scale: 54, clip: "wave");
        panel.Text("Do you like Pipkin?", 0, 0, size: 62);
        popup.stars =
        [
            .. Enumerable.Range(0, 5).Select(i => panel.Picture("star-on", (i - 2) * 146, -140).AsButton($"Star {i + 1}").Clicking()),
        ];
        panel.WideButton("LATER", -200, -350, popup.Later, "white", width: 360, height: 165).Clicking();
        panel.WideButton("RATE", 200, -350, popup.RateNow, width: 360, height: 165).Clicking();
    });
}
