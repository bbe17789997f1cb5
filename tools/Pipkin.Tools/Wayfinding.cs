using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>Gets on with the game from wherever it stands, by pointer input alone. Being stuck throws.</summary>
public static class Wayfinding
{
    const float SecondsOfPatience = 60, SecondsBetweenLooks = 0.2f;

    /// <summary>The buttons that lead on, the best first.</summary>
    static readonly string[] waysOn = [AdCards.RewardButton, "NO", "close", "NEXT"];

    /// <summary>The controls that a tap would reach.</summary>
    public static List<Control> Controls() => Scenes.FindAll<Control>().FindAll(control =>
        PointerEvents.Raycast(Driver.ScreenPointOf(control.Object)) is [var top, ..]
        && control.Object.Tree().Contains(top));

    /// <summary>Answers, closes and presses Next until a numbered level is in play with nothing over it.</summary>
    /// <param name="tapping">Told of each button just before it is tapped.</param>
    public static void GetToLevel(this GameDriver game, Action<Control>? tapping = null)
    {
        // Twice running, since a card or a reward may be a few frames away.
        for (var (looks, clear) = (0, 0); clear < 2; looks++)
        {
            if (looks * SecondsBetweenLooks > SecondsOfPatience)
                throw new InvalidOperationException("nothing leads to a level");
            clear = IsLevelInReach() ? clear + 1 : 0;
            if (clear == 0 && WayOn() is { } button)
            {
                tapping?.Invoke(button);
                game.Tap(button);
            }
            game.Wait(SecondsBetweenLooks);
        }
    }

    /// <summary>Plays the level in play up to its win screen, whatever has been done to it so far.</summary>
    public static void WinLevel(this GameDriver game)
    {
        var (level, player) = (game.Level, new Player(game));
        var solution = Solution.Of(level);
        // The frame hides what is off the card, and only an erase level has tools outside it.
        player.Pressing += gesture =>
        {
            if (level.levelType != LevelType.Erase && level.CanComplete && !Card.InWorld.Contains(gesture.Path[0]))
                throw new InvalidOperationException("what is needed lies off the card");
        };

        // A try may fall into a preview or a reaction, and is then made again.
        var tries = solution.Moves.Count + 3;
        while (tries-- > 0 && game.Levels.isPlay && solution.Next is { } move)
            player.Make(move.Aim);
        if (!game.WaitUntil(() => game.WinScreen is not null))
            throw new InvalidOperationException(solution.Next is { } open
                ? $"it can't be won: move {solution.Moves.IndexOf(open) + 1} stays open"
                : "every move is made, but no win screen comes");
    }

    static bool IsLevelInReach() =>
        Scenes.Find<LevelManager>() is { isPlay: true } && Clock.Scale > 0
        && PointerEvents.Raycast(Driver.ToScreen(Card.InWorld.Center)) is [];

    static Control? WayOn()
    {
        var inReach = Controls();
        return waysOn.SelectMany(name => inReach.Where(control => control.Object.Name == name)).FirstOrDefault();
    }
}
