namespace Pipkin.Content;

/// <summary>The whole game, as the engine is handed it. The settings must be loaded first.</summary>
public static class PipkinGame
{
    public static GameDefinition Define() => new()
    {
        Version = typeof(PipkinGame).Assembly.GetName().Version!.ToString(3),
        SortingLayers = Layers.BackToFront,
        Scenes = [LoaderScenes.Preload, MainScene.Template, BonusScene.Template, .. Startup.OtherScenes],
        FirstScene = Startup.FirstScene(),
        Resources = Resource,
        BeforeFirstScene = Startup.BeforeFirstScene,
        Assets = key => Puzzle.Named(key, "Level")?.Template,
        AfterFirstScene = Timer.OnLoad,
    };

    /// <summary>A still screen for the window to show while the game itself starts. It needs no settings.</summary>
    public static GameDefinition LaunchScreen() => new()
    {
        SortingLayers = Layers.BackToFront,
        Scenes = [LoaderScenes.Launch],
        FirstScene = LoaderScenes.Launch.Name,
    };

    /// <summary>Every resource, by its path.</summary>
    public static object? Resource(string path) => path switch
    {
        SoundTable.ResourcePath => GameSounds.Table(),
        "Levels" => Puzzle.All.Values.Select(puzzle => puzzle.Template),
        "Tutorial/Hand" => TutorialHand.Template,
        "UI/Rate" => RateScreen.Template,
        "UI/Check Connect" => ServiceDialogs.CheckConnect,
        ResourcePaths.CONSENT_DIALOG => ServiceDialogs.Consent,
        ResourcePaths.RATE_GAME_DIALOG => ServiceDialogs.Rate,
        ResourcePaths.SETTING_DIALOG => ServiceDialogs.Settings,
        "Vfx/Star" => Effects.Star,
        _ => Puzzle.Named(path, "icon_level/level_")?.Icon,
    };
}
