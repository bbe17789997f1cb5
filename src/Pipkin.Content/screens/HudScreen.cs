namespace Pipkin.Content;

/// <summary>The heads-up display: the level's number and title, and the buttons around the picture.</summary>
static class HudScreen
{
    /// <summary>How far from the middle the hint and skip buttons stand.</summary>
    public const float SideX = 414;

    public const float TopY = 862, TopScale = 0.64f;

    /// <summary>The place that is kept for the bonus button, at <see cref="TopScale"/>.</summary>
    public static readonly Vector2 BonusPlace = new(-296, TopY);

    public static MainPopup Build(SceneObject canvas)
    {
        var screen = canvas.SubScreen("Heads-up Display", order: 0);
        var hud = screen.Add(new MainPopup());

        screen.IconButton("levels", -440, TopY, () => UIManager.Instance.ShowPopup<SelectLevelPopUp>(), TopScale);
        screen.IconButton("settings", 440, TopY, () => UIManager.Instance.ShowSetting(), TopScale);
        (hud.levelLabel, hud.levelTitle) = AddHeading(screen, "");
        AddCounter(screen.Child("Counter", 214, TopY));

        Badge(screen.IconButton("skip", SideX, ScreenParts.TrayY, hud.NextLevelWithAds).Object);
        var hint = screen.IconButton("hint", -SideX, ScreenParts.TrayY, hud.ShowHint).Object;
        hint.Add(new HintButton
        {
            ads = Badge(hint),
            hint = hint,
            spriteAds = Art.Ui("badge-video"),
            spriteHint = Art.Ui("button-hint"),
        });
        hud.hintButton = hint;
        return hud;
    }

    /// <summary>The pill at the top of the screen, and the title between it and the picture.</summary>
    public static (Label Pill, Label Title) AddHeading(SceneObject screen, string text)
    {
        var pill = screen.Plate("pill", 0, TopY, 330, 84).Object.Text(text, 0, 0, size: 46, 280, 70);
        pill.Color = Color.White;
        return (pill, screen.Text("", 0, 722, size: 66, 1010, 136));
    }

    static void AddCounter(SceneObject counter)
    {
        counter.Add(new NoodixLabel
        {
            prefabs = counter.Picture("coin", 0, 0, scale: 0.45f).Object,
            noodix = counter.Text("0", 94, 0, size: 42, 120, 60),
        });
        counter.Add(new HideEmptyBalance(counter.Add(new Group())));
    }

    static SceneObject Badge(SceneObject button) => button.Picture("badge-video", 60, 68, scale: 0.78f).Object;
}
