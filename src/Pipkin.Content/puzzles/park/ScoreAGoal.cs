/*
 * Builds a puzzle of two swipes: the bear goes left out of the goal, then the ball goes up into
 * it. Build places props and characters, gives them their reactions, and then chains acts onto
 * each swipe and onto the ending. Acts passed to one Then belong to the same step, and a further
 * Then is a later step.
 */
namespace Pipkin.Content;

/// <summary>Nothing gets past the bear, whose mind is on the ice-cream cart. Send it there, then shoot.</summary>
sealed class ScoreAGoal() : Puzzle(46)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["tree-left", "tree-right", "path", "town", "railings", "clouds"]);
        var (net, bulge) = (stage.Prop("net"), stage.Prop("bulge"));
        // The first shadow fades when the ball is shot, and the second fades in where it comes
        // down, so neither has to follow the flight.
        var (shadow, landing) = (stage.Prop("shadow"), stage.Prop("landing"));
        var ball = stage.Prop("ball");
        stage.Prop("posts");
        var cart = stage.Prop("cart");
        var (left, up) = (stage.Prop("left-arrow"), stage.Prop("up-arrow"));
        var bear = stage.Character(Cast.Bear, 900, 1020, scale: 0.95f, clip: "sly")
            .Posed("arm-left", 100).Posed("arm-right", -100);
        stage.Prop("left-glove").Turned(-45).Onto(bear["paw-left"]);
        stage.Prop("right-glove").Flipped().Turned(45).Onto(bear["paw-right"]);
        bear.Flipped().Within(560, 450, 1200, 1030);
        var cone = stage.Shared("ice-cream", 262, 680).Scaled(0.65f);
        var wish = stage.Group((700, 440), stage.Shared("bubble", 590, 260).Flipped(),
            stage.Shared("ice-cream", 590, 225).Scaled(0.6f));
        var rabbit = stage.Character(Cast.Rabbit, 1160, 1335, scale: 0.65f, clip: "worried");
        cart.Answers(Play(Sounds.Bell), wish.Wobble());
        stage.OnWrong(bear.React("giggle"), rabbit.React("shrug"), wish.Wobble());

        var goal = stage.SwipeToWin(inOrder: true);
        // The order matters because the bear stands at x 900, right in the line of the shot. The
        // cone jumps one step after the walk, when the paw it aims for has stopped moving.
        goal.Swipe(bear, SwipeDirection.Left)
            .Then(left.Hide(), wish.PopOut(), Play(Sounds.Bell), bear.WalkTo((470, 1290), 0.7f), rabbit.Cue("sly"))
            .Then(up.PopIn(), cone.JumpTo(bear["paw-right"].Plus(0, -70), 100, 0.3f));
        // The ball shrinks to 0.8 here and to 0.6 in the net, which makes it seem to fly away from
        // the viewer.
        goal.Swipe(ball, SwipeDirection.Up).Then(up.Hide(), Play(Sounds.Thud), rabbit.React("hop"),
            shadow.FadeOut(0.2f), ball.MoveTo((900, 640), 0.4f, Ease.OutQuad), ball.ScaleTo(0.8f), ball.TurnTo(360));
        return goal
            // Into the middle of the net, which gives way behind it; then down onto the grass inside the goal.
            .Then(net.Become(bulge), ball.ScaleTo(0.6f, 0.25f, Ease.OutQuad), Play(Sounds.Boing),
                bear.React("startle"), up.Hide(), ball.Burst("star"))
            .Then(rabbit.Cue("cheer", "dance"), Play(Sounds.Toot), bulge.Become(net).After(0.25f),
                ball.MoveTo((900, 890), 0.6f, Ease.InQuad).Then(landing.FadeIn(0.2f), ball.Hop(110))
                    .Then(ball.Hop(40, 0.25f)));
    }
}
