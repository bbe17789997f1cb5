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

    static Vector2 Turn(float share) => new(MathF.Cos(share * MathF.Tau), MathF.Sin(share * MathF.Tau));
}
