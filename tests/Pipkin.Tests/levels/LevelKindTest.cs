using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>The real game around one small level of a kind, played in world units.</summary>
public abstract class LevelKindTest<TLevel> : IDisposable where TLevel : LevelBase, new()
{
    int startedAt;

    protected TestGame Game { get; private set; } = null!;
    protected TLevel Level { get; private set; } = null!;

    /// <summary>The events that the level has raised, in order.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>How far the saved progress has moved.</summary>
    protected int Advances => DataManager.CurrentLevel - startedAt;

    protected static int WrongActions => DataManager.falseAmount;

    public void Dispose()
    {
        var errors = Game.Errors;
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>An object one unit across that a press can hit.</summary>
    protected static SceneObject Thing(TLevel level, string name, float x, float y)
    {
        var thing = level.Object.Child(name, x, y);
        thing.Add<BoxCollider>();
        return thing;
    }

    protected static SceneObject Draggable(TLevel level, string name, float x, float y)
    {
        var thing = Thing(level, name, x, y);
        thing.Add(new ItemDrag { icon = thing.Add(new SpriteView()), collider = thing.Get<Collider>()! });
        return thing;
    }

    protected static SceneObject Hidden(TLevel level, string name)
    {
        var hidden = level.Object.Child(name);
        hidden.Active = false;
        return hidden;
    }

    protected static SpriteView Cross(TLevel level) => Hidden(level, "cross").Add(new SpriteView());

    protected static void AssertAt(float x, float y, SceneObject thing) =>
        Assert.True(Vector2.Distance(new(x, y), thing.Position) < 0.01f, $"{thing} is at {thing.Position}.");

    protected void Start(Action<TLevel> build)
    {
        Game = TestGame.WithLevel(root => build(root.Add<TLevel>()));
        (Level, startedAt) = ((TLevel)Game.Level, DataManager.CurrentLevel);
    }

    protected Action Note(string happening) => () => Events.Add(happening);

    protected SceneObject The(string name) => Level.Object.Find(name)!;

    protected void Press(float x, float y) => Game.Press(Driver.ToScreen(new(x, y)));

    protected void MoveTo(float x, float y) => Game.MoveTo(Driver.ToScreen(new(x, y)));

    protected void Tap(string name) => Game.Tap(The(name));

    protected void Drag(string name, float x, float y) =>
        Game.Drag(0.2f, Driver.ScreenPointOf(The(name)), Driver.ToScreen(new(x, y)));

    /// <summary>Puts an idle piece of interface over a point of the world, and holds a press on it.</summary>
    protected void PressInterface(float x, float y)
    {
        var canvas = SceneObject.Create("Canvas");
        Canvas.On(canvas, Layers.Interface);
        var panel = canvas.Child("Panel");
        (panel.Position, panel.Size) = (Driver.ToScreen(new(x, y)), new(100));
        panel.Add(new Image { TakesPresses = true });
        Press(x, y);
        canvas.Destroy();
    }

    protected void Skip()
    {
        Game.Hud.NextLevelWithAds();
        Game.Wait(3);
    }
}
