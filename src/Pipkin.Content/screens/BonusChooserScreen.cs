namespace Pipkin.Content;

/// <summary>The chooser of the bonus pictures, and the button on the heads-up display that opens it.</summary>
static class BonusChooserScreen
{
    const float RowY = ScreenParts.TrayY;

    public static void Build(SceneObject scene, Canvas mainCanvas, MainPopup hud, SpriteView frame)
    {
        // A canvas of its own, since the main one takes no input while the chooser is open.
        var screen = scene.Child("Bonus Chooser");
        screen.AsScreen(order: ScreenParts.BonusOrder);
        var panel = screen.Child("Panel");
        panel.Active = false;
        // Large enough to cover the screen while the panel is still growing from a third of its size.
        panel.Fill(Palette.Paper, 0, 0, 4 * Screen.Width, 4 * Screen.Height).TakesPresses = true;

        var chooser = screen.Add(new BonusLevelManager
        {
            canvasUI = mainCanvas,
            raycastCanvasUI = mainCanvas,
            mask = frame,
            graphic = panel,
            spawnPoint = panel.Child("Previews"),
            levelBonusDatabase = BonusPicture.Database(),
            btnNextLeft = panel.IconButton("left", -HudScreen.SideX, RowY),
            btnNextRight = panel.IconButton("right", HudScreen.SideX, RowY),
            btnAddEraser = AddEraserButton(panel),
        });
        panel.Ribbon("BONUS", HudScreen.TopY - 10, width: 620);
        panel.CloseButton(440, HudScreen.TopY, Curtain.Over(chooser.Close), HudScreen.TopScale);
        chooser.btnPlay = panel.WideButton("PLAY", 0, RowY, Curtain.Over(chooser.OnClickPlay));
        chooser.btnAddEraser.Clicked += () => chooser.AddEraserAmount(null);

        var badge = panel.Plate("wide-grey", 0, RowY, 620, 170);
        var padlock = badge.Object.Picture("lock", -225, 12, scale: 0.72f).Object;
        chooser.levelUnlockText = badge.Object.Text("", 45, 12, size: 54, 440, 100);
        chooser.btnUnlock = badge.AsButton("Locked");
        // Shown only while the picture in view is locked, as the badge is.
        LockedBadge.Add(badge, padlock, new Vector2(0, BonusPreview.Middle - RowY), BonusPreview.Side,
            () => BonusPicture.All[chooser.currentIndex].UnlocksAt);

        var place = HudScreen.BonusPlace;
        chooser.btnshow = hud.Object.IconButton("bonus", place.X, place.Y, chooser.Show, HudScreen.TopScale);
    }

    public static Button AddEraserButton(SceneObject screen)
    {
        var plate = screen.Plate("wide-yellow", 0, RowY, 590, 200);
        plate.Object.Picture("eraser", -195, 12, scale: 0.56f);
        plate.Object.Text("+1 ERASER", 60, 12, size: 62);
        plate.Object.Picture("badge-video", 272, 78);
        return plate.AsButton("Add Eraser");
    }
}
