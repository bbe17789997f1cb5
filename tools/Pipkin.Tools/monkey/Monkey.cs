using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>
/// Plays one saved game at random with every service on, in bouts, and after most bouts proves that the level can
/// still be won. Its seed decides everything, so a fault comes again with the same seed.
/// </summary>
public sealed class Monkey
{
    const int Bouts = 12;

    static readonly string[] firstScenes = ["Preload", "Preload", "Preload", "Main", "SimpleLoader", "TimedLoader"];

    readonly Random random;
    readonly Tally tally;
    readonly PreferenceStore store = new();
    readonly Invariants invariants;
    GameDriver game = null!;
    Antics antics = null!;

    Monkey(int seed, Tally tally)
    {
        (random, this.tally) = (new Random(seed), tally);
        // From a fresh install to some way into the replay order.
        var position = Math.Max(0, random.Next(-5, Shown.All.Length + 5));
        invariants = new Invariants(position);
        if (position == 0)
            return;
        Preferences.Use(store);
        DataManager.MoveTo(DataManager.levelUnlockAmount = position);
        DataManager.currentLevelBonus = BonusPicture.All.Count(picture => picture.UnlocksAt <= position + 1) - 1;
    }

    /// <summary>Lets one monkey after another play, the first with this seed, for at least that many frames.</summary>
    public static Tally Play(int frames, int seed)
    {
        var (tally, seeds) = (new Tally(), new Random(seed));
        for (; tally.Frames < frames; seed = seeds.Next())
        {
            try
            {
                new Monkey(seed, tally).Live();
            }
            catch (Exception failure)
            {
                var what = failure is InvalidOperationException ? failure.Message : failure.ToString();
                tally.Faults.Add($"seed {seed}, frame {Clock.FrameCount} of its start, {LevelName()}: {what}");
                Runtime.Quit();
            }
        }
        return tally;
    }

    public static int Run(int frames, int seed)
    {
        var tally = Play(frames, seed);
        foreach (var (name, count) in tally.Visits)
            Console.WriteLine($"{name,-24} {count,8}");
        foreach (var fault in tally.Faults)
            Console.WriteLine($"FAILED, {fault}");
        Console.WriteLine(
            $"{tally.Frames} frames, {tally.Wins.Count} wins of {tally.Wins.Distinct().Count()} different levels, " +
            $"{tally.Faults.Count} faults");
        return tally.Faults.Count == 0 ? 0 : 1;
    }

    static string LevelName() =>
        Scenes.Find<LevelManager>()?.CurrentLevel is { } level && LevelKey.NumberIn(level.Object.Name) is { } number
            ? Puzzle.All[number].GetType().Name
            : "no level";

    void Live()
    {
        Start();
        for (var bout = 0; bout < Bouts; bout++)
        {
            if (random.Next(2) == 0)
                Repeat(antics.Anywhere);
            else
                Maul();

            if (BonusPlay.Scene is not null)
                Repeat(antics.InPicture);
            if (random.Next(8) == 0)
                Restart();
            else if (random.Next(4) > 0)
                ProveWinnable();
        }
        ProveWinnable();
        Quit();
    }

    void Start()
    {
        var settings = new GameSettings { FirstScene = firstScenes[random.Next(firstScenes.Length)] };
        game = new GameDriver(store, settings, definition =>
        {
            Dice.Seed(random.Next());
            return definition;
        });
        antics = new Antics(game, random, tally);
        game.FrameDone += () => tally.Frames++;
        invariants.Watch(game);
        Repeat(antics.Anywhere);
    }

    void Maul()
    {
        Settle();
        Repeat(antics.InPicture);
    }

    void Repeat(Action antic)
    {
        for (var left = random.Next(1, 40); left > 0; left--)
            antic();
    }

    // A start that follows no quit is what the game sees of having been killed.
    void Restart()
    {
        var isKilled = random.Next(3) == 0;
        if (!isKilled)
            Quit();
        tally.Visit(isKilled ? "a kill" : "a quit");
        Start();
    }

    void Quit()
    {
        game.Dispose();
        invariants.Check();
    }

    void Settle()
    {
        game.Input = new InputState(game.Input.Position);
        game.Step();
        game.GetToLevel();
    }

    void ProveWinnable()
    {
        Settle();
        game.WinLevel();
        tally.Wins.Add(LevelName());
    }
}
