namespace Pipkin.Content;

/// <summary>The whole game, as the engine is handed it.</summary>
public static class PipkinGame
{
    public static GameDefinition Define() => new()
    {
        Version = typeof(PipkinGame).Assembly.GetName().Version!.ToString(3),
        SortingLayers = Layers.BackToFront,
        Scenes = [new Template("Main", scene => scene.AddCamera())],
        FirstScene = "Main",
    };
}
