using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>A move that the picture invites is answered at once, even where it is not the answer.</summary>
public class PlausibleMoveTests
{
    [Fact]
    public void A_circle_drawn_by_hand_on_the_paper_gets_an_answer()
    {
        using var game = TestGame.AtLevel(9);
        var cup = game.Level.Object.Find("cup")!;
        var circle = Enumerable.Range(0, 25)
            .Select(step => Driver.ToScreen(Card.ToWorld(new Vector2(850, 440) + 162 * Turn(step / 24f))))
            .ToArray();

        // A circle takes a while to draw, and the answer is still to be seen a moment after it is done.
        game.Drag(1.2f, circle);
        game.Wait(0.8f);
        var turned = false;
        for (var frame = 0; frame < 30; frame++, game.Step())
            turned |= MathF.Abs(cup.LocalRotation) > 1;
        Assert.True(turned, "Nothing answered the finished circle.");
    }

    [Theory]
    [InlineData(7, "clock", "quilt")]
    [InlineData(42, "cord", "gap")]
    public void A_prop_dragged_slowly_to_where_it_seems_to_belong_is_answered_as_the_drag_ends(
        int shown, string dragged, string target)
    {
        using var game = TestGame.AtLevel(shown);
        var (thing, onto) = (game.Level.Object.Find(dragged)!, game.Level.Object.Find(target)!);
        var rest = (thing.Position, thing.Rotation);
        game.Drag(2, Driver.ScreenPointOf(thing), Driver.ScreenPointOf(onto));

        var moving = false;
        game.FrameDone += () => moving |= (thing.Position, thing.Rotation) != rest;
        game.Wait(0.4f);
        Assert.True(moving, "The answer was over before the drag was.");
    }

    [Fact]
    public void A_miss_made_while_a_find_plays_out_is_answered_once_that_is_over()
    {
        using var game = TestGame.AtLevel(5);
        var (level, director) = ((LevelFind)game.Level, game.Level.Object.Get<Director>()!);
        FindLevelTests.Slide(game, level.glass, level.dataFinds[0].item.Position - level.glass.Position);
        Assert.True(director.SecondsLeft > 0.3f, "The find plays out too quickly for this test.");

        FindLevelTests.Slide(game, level.glass, new Vector2(0, -4));
        Assert.Equal(0, director.Answers);
        game.Wait(director.SecondsLeft + 0.1f);
        Assert.Equal(1, director.Answers);
        game.Wait(2);
        Assert.Equal(1, director.Answers);
    }

    [Fact]
    public void The_cup_carried_to_the_easel_from_beside_the_set_square_is_no_wrong_try()
    {
        using var game = TestGame.AtLevel(9);
        var director = game.Level.Object.Get<Director>()!;
        var crossed = false;
        game.FrameDone += () => crossed |= AnyCross(game);

        // Taken by its left side, within the set square's box, as a player reaching for it does.
        var (cup, square) = (game.Level.Object.Find("cup")!, game.Level.Object.Find("set-square")!);
        var aim = director.Solution.Moves[0].Aim().Path;
        var taken = Vector2.Lerp(cup.Position, square.Position, 0.3f);
        game.Drag(1, Driver.ToScreen(taken), Driver.ToScreen(taken + aim[^1] - aim[0]));
        game.Wait(6);
        Assert.True(director.IsOver, "The cup did not win.");
        Assert.False(crossed, "The right move was crossed out.");
        Assert.Equal(0, director.Answers);
    }

    [Fact]
    public void A_ruler_pressed_while_the_pen_draws_around_the_cup_shakes()
    {
        using var game = TestGame.AtLevel(9);
        var director = game.Level.Object.Get<Director>()!;
        var (pen, ruler) = (game.Level.Object.Find("Pen")!, game.Level.Object.Find("ruler")!);
        new Player(game).Make(director.Solution.Moves[0].Aim);
        Assert.True(pen.Active, "The pen is not drawing.");

        var turned = false;
        game.FrameDone += () => turned |= MathF.Abs(ruler.Rotation) > 1;
        game.Tap(ruler);
        game.Wait(0.3f);
        Assert.True(turned && pen.Active, "The ruler took no notice.");
    }

