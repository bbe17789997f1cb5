using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>The real game, for a test: <c>using var game = TestGame.AtLevel(4);</c></summary>
public sealed class TestGame(
    PreferenceStore? store = null, GameSettings? settings = null, Func<GameDefinition, GameDefinition>? change = null)
    : GameDriver(store, settings, change)
{
    readonly GameSettings? settings = settings;
    Func<GameDefinition, GameDefinition>? changeOnRestart = change;
    bool hasQuit;

    /// <summary>The tutorial hands on the hint button.</summary>
    public int Hands => Hud.hintButton.Children.Count(child => child is { IsAlive: true, Name: "Hand(Clone)" });

    /// <summary>That shown level is in play and the fade is over.</summary>
    /// <param name="interruptions">Lets the rate popup and the bonus chooser open when they are due.</param>
    public static TestGame AtLevel(int shown, GameSettings? settings = null,
        Func<GameDefinition, GameDefinition>? change = null, bool interruptions = false)
    {
        var game = new TestGame(null, settings, definition => Reach(shown, change?.Invoke(definition) ?? definition))
        {
            changeOnRestart = change,
        };
        if (!interruptions)
            game.PreventInterruptions();
        game.WaitForLevel();
        return game;
    }

    /// <summary>The same, with every level built by <paramref name="build"/>.</summary>
    public static TestGame WithLevel(
        Action<SceneObject> build, int shown = 2, GameSettings? settings = null, bool interruptions = false) =>
        AtLevel(shown, settings, EveryLevel(build), interruptions);

    /// <summary>The same, with empty levels that only <see cref="LevelBase.CompleteLevel"/> wins.</summary>
    public static TestGame WithBlankLevels(int shown = 2, GameSettings? settings = null, bool interruptions = false) =>
        AtLevel(shown, settings, BlankLevels, interruptions);

    public static Func<GameDefinition, GameDefinition> EveryLevel(Action<SceneObject> build) =>
        game => game with { Assets = key => new Template(key, build) };

    public static GameDefinition BlankLevels(GameDefinition game) => EveryLevel(level => level.Add<LevelBase>())(game);

    /// <summary>Quits, and starts again on the same preferences, settings and levels, up to the first level.</summary>
    public TestGame Restart()
    {
        Dispose();
        var next = new TestGame(Store, settings, changeOnRestart);
        next.WaitForLevel();
        return next;
    }

    // Only once: a second time would quit the game that has been started since.
    public override void Dispose()
    {
        if (!hasQuit)
            base.Dispose();
        hasQuit = true;
    }
}
