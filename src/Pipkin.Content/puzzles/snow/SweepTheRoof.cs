/*
 * Builds a puzzle of three swipes, one for each drift on the roof and one for the cap on the
 * chimney. No order is asked for, so no swipe's acts may rely on another's having run. The lights
 * and smoke wait for the ending, which belongs to the goal as a whole.
 */
namespace Pipkin.Content;

/// <summary>Snow lies on both slopes of the bear's roof and plugs its chimney, so the fire is out.</summary>
sealed class SweepTheRoof() : Puzzle(89)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["sun", "clouds", "far-trees"]);
        stage.Prop("cottage");
        var (lights, smoke) = (stage.Prop("lights"), stage.Prop("smoke"));
        var (left, right) = (stage.Prop("left-drift"), stage.Prop("right-drift"));
        var (leftSnowman, rightSnowman) = (stage.Prop("left-snowman"), stage.Prop("right-snowman"));
        var broom = stage.Prop("broom");
        var bear = stage.Character(Cast.Bear, 680, 1315, scale: 0.78f, clip: "shiver").Posed("arm-right", -65);
        var cap = stage.Prop("cap");
        broom.Answers(broom.Wobble(16, 1), bear.React("shrug"), Play(Sounds.Move));
        stage.OnWrong(bear.React("brr"), bear.Emote("question"), Play(Sounds.Wrong));

        // The drift speeds up along the slope, then drops straight down at an even pace while it
        // shrinks. With side -1 it travels 240 left and 550 down in all, taking 0.47. It is hidden
        // in the same step that brings in the snowman, so one seems to turn into the other.
        Act Slide(Thing drift, float side, Thing snowman) => Act
            .Together(Play(Sounds.Whoosh), drift.MoveBy(side * 240, 170, 0.25f, Ease.InQuad))
            .Then(drift.MoveBy(0, 380, 0.22f, Ease.Linear), drift.ScaleTo(0.5f, 0.22f))
            .Then(drift.Hide(), snowman.PopIn(), snowman.Burst("puff", 4), Play(Sounds.Thud));

        var goal = stage.SwipeToWin();
        goal.Swipe(left, SwipeDirection.Left).Then(Slide(left, -1, leftSnowman));
        goal.Swipe(right, SwipeDirection.Right).Then(Slide(right, 1, rightSnowman));
        // The cap first jumps to a spot just below the hat point, and is fastened there only in
        // the next step. From then on it belongs to the bear's head and can follow the startle.
        goal.Swipe(cap, SwipeDirection.Up)
            .Then(cap["arrow"].Hide(), Play(Sounds.Pop), cap.JumpTo(bear["hat"].Plus(0, 10), 420, 0.7f))
            .Then(cap.StickTo(bear["hat"]), bear.React("startle"), Play(Sounds.Thud));
        return goal
            .Then(lights.FadeIn(), smoke.PopIn(0.7f), Play(Sounds.Sparkle))
            .Then(smoke.Sway(5, 2), bear.Cue("giggle", "happy"), bear.Burst("heart"), Play(Sounds.Chuckle));
    }
}