    [Fact]
    public void A_fish_swiped_away_from_its_cave_is_crossed_out_and_gets_the_levels_answer_and_counts_no_wrong_action()
    {
        using var game = TestGame.AtLevel(46);
        var crab = game.Level.Object.Find("crab")!;
        var (turned, still) = (false, crab.Rotation);
        game.FrameDone += () => turned |= MathF.Abs(crab.Rotation - still) > 1;
        var (fish, cross) = (game.Level.Object.Find("fish-1")!, AnswerCross(game));
        var at = Driver.ScreenPointOf(fish);
        game.Drag(0.3f, at, at + new Vector2(-250, 0));
        game.Wait(0.5f);
        Assert.True(cross.Active && Vector2.Distance(cross.Position, fish.Position) < 2, "No cross on the fish.");
        game.Wait(0.5f);

        Assert.True(turned, "The crab took no notice of the wrong swipe.");
        Assert.Equal(0, DataManager.falseAmount);
    }

    [Fact]
    public void A_refused_stroke_stays_a_moment_in_red_with_the_cross_at_its_end()
    {
        using var game = TestGame.AtLevel(75);
        var (ink, lingering) = (game.Level.Object.Find("Ink")!.Get<LineView>()!, game.Level.Object.Find("Lingering")!);
        var cross = AnswerCross(game);
        var sky = new[] { new Vector2(200, 300), new Vector2(500, 330), new Vector2(800, 300) };
        game.Drag(0.6f, [.. sky.Select(point => Driver.ToScreen(Card.ToWorld(point)))]);
        game.Wait(0.5f);

        Assert.Empty(ink.Points);
        var line = lingering.Get<LineView>()!;
        Assert.True(line.Points.Count >= 3, "The stroke went at once.");
        Assert.Equal(Palette.Red, line.Color);
        Assert.True(lingering.Get<Group>()!.Alpha > 0.3f, "The stroke faded too soon to be seen.");
        Assert.True(cross.Active, "The refused stroke got no cross.");
        Assert.True(Vector2.Distance(cross.Position, Card.ToWorld(sky[^1])) < 1, "The cross is not at the end.");

        game.Wait(1.5f);
        Assert.False(cross.Active);
        Assert.Equal(0, lingering.Get<Group>()!.Alpha, 0.01f);
    }

    [Fact]
    public void A_second_refused_stroke_lingers_by_itself()
    {
        using var game = TestGame.AtLevel(75);
        var lingering = game.Level.Object.Find("Lingering")!;
        Vector2[] first = [new(300, 300), new(600, 330)], second = [new(950, 150), new(150, 170), new(950, 200)];
        foreach (var stroke in new[] { first, second })
        {
            game.Drag(0.6f, [.. stroke.Select(point => Driver.ToScreen(Card.ToWorld(point)))]);
            game.Wait(0.3f);
        }

        var line = lingering.Get<LineView>()!.Points.Select(lingering.ToWorld).ToList();
        var (start, end) = (Card.ToWorld(second[0]), Card.ToWorld(second[^1]));
        Assert.True(line.Count >= 3, "The stroke went at once.");
        Assert.True(Vector2.Distance(line[0], start) < 0.5f, $"It starts at {line[0]}, not at {start}.");
        var (low, high) = (Math.Min(start.Y, end.Y) - 0.3f, Math.Max(start.Y, end.Y) + 0.3f);
        Assert.All(line, point => Assert.InRange(point.Y, low, high));
    }

