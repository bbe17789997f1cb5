namespace Pipkin.Content;

/// <summary>The first scenes that load the game. They differ only in what drives the title screen's bar.</summary>
static class LoaderScenes
{
    const float BarY = -560, BarInset = 12, BarHeight = 36;

    /// <summary>
    /// The title screen's words alone, which can be shown long before the first drawing has been read.
    /// </summary>

    public static readonly Template Launch = new("Launch", scene =>
    {
        var screen = AddScreen(scene);
        AddMotto(screen);
        AddCaption(screen.Child("Bar", 0, BarY));
    });

    /// <summary>The start-up sequence finds the bar and loads the game.</summary>
    public static readonly Template Preload = new(nameof(SceneName.Preload), scene => AddSlider(AddTitle(scene)));

    public static readonly Template Simple = new("SimpleLoader", scene =>
    {
        // The loader sizes its bar in world units: 0.38 high, and up to 4 wide.
        const float scale = BarHeight / 0.38f;
        var bar = AddBar(AddTitle(scene), 4 * scale).Fill;
        bar.LocalScale = new Vector2(scale);
        scene.Child("Loader").Add(new Init { sr = bar.Add(new SpriteView(Art.Ui("bar-fill")) { FillsRect = true }) });
    });

    public static readonly Template Timed = new("TimedLoader", scene =>
    {
        var bar = AddSlider(AddTitle(scene));
        var loader = scene.Child("Loader");
        loader.Add(new SceneAutoLoad
        {
            sceneNameToLoad = SceneName.Main,
            setActiveAfterLoad = true,
            onLoadingProgress = progress => bar.Value = progress,
        });
        loader.Add<LoadOpenAdsAfterLoadFlashScreen>();
    });

    /// <summary>The logo above the cat. Returns the screen that they are on.</summary>
    public static SceneObject AddTitle(SceneObject scene)
    {
        var screen = AddScreen(scene);
        screen.Picture("rays", 0, -40, scale: 1.5f);
        screen.Picture("logo", 0, 590, scale: 1.05f);
        AddMotto(screen);
        screen.Picture("eraser", -375, 130, scale: 0.8f);
        screen.Picture("magnifier", 380, 150, scale: 0.85f);
        screen.Picture("pencil", -385, -200, scale: 0.8f);
        screen.Picture("bulb", 395, -130, scale: 0.75f).Object.LocalRotation = -14;
        // The cat stays lively behind the consent dialog, which stops game time.
        screen.AddCharacter(Cast.Cat, new Vector2(0, -400), scale: 105, clip: "wave").IsUnscaled = true;
        return screen;
    }

    static SceneObject AddScreen(SceneObject scene)
    {
        scene.AddCamera();
        var screen = scene.Child("Title");
        screen.AsScreen();
        return screen;
    }

    static void AddMotto(SceneObject screen) =>
        screen.Text("Little pictures, little puzzles", 0, 372, size: 52).Color = Palette.Muted;

    static void AddCaption(SceneObject bar) => bar.Text("Loading…", 0, -85, size: 44).Color = Palette.Muted;

    static Slider AddSlider(SceneObject screen)
    {
        var (inside, fill) = AddBar(screen, 700);
        fill.Add(new Image(Art.Ui("bar-fill")));
        fill.Size = new Vector2(0, BarHeight);
        return inside.Add(new Slider(fill, emptyWidth: 40));
    }

    static (SceneObject Inside, SceneObject Fill) AddBar(SceneObject screen, float width)
    {
        var track = screen.Plate("bar-track", 0, BarY, width + 2 * BarInset, BarHeight + 2 * BarInset).Object;
        AddCaption(track);
        var inside = track.Rect("Bar", 0, 0, width, BarHeight);
        var fill = inside.Child("Fill", -width / 2, 0);
        fill.Pivot = new Vector2(0, 0.5f);
        return (inside, fill);
    }
}
