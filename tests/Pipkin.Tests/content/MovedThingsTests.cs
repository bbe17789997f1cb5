using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>A win picture shows what was done: what was moved, and its shadow, are where the story left them.</summary>
public class MovedThingsTests
{
    public static TheoryData<int, string, bool> WonParts => new()
    {
        { 82, "bread", false },     // it became the door
        { 56, "shadow", false },    // the ball's, where it was kicked from
        { 56, "landing", true },    // the ball's, in the net
        { 50, "shadow-2", false },  // the top hat's, now that the bear wears it
        { 50, "shadow-3", true },   // the cowboy hat's, which was tried and put back
        { 23, "shadow-1", false },  // the snowball's, now that it is the snowman's bottom
        { 23, "shadow-4", false },  // the hat's, high on the snowman
        { 105, "parcel", true },    // the box the zebra came in, nudged aside by the horse
    };

    [Theory, MemberData(nameof(WonParts))]
    public void A_part_shows_in_the_win_picture_only_where_the_story_left_it(int shown, string part, bool isShown)
    {
        using var game = TestGame.AtLevel(shown);
        Assert.Null(Trial.Plain.Win(game));

        var found = game.Level.Object.Find(part);
        Assert.NotNull(found);
        Assert.Equal(isShown, found.IsActiveInScene);
    }

    [Fact]
    public void The_ball_goes_in_under_the_crossbar()
    {
        const float crossbar = 420, ballRadius = 0.8f * 92;
        using var game = TestGame.AtLevel(56);
        var director = game.Level.Object.Get<Director>()!;
        var ball = game.Level.Object.Find("ball")!;
        new Player(game).Solve(director.Solution);

        var highest = float.MaxValue;
        for (var frame = 0; frame < 60 * 12 && !director.IsOver; frame++)
        {
            game.Step();
            highest = MathF.Min(highest, Card.Side / 2 - (ball.Position - Card.InWorld.Center).Y * Sprite.ArtUnits);
        }
        Assert.True(director.IsOver);
        Assert.True(highest - ballRadius > crossbar, $"The ball's top rose to {highest - ballRadius}.");
    }
}