    [Theory]
    [InlineData(47, "starfish", 930, 60)]
    [InlineData(3, "fish", 680, 1150)]
    public void A_thing_let_go_short_of_its_place_is_crossed_out_where_it_was_let_go_and_wobbles_at_home(
        int shown, string name, float x, float y)
    {
        using var game = TestGame.AtLevel(shown);
        var (thing, cross) = (game.Level.Object.Find(name)!, AnswerCross(game));
        var (home, at) = (thing.Position, Card.ToWorld(new Vector2(x, y)));
        var turned = false;
        game.FrameDone += () => turned |= MathF.Abs(thing.Rotation) > 1 && thing.Position == home;
        game.Drag(0.8f, Driver.ScreenPointOf(thing), Driver.ToScreen(at));
        game.Wait(0.3f);

        Assert.Equal(home, thing.Position);
        Assert.True(cross.Active, "The miss got no cross.");
        Assert.True(Vector2.Distance(cross.Position, at) < 1.5f, $"The cross is at {cross.Position}, not {at}.");
        game.Wait(0.5f);
        Assert.True(turned, "The thing did not wobble at home.");
    }

    /// <summary>
    /// What is no part of the answer, carried to where the first thing belongs, or a tool that won't help, carried
    /// onto the picture: the level crosses it out where it came from, and the picture where it was let go.
    /// </summary>
    [Theory]
    [InlineData(47, "shell")]
    [InlineData(65, "toast")]
    [InlineData(95, "Draw")]
    [InlineData(95, "Find")]
    public void A_wrong_thing_or_tool_let_go_on_the_picture_is_crossed_out_where_it_was_let_go(int shown, string name)
    {
        using var game = TestGame.AtLevel(shown);
        var thing = game.Level.Object.Find(name)!;
        var at = Solution.Of(game.Level).Next!.Aim().Path[^1];
        Vector2? crossedAt = null;
        game.FrameDone += () => crossedAt ??= AnswerCross(game) is { Active: true } cross ? cross.Position : null;

        game.Drag(0.8f, Driver.ScreenPointOf(thing), Driver.ToScreen(at));
        game.Wait(0.5f);
        Assert.NotNull(crossedAt);
        Assert.True(Vector2.Distance(crossedAt.Value, at) < 1.5f, $"The cross is at {crossedAt}, not {at}.");
    }

    /// <summary>
    /// A wrong thing let go stays selected until it is sent back; the right one carried after it is no try of the
    /// wrong one, and nothing of it is crossed out.
    /// </summary>
    [Theory]
    [InlineData(47, "shell")]
    [InlineData(65, "toast")]
    public void The_right_thing_carried_after_a_wrong_one_is_not_crossed_out(int shown, string wrong)
    {
        using var game = TestGame.AtLevel(shown);
        var solution = Solution.Of(game.Level);
        game.Drag(0.8f, Driver.ScreenPointOf(game.Level.Object.Find(wrong)!),
            Driver.ToScreen(solution.Next!.Aim().Path[^1]));
        game.Wait(3);
        Assert.False(AnyCross(game), "The wrong thing's cross is still up.");

        var crossed = false;
        game.FrameDone += () => crossed |= AnyCross(game);
        new Player(game).Make(solution.Next!.Aim);
        game.Wait(1.5f);
        Assert.False(crossed, "The right thing was crossed out.");
    }

    // Where on the thing's box the tap goes, from its lower left corner: a castle's tower, away from the flagpole.
    public static TheoryData<int, string, bool, float, float> Strays => new()
    {
        // What the puzzle gives no answer of its own wobbles: the sandcastle, the kite's reel.
        { 47, "castle", false, 0.3f, 0.25f },
        { 19, "reel", false, 0.5f, 0.5f },
        // And so does what the level counts a wrong tap on, a shard of the broken vase, and what only the eraser can
        // take away, the log across the path.
        { 35, "shard-2", false, 0.5f, 0.5f },
        { 73, "log", false, 0.5f, 0.5f },
        // What has an answer of its own gives that instead: the pigeon hops.
        { 19, "pigeon", true, 0.5f, 0.5f },
    };

