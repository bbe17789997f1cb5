/*
 * Sets a dragging puzzle in which each shell belongs to the crab of the same index, with a boot as
 * a decoy. Build lays the shells out on the reef, ties each to its crab, and ends with the crabs
 * marching in their new homes. The fish hidden by the boot peeps out when the boot is tried, and
 * comes out to stay in the finale.
 */
namespace Pipkin.Content;

/// <summary>Three hermit crabs with bare tails, and three empty shells on the reef. Only the sizes match up.</summary>
sealed class GiveEachCrabAHome() : Puzzle(66)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["coral", "rocks", "seaweed-left", "seaweed-right"], with: ["shoal"]);
        stage.Prop("reef");
        var lodger = stage.Shared("fish", 424, 500).Scaled(0.55f).Turned(90).Hidden();
        var boot = stage.Shared("boot", 450, 530).Scaled(0.9f);
        var shells = stage.Series("shell");
        // Only the place on the reef is set here; which crab a shell fits follows from its index.
        shells[0].At(1070, 456);
        shells[1].At(720, 504);
        shells[2].At(210, 542);
        var crabs = stage.Series("crab");
        // A shell of the wrong size goes back to the reef, and the crabs shake their heads at it.
        stage.OnWrong(
            Stagger(0.08f, crabs.Select(crab =>
                Act.Together(crab.Wobble(14, 1.4f), crab.Hop(30), crab.Hop(30).After(0.7f)))),
            Stagger(0.06f, shells.Select(shell => shell.Wobble(12, 1.4f))), Play(Sounds.Wrong));

        var goal = stage.DragToWin(reach: 240);
        foreach (var (place, (shell, crab)) in shells.Zip(crabs).Index())
        {
            // Part names count from 1, so the crab at place 0 has "tail-1", "glum-1" and "back-1".
            Thing Part(string name) => crab[$"{name}-{place + 1}"];
            crab.Answers(Play(Sounds.Click), Part("tail").Wobble(12));
            // The shell is aimed 30 to the right of the crab's own place and 140 above it. The
            // bare tail goes before the shell is stuck to the back.
            goal.Drag(shell, aim: crab.Drawn.Plus(30, -140))
                .Then(Part("tail").Hide(), Part("glum").Become(Part("glad")), Play(Sounds.Chime(2 * place)),
                    Pause(0.3f))
                .Then(shell.StickTo(Part("back")), crab.Hop(), crab.Burst("heart", 4));
        }
        goal.Decoy(boot).Then(Play(Sounds.Squeak), Pause(0.3f))
            .Then(lodger.Show(), lodger.Hop(110, 0.5f)).Then(lodger.Hide());

        // The three crabs set off at 0, 0.12 and 0.24 seconds, each with a drum beat, so a march
        // takes 0.64 seconds in all.
        Act March(float step) => Stagger(0.12f, crabs.Select(crab =>
            Act.Together(crab.JumpTo(crab.Plus(step, 0), 110, 0.4f), crab.Wobble(8, 0.4f), Play(Sounds.Drum))));
        return goal
            .Then(March(50), Play(Sounds.Toot))
            .Then(March(-50), lodger.Show(), lodger.MoveBy(0, -90), lodger.Bob(period: 0.9f))
            .Then(crabs[1].Burst("note"), Play(Sounds.Toot),
                Stagger(0.15f, crabs.Select(crab => crab.Bob(30, 0, 0.9f))));
    }
}
