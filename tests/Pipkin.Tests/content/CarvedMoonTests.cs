using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

public class CarvedMoonTests
{
    /// <summary>
    /// The moon that the mouse sits in is what was left of it: rubbed on its left, the crescent turns to face the
    /// other way, and rubbed on its right, it stays as it is drawn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_crescent_stays_on_the_side_that_was_not_rubbed(bool onTheLeft)
    {
        var shown = Shown.All.First(shown => Shown.PuzzleAt(shown) is { } puzzle
            && puzzle.GetType().Name == "MakeASeatForTheMouse");
        using var game = TestGame.AtLevel(shown);
        var rub = Solution.Of(game.Level).Moves[0].Aim();
        var (tray, path) = (rub.Path[0], rub.Path[1..]);
        var (left, right) = (path.Min(point => point.X), path.Max(point => point.X));
        var half = path.Select(point => point with
        {
            X = (onTheLeft ? left : (left + right) / 2) + (point.X - left) / 2,
        });
        new Player(game).Make(() => Gesture.Along([tray, .. half], speed: 10));

        Assert.True(game.WaitUntil(() => game.WinScreen is not null, seconds: 8), "the level is not won");
        var crescent = game.Level.Object.Root.Find("crescent")!;
        Assert.Equal(onTheLeft ? -1 : 1, MathF.Sign(crescent.LocalScale.X));
    }
}
