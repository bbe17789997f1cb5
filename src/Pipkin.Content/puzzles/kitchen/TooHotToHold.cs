/*
 * Has the player draw one arc, which becomes the missing handle of a mug. There is a single stroke
 * to win, so the whole ending hangs directly on the goal that DrawToWin returns. The rabbit's
 * burns fade, it comes to the table and drinks, and the cocoa leaves a moustache.
 */
namespace Pipkin.Content;

/// <summary>The rabbit has burnt both paws on a mug of cocoa whose handle has snapped off.</summary>
sealed class TooHotToHold() : Puzzle(10)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["shelf", "utensils", "window", "tap"], with: ["bunting"]);
        var rabbit = stage.Character(Cast.Rabbit, 340, 1130, scale: 1.25f, clip: "crying")
            .Without("shadow").Posed("arm-left", 120).Posed("arm-right", -120);
        var (leftBurn, rightBurn) =
            (stage.Prop("left-burn").On(rabbit["paw-left"]), stage.Prop("right-burn").On(rabbit["paw-right"]));
        var moustache = stage.Prop("moustache").On(rabbit["mouth"]);
        stage.Prop("table");
        stage.Prop("biscuits").Answers(Play(Sounds.Eat));
        var (shadow, handle, stubs, steam) =
            (stage.Prop("shadow"), stage.Prop("handle"), stage.Prop("stubs"), stage.Prop("steam"));
        // Grouped so that one jump, shrink or wobble carries handle, mug and steam together. The
        // shadow stays outside and has to fade by itself when the mug lifts.
        var mug = stage.Group((1070, 1130), handle, stage.Prop("mug"),
            steam.Doing(self => self.Bob(y: 16, period: 1.4f)));
        stage.OnWrong(rabbit.React("brr"), Play(Sounds.Squeak), steam.Burst("puff", 4));

        // The handle pops in as the stubs go, before anything moves. At the end the moustache
        // shows in the same step that lowers the mug by 140, so it appears as the mug leaves the
        // mouth.
        return stage.DrawToWin(Stroke.Arc(820, 870, 150, 125, from: 270, to: 90), margin: 150)
            .Then(handle.PopIn(), stubs.Hide(), handle.Burst(), Play(Sounds.Pop),
                leftBurn.FadeOut(0.3f), rightBurn.FadeOut(0.3f), rabbit.Cue("happy"))
            .Then(rabbit.MoveTo((660, 1130), 0.5f), rabbit.Pose("arm-left", 30), rabbit.Relax("arm-right"),
                steam.FadeOut(), shadow.FadeOut(0.2f), mug.JumpTo((680, 1010), 60, 0.5f), mug.ScaleTo(0.6f, 0.5f))
            .Then(rabbit.Cue("munch"), Play(Sounds.Eat), mug.Wobble(5, 0.8f))
            .Then(moustache.Show(), mug.MoveBy(0, 140, 0.4f), rabbit.Pose("arm-left", 10), rabbit.Cue("happy"),
                rabbit.Burst("heart"));
    }
}
