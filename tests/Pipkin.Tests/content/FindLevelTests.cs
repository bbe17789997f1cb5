using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

public class FindLevelTests
{
    public static TheoryData<int> FindLevels =>
        [.. Shown.All.Where(IsFind)];

    static bool IsFind(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        return game.Level is LevelFind;
    }

    /// <summary>
    /// Pushed into every corner, the glass keeps its rim on the picture, clear of the title and the buttons; and
    /// let go where a hidden thing shows near the rim of the lens, even at the edge of the picture, it finds it.
    /// </summary>
    [Theory, MemberData(nameof(FindLevels))]
    public void The_lens_stays_on_the_picture_and_finds_what_it_shows(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        var level = (LevelFind)game.Level;
        var card = Card.InWorld;
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            Slide(game, level.glass, corner * 20);
            var rim = new Box(level.glass.Position, new Vector2(4.5f));
            Assert.True(card.Contains(rim.Min) && card.Contains(rim.Max), $"The rim leaves the card at {rim}.");
        }

        foreach (var record in level.dataFinds)
        {
            // Beyond the hidden thing, away from the middle, so that the edge of the picture stops the glass.
            var outward = Vector2.Normalize(record.item.Position - card.Center);
            var aim = record.item.Position + outward * (FindGoal.FindRadius - 0.05f);
            Slide(game, level.glass, aim - level.glass.Position);
            Assert.True(record.IsCorrect, $"Let go at {level.glass.Position}, the lens shows {record.item}.");
        }
    }

    public static TheoryData<int, string> HidingPlaces => new()
    {
        { 58, "mitten-1" }, { 58, "mitten-2" }, { 58, "hedgehog" }, { 58, "boot" }, { 58, "carrot" },
        { 109, "sunglasses" }, { 109, "keys" }, { 109, "ring" },
    };

    /// <summary>Every mound can be looked into with the lens in its middle, so what it hides shows whole.</summary>
    [Theory, MemberData(nameof(HidingPlaces))]
    public void The_lens_can_be_centred_on_each_hiding_place(int shown, string hidden)
    {
        using var game = TestGame.AtLevel(shown);
        var glass = ((LevelFind)game.Level).glass;
        var place = game.Level.Object.Find(hidden)!.Position;
        Slide(game, glass, place - glass.Position);
        var off = Vector2.Distance(glass.Position, place) * Sprite.ArtUnits;
        Assert.True(off < 20, $"The lens stops {off} from the middle of {hidden}.");
    }

    internal static void Slide(GameDriver game, SceneObject glass, Vector2 by)
    {
        var from = Driver.ToScreen(glass.Position);
        game.Drag(0.3f, from, from + Driver.ToScreen(by) - Driver.ToScreen(default));
        game.Step();
    }

    /// <summary>
    /// Let go where nothing hides, the lens is a wrong action that the level counts without showing where: the
    /// picture's cross shows it in the glass, and then the lens finds what it is moved to as before.
    /// </summary>
    [Theory, MemberData(nameof(FindLevels))]
    public void The_lens_let_go_where_nothing_hides_is_crossed_out_in_the_glass(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        var (level, director) = ((LevelFind)game.Level, game.Level.Object.Get<Director>()!);
        var cross = level.Object.Find(Stage.AnswerCross)!;
        var crossedAt = new List<Vector2>();
        game.FrameDone += () =>
        {
            if (cross.Active)
                crossedAt.Add(cross.Position);
        };

        var path = director.Solution.Blunders[0]().Path;
        Slide(game, level.glass, path[^1] - path[0]);
        game.Wait(1);
        Assert.True(crossedAt.Count > 0, $"The lens let go at {level.glass.Position} was not crossed out.");
        Assert.True(Vector2.Distance(crossedAt[0], level.glass.Position) < 0.5f,
            $"The cross came up at {crossedAt[0]}, not in the glass at {level.glass.Position}.");

        game.Wait(1.5f);
        crossedAt.Clear();
        var record = level.dataFinds[0];
        Slide(game, level.glass, record.item.Position - level.glass.Position);
        game.Wait(1);
        Assert.True(record.IsCorrect, "After a miss the lens no longer finds.");
        Assert.Empty(crossedAt);
    }
}
