using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>
/// What is drawn has to be about the shape asked for: a line is no wheel, and a scribble in a corner of the place is no
/// ring round a planet.
/// </summary>
public class DrawnShapeTests
{
    /// <summary>The levels that take a stroke about a place, one place or several.</summary>
    public static TheoryData<int> SketchLevels => [.. Shown.All.Where(IsSketch)];

    static bool IsSketch(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        return game.Level is LevelDraw { isConnect: false } or LevelMultiDraw;
    }

    /// <summary>
    /// The next stroke of the solution, drawn about its own middle at a third of its size, is refused; at seven
    /// tenths, as a hasty hand draws it, it is taken.
    /// </summary>
    [Theory, MemberData(nameof(SketchLevels))]
    public void A_stroke_much_smaller_than_the_shape_asked_for_is_refused_and_one_a_little_smaller_is_taken(int shown)
    {
        foreach (var (size, isTaken) in new[] { (1 / 3f, false), (0.7f, true) })
        {
            using var game = TestGame.AtLevel(shown);
            var move = Solution.Of(game.Level).Next!;
            var stroke = move.Aim();
            var middle = (stroke.Path.Aggregate(Vector2.Min) + stroke.Path.Aggregate(Vector2.Max)) / 2;
            Vector2[] path = [.. stroke.Path.Select(at => middle + (at - middle) * size)];
            new Player(game).Make(() => stroke with { Path = path });
            game.Wait(1.5f);
            Assert.True(move.IsDone() == isTaken,
                $"At {size:P0} of its size the stroke was {(isTaken ? "refused" : "taken")}.");
        }
    }

    /// <summary>Strokes that strangers made, in the card's measures, that were once taken.</summary>
    public static TheoryData<int, string, float[]> Scribbles => new()
    {
        // "The planet feels plain": a zigzag over the duck's head, and the same in the sky to the right, by the planet.
        { 101, "a zigzag beside the planet", [176, 790, 240, 900, 300, 790, 360, 900, 400, 800] },
        { 101, "a zigzag below right of it", [1000, 790, 1060, 900, 1120, 790, 1180, 900, 1230, 800] },
        // "Draw by numbers": a little loop over the sun, inside the roof's place.
        { 29, "a loop over the sun", [450, 230, 500, 190, 545, 230, 500, 265, 455, 232] },
        // "Something is missing": a swipe across the mountains that ends up and to the left of the arm's stub.
        { 11, "a line across the mountains", [120, 600, 240, 540, 370, 500, 500, 600] },
    };

    [Theory, MemberData(nameof(Scribbles))]
    public void A_scribble_within_the_place_of_a_shape_is_refused(int shown, string drawn, float[] points)
    {
        using var game = TestGame.AtLevel(shown);
        var move = Solution.Of(game.Level).Next!;
        var path = points.Chunk(2).Select(point => Driver.ToScreen(Card.ToWorld(new Vector2(point[0], point[1]))));
        game.Drag(0.8f, [.. path]);
        game.Wait(1.5f);
        Assert.False(move.IsDone(), $"{drawn} was taken.");
    }

    const int FixTheBicycle = 2;

    /// <summary>Strokes in the card's measures, about where the front wheel belongs: its middle is 990, 1058.</summary>
    public static TheoryData<string, float[]> NoWheels => new()
    {
        { "a flat line under the wheel's place", [850, 1180, 1130, 1180] },
        { "a flat line through its middle", [840, 1058, 1140, 1058] },
        { "a line down through its middle", [990, 910, 990, 1200] },
        { "a flat zigzag", [850, 1120, 940, 1150, 1030, 1120, 1120, 1150] },
    };

    [Theory, MemberData(nameof(NoWheels))]
    public void A_stroke_that_is_not_round_is_refused_for_the_wheel(string drawn, float[] points)
    {
        using var game = TestGame.AtLevel(FixTheBicycle);
        var (level, counted) = ((LevelDraw)game.Level, 0);
        level.OnWrongAction += () => counted++;
        var path = points.Chunk(2).Select(point => Driver.ToScreen(Card.ToWorld(new Vector2(point[0], point[1]))));
        game.Drag(0.8f, [.. path]);
        game.Wait(1.5f);
        Assert.False(level.isWin, $"{drawn} was taken for the wheel.");
        Assert.True(counted > 0, $"{drawn} was not counted as a wrong action.");
    }

    /// <summary>A wheel drawn by hand is seldom a true circle: an oval a little off its place still rolls.</summary>
    [Fact]
    public void A_rough_oval_where_the_wheel_belongs_is_taken()
    {
        using var game = TestGame.AtLevel(FixTheBicycle);
        var level = (LevelDraw)game.Level;
        var oval = Enumerable.Range(0, 29).Select(step =>
        {
            var angle = step / 28f * MathF.Tau;
            var onCard = new Vector2(1010 + 130 * MathF.Cos(angle), 1040 + 175 * MathF.Sin(angle));
            return Driver.ToScreen(Card.ToWorld(onCard));
        });
        game.Drag(1.2f, [.. oval]);
        game.Wait(0.5f);
        Assert.True(level.isWin, "A rough oval where the wheel belongs was refused.");
    }
}
