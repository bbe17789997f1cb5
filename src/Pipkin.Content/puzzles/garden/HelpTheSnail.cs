/*
 * Drawing most of a circle on the snail's back gives it a shell. The ending then runs in strict
 * order: the shell appears, the snail slips inside, the light goes on, and only then does the
 * heavy rain start.
 */
namespace Pipkin.Content;

/// <summary>Rain is coming and the snail has nothing on its back. Given a shell, it goes indoors.</summary>
sealed class HelpTheSnail() : Puzzle(24)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["sun", "clouds", "shed", "branch"]);
        var gloom = stage.Prop("gloom");
        stage.Prop("trail");
        var snail = stage.Prop("snail");
        stage.Prop("toadstool").Answers(Play(Sounds.Boing));
        var shell = stage.Prop("shell");
        // Attached to the shell while hidden, and shown only in the last step, after the shell has
        // come down and grown.
        var smoke = stage.Shared("puff", 390, 420).Scaled(0.5f).Hidden().On(shell);
        // The drizzle falls from the start and is hidden once the shell is on; the downpour takes
        // over later.
        var (drizzle, downpour) = (stage.Prop("drizzle").Doing(rain => rain.Drift(0, 110)), stage.Prop("downpour"));
        var cloud = stage.Prop("cloud").Answers(Play(Sounds.Drum), snail.Hop(25));
        stage.OnWrong(snail.Wobble(2), cloud.Hop(20), Play(Sounds.Splash));

        // From 135 to 405 is a sweep of 270 degrees, so a quarter of the circle stays open.
        return stage.DrawToWin(Stroke.Arc(550, 870, 260, 260, from: 135, to: 405), margin: 150)
            .Then(shell.PopIn(), shell.Burst(), snail["worried"].Become(snail["glad"]), Play(Sounds.Sparkle),
                drizzle.Hide(), cloud.MoveBy(380, 20, 0.9f), cloud.ScaleTo(1.2f, 0.9f), gloom.FadeIn(0.9f))
            .Then(snail.PopOut(0.35f), shell.MoveTo((620, 1230), 0.4f, Ease.InQuad), Play(Sounds.Whoosh))
            .Then(shell.ScaleTo(1.2f, 0.3f, Ease.OutBack), shell["lit"].PopIn(), Play(Sounds.Bell),
                downpour.Show(), downpour.Drift(0, 200, 0.7f), Play(Sounds.Splash))
            .Then(shell.Burst("heart"), smoke.Show(), smoke.Drift(-120, -50));
    }
}
