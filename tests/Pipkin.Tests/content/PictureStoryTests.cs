using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>Single levels whose picture has to tell the player the truth, on the way to the win and in it.</summary>
public class PictureStoryTests
{
    public static TheoryData<int, string, string, float, float> KeptInPlace => new()
    {
        // The sandwich is the sail: it stays on the mast, in the pen's line, while the raft sails.
        { 97, "sandwich", "raft", 830, 540 },
        // The pigeon flies to the corner, and is still there when the picture is taken.
        { 106, "pigeon", "basket", 1040, 290 },
        { 106, "branch", "basket", float.NaN, float.NaN },
    };

    [Theory, MemberData(nameof(KeptInPlace))]
    public void What_was_moved_keeps_its_place_through_the_win(
        int shown, string name, string beside, float cardX, float cardY)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var (thing, other) = (game.Level.Object.Find(name)!, game.Level.Object.Find(beside)!);

        new Player(game).Solve(director.Solution);
        Assert.True(game.WaitUntil(() => director.HasFinaleBegun));
        var put = other.ToLocal(thing.Position);
        if (!float.IsNaN(cardX))
            Assert.True(Vector2.Distance(Card.ToWorld(new Vector2(cardX, cardY)), thing.Position) < 0.1f,
                $"{name} is at {thing.Position} when the win begins");

        Assert.True(game.WaitUntil(() => director.IsOver));
        Assert.True(thing.IsActiveInScene, $"{name} is gone from the win");
        Assert.True(Vector2.Distance(put, other.ToLocal(thing.Position)) < 0.1f, $"{name} has moved in the win");
    }

    [Theory]
    [InlineData(1240, 800)] // the tail that the door has caught
    [InlineData(1170, 650)] // the doors
    public void The_lens_over_the_wardrobe_or_its_tail_finds_the_monster_inside(float cardX, float cardY)
    {
        using var game = TestGame.AtLevel(94);
        var director = game.Level.Object.Get<Director>()!;
        var (glass, monster) = (game.Level.Object.Find("Glass")!, game.Level.Object.Find("monster-2")!);

        game.Drag(0.8f, Driver.ToScreen(glass.Position), Driver.ToScreen(Card.ToWorld(new Vector2(cardX, cardY))));
        game.Wait(1);

        Assert.True(monster.IsActiveInScene);
        Assert.Equal(0, director.Answers);
    }
}
