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
        { 67, "anchor", true },     // left on the seabed when the rope is cut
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

    public static TheoryData<int, string> KeptInFrame => new()
    {
        { 66, "rocket" },   // all along its route, the turn at the top right too
        { 67, "hull" },     // the boat sails on, but not out of the picture
        { 67, "rig" },
        { 61, "car-1" },    // both drivers roll on, still in sight
        { 61, "car-2" },
    };

    [Theory, MemberData(nameof(KeptInFrame))]
    public void What_moves_on_stays_between_the_frames_sides_from_the_first_move_to_the_end_of_the_win(
        int shown, string name)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var thing = game.Level.Object.Find(name)!;
        // A picture's box is generous by a few units of the art.
        var (card, worst) = (Card.InWorld with { Size = Card.InWorld.Size + new Vector2(0.3f) }, (Box?)null);
        game.FrameDone += () =>
        {
            if (ShownArea(thing) is { } area && (area.Min.X < card.Min.X || area.Max.X > card.Max.X))
                worst ??= area;
        };

        new Player(game).Solve(director.Solution);
        Assert.True(game.WaitUntil(() => director.IsOver));
        Assert.True(worst is null, $"{name} reached {worst} beyond the card {card}");
    }

    [Fact]
    public void The_see_saw_ends_the_win_level()
    {
        using var game = TestGame.AtLevel(30);
        var director = game.Level.Object.Get<Director>()!;
        var plank = game.Level.Object.Find("plank")!;
        new Player(game).Solve(director.Solution);
        Assert.True(game.WaitUntil(() => director.IsOver));
        Assert.InRange(plank.Rotation, -0.5f, 0.5f);
    }

    /// <summary>The box in the world around the pictures it shows, turned ones included.</summary>
    static Box? ShownArea(SceneObject thing)
    {
        var corners = thing.All<SpriteView>()
            .Where(view => view is { Sprite: not null, Object.IsActiveInScene: true })
            .SelectMany(view =>
            {
                var (min, max) = (view.Sprite!.Bounds.Min, view.Sprite.Bounds.Max);
                return new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }.Select(view.Object.ToWorld);
            })
            .ToArray();
        return corners.Length == 0 ? null : Box.Between(
            corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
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
