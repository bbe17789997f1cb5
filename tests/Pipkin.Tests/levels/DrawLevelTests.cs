/*
 * Checks the levels that are won by drawing a line: how a stroke is judged against one or several
 * targets, which pointer or tool may draw, and how the hint behaves. Lay builds a level either on
 * its own, drawn on with a bare finger, or together with the tools in a given mode. Stroke then
 * presses, moves and releases, and the release is when the line is judged. The sizes of Target and
 * Stroke are matched, so that a test can say how many points fall inside.
 */
namespace Pipkin.Tests;

public sealed class DrawLevelTests : ToolLevelTest
{
    /// <summary>
    /// Counts calls of winAction, so that a level won twice shows up, which IsWon alone would hide.
    /// </summary>
    int wins;

    T Lay<T>(Func<SceneObject, T> make, Mode? tools = null) where T : DrawLevel => Start(root =>
    {
        var level = make(root);
        // Off the origin: the line's points are its own, the judged ones the world's.
        level.lineRenderer = root.Child("line", 1, 1).Add<LineView>();
        level.preview = root.Child("preview");
        level.winData = new() { dataAnimation = Cue(root), winAction = () => wins++ };
        return tools is { } mode
            ? WithTools(root, level, controller => (controller.mode, controller.levelDraw) = (mode, level))
            : root.Add(level);
    });

    /// <summary>A target around the stroke at height <paramref name="y"/>, wide enough for its first points.</summary>
    static BoxCollider Target(SceneObject root, float y = 2, int points = 10) =>
        root.Child("target", (points - 1) / 4f, y).Add(new BoxCollider { Size = new(points / 2f, 0.8f) });

    LevelMultiDraw LayTargets(bool isSequence, params float[] heights) => Lay(root => new LevelMultiDraw
    {
        isSequence = isSequence,
        data = [.. heights.Select(y => new LevelMultiDraw.Data { col = Target(root, y), dataAnimation = [Cue(root)] })],
    });

    /// <summary>Leaves that many points, half a unit apart: from x = 0, or backwards from x = 4.5.</summary>
    void Stroke(float y = 2, int points = 10, bool backwards = false)
    {
        // One position more than there are points, since the last position of a path leaves none:
        // for 10 points the pointer goes on to x = 5, but the line ends at 4.5.
        Vector2[] path = [.. Enumerable.Range(0, points + 1).Select(i => new Vector2((backwards ? 9 - i : i) / 2f, y))];
        Press(path[0]);
        Visit(path);
        Game.Release();
    }

