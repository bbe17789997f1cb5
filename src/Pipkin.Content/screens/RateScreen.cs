/*
 * Builds the rating popup over a dimmed screen. The template makes the popup component first,
 * because its methods are the handlers that AddCard wires to the buttons, and then stores the
 * stars that AddCard returns in it. AddCard takes plain actions and doesn't depend on the popup's
 * type.
 */
namespace Pipkin.Content;

/// <summary>The popup that asks for stars.</summary>
static class RateScreen
{
    public static readonly Template Template = new("Rate", screen =>
    {
        screen.AsScreen(Layers.Dialogs);
        screen.Dimmer();
        var popup = screen.Add(new RatePopup { starOn = Art.Ui("star-on"), starOff = Art.Ui("star-off") });
        (var panel, popup.stars) = AddCard(screen, popup.Close, popup.Later, popup.RateNow);
        panel.Add<PopIn>();
    });

    public static (SceneObject Panel, Button[] Stars) AddCard(
        SceneObject screen, Action close, Action later, Action rate)
    {
        var panel = screen.Dialog("RATE US", 880, 1040, close);
        panel.Picture("rays", 0, 240, scale: 0.56f);
        panel.AddCharacter(Cast.Cat, new Vector2(0, 80), scale: 54, clip: "wave");
        panel.Text("Do you like Pipkin?", 0, 0, size: 62);
        // The stars run from left to right, 146 apart around the middle: star 0 stands at -292,
        // star 2 at 0 and star 4 at 292.
        Button[] stars =
        [
            .. Enumerable.Range(0, 5).Select(i =>
                panel.Picture("star-on", (i - 2) * 146, -140).AsButton($"Star {i + 1}")),
        ];
        panel.WideButton("LATER", -200, -350, later, "white", width: 360, height: 165);
        panel.WideButton("RATE", 200, -350, rate, width: 360, height: 165);
        return (panel, stars);
    }
}
