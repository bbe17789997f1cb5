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

    static Vector2 Turn(float share) => new(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau));
}
