/*
 * Plays a break-in as three ordered swipes on three different things: portrait left, dial right,
 * handle down. Each swipe hides its own arrow, and the first two show the next, so the arrows keep
 * step with the goal. The ending opens the door on the cheese, which was staged before it.
 */
namespace Pipkin.Content;

/// <summary>The mouse is after the family treasure: slide the portrait aside, turn the dial, pull the handle.</summary>
sealed class OpenTheSafe() : Puzzle(79)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf"]);
        stage.Props("rail", "safe");
        var cheese = stage.Shared("cheese", 960, 510).Scaled(1.4f);
        var (door, dial, handle) = (stage.Prop("door"), stage.Prop("dial"), stage.Prop("handle"));
        var (painting, arrows) = (stage.Prop("painting"), stage.Series("arrow"));
        var mouse = stage.Character(Cast.Mouse, 520, 1300, scale: 0.82f, clip: "sly");
        stage.Prop("beanie").Onto(mouse["hat"]);
        stage.Prop("sack").Answers(mouse.React("shrug"), Play(Sounds.Slap));
        stage.Prop("piggy-bank").Answers(mouse.React("no"), Play(Sounds.CollectCoin));
        stage.OnWrong(mouse.React("no"), Play(Sounds.Squeak));

        var goal = stage.SwipeToWin(inOrder: true);
        // The dial and handle show as the portrait starts to slide away and uncovers them.
        goal.Swipe(painting, SwipeDirection.Left)
            .Then(arrows[0].Hide(), dial.Show(), handle.Show(), painting.MoveBy(-640, 0, 0.5f), Play(Sounds.Whoosh),
                arrows[1].Show(), mouse.React("hop"));
        // 450 degrees is one full turn and a quarter, with four clicks spread over it.
        goal.Swipe(dial, SwipeDirection.Right)
            .Then(arrows[1].Hide(), arrows[2].Show(), dial.TurnTo(450, 0.5f), mouse.React("giggle"),
                Stagger(0.12f, Enumerable.Repeat(Play(Sounds.Click), 4)));
        goal.Swipe(handle, SwipeDirection.Down)
            .Then(arrows[2].Hide(), handle.TurnTo(-50, 0.25f), Play(Sounds.Thud));
        // The dial and handle stick to the door first, so they narrow with it. At width 0 they are
        // hidden, before the door goes on to -0.26 and shows its other side.
        return goal
            .Then(dial.StickTo(door), handle.StickTo(door), door.StretchTo(0, 1, 0.35f, Ease.InQuad),
                mouse.Cue("surprised"))
            .Then(dial.Hide(), handle.Hide(), door.StretchTo(-0.26f, 1, 0.15f), cheese.Burst(), Play(Sounds.Sparkle),
                cheese.Hop(40, 0.6f))
            .Then(cheese.Bob(y: 10), mouse.Burst("heart"), Play(Sounds.Squeak), mouse.Cue("cheer", "dance"));
    }
}