    [Theory, MemberData(nameof(Strays))]
    public void A_tap_on_a_thing_is_answered_by_the_thing_once_the_finger_is_up(
        int shown, string tapped, bool hops, float x, float y)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var thing = game.Level.Object.Find(tapped)!;
        var (place, turn) = (thing.LocalPosition, thing.LocalRotation);
        game.Wait(0.5f);
        var (moved, crossed) = (false, false);
        game.FrameDone += () =>
        {
            moved |= hops ? thing.LocalPosition != place : thing.LocalRotation != turn;
            crossed |= AnyCross(game);
        };

        var view = thing.All<SpriteView>().First(view => view.Sprite is not null);
        var box = view.Sprite!.Bounds;
        game.Tap(Driver.ToScreen(view.Object.ToWorld(box.Min + box.Size * new Vector2(x, y))));
        game.Wait(1);
        Assert.True(moved, $"{tapped} took no notice.");
        Assert.InRange(director.Answers, 1, 2);
        Assert.True(hops || crossed, "The try was not crossed out.");
    }

    /// <summary>
    /// What answers a tap is what is seen where the finger went down: in "Peel the onion", once the outer skin is
    /// rubbed away, the inner skin, and neither the outer skin, whose box is still there, nor the tiny onion beneath.
    /// </summary>
    [Fact]
    public void A_tap_is_answered_by_what_is_seen_there_not_by_a_layer_rubbed_away_or_what_lies_beneath()
    {
        using var game = TestGame.AtLevel(77);
        new Player(game).Make(Solution.Of(game.Level).Next!.Aim);
        game.Wait(3);
        string[] names = ["inner-skin", "outer-skin", "tiny"];
        var parts = names.Select(name => game.Level.Object.Find(name)!).ToArray();
        Assert.All(parts, part => Assert.True(part.IsActiveInScene, $"The level no longer keeps {part.Name}."));
        var rest = parts.Select(part => (part.LocalPosition, part.LocalRotation)).ToArray();
        var moved = new bool[parts.Length];
        game.FrameDone += () =>
        {
            for (var i = 0; i < parts.Length; i++)
                moved[i] |= (parts[i].LocalPosition, parts[i].LocalRotation) != rest[i];
        };

        game.Tap(Driver.ScreenPointOf(parts[2]));
        game.Wait(1);
        Assert.Equal([true, false, false], moved);
    }

    [Theory]
    // Along the wavy row of "Make the row straight", either way, slowly or quickly, on the row or just under it.
    [InlineData(530, 850, 1190, 850, 0.5f)]
    [InlineData(1190, 850, 530, 850, 0.5f)]
    [InlineData(500, 820, 1230, 820, 0.2f)]
    [InlineData(540, 900, 1180, 900, 1.5f)]
    [InlineData(700, 800, 1100, 800, 0.3f)]
    [InlineData(560, 760, 1200, 760, 0.8f)]
    public void A_straight_swipe_along_the_wavy_row_is_answered_where_it_began(
        float x1, float y1, float x2, float y2, float seconds)
    {
        using var game = TestGame.AtLevel(28);
        var director = game.Level.Object.Get<Director>()!;
        var (from, to) = (Card.ToWorld(new Vector2(x1, y1)), Card.ToWorld(new Vector2(x2, y2)));
        game.Wait(0.5f);
        Vector2? crossedAt = null;
        game.FrameDone += () => crossedAt ??= CrossAt(game);

        game.Drag(seconds, Driver.ToScreen(from), Driver.ToScreen(to));
        game.Wait(1);
        Assert.True(director.Answers > 0, "Nothing answered the swipe.");
        Assert.NotNull(crossedAt);
        Assert.True(Vector2.Distance(crossedAt.Value, from) < 1, $"The cross is at {crossedAt}, not {from}.");
    }

    [Theory]
    // What spans the picture one way or the other: a tablecloth, the muddy ground, a tangle of hoses, a skirting
    // board. Rocked, it would lift off the frame's edges or off the taps.
    [InlineData(104, "table", 60, 1250, true)]
    [InlineData(81, "mud", 1250, 1280, true)]
    [InlineData(38, "hoses", 230, 700, true)]
    [InlineData(82, "skirting", 1320, 790, true)]
    // A suspect behind the bush, tapped on its face, far above its feet.
    [InlineData(81, "Cat", 250, 560, false)]
    // A pigeon to be carried off, tapped instead: the level counts a wrong action, and the pigeon answers it.
    [InlineData(106, "pigeon", 700, 560, false)]
    public void A_tap_on_a_thing_that_says_no_is_crossed_out_where_it_was_made_and_only_what_spans_the_picture_keeps_still(
        int shown, string tapped, float x, float y, bool spans)
    {
        using var game = TestGame.AtLevel(shown);
        var thing = game.Level.Object.Find(tapped)!;
        var at = Card.ToWorld(new Vector2(x, y));
        game.Wait(0.5f);
        var (turn, place, crossedAt) = (thing.LocalRotation, thing.LocalPosition, (Vector2?)null);
        var moved = false;
        game.FrameDone += () =>
        {
            moved |= (thing.LocalRotation, thing.LocalPosition) != (turn, place);
            crossedAt ??= CrossAt(game);
        };

        game.Tap(Driver.ToScreen(at));
        game.Wait(1.5f);
        Assert.True(moved != spans, spans ? $"The {tapped} moved." : $"The {tapped} took no notice.");
        Assert.NotNull(crossedAt);
        Assert.True(Vector2.Distance(crossedAt.Value, at) < 1, $"The cross is at {crossedAt}, not {at}.");
    }

    [Theory]
    // The rabbit, by way of a weed that the eraser passes on its way up from the tray.
    [InlineData(44, "Rabbit", "weed-1", 0, 2)]
    // The tomato beside the onion.
    [InlineData(77, "tomato", null, 0, 0)]
    public void The_eraser_rubbed_beside_what_is_to_be_rubbed_out_is_a_miss_crossed_out_where_it_was_let_go(
        int shown, string rubbed, string? passing, float x, float y)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var (eraser, thing) = (game.Level.Object.Find("Erase")!, game.Level.Object.Find(rubbed)!);
        var cross = AnswerCross(game);
        var at = thing.ToWorld(thing.All<SpriteView>().First(view => view.Sprite is not null).Sprite!.Bounds.Center)
            + new Vector2(x, y);
        var rub = Enumerable.Range(0, 12).Select(step => at + new Vector2(step % 2 == 0 ? -0.4f : 0.4f, 0));
        Vector2[] way = passing is null
            ? [eraser.Position]
            : [eraser.Position, game.Level.Object.Find(passing)!.Position];
        game.Drag(2.4f, [.. way.Concat(rub).Select(Driver.ToScreen)]);
        game.Wait(0.4f);

        Assert.True(cross.Active, $"The rub on the {rubbed} was not crossed out.");
        Assert.True(Vector2.Distance(cross.Position, at) < 1.5f);
        game.Wait(1);
        Assert.True(director.Answers > 0);
    }

    /// <summary>The cross with which the picture answers a try, as against the level's own.</summary>
    static SceneObject AnswerCross(TestGame game) => game.Level.Object.Find(Stage.AnswerCross)!;

    /// <summary>Where a cross is up, the level's or the stage's; none while neither is.</summary>
    static Vector2? CrossAt(TestGame game) => new[] { game.Level.falseIcon!.Object, AnswerCross(game) }
        .FirstOrDefault(cross => cross.Active)?.Position;

    static bool AnyCross(TestGame game) => game.Level.falseIcon!.Object.Active || AnswerCross(game).Active;

    static Vector2 Turn(float share) => new(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau));
}
