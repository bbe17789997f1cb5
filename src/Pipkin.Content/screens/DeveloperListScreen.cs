namespace Pipkin.Content;

/// <summary>The developer's plain list of levels. It stays inactive unless a developer switches it on.</summary>
static class DeveloperListScreen
{
    static readonly Template item = new("Item", row =>
    {
        row.Add(new Image(Art.Ui("wide-white"))).AsButton("Jump");
        row.Text("", 0, 12, size: 52);
        row.Add<ScrollRow>();
    });

    public static void Build(SceneObject canvas, LevelTable levelTable)
    {
        var screen = canvas.SubScreen("Developer List", ScreenParts.ListOrder);
        var list = LevelSelectScreen.ListPage(screen, "JUMP TO", close: () => screen.Active = false);
        screen.Add(new CheatPopup { Scroll = list, levelTable = levelTable, item = item });
    }
}
