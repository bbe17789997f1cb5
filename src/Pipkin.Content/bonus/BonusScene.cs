/*
 * Lays out the bonus scene around one SpawnLevelBonus, whose fields receive the buttons, heading
 * and praise made here. BonusTray, added last, takes the same component and each frame sets the
 * spinner, the tray and the eraser count from its state.
 */
namespace Pipkin.Content;

/// <summary>The scene in which a bonus picture is played, on top of the main scene and through its camera.</summary>
static class BonusScene
{
    public static readonly Template Template = new(BonusLevelManager.levelBonusIndexScene, scene =>
    {
        var spawn = scene.Add(new SpawnLevelBonus { spawnPoint = scene.Child("Picture") });
        scene.AddFrame();

        var screen = scene.Child("Screen");
        screen.AsScreen();
        // The close button and DONE share this action, so both leave by way of the curtain.
        var leave = Curtain.Over(spawn.CloseLevelBonus);
        screen.CloseButton(440, HudScreen.TopY, leave, HudScreen.TopScale);
        spawn.btnDone = screen.WideButton("DONE", 0, -600, leave);
        spawn.btnDone.Object.Add<PopIn>();
        spawn.btnAddEraser = BonusChooserScreen.AddEraserButton(screen);
        spawn.header = WinScreen.AddPraise(screen);
        // All three start hidden, and this must follow the lines that assign them.
        spawn.header.Active = spawn.btnDone.Object.Active = spawn.btnAddEraser.Object.Active = false;

        spawn.title = screen.Child("Title");
        (_, spawn.levelTitle) = HudScreen.AddHeading(spawn.title, "BONUS");
        var caption = spawn.title.Text("", 0, -710, size: 44);
        caption.Color = Palette.Muted;

        // The card's middle is in world units, so it is converted to screen units to put the
        // spinner where the picture will appear.
        var spinner = screen.Picture("spinner", 0, Card.InWorld.Center.Y * Card.ScreenUnitsPerWorldUnit).Object;
        spinner.Add(new Snarvel.Rotate { speed = 6 });

        var tray = screen.SubScreen("Tray", order: 0, Layers.Tray);
        var plate = tray.Plate("tray", 0, ScreenParts.TrayY, 340, 205).Object;
        var count = plate.Plate("pill", 185, 0, 150, 84).Object.Text("", 0, 0, size: 54, 120, 70);
        count.Color = Color.White;
        scene.Add(new BonusTray(spawn, spinner, tray, plate, count, caption));
    });
}
