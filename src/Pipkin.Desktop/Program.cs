using Pipkin.Content;

namespace Pipkin.Desktop;

/// <summary>Plugs the desktop's folder and devices into the engine, and plays the game until it is closed.</summary>
static class Program
{
    const string Name = "Pipkin";

    static int Main(string[] args)
    {
        try
        {
            var arguments = Arguments.Parse(args);
            if (arguments.WantsHelp)
                Console.WriteLine(Arguments.Usage(DataFolder.DefaultPath(Name)));
            else
                Play(arguments.DataPath ?? DataFolder.DefaultPath(Name));
            return 0;
        }
        catch (Exception failure) when (failure is HostException or DataFolderInUseException)
        {
            Console.Error.WriteLine($"pipkin: {failure.Message}");
            return 1;
        }
    }

    static void Play(string dataPath)
    {
        Runtime.Reset();
        // The first picture and the first text are slow to come, so one of each is drawn while the window opens.
        var icon = Task.Run(() => Art.Ui("app-icon").Rasterize(Sprite.ArtUnits).Texture!);
        Task.Run(DrawSomeText).Forget();
        using var signals = new QuitSignals();
        using var folder = OpenFolder(dataPath);
        // Before the log, so that a start that fails leaves the last run's log alone.
        using var window = new Window(Name);
        ShowLaunchScreen(window);
        using var log = new LogFile(folder.PathOf("log.txt"));
        using var store = PreferenceStore.Open(folder.PathOf("preferences.json"));

        Preferences.Use(store);
        GameSettings.Current = GameSettings.Load(folder.PathOf("settings.json"));
        Network.Probe = Network.SystemProbe();
        Links.Launcher = OpenLink;
        (App.DataPath, App.Language) = (folder.FullPath, Locale.Language());
        Dice.Seed(Random.Shared.Next());

        Runtime.Start(PipkinGame.Define());
        try
        {
            MainThread.When(icon, drawn => window.SetIcon(drawn.Result));
            new FrameLoop(window, signals).Run();
        }
        finally
        {
            Runtime.Quit();
        }
        Log.Info("The game has quit.");
    }

    static void ShowLaunchScreen(Window window)
    {
        Runtime.Start(PipkinGame.LaunchScreen());
        window.Draw();
        Runtime.Reset();
    }

    static void DrawSomeText() =>
        Texture.Snapshot(new SceneObject(Name).Add(new Label(Name)).Object, new Box(default, new(64)), 16, 16);

    // A folder that can't be written can't hold the log that says so.
    static DataFolder OpenFolder(string path)
    {
        static void Show(LogLine line) => Console.Error.WriteLine($"pipkin: {line.Text}");

        Log.Written += Show;
        var folder = DataFolder.Open(path);
        Log.Written -= Show;
        return folder;
    }

    // SDL hands the link to the system's opener as one argument.
    static void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
            Log.Warning($"The link can't be opened: {SDL_GetError()}");
    }
}
