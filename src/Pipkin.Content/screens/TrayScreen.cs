/*
 * Builds a graphic for each of several level types, in place of the tray, and hands them to a Tool
 * as pairs of type and graphic. Erase gets the tray with its caption, and the other kinds get
 * plates made from the table. They are all centred on the same spot, so they would cover one
 * another if shown together.
 */
namespace Pipkin.Content;

/// <summary>The tray under an erase level's tools; for every other kind, a plate that says how it is played.</summary>
static class TrayScreen
{
    /// <summary>
    /// A row yields one entry for one level type, so ChooseCorrect and Click need a row each
    /// although they look alike.
    /// </summary>
    static readonly (LevelType Kind, string Icon, string Words)[] plates =
    [
        (LevelType.Draw, "pencil", "Draw on the picture"),
        (LevelType.Find, "magnifier", "Move the lens, then let go"),
        (LevelType.DragAndDrop, "icon-move", "Drag or swipe something"),
        (LevelType.ChooseCorrect, "icon-tap", "Tap the picture"),
        (LevelType.Click, "icon-tap", "Tap the picture"),
        (LevelType.Sort, "icon-memory", "Watch, then repeat"),
    ];

    public static Tool Build(SceneObject canvas)
    {
        var screen = canvas.SubScreen("Tray", order: 0, Layers.Tray);
        var tray = screen.Plate("tray", 0, ScreenParts.TrayY, 590, 205).Object;
        tray.Text("Drag a tool onto the picture", 0, -150, size: 40).Color = Palette.Muted;
        return screen.Add(new Tool
        {
            data =
            [
                new() { levelType = LevelType.Erase, graphic = tray },
                .. plates.Select(plate =>
                    new Tool.Data { levelType = plate.Kind, graphic = Plate(screen, plate.Icon, plate.Words) }),
            ],
        });
    }

    static SceneObject Plate(SceneObject screen, string icon, string words)
    {
        var plate = screen.Picture("plate", 0, ScreenParts.TrayY).Object;
        plate.Plate(icon, -190, 0, 120, 120);
        plate.Text(words, 70, 0, size: 44, 370, 130).Color = Color.Lerp(Palette.Muted, Palette.Ink, 0.4f);
        return plate;
    }
}
