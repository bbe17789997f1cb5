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
        // The starfish is the flag's emblem: it goes up the pole on the flag, where the pen drew round it.
        { 47, "starfish", "flag", 930, 572 },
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

    /// <summary>With both wheels in place the bear is cheerful while the pen draws round them.</summary>
    [Fact]
    public void Once_the_tractor_has_both_wheels_the_bear_worries_no_more()
    {
        using var game = TestGame.AtLevel(65);
        var director = game.Level.Object.Get<Director>()!;
        var bear = game.Level.Object.All<Skeleton>().Single();
        var player = new Player(game);
        player.Make(director.Solution.Moves[0].Aim);
        player.Make(director.Solution.Moves[1].Aim);

        List<string?> clips = [];
        game.FrameDone += () => clips.Add(bear.Playing());
        Assert.True(game.WaitUntil(() => director.HasFinaleBegun));
        Assert.DoesNotContain("worried", clips.SkipWhile(clip => clip != "nod"));
    }

    /// <summary>The branch, let go over the sky at either side, lies where nobody stands in front of it.</summary>
    [Theory]
    [InlineData(600, 250)]
    [InlineData(1150, 250)]
    public void The_branch_lies_in_sight_in_the_photo(float cardX, float cardY)
    {
        using var game = TestGame.AtLevel(106);
        var (director, player, level) = (game.Level.Object.Get<Director>()!, new Player(game), game.Level.Object);
        foreach (var move in director.Solution.Moves.Take(2))
            player.Make(move.Aim);
        var branch = level.Find("branch")!;
        game.Drag(0.6f, Driver.ScreenPointOf(branch), Driver.ToScreen(Card.ToWorld(new Vector2(cardX, cardY))));
        Assert.True(game.WaitUntil(() => director.IsOver));

        Assert.True(branch.IsActiveInScene);
        var duck = Card.ToWorld(new Vector2(490, 0)).X;
        foreach (var other in new[] { duck, level.Find("camera")!.Position.X, level.Find("basket")!.Position.X })
            Assert.True(MathF.Abs(branch.Position.X - other) > 1.6f, $"the branch lies behind something at {other}");
    }

    [Theory]
    [InlineData(1240, 800, "monster-2")] // the tail that the door has caught
    [InlineData(1170, 650, "monster-2")] // the doors
    [InlineData(206, 590, "monster-1")] // the toes under the curtain
    [InlineData(220, 400, "monster-1")] // the curtain over it
    public void The_lens_over_a_hiding_place_or_its_clue_finds_the_monster(float cardX, float cardY, string hidden)
    {
        using var game = TestGame.AtLevel(94);
        var director = game.Level.Object.Get<Director>()!;
        var (glass, monster) = (game.Level.Object.Find("Glass")!, game.Level.Object.Find(hidden)!);

        game.Drag(0.8f, Driver.ToScreen(glass.Position), Driver.ToScreen(Card.ToWorld(new Vector2(cardX, cardY))));
        game.Wait(1);

        Assert.True(monster.IsActiveInScene);
        Assert.Equal(0, director.Answers);
    }

    public static TheoryData<int, string, string?, string> Tries => new()
    {
        { 7, "clock", null, "clock" },
        { 12, "umbrella", null, "umbrella" },
        // The cord and the pear both have the empty socket shake.
        { 42, "cord", null, "gap" },
        { 42, "pear", "gap", "gap" },
        // A plain balloon and a striped one.
        { 4, "balloon-3", null, "balloon-3" },
        { 4, "balloon-1", null, "balloon-1" },
        { 18, "lamp", "armchair", "lamp" },
        // Things that a bare hand tries to pull away, or to put where they would help.
        { 44, "weed-2", "bloom-2", "weed-2" },
        { 77, "outer-skin", "tomato", "outer-skin" },
        { 89, "apple", "right-pan", "apple" },
        { 89, "two", "apple", "two" },
    };

    /// <summary>Something that looks usable and isn't answers long enough to be seen.</summary>
    [Theory, MemberData(nameof(Tries))]
    public void A_try_with_a_prop_that_looks_usable_is_answered_for_a_while(
        int shown, string touched, string? draggedTo, string answering)
    {
        using var game = TestGame.AtLevel(shown);
        var director = game.Level.Object.Get<Director>()!;
        var (thing, answer) = (game.Level.Object.Find(touched)!, game.Level.Object.Find(answering)!);
        var rest = answer.LocalRotation;
        game.Wait(0.5f);

        var at = Driver.ScreenPointOf(thing);
        if (draggedTo is null)
            game.Tap(at);
        else
            game.Drag(0.6f, at, Driver.ScreenPointOf(game.Level.Object.Find(draggedTo)!));
        game.Wait(0.55f);
        var turned = 0f;
        for (var frame = 0; frame < 12; frame++, game.Step())
            turned = MathF.Max(turned, MathF.Abs(answer.LocalRotation - rest));

        Assert.True(director.Answers > 0, "the try is not answered");
        Assert.True(turned > 1, $"{answering} is still by then");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_mouse_sits_in_the_hollow_where_the_moon_was_rubbed_and_the_crescent_is_the_rest(int side)
    {
        using var game = TestGame.AtLevel(39);
        var director = game.Level.Object.Get<Director>()!;
        var (eraser, moon) = (game.Level.Object.Find("Erase")!, game.Level.Object.Find("full-moon")!);
        var (crescent, mouse) = (game.Level.Object.Find("crescent")!, game.Level.Object.Find("Mouse")!);
        var middle = moon.Position;
        var rub = Enumerable.Range(0, 30)
            .Select(step => middle + new Vector2(side * (step % 2 == 0 ? 4.5f : 1f), 3.5f - step * 0.25f));
        game.Drag(4, [.. rub.Prepend(eraser.Position).Select(Driver.ToScreen)]);
        game.Wait(6);

        Assert.True(director.IsOver);
        Assert.Equal(side, MathF.Sign(crescent.Scale.X));
        Assert.Equal(side, MathF.Sign(mouse.Position.X - middle.X));
    }

    [Fact]
    public void The_swings_shadow_goes_to_and_fro_under_its_seat()
    {
        using var game = TestGame.AtLevel(75);
        var director = game.Level.Object.Get<Director>()!;
        var (seat, shadow) = (game.Level.Object.Find("seat")!, game.Level.Object.Find("shadow")!);
        var (seatAtRest, shadowAtRest) = (seat.Position.X, shadow.Position.X);
        new Player(game).Solve(director.Solution);

        // Whenever the shadow shows, through the loop over the top and the swinging after it.
        var (swung, apart, shown) = (0f, 0f, 0);
        for (var frame = 0; frame < 60 * 6; frame++, game.Step())
        {
            swung = MathF.Max(swung, MathF.Abs(seat.Position.X - seatAtRest));
            if (!shadow.IsActiveInScene)
                continue;
            shown++;
            apart = MathF.Max(apart, MathF.Abs(seat.Position.X - seatAtRest - (shadow.Position.X - shadowAtRest)));
        }
        Assert.True(director.IsOver && swung > 4, $"The seat swings only {swung} to the side.");
        Assert.True(shown > 60 * 4, $"The shadow shows only {shown} frames of the win.");
        Assert.True(apart < 0.3f, $"The shadow is as much as {apart} to the side of the seat.");
    }

    [Fact]
    public void The_ticking_words_stand_by_the_parcel_with_the_clock()
    {
        using var game = TestGame.AtLevel(72);
        var level = game.Level.Object;
        var clock = level.Find("clock")!.Position;
        string[] others = ["boot", "cheese", "bone", "top-hat", "fish"];

        foreach (var word in new[] { "tick", "tock" })
        {
            var at = level.Find(word)!.Position;
            Assert.All(others, other =>
                Assert.True(Vector2.Distance(at, clock) < Vector2.Distance(at, level.Find(other)!.Position), word));
        }
    }
}
