using System.Text.Json;
using Pipkin.Content;

namespace Pipkin.Tools;

/// <summary>Plays a level and writes down what the hand did, for something outside the game to repeat.</summary>
static class Gestures
{
    public static int Run(int shown)
    {
        using var game = GameDriver.AtLevel(shown);
        var player = new Player(game);
        List<object> made = [];
        // The level started when its fade began.
        var lastRelease = Clock.Time - 1;
        player.Released += () => lastRelease = Clock.Time;
        player.Pressing += gesture => made.Add(new
        {
            wait = Math.Round(Clock.Time - lastRelease, 2),
            seconds = Math.Round(gesture.Seconds, 2),
            path = gesture.Path.Select(Driver.ToScreen)
                .Select(point => new[] { (int)point.X, (int)(Screen.Height - point.Y) })
                .ToArray(),
        });
        player.Solve(Solution.Of(game.Level));
        Console.WriteLine(JsonSerializer.Serialize(made));
        return 0;
    }
}
