/*
 * Lays out four dialogs and hands their panels, buttons and pictures to the components that run
 * them. Consent, Rate and Settings start with Modal, which dims the screen and leaves it inactive
 * while their fields are filled. The connection notice does its own set-up and is not switched
 * off.
 */
namespace Pipkin.Content;

/// <summary>The services' dialogs, and the lost-connection notice.</summary>
static class ServiceDialogs
{
    public static readonly Template Consent = new("Consent Dialog", screen =>
    {
        var dialog = Modal(screen, new ConsentDialog { defaultPolicyPage = Art.Text("texts/privacy.html") });
        // Only an answer lets game time run again, so no change of scene may take the question away.
        screen.Add<DontDestroyOnLoadObject>();
        screen.Add<InputShield>();

        var panel = dialog.mainPanel = screen.Panel("WELCOME!", 920, 1140, y: -160);
        panel.Picture("rays", 0, 335, scale: 0.46f);
        panel.Picture("icon-shield", 0, 335, scale: 1.7f);
        panel.Text("May advertisements use your personal data?", 0, 110, size: 60, 780, 170);
        panel.Text("The game is the same either way, and you can play it offline.", 0, -60, size: 44, 740, 130)
            .Color = Palette.Muted;
        dialog.buttonNo = panel.WideButton("NO", -205, -240, colour: "blue", width: 370, height: 165);
        dialog.buttonYes = panel.WideButton("YES", 205, -240, width: 370, height: 165);
        dialog.buttonPrivacyPolicy =
            panel.WideButton("Privacy policy", 0, -420, colour: "white", width: 480, height: 150);
        // Single throws unless the button holds exactly one label, so a second label on wide
        // buttons would stop this dialog from being built.
        dialog.buttonPrivacyPolicy.Object.All<Label>().Single().FontSize = 44;
    });

    public static readonly Template Rate = new("Rate Dialog", screen =>
    {
        // The dialog has to exist before the card does, because its methods are the card's
        // callbacks. What the card returns then goes back into the dialog's fields.
        var dialog = Modal(screen, new RateGameDialog());
        (dialog.yellowStar, dialog.grayStar) = (Art.Ui("star-on"), Art.Ui("star-off"));
        (dialog.mainPanel, dialog.starButton) =
            RateScreen.AddCard(screen, dialog.Hide, dialog.OnClickMaybeLater, dialog.OnClickRate);
    });

    public static readonly Template Settings = new("Settings Dialog", screen =>
    {
        var dialog = Modal(screen, new SettingsDialog());
        var panel = dialog.mainPanel = screen.Dialog("SETTINGS", 880, 600, dialog.Hide);
        (dialog.soundToggle, dialog.soundToggleOnGraphic, dialog.soundToggleOffGraphic) =
            AddSwitch(panel, "Sound", "icon-sound", y: 85);
        (dialog.vibrationToggle, dialog.vibrationToggleOnGraphic, dialog.vibrationToggleOffGraphic) =
            AddSwitch(panel, "Vibration", "icon-vibrate", y: -100);
    });

    public static readonly Template CheckConnect = new("Check Connect", screen =>
    {
        screen.AsScreen(Layers.Dialogs);
        screen.Dimmer();
        var panel = screen.Panel("OFFLINE", 860, 760, y: 60);
        panel.Picture("icon-offline", 0, 160, scale: 1.7f);
        panel.Text("The connection was lost.", 0, -20, size: 56);
        var spinner = panel.Picture("spinner", 300, -190, scale: 0.65f).Object;
        spinner.Add(new Snarvel.Rotate { speed = 6 });
        // Comes last because it needs both the button and the spinner, which stands to the right
        // of that button.
        screen.Add(new CheckConnection { button = panel.WideButton("RETRY", 0, -200), load = spinner });
    });

    static T Modal<T>(SceneObject screen, T dialog) where T : BaseDialog
    {
        screen.AsScreen(Layers.Dialogs);
        screen.Dimmer();
        // Switched off before the dialog is added, since the caller has yet to fill in the panel
        // and buttons that the dialog works with.
        screen.Active = false;
        return screen.Add(dialog);
    }

    /// <summary>
    /// The results are in the order in which Settings unpacks them. Both looks have the same type,
    /// so swapping them would still compile but would exchange the ON and OFF graphics.
    /// </summary>
    static (Toggle, SceneObject On, SceneObject Off) AddSwitch(SceneObject panel, string name, string icon, float y)
    {
        var row = SettingsScreen.AddRow(panel, name, icon, y);
        return (row.Add(new Toggle()), Look("ON", Palette.Green, side: 1), Look("OFF", Palette.Sand, side: -1));

        SceneObject Look(string text, Color color, float side)
        {
            // Both looks lie on the same spot in the row, and the side mirrors what is on them: 1
            // puts the text at -42 and the knob at 52, while -1 puts the text at 42 and the knob
            // at -52.
            var track = row.Picture("switch-track", 245, 0);
            track.Color = color;
            track.Object.Text(text, -42 * side, 0, size: 36);
            track.Object.Picture("switch-knob", 52 * side, 0);
            return track.Object;
        }
    }
}
