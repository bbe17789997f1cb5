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
            .Select(step => Driver.ToScreen(Card.ToWorld(new Vector2(660, 620) + 150 * Turn(step / 24f))))
            .ToArray();

        var turned = false;
        game.FrameDone += () => turned |= MathF.Abs(cup.LocalRotation) > 1;
        game.Drag(0.5f, circle);
        Assert.True(turned, "Nothing answered the circle.");
    }

    [Fact]
    public void The_bent_key_answers_a_touch_and_stays_in_the_picture_once_the_duck_is_free()
    {
        using var game = TestGame.AtLevel(31);
        var key = game.Level.Object.Find("bent-key")!;
        var (turned, still) = (false, key.Rotation);
        game.FrameDone += () => turned |= MathF.Abs(key.Rotation - still) > 1;
        var at = Driver.ScreenPointOf(key);
        game.Drag(0.4f, at, at + new Vector2(-200, -100));
        Assert.True(turned, "The key took no notice.");

        Assert.Null(Trial.Plain.Win(game));
        game.Wait(4);
        Assert.True(key.IsActiveInScene && Card.InWorld.Contains(key.Position), "The key is gone.");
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
    public void A_fish_swiped_away_from_its_cave_gets_the_levels_wrong_answer_and_counts_no_wrong_action()
    {
        using var game = TestGame.AtLevel(46);
        var crab = game.Level.Object.Find("crab")!;
        var (turned, still) = (false, crab.Rotation);
        game.FrameDone += () => turned |= MathF.Abs(crab.Rotation - still) > 1;
        var at = Driver.ScreenPointOf(game.Level.Object.Find("fish-1")!);
        game.Drag(0.3f, at, at + new Vector2(-250, 0));
        game.Wait(1);

        Assert.True(turned, "The crab took no notice of the wrong swipe.");
        Assert.Equal(0, DataManager.falseAmount);
    }

    public static TheoryData<int, float, float, float, float, string> Handled => new()
    {
        { 4, 830, 180, 830, 180, "balloon-3" },       // a plain balloon, tapped
        { 4, 250, 330, 250, 330, "balloon-1" },       // a striped one
        { 18, 1255, 700, 680, 680, "lamp" },          // the lamp, carried to the cat
        { 44, 868, 1110, 868, 700, "weed-2" },        // a weed, pulled up by hand
        { 77, 1090, 720, 1250, 900, "outer-skin" },   // the curled flap, pulled off by hand
        { 89, 260, 1110, 1058, 560, "apple" },        // the apple, put on the light pan
        { 89, 410, 780, 420, 1250, "two" },           // the 2, lifted off its pan
    };

    /// <summary>It still answers when one looks half a second after letting go.</summary>
    [Theory, MemberData(nameof(Handled))]
    public void A_thing_taken_by_hand_answers_for_a_while_after_it_is_let_go(
        int shown, float fromX, float fromY, float toX, float toY, string part)
    {
        using var game = TestGame.AtLevel(shown);
        var thing = game.Level.Object.Find(part)!;
        var (turn, place) = (thing.LocalRotation, thing.LocalPosition);
        game.Drag(fromX == toX && fromY == toY ? 0.05f : 1, On(fromX, fromY), On(toX, toY));
        game.Wait(0.5f);

        var most = 0f;
        game.FrameDone += () => most = MathF.Max(most, MathF.Max(
            MathF.Abs(thing.LocalRotation - turn), Vector2.Distance(thing.LocalPosition, place) * Sprite.ArtUnits));
        game.Wait(0.4f);
        Assert.True(most > 2, $"Half a second after letting go, {part} had moved only {most}.");
    }

    static Vector2 Turn(float share) => new(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau));

    static Vector2 On(float x, float y) => Driver.ToScreen(Card.ToWorld(new Vector2(x, y)));
}
