/*
 * Plays the game by pointer in one process, so that its frames and memory can be measured. The
 * constructor starts the game and gets past whatever precedes the first level; each Lap then calls
 * PlayLevel as often as there are levels. PlayLevel leaves the level alone, wins it, presses Next
 * and hands over to ReachLevel, which clears what is in the way and plays bonus pictures until a
 * level is in play. Each phase opens its stretch in Meter before its first input, so that the
 * frames are booked to what caused them.
 */
using Pipkin.Content;
using Pipkin.Providers;

namespace Pipkin.Tools;

/// <summary>One long sitting at a fresh install: every level in turn, and whatever comes up between them.</summary>
sealed class Tour : IDisposable
{
    public const string Change = "change of level", StartUp = "start-up";

    const int UntouchedFrames = 60;
    const double Megabyte = 1024 * 1024;

    readonly GameDriver game;
    readonly LogFile log;

    public Tour(int width, string dataPath)
    {
        var store = PreferenceStore.Open(Path.Combine(dataPath, "preferences.json"));
        game = new GameDriver(store, new GameSettings(), definition =>
        {
            (App.DataPath, Runtime.IsRepeatable) = (dataPath, false);
            return definition;
        });
        log = new LogFile(Path.Combine(dataPath, "log.txt"));
        Meter = new FrameMeter(game, width);
        // A stretch has to be open before a frame ends, as the meter books each frame to the last
        // one.
        Meter.Begin(StartUp, "the title screen");
        ReachLevel();
    }

    public FrameMeter Meter { get; }

    /// <summary>What each frame of an untouched level allocated.</summary>
    public List<double> IdleBytes { get; } = [];

    static string LevelName => Puzzle.Named(
        LevelManager.Instance.levelTable.GetLevel(DataManager.CurrentLevel), "Level")!.GetType().Name;

    bool IsInPlay => Scenes.Find<LevelManager>() is { isPlay: true } && IsUncovered;

    bool IsUncovered => !game.Transition.Object.Active && !LoadingAdsCanvas.Instance.IsShown;

    /// <summary>Plays as many levels as there are, and returns the resident megabytes after them.</summary>
    public double Lap()
    {
        // Only the count matters: the game's own progress picks the level, so a later lap goes on
        // where the last one stopped.
        foreach (var _ in Shown.All)
            PlayLevel();
        return Environment.WorkingSet / Megabyte;
    }

    public void Dispose()
    {
        game.Dispose();
        game.Store.Dispose();
        log.Dispose();
        Meter.Dispose();
    }

    static Button? ButtonNamed(string name) => Scenes.FindAll<Button>().FirstOrDefault(IsNamed(name));

    static Func<Button, bool> IsNamed(string name) => button => button.Object.Name == name;

    void PlayLevel()
    {
        var name = LevelName;
        Meter.Begin(game.Level.GetType().Name, name);
        for (var frame = 0; frame < UntouchedFrames; frame++)
        {
            game.Step();
            if (Meter.IsRecording)
                IdleBytes.Add(Meter.Bytes);
        }
        if ((Trial.Plain.Win(game) ?? game.Errors.FirstOrDefault()) is { } fault)
            throw new InvalidOperationException($"{name}: {fault}");
        // The driver's copy of the log is no part of the game's memory.
        game.Lines.Clear();

        game.Wait(0.5f);
        // LevelName is read anew after the win, for the level to come, while name still holds the
        // one just played.
        Meter.Begin(Change, $"to {LevelName}");
        game.TapNext();
        ReachLevel();
    }

    /// <summary>Answers each question and advertisement in the way, and plays any bonus picture on offer.</summary>
    void ReachLevel()
    {
        while (true)
        {
            if (!game.WaitUntil(() => InTheWay() is not null || IsInPlay))
                throw new InvalidOperationException($"No level started. {string.Join(" ", game.Errors)}");
            if (InTheWay() is not { } button)
                return;
            game.Wait(0.6f);
            // A card may have come up or gone during the pause, so a button that is no longer the
            // one in the way is not tapped, and the search begins again.
            if (button != InTheWay())
                continue;
            if (button.Object.Name == "PLAY")
                PlayBonus();
            else
                game.Tap(button);
        }
    }

    /// <summary>
    /// An advertisement comes before consent, and LATER before PLAY, so an offer with both is put
    /// off. PLAY counts only where a LevelManager exists and nothing covers the scene.
    /// </summary>
    Button? InTheWay() =>
        AdCard.InFront is { } card ? card.Object.All<Button>().First(IsNamed(AdCards.CloseButton))
        : Scenes.Find<ConsentDialog>() is { } consent ? consent.buttonYes
        : Scenes.Find<LevelManager>() is not null && IsUncovered ? ButtonNamed("LATER") ?? ButtonNamed("PLAY")
        : null;

    void PlayBonus()
    {
        var title = BonusPicture.All[BonusLevelManager.Instance.currentIndex].Title;
        Meter.Begin(Change, $"to {title}");
        game.PlayBonus();
        game.Wait(0.5f);

        var scene = BonusPlay.Scene!;
        Meter.Begin(nameof(LevelBonus), title);
        foreach (var _ in Solution.Of(scene.levelBonus!).Moves)
        {
            // Each pass rubs one layer. While the button for more erasers is active, one is first
            // earned through the reward button, and those frames count towards the bonus picture's
            // stretch.
            if (scene.btnAddEraser.Object.Active)
            {
                game.Tap(scene.btnAddEraser);
                if (!game.WaitUntil(() => ButtonNamed(AdCards.RewardButton) is not null))
                    throw new InvalidOperationException($"{title}: no eraser is to be had.");
                game.TapAndWait(ButtonNamed(AdCards.RewardButton)!);
                game.Wait(1);
            }
            game.RubLayer();
        }
        Meter.Begin(Change, $"from {title}");
        game.TapAndWait(scene.btnDone);
    }
}
