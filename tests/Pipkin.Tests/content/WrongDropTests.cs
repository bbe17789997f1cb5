/*
 * Drags a fish frame by frame to a cave that is not its own, then checks that letting go returns
 * it home and raises OnWrongAction exactly once.
 */
using Pipkin.Tools;

namespace Pipkin.Tests;

public class WrongDropTests
{
    /// <summary>The striped fish is carried under the finger to the spotted fish's cave, and sent back from it.</summary>
    [Fact]
    public void A_fish_let_go_at_another_fish_s_cave_swims_back_as_a_wrong_move()
    {
        using var game = TestGame.AtLevel(46);
        var (fish, wrongCave) = (game.Level.Object.Find("fish-1")!, game.Level.Object.Find("cave-2")!);
        var (home, wrongs) = (fish.Position, 0);
        game.Level.OnWrongAction += () => wrongs++;

        game.Press(Driver.ToScreen(home));
        game.Step();
        // Each frame covers a twentieth of the way: step 10 is halfway, step 20 on the cave.
        foreach (var step in Enumerable.Range(1, 20))
        {
            game.MoveTo(Driver.ToScreen(Vector2.Lerp(home, wrongCave.Position, step / 20f)));
            game.Step();
        }
        // This has to come before the release, which sends the fish home.
        Assert.True(Vector2.Distance(fish.Position, wrongCave.Position) < 0.5f, "The fish does not follow the finger.");

        game.Release();
        game.Wait(1);
        Assert.Equal(home, fish.Position);
        Assert.Equal(1, wrongs);
        Assert.True(fish.IsActiveInScene);
    }
}
