using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>
/// The picture's answers to a try never say other than the level does, and each comes when it is looked for.
/// </summary>
public class AnswerTests
{
    const int WaterTheFlower = 38, FindThreeLadybirds = 5;

    public static TheoryData<int, string> HeldTries => new()
    {
        // A wrong tap: its answer is the thing's own refusal.
        { WaterTheFlower, "the wrong tap" },
        // A fish swiped the wrong way: the level judges it while the finger is still on the picture.
        { 46, "the swipe away from the cave" },
        // A tap away from every shard, counted as the finger goes down: the lead's general answer.
        { 35, "the tap beside the shards" },
    };

    [Theory, MemberData(nameof(HeldTries))]
    public void A_try_is_answered_once_the_finger_lifts_and_not_before(int shown, string tried)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var path = director.Solution.Blunders[0]().Path.Select(Driver.ToScreen).ToArray();
        game.Press(path[0]);
        foreach (var point in path.Skip(1).Append(path[^1] + (path.Length > 1 ? Vector2.Zero : new Vector2(2, 0))))
        {
            game.Step(4);
            game.MoveTo(point);
        }
        game.Wait(1.5f);
        Assert.True(director.Answers == 0, $"{tried} was answered while the finger was still down.");

        game.Release();
        game.Wait(1);
        Assert.True(director.Answers > 0, $"{tried} got no answer once the finger lifted.");
    }

    /// <summary>The pot, on which a tap has no answer of its own.</summary>
    static readonly Vector2 pot = new(680, 1240);

    [Fact]
    public void A_wrong_tap_just_after_a_tap_on_the_pot_is_crossed_out_where_it_was_made_and_counted()
    {
        var alone = WrongTap(tapThePotFirst: false);
        Assert.True(alone > 0, "A wrong tap on its own counts no wrong action.");
        Assert.Equal(alone, WrongTap(tapThePotFirst: true));

        // Counts the wrong actions of the wrong tap, and checks its cross.
        static int WrongTap(bool tapThePotFirst)
        {
            using var game = TestGame.AtLevel(WaterTheFlower);
            var (level, wrong) = (game.Level, game.Level.Object.Find("tap-1")!);
            if (tapThePotFirst)
            {
                game.Tap(Driver.ToScreen(Card.ToWorld(pot)));
                game.Wait(0.4f);
                var crossed = level.falseIcon!.Object.Active || level.Object.Find(Stage.AnswerCross)!.Active;
                Assert.True(crossed, "The tap on the pot was not crossed out.");
            }

            var (counted, counts) = (DataManager.falseAmount, 0);
            level.OnWrongAction += () => counts++;
            game.Tap(wrong);
            game.Step();
            var cross = level.falseIcon!.Object;
            Assert.True(cross.Active, "The wrong tap showed no cross of its own.");
            Assert.True(Vector2.Distance(cross.Position, wrong.Position) < 2, "The level's cross is not on the tap.");
            Assert.Equal((counted + counts) % 3, DataManager.falseAmount);
            return counts;
        }
    }

    [Fact]
    public void A_tap_on_the_lens_over_a_ladybird_just_found_is_not_crossed_out()
    {
        using var game = TestGame.AtLevel(FindThreeLadybirds);
        var (level, director) = ((LevelFind)game.Level, game.Level.Object.Get<Director>()!);
        FindLevelTests.Slide(game, level.glass, level.dataFinds[0].item.Position - level.glass.Position);
        game.Wait(director.SecondsLeft + 0.5f);
        var answers = director.Answers;

        var crossed = false;
        var crosses = new[] { level.falseIcon!.Object, level.Object.Find(Stage.AnswerCross)! };
        game.FrameDone += () => crossed |= crosses.Any(cross => cross.Active);
        game.Tap(level.glass);
        game.Wait(1.5f);
        Assert.False(crossed, "A press that found a ladybird was crossed out.");
        Assert.Equal(answers, director.Answers);
    }

    [Fact]
    public void Presses_answered_while_a_wrong_tap_plays_out_all_get_their_answer()
    {
        using var game = TestGame.AtLevel(WaterTheFlower);
        var level = game.Level.Object;
        SceneObject[] pressed = [level.Find("pot")!, level.Find("wilted")!];
        var turns = pressed.Select(thing => thing.Rotation).ToArray();
        var turned = new HashSet<SceneObject>();
        game.FrameDone += () => turned.UnionWith(pressed.Where((thing, i) => MathF.Abs(thing.Rotation - turns[i]) > 1));

        game.Tap(level.Find("tap-1")!);
        game.Wait(0.1f);
        // Each press waits its moment for an answer of its own, and then the director is still busy.
        game.Tap(Driver.ToScreen(Card.ToWorld(pot)));
        game.Wait(0.35f);
        game.Tap(Driver.ToScreen(Card.ToWorld(new Vector2(655, 1080))));
        game.Wait(0.1f);
        Assert.Empty(turned);
        game.Wait(4);
        Assert.Equal(pressed, turned.OrderBy(thing => Array.IndexOf(pressed, thing)));
    }

    /// <summary>
    /// Presses on the picture where no placed thing answers: the backdrop, or a thing that the level does not use. In
    /// pixels of a shot of the screen 540 wide, from the top left.
    /// </summary>
    public static TheoryData<int, float, float, string> SilentSpots => new()
    {
        { 15, 452, 225, "the sun" },
        { 15, 60, 450, "the barn" },
        { 17, 450, 255, "the teapot" },
        { 60, 85, 262, "the sun" },
        { 70, 90, 270, "the cupboard" },
        { 88, 250, 190, "the empty water" },
        { 55, 400, 380, "the dog" },
    };

    /// <summary>A point of a shot 540 wide, in screen units.</summary>
    static Vector2 FromShot(float x, float y)
    {
        var scale = Screen.Width / 540f;
        return new Vector2(x * scale, Screen.Height - y * scale);
    }

    [Theory, MemberData(nameof(SilentSpots))]
    public void A_tap_that_nothing_answers_is_crossed_out_where_it_was_made(int shown, float x, float y, string on)
    {
        using var game = TestGame.AtLevel(shown);
        var (level, director, counted) = (game.Level.Object, game.Level.Object.Get<Director>()!, 0);
        game.Level.OnWrongAction += () => counted++;
        var tapped = FromShot(x, y);
        var crossedAt = WatchCrosses(game);

        game.Tap(tapped);
        game.Wait(1.5f);
        Assert.True(crossedAt.Count > 0, $"A tap on {on} in level {shown} was answered by no cross.");
        var nearest = crossedAt.Min(at => Vector2.Distance(at, tapped));
        Assert.True(nearest < 60, $"The cross for {on} in level {shown} is {nearest:0} units from the tap.");
        // Where the level counted it, the lead's general answer plays besides.
        Assert.True(director.Answers >= (counted > 0 ? 2 : 1), $"A tap on {on} got {director.Answers} answers.");
    }

    /// <summary>
    /// A decoy let go stays selected until it is sent back, which once made every later press look like a pick: the
    /// cloud dragged away in "Make it morning", and then a tap on the bowl.
    /// </summary>
    [Fact]
    public void After_a_decoy_is_let_go_a_tap_that_nothing_answers_is_still_crossed_out_where_it_was_made()
    {
        using var game = TestGame.AtLevel(62);
        game.Drag(0.5f, FromShot(135, 215), FromShot(260, 240));
        game.Wait(3);
        var tapped = FromShot(298, 628);
        var crossedAt = WatchCrosses(game);

        game.Tap(tapped);
        game.Wait(1.5f);
        Assert.Contains(crossedAt, at => Vector2.Distance(at, tapped) < 60);
    }

    /// <summary>Every place on the screen where a cross of either kind shows, frame by frame, from now on.</summary>
    static List<Vector2> WatchCrosses(TestGame game)
    {
        var crosses = game.Level.Object.Children.Where(child => child.Name is "cross" or Stage.AnswerCross).ToArray();
        var crossedAt = new List<Vector2>();
        game.FrameDone += () => crossedAt.AddRange(crosses.Where(cross => cross.Active)
            .Select(cross => Driver.ToScreen(cross.Position)));
        return crossedAt;
    }

    /// <summary>
    /// The winning rub of the globe, ending over the web beside it, which answers a rub of its own: the level takes
    /// the rub as right, so nothing is crossed out, then or on the win.
    /// </summary>
    [Fact]
    public void A_winning_rub_that_ends_over_a_thing_is_not_crossed_out()
    {
        using var game = TestGame.AtLevel(95);
        var (level, director) = (game.Level.Object, game.Level.Object.Get<Director>()!);
        var crosses = level.Children.Where(child => child.Name is "cross" or Stage.AnswerCross).ToArray();
        var crossed = false;
        game.FrameDone += () => crossed |= crosses.Any(cross => cross.Active);

        var rub = director.Solution.Moves[0].Aim();
        var web = level.Find("web")!.Position;
        Vector2[] path = [.. rub.Path, web, web + new Vector2(0.3f, 0.2f), web, web + new Vector2(-0.3f, 0.2f)];
        game.Drag(rub.Seconds + 1, [.. path.Select(Driver.ToScreen)]);
        game.Wait(3);
        Assert.True(director.IsWon, "The solution's rub did not win the level.");
        Assert.False(crossed, "The winning rub was crossed out.");
    }

    /// <summary>
    /// Two tries in quick succession, in pixels of a shot 540 wide: each a press from the first point to the second.
    /// </summary>
    public static TheoryData<int, float[], float[], string> QuickTries => new()
    {
        { 7, [200, 380, 200, 230], [340, 380, 340, 230], "the right curtain swiped up after the left" },
        { 15, [452, 225, 452, 225], [60, 450, 60, 450], "the barn tapped after the sun" },
        { 88, [250, 190, 250, 190], [100, 300, 100, 300], "the water tapped twice" },
    };

    [Theory, MemberData(nameof(QuickTries))]
    public void A_try_made_while_the_cross_of_the_one_before_is_up_is_crossed_out_where_it_was_made(
        int shown, float[] first, float[] second, string tried)
    {
        using var game = TestGame.AtLevel(shown);
        var level = game.Level.Object;
        var crosses = level.Children.Where(child => child.Name is "cross" or Stage.AnswerCross).ToArray();
        var crossedAt = new List<Vector2>();
        game.FrameDone += () => crossedAt.AddRange(crosses.Where(cross => cross.Active)
            .Select(cross => Driver.ToScreen(cross.Position)));

        game.Drag(0.3f, FromShot(first[0], first[1]), FromShot(first[2], first[3]));
        game.Wait(0.5f);
        Assert.NotEmpty(crossedAt);
        crossedAt.Clear();
        game.Drag(0.3f, FromShot(second[0], second[1]), FromShot(second[2], second[3]));
        game.Wait(1);
        var where = FromShot(second[0], second[1]);
        var nearest = crossedAt.Select(at => Vector2.Distance(at, where)).DefaultIfEmpty(float.PositiveInfinity).Min();
        Assert.True(nearest < 200, $"For {tried} the nearest cross was {nearest:0} units away.");
    }

    public static TheoryData<int> EveryLevel => [.. Shown.All];

    /// <summary>Every move of the solution is right, so the picture never crosses one out.</summary>
    [Theory, MemberData(nameof(EveryLevel))]
    public void The_solution_is_never_crossed_out(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var cross = game.Level.Object.Find(Stage.AnswerCross)!;
        Vector2? crossedAt = null;
        game.FrameDone += () => crossedAt ??= cross.Active ? cross.Position : null;

        new Player(game).Solve(director.Solution);
        Assert.True(game.WaitUntil(() => director.IsOver), "The solution did not win.");
        Assert.True(crossedAt is null, $"The solution was crossed out at {crossedAt}.");
    }
}
