namespace Pipkin.Tests;

/// <summary>A test on a bare running engine, in which nothing may fail unnoticed.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected readonly TestEngine engine = new();
    protected readonly List<string> heard = [];

    public void Dispose()
    {
        engine.Dispose();
        Assert.Empty(engine.Errors);
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component, params Component[] beside) where T : Component => TestEngine.Spawn(root =>
    {
        foreach (var other in beside)
            root.Add(other);
        return root.Add(component);
    });

    /// <summary>A component on a square in the middle of a canvas, where it takes presses.</summary>
    protected static T SpawnOnScreen<T>(T component) where T : Component
    {
        Spawn(component, new Canvas(), new Image { TakesPresses = true });
        (component.Object.Position, component.Object.Size) = (Screen.Center, new Vector2(200));
        return component;
    }

    protected Action Note(string what) => () => heard.Add(what);

    /// <summary>The errors so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var errors = engine.Errors;
        engine.Lines.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    protected void ReloadScene()
    {
        var load = Scenes.Load("Test");
        Assert.True(engine.WaitUntil(() => load.IsDone));
    }
}
