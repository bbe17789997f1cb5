using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>One way of playing a level that must end in its win, with no error in the log.</summary>
/// <param name="Before">What the player does first; it returns what went wrong, if anything did.</param>
public sealed record Trial(
    string Name, float Pace = 1, float Slip = 0, float SlipAngle = 0, Func<GameDriver, string?>? Before = null)
{
    /// <summary>Long enough for any answer to a wrong attempt, an arrows level's second preview included.</summary>
    const float SecondsToRecover = 7;

    public static Trial Plain { get; } = new("plain");

    public static Trial[] All { get; } =
    [
        Plain,
        new("slow hand", Pace: 0.5f),
        new("quick hand", Pace: 2),
        .. Enumerable.Range(0, 4)
            .Select(turn => new Trial($"shaky hand {turn + 1}", Slip: 0.3f, SlipAngle: turn * MathF.PI / 2)),
        new("after waiting", Before: Dawdle),
        new("after wrong attempts", Before: Blunder),
        new("after the hint", Before: TakeHint),
    ];

    /// <summary>What went wrong, or none.</summary>
    public string? Run(int shown)
    {
        try
        {
            using var game = GameDriver.AtLevel(shown);
            return Before?.Invoke(game) ?? Win(game) ?? game.Errors.FirstOrDefault();
        }
        catch (InvalidOperationException failure)
        {
            return failure.Message;
        }
    }

    public static string? TakeHint(GameDriver game)
    {
        game.Wait(Solution.Of(game.Level).Moves[0].Aim().Wait);
        game.Tap(game.Hud.hintButton);
        game.Wait(1.6f);
        return game.Level.hintObj is { IsActiveInScene: true } ? null : "the hint shows no hand";
    }

    /// <summary>Plays the level in play up to its win screen and the end of its finale.</summary>
    public string? Win(GameDriver game)
    {
        var director = game.Level.Object.Get<Director>()!;
        new Player(game, Pace, Slip, SlipAngle).Solve(director.Solution);
        return !game.WaitUntil(() => game.WinScreen is not null, seconds: 6)
                ? $"not won; move {director.Solution.Moves.IndexOf(director.Solution.Next!) + 1} is still open"
            : !game.WaitUntil(() => director.IsOver, seconds: 8) ? "the finale does not end"
            : null;
    }

    static string? Dawdle(GameDriver game)
    {
        game.Wait(25);
        return Progress(game, "waiting");
    }

    static string? Blunder(GameDriver game)
    {
        var (director, player) = (game.Level.Object.Get<Director>()!, new Player(game));
        foreach (var (place, blunder) in director.Solution.Blunders.Index())
        {
            player.Make(blunder);
            game.Wait(SecondsToRecover);
            if (Progress(game, $"wrong attempt {place + 1}") is { } fault)
                return fault;
        }
        return director.Answers > 0 ? null : "no wrong attempt is answered";
    }

    static string? Progress(GameDriver game, string cause) =>
        !game.Levels.isPlay || Solution.Of(game.Level).Moves.Exists(move => move.IsDone())
            ? $"{cause} counts as right"
            : null;
}
