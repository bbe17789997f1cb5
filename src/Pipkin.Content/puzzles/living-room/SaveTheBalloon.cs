/*
 * Has the player rub the spines off a cactus, so that it can hug the balloon drifting near it.
 * Clearing the spines is the only task, and the ending hangs directly on that goal.
 */
namespace Pipkin.Content;

/// <summary>The mouse's balloon drifts towards a lonely cactus, which only ever wanted a hug.</summary>
sealed class SaveTheBalloon() : Puzzle(43)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["shelf"]);
        stage.Prop("pot-shadow");
        var (arms, farArm, cactus) = (stage.Prop("arms"), stage.Prop("far-arm"), stage.Prop("cactus"));
        var (bloom, spines) = (stage.Prop("bloom"), stage.Erasable("spines"));
        var mouse = stage.Character(Cast.Mouse, 235, 1290, scale: 0.8f, clip: "worried");
        var balloon = stage.Prop("balloon").At(470, 320).Within(300, 120, 640, 520)
            .Doing(self => self.Bob(x: 26, y: 12)).Answers(Play(Sounds.Squeak), mouse.React("startle"));
        // Staged after the balloon, while far-arm comes before it, so the hug can close round both
        // sides.
        var nearArm = stage.Prop("near-arm");

        // A share of 0.8 wins. Rest ends the balloon's bobbing before it moves to the cactus; the
        // hug then squeezes it narrower and taller, and the next step lets it ease back.
        return stage.EraseToWin(spines, share: 0.8f)
            .Then(balloon.Rest(), balloon.MoveTo((680, 610)), balloon.TurnTo(12, 0.6f), mouse.Cue("surprised"))
            .Then(arms.Become(farArm), nearArm.Show(), Play(Sounds.Squeak), balloon.StretchTo(0.88f, 1.08f, 0.2f),
                balloon["scared"].Become(balloon["safe"]), cactus["lonely"].Become(cactus["loved"]))
            .Then(balloon.StretchTo(0.97f, 1), balloon.Burst("heart"), bloom.PopIn(), Play(Sounds.Sparkle),
                mouse.Cue("cheer", "happy"));
    }
}
