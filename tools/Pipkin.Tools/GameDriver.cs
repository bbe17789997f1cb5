using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>The whole game, booted without a window.</summary>
public class GameDriver : Driver
{
    /// <summary>Starts the game and steps no frame. Without a store it is a fresh install.</summary>
    /// <param name="settings"><see cref="Quiet"/> unless given.</param>
    /// <param name="change">
    /// Swaps scenes, resources or levels. It runs just before the start, so it may also write preferences and plug in
    /// providers.
    /// </param>
    public GameDriver(PreferenceStore? store = null, GameSettings? settings = null,
        Func<GameDefinition, GameDefinition>? change = null)
    {
        Preferences.Use(Store = store ?? new PreferenceStore());
        GameSettings.Current = settings ?? Quiet;
        var game = PipkinGame.Define();
        Runtime.Start(change?.Invoke(game) ?? game);
    }

    /// <summary>No advertisements, no analytics, and straight into the main scene.</summary>
    public static GameSettings Quiet { get; } =
        new() { Ads = false, AppOpenAds = false, Analytics = false, FirstScene = "Main" };

    public PreferenceStore Store { get; }

    public LevelManager Levels => LevelManager.Instance;

    public LevelBase Level => Levels.CurrentLevel ?? throw new InvalidOperationException("No level has started.");

    public MainPopup Hud => UIManager.Instance.GetPopup<MainPopup>()!;

    public TransitionPopup Transition => UIManager.Instance.GetPopup<TransitionPopup>()!;

    /// <summary>None unless it is on the screen.</summary>
    public WinPopup? WinScreen => Scenes.Find<WinPopup>();

    /// <summary>
    /// A player who has just reached that shown number of the built-in order. The level is in play and the fade is
    /// over; neither the rate popup nor the bonus chooser will open by itself.
    /// </summary>
    public static GameDriver AtLevel(int shown)
    {
        var game = new GameDriver(change: definition => Reach(shown, definition));
        game.PreventInterruptions();
        game.WaitForLevel();
        return game;
    }

    /// <summary>Steps until a level is in play and the fade is over.</summary>
    public void WaitForLevel()
    {
        if (!WaitUntil(() => Scenes.Find<LevelManager>() is { isPlay: true } && !Transition.Object.Active))
            throw new InvalidOperationException($"No level started. {string.Join(" ", Errors)}");
    }

    /// <summary>Waits for the win screen to come to rest, and taps its button.</summary>
    public void TapNext()
    {
        if (!WaitUntil(() => WinScreen is not null))
            throw new InvalidOperationException($"No win screen came. {string.Join(" ", Errors)}");
        Wait(0.5f);
        Tap(WinScreen!.Object.All<Button>().Single());
    }

    /// <summary>Saves the progress of a player at that shown number, and hands the definition back.</summary>
    protected static GameDefinition Reach(int shown, GameDefinition game)
    {
        // The game drops absent levels from its order, which moves the later ones forward.
        var earlier = ConfigLevel.BuiltInOrder.Split(',').Take(shown - 1).Select(int.Parse);
        var absent = earlier.Count(number => game.Assets(LevelKey.Of(number)) is null);
        DataManager.CurrentLevel = DataManager.levelUnlockAmount = shown - 1 - absent;
        (DataManager.CurrentLevelDisplay, DataManager.IsDoneTutorials) = (shown - 1, true);
        return game;
    }

    protected void PreventInterruptions()
    {
        DataManager.rate = true;
        FrameDone += () => Levels.actionLoadLevelComplete = null;
    }
}
