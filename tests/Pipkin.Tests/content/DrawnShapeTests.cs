using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>What is drawn for a round thing has to be round about: a line is no wheel.</summary>
public class DrawnShapeTests
{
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
