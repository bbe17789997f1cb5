namespace Pipkin.Content;

/// <summary>The whole game, as the engine is handed it.</summary>
public static class PipkinGame
{
    public static GameDefinition Define() => new()
    {
        Version = typeof(PipkinGame).Assembly.GetName().Version!.ToString(3),
        SortingLayers = Layers.BackToFront,
        Scenes = [MainScene.Template],
        FirstScene = "Main",
        Resources = Resource,
        BeforeFirstScene = () =>
        {
            AdServices.UseLocalNetworks();
            ApplicationStart.OnStartBeforeSceneLoad();
        },
        AfterFirstScene = Timer.OnLoad,
    };

    /// <summary>Every resource, by its path.</summary>
    public static object? Resource(string path) => path switch
    {
        SoundTable.ResourcePath => GameSounds.Table(),
        "Tutorial/Hand" => TutorialHand.Template,
        "UI/Rate" => RateScreen.Template,
        _ => null,
    };
}
