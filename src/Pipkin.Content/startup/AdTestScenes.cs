/*
 * Builds a panel with three headed groups of buttons, and a title screen whose BACK button fades
 * to that panel again. AddButtons lays out each group from a heading and pairs of label and
 * action. The advertisement buttons call the panel's own AdvertisementSample, except Hide, which
 * goes to Advertisements, and the dialog buttons call DialogManager.
 */
using Pipkin.Trevalo.Ads;

namespace Pipkin.Content;

/// <summary>A panel for trying advertisements and dialogs, and the menu that an interstitial leads to.</summary>
static class AdTestScenes
{
    const string PanelName = "AdTest";

    public static readonly Template Panel = new(PanelName, scene =>
    {
        scene.AddCamera();
        var screen = scene.Child("Panel");
        screen.AsScreen();
        screen.Add<BaseScene>();
        var sample = screen.Add<AdvertisementSample>();

        screen.Ribbon("TEST PANEL", y: 830, width: 720);
        AddButtons(screen, "Banners", top: 680, "blue",
            ("Banner", sample.ShowBanner), ("Smart", sample.ShowSmartBanner), ("Adaptive", sample.ShowAdaptiveBanner),
            ("Hide", () => Advertisements.Instance.HideBanner()));
        AddButtons(screen, "Full screen", top: 220, "yellow",
            ("Interstitial + menu", sample.ShowInter), ("Interstitial", sample.ShowInter2),
            ("Rewarded", sample.ShowRewardVideo));
        // These actions look the manager up when a button is pressed, not while the panel is being
        // built.
        AddButtons(screen, "Dialogs", top: -240, "pink",
            ("Consent", () => DialogManager.Instance.OpenConsentFlow()),
            ("Rate", () => DialogManager.Instance.OpenRateGame()),
            ("Settings", () => DialogManager.Instance.OpenSettingsGame()));
        screen.Text("Keys: A interstitial, B banner, C rewarded", 0, -720, size: 40).Color = Palette.Muted;
    });

    public static readonly Template Menu = new(nameof(SceneName.Menu), scene =>
        LoaderScenes.AddTitle(scene).WideButton("BACK", 0, -600, () =>
            FadeLoadScene.Fade(PanelName, Palette.Paper.R, Palette.Paper.G, Palette.Paper.B, 1, multiplier: 4, null)));

    static void AddButtons(
        SceneObject screen, string heading, float top, string colour, params (string Text, Action Clicked)[] buttons)
    {
        screen.Text(heading, 0, top, size: 52);
        foreach (var (i, (text, clicked)) in buttons.Index())
        {
            // There are two columns, at -250 and 250, but a last button with an even index has its
            // row to itself and is centred. Three buttons under a top of 220 land at (-250, 95),
            // (250, 95) and (0, -70).
            var x = i == buttons.Length - 1 && i % 2 == 0 ? 0 : i % 2 * 500 - 250;
            screen.WideButton(text, x, top - 125 - i / 2 * 165, clicked, colour, width: 470, height: 150);
        }
    }
}