    /// <summary>
    /// Six points of ten inside win, five do not. Ten points satisfy a minPoint of 10 but not one
    /// of 11. Three points are enough to be judged, while two are dropped without counting as
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 10, true, 0)]
    [InlineData(10, 5, 0, false, 1)]
    [InlineData(10, 10, 11, false, 1)]
    [InlineData(3, 10, 0, true, 0)]
    [InlineData(2, 10, 0, false, 0)]
    public void A_stroke_must_be_long_enough_and_mostly_inside(
        int points, int inside, int minPoint, bool isWon, int wrong)
    {
        var level = Lay(root => new LevelDraw { collider2D = Target(root, points: inside), minPoint = minPoint });
        Stroke(points: points);
        Assert.Equal((isWon, isWon, wrong), (IsWon, HasPlayed(level.winData.dataAnimation!), WrongActions));
        // The line is wiped after the release, whatever the verdict.
        Assert.Empty(level.lineRenderer.Points);
    }

    /// <summary>
    /// Nine points stop at x = 4, or at 0.5 when drawn backwards. Either is 0.5 short of the far
    /// end and outside the range of 0.3, although the stroke lies wholly in the target.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(10, true, true)]
    [InlineData(9, false, false)]
    [InlineData(9, true, false)]
    public void A_connecting_stroke_must_reach_both_ends_either_way(int points, bool backwards, bool isWon)
    {
        Lay(root => new LevelDraw
        {
            collider2D = Target(root),
            isConnect = true,
            start = new(0, 2),
            end = new(4.5f, 2),
            rangeConnect = 0.3f,
        });
        Stroke(points: points, backwards: backwards);
        Assert.Equal(isWon, IsWon);
    }

    [Fact]
    public void No_stroke_is_judged_without_a_target_or_on_the_interface_or_after_the_win()
    {
        var level = Lay(_ => new LevelDraw());
        Stroke();
        level.collider2D = Target(level.Object);
        var cover = Cover();
        Stroke();
        cover.Destroy();
        // The first stroke had no target and the second fell on the cover. Neither counts as
        // wrong, which the last assertion confirms.
        Assert.Equal(0, wins);

        Stroke();
        Stroke();
        // This one misses the target, and after the win even a miss must not count.
        Stroke(y: 5);
        Assert.Equal((1, 0), (wins, WrongActions));
    }

    [Fact]
    public void Each_stroke_of_the_pencil_starts_where_the_pointer_is_and_keeps_the_hint()
    {
        var level = Lay(root => new LevelDraw { collider2D = Target(root) }, Mode.Normal);
        Stroke();
        // A bare finger draws nothing in this mode, and the preview stays hidden until it is asked
        // for.
        Assert.Equal((false, false), (IsWon, level.preview!.Active));
        level.ShowHint();

        // The second round would show points left over from the first, as more than two.
        for (var stroke = 0; stroke < 2; stroke++)
        {
            PickUp(PencilHome);
            Visit(new Vector2(5, 5), new Vector2(5, 6));
            var line = level.lineRenderer;
            Assert.Equal(2, line.Points.Count);
            // The first point is where the pencil was picked up, compared in world space because
            // the line's own points are relative to its object.
            Assert.Equal(0, Vector2.Distance(PencilHome, line.Object.ToWorld(line.Points[0])), 0.001f);
            LetGo();
        }
        Assert.True(level.preview.Active);
    }

    [Fact]
    public void In_draw_mode_a_finger_draws_and_the_eraser_does_not()
    {
        var level = Lay(root => new LevelDraw { collider2D = Target(root) }, Mode.Draw);
        PickUp(EraserHome);
        // The same points would win if they were drawn, so the loss is down to the tool.
        Visit(Enumerable.Range(0, 10).Select(i => new Vector2(i / 2f, 2)));
        LetGo();
        Assert.False(IsWon);

        level.ShowHint();
        Stroke();
        // A win takes the hint away, unlike the unfinished strokes of the pencil.
        Assert.Equal((true, false), (IsWon, level.preview!.Active));
    }

    [Fact]
    public void Ordered_targets_count_only_in_their_turn()
    {
        var level = LayTargets(isSequence: true, 2, 4);
        Stroke(y: 4);
        // The second target was hit in full, but before its turn: it counts as wrong and the
        // target stays open.
        Assert.Equal((1, false), (WrongActions, level.data[1].IsCorrect));
        Stroke(y: 2);
        Assert.Equal((false, true), (IsWon, HasPlayed(level.data[0].dataAnimation[0])));
        Stroke(y: 4);
        Assert.Equal((true, 1), (IsWon, WrongActions));
    }

    [Fact]
    public void Free_targets_go_in_any_order_a_miss_counts_once_and_overlapping_ones_win_once()
    {
        // With 0.4 to either side, the targets cover heights 1.6 to 2.4, 3.6 to 4.4 and 2.2 to 3.
        var level = LayTargets(isSequence: false, 2, 4, 2.6f);
        Stroke(y: 6);
        Stroke(y: 4);
        Stroke(y: 2.6f);
        Assert.Equal([false, true, true], level.data.Select(target => HasPlayed(target.dataAnimation[0])));
        // The stroke at 6 misses all three targets and still counts as one wrong action, not
        // three.
        Assert.Equal((0, 1), (wins, WrongActions));

        // Height 2.3 lies in the open first target and in the finished third one. The finished one
        // must neither spoil the stroke nor set off a second win.
        Stroke(y: 2.3f);
        Assert.Equal((1, 1, true), (wins, WrongActions, IsWon));
    }

    [Fact]
    public void The_hint_path_marches_and_pulses()
    {
        var host = Lay(_ => new LevelDraw()).Object;
        var line = host.Add(new LineView { Width = 0.25f });
        host.Add<PreviewLine>();
        host.Add(new LineColorChange { lineRender = line, temp = [Color.Black, Color.White] });
        Game.Wait(1);
        var offset = line.PatternOffset;
        // The pattern scale is one over the width, 1 / 0.25 = 4, and after a second the colour has
        // gone from black to white.
        Assert.Equal((4, Color.White), (line.PatternScale, line.Color));

        Game.Wait(1);
        Assert.Equal(offset + 1, line.PatternOffset, 0.001f);
        // Another second takes the colour back to black.
        Assert.Equal(0, line.EndColor!.Value.R, 0.05f);
    }
}
