namespace Pipkin.Content;

/// <summary>The level list: a page of framed pictures that scrolls.</summary>
static class LevelSelectScreen
{
    const float IconY = 35, IconSide = 344;

    public static readonly Template Row = new("Row", row =>
        row.Add(new ParentSlotView { selectLevelSlots = [Cell(row, -230), Cell(row, 230)] }));

    public static SelectLevelPopUp Build(SceneObject canvas)
    {
        var screen = canvas.SubScreen("Level Select", ScreenParts.ListOrder);
        screen.Active = true;
        var popup = screen.Add(new SelectLevelPopUp
        {
            canvasGroup = screen.Add(new Group { Alpha = 0, Interactable = false, TakesPresses = false }),
            parentSlotView = Row,
            selectLevelSlot = Cell(screen, 0),
        });
        popup.selectLevelSlot.Object.Active = false;
        popup.scrollList = ListPage(screen, "LEVELS", popup.ClosePopUp);
        return popup;
    }

    /// <summary>A whole page with a title and a close button above a list.</summary>
    public static ScrollList ListPage(SceneObject screen, string title, Action close)
    {
        const float ListTop = 770;

        screen.Add(new Image { Color = Palette.Paper, TakesPresses = true });
        var well = screen.Band(Color.Lerp(Palette.Paper, Palette.Sand, 0.6f), ScreenParts.BannerTop, ListTop);
        well.Object.Name = "List";
        screen.Band(Palette.Ink, ListTop, ListTop + 8);
        screen.Band(Palette.Ink, ScreenParts.BannerTop - 8, ScreenParts.BannerTop);
        screen.Ribbon(title, HudScreen.TopY, width: 520);
        screen.CloseButton(440, HudScreen.TopY, close, HudScreen.TopScale);

        well.TakesPresses = true;
        // The list opens at the current row; the padding lets the one before peep in, to show that there is more above.
        return well.Object.Add(new ScrollList { TopPadding = 120 });
    }

    static SelectLevelSlot Cell(SceneObject row, float x)
    {
        // Rows are a quarter taller than this rectangle; the frame reaches into that room.
        var cell = row.Rect("Cell", x, 0, 410, 410);
        cell.Fill(Palette.Cream, 0, IconY, IconSide, IconSide);
        var slot = cell.Add(new SelectLevelSlot
        {
            canvasGroup = cell.Add<Group>(),
            playSound = cell.Add(new PlaySound { audio = Sounds.Click }),
            icon = cell.Rect("Icon", 0, IconY, IconSide, IconSide).Add(new Image()),
            uINormal = cell.Child("Normal"),
            uICurrentLevel = cell.Child("Current"),
            uILock = cell.Child("Locked"),
            levelText = cell.Text("", 0, -170, size: 48),
        });

        Frame(slot.uINormal, Color.White);
        Frame(slot.uICurrentLevel, Palette.Yellow);
        slot.uICurrentLevel.Picture("star-on", 172, 198, scale: 0.8f).Object.LocalRotation = -14;
        slot.uILock.Fill(Color.Lerp(Palette.Muted, Color.White, 0.35f).WithAlpha(0.68f), 0, IconY, IconSide, IconSide);
        slot.uILock.Picture("lock", 0, IconY, scale: 1.15f);
        Frame(slot.uILock, Color.Hex(0xD9D3E0));
        return slot;
    }

    static void Frame(SceneObject state, Color color)
    {
        var frame = state.Picture("level-frame", 0, 0);
        (frame.Color, frame.TakesPresses) = (color, true);
    }
}
