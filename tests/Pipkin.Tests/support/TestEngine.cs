using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>A running engine with one scene, "Test", that holds nothing but the game's camera.</summary>
public class TestEngine : Driver
{
    /// <param name="change">Adds the scenes, resources or hooks that a test needs.</param>
    public TestEngine(Func<GameDefinition, GameDefinition>? change = null)
    {
        var bare = new GameDefinition
        {
            Scenes = [new Template("Test", scene => scene.AddCamera())],
            FirstScene = "Test",
            SortingLayers = Layers.BackToFront,
            Resources = PipkinGame.Resource,
            BeforeFirstScene = ApplicationStart.OnStartBeforeSceneLoad,
            AfterFirstScene = Timer.OnLoad,
        };
        Runtime.Start(change?.Invoke(bare) ?? bare);
    }

    /// <summary>Builds a tree and only then wakes it, as a template does; returns what the builder returns.</summary>
    public static T Spawn<T>(Func<SceneObject, T> build)
    {
        var root = new SceneObject("Spawned");
        var built = build(root);
        root.SetParent(Scenes.Active.Root);
        return built;
    }
}
