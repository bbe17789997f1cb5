using Pipkin.Content;
using Pipkin.Tools;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

public class SeveralSuccessesTests
{
    /// <summary>
    /// A level that takes several successes counts each one as it comes, and shows the whole count from the start;
    /// a level won by one success shows none. An arrows level's row is its own count.
    /// </summary>
    [Theory, MemberData(nameof(PuzzleTests.Levels), MemberType = typeof(PuzzleTests))]
    public void The_tally_shows_what_remains_in_every_level_of_several_successes(int shown)
    {
        using var game = TestGame.AtLevel(shown);
        var (solution, tally) = (Solution.Of(game.Level), game.Level.Object.Get<ProgressBeads>());
        var player = new Player(game);
        if (tally is null)
        {
            player.Make(solution.Moves[0].Aim);
            Assert.True(game.Level is LevelSort || game.WaitUntil(() => game.WinScreen is not null, seconds: 6),
                "the first success does not win, and nothing counts what remains");
            return;
        }

        game.Wait(1);
        Assert.Equal((0, solution.Moves.Count), (tally.Shown, tally.Count));
        AssertClearOfPictureAndTitle(tally, game.Hud.levelTitle);
        while (solution.Next is { } move)
        {
            var before = tally.Shown;
            player.Make(move.Aim);
            game.Wait(0.3f);
            Assert.Equal(solution.Moves.Count(done => done.IsDone()), tally.Shown);
            Assert.True(tally.Shown > before, $"success {before + 1} is not counted");
        }
        Assert.Equal(tally.Count, tally.Shown);
    }

    /// <summary>
    /// Short of the win, a success brings none of the faces, gestures and marks with which the levels answer a
    /// mistake, and no cheer or dance, which they keep for the win.
    /// </summary>
    [Theory, MemberData(nameof(PuzzleTests.Levels), MemberType = typeof(PuzzleTests))]
    public void A_success_short_of_the_win_looks_neither_like_a_mistake_nor_like_the_win(int shown)
    {
        string[] misleading =
            ["no", "huff", "shrug", "brr", "crying", "cross", "worried", "cheer", "dance", "question"];
        using var game = TestGame.AtLevel(shown);
        if (game.Level.Object.Get<ProgressBeads>() is null)
            return;
        var (solution, skeletons) = (Solution.Of(game.Level), game.Level.Object.All<Skeleton>().ToArray());
        game.Wait(1);
        var moods = skeletons.Select(skeleton => skeleton.Playing()).ToHashSet();
        var seen = new HashSet<string?>();
        void Look()
        {
            seen.UnionWith(skeletons.Select(skeleton => skeleton.Playing()).Where(clip => !moods.Contains(clip)));
            if (game.Level.Object.Tree().Any(mark => mark is { Name: "question", IsActiveInScene: true }))
                seen.Add("question");
        }

        game.FrameDone += Look;
        while (solution.Moves.Count(move => !move.IsDone()) > 1)
        {
            new Player(game).Make(solution.Next!.Aim);
            game.Wait(2);
        }
        game.FrameDone -= Look;
        Assert.Empty(seen.Intersect(misleading));
    }

    /// <summary>A bonus picture counts its layers, and one opened again shows at once those already done.</summary>
    [Fact]
    public void A_bonus_picture_counts_its_layers_across_visits()
    {
        using var game = TestGame.AtLevel(7, change: game =>
        {
            (DataManager.currentLevelBonus, ConsentDialog.AcceptConsent) = (0, 1);
            return TestGame.BlankLevels(game);
        });
        ProgressBeads Open()
        {
            game.TapButton("bonus");
            game.Wait(0.3f);
            game.PlayBonus();
            game.Step();
            return BonusPlay.Scene!.levelBonus!.Object.Get<ProgressBeads>()!;
        }

        var beads = Open();
        Assert.Equal((0, 3), (beads.Shown, beads.Count));
        game.RubLayer();
        Assert.Equal(1, beads.Shown);
        game.TapButton("close");
        game.WaitForLevel();
        Assert.Equal(1, Open().Shown);
    }

    /// <summary>
    /// Two strokes across the top layer of any bonus picture take it three quarters of the way, however much of the picture it
    /// covers, and its bead fills to show how far; the rest of the rubbing fills it.
    /// </summary>
    [Theory, MemberData(nameof(BonusSceneTests.Pictures), MemberType = typeof(BonusSceneTests))]
    public void Two_strokes_take_a_bonus_layer_most_of_the_way_and_its_bead_shows_how_far(int index)
    {
        using var game = GameDriver.AtLevel(1);
        DataManager.currentLevelBonus = index;
        game.TapAndWait(BonusLevelManager.Instance.btnshow);
        game.PlayBonus();
        var level = BonusPlay.Scene!.levelBonus!;
        var beads = level.Object.Get<ProgressBeads>()!;
        var rub = Solution.Of(level).Next!.Aim();
        var box = level.multiErase2D[0].Object.Get<BoxCollider>()!.Bounds;
        Vector2[] strokes =
        [
            rub.Path[0],
            .. new[] { 1 / 3f, 2 / 3f }.SelectMany(share => new[]
            {
                new Vector2(box.Min.X + 0.5f, box.Min.Y + box.Size.Y * share),
                new Vector2(box.Max.X - 0.5f, box.Min.Y + box.Size.Y * share),
            }),
        ];
        new Player(game, 1, 0).Make(() => rub with { Path = strokes, Seconds = 2 });
        game.Wait(0.5f);
        Assert.True(beads.Shown == 1 || beads.Filled >= 0.75f, $"The bead is {beads.Filled:P0} full.");

        game.RubLayer();
        Assert.Equal((1, 0f), (beads.Shown, beads.Filled));
    }

    /// <summary>The beads sit on the frame, under the title's lowest ink, and the row fits over the picture.</summary>
    static void AssertClearOfPictureAndTitle(ProgressBeads tally, Label title)
    {
        const float FrameStroke = 0.07f;
        var middle = Camera.Main!.ToWorld(Driver.ScreenPointOf(title.Object)).Y;
        var inkBottom = middle - title.FontSize * title.Shrink / 2 / Card.ScreenUnitsPerWorldUnit;
        Assert.All(tally.Beads, bead =>
        {
            Assert.InRange(bead.Min.Y, Card.InWorld.Max.Y - FrameStroke, inkBottom - bead.Size.Y);
            Assert.InRange(bead.Min.X, Card.InWorld.Min.X, Card.InWorld.Max.X - bead.Size.X);
        });
    }
}
