/*
 * One of three things is dragged under the apple: the toadstool wins, while the leaf and the
 * pebble only draw a reaction from the mouse. The ending is a chain of moves in which the mouse
 * lands on the toadstool, is thrown up to the apple and comes down with it.
 */
namespace Pipkin.Content;

/// <summary>The mouse is too short for the apple. Of the things on the path, only the toadstool is springy.</summary>
sealed class ReachTheApple() : Puzzle(88)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["tree-right", "canopy", "ferns"]);
        stage.Prop("tree");
        var patch = stage.Prop("patch");
        var (leaf, pebble) = (stage.Prop("leaf"), stage.Prop("pebble"));
        var toadstool = stage.Prop("toadstool").At(1120, 1310);
        var mouse = stage.Character(Cast.Mouse, 290, 1100, scale: 0.8f, clip: "worried").Posed("arm-right", -112);
        var apple = stage.Prop("apple").Answers(Play(Sounds.Squeak), mouse.React("startle"));

        var goal = stage.DragOneToWin(reach: 300);
        goal.Drag(toadstool, aim: (700, 1030)).Then(patch.FadeOut(0.2f));
        goal.Decoy(leaf).Then(mouse.React("shrug"), Play(Sounds.Whoosh));
        goal.Decoy(pebble).Then(mouse.React("huff"), Play(Sounds.Thud));

        // The toadstool is squashed to 0.65 of its height in 0.1, then springs back over 0.3. Used
        // for both landings, and marked Meanwhile so that the mouse's next move need not wait for
        // the spring.
        var bounce = Act.Together(Play(Sounds.Boing), toadstool.StretchTo(1.2f, 0.65f, 0.1f))
            .Then(toadstool.StretchTo(1, 1, 0.3f, Ease.OutBack)).Meanwhile();
        // The mouse keeps to x 700, the toadstool's aim, throughout. The apple sets off 0.25 into
        // the 0.4 rise and takes 0.15, so both arrive together; only then does it stick to the
        // mouse and share the way down.
        return goal
            .Then(mouse["shadow"].Hide(), mouse.Cue("happy"), mouse.JumpTo((700, 880), 180, 0.45f))
            .Then(bounce, mouse.MoveBy(0, 70, 0.1f))
            .Then(mouse.MoveTo((700, 540), 0.4f, Ease.OutQuad), apple.MoveTo((945, 250), 0.15f).After(0.25f))
            .Then(apple.StickTo(mouse), apple.Burst(), Play(Sounds.Pop), mouse.MoveTo((700, 856), 0.4f, Ease.InQuad))
            .Then(bounce, mouse.Hop(110, 0.45f))
            .Then(apple["worm"].PopIn(), mouse.Cue("startle", "happy"), Play(Sounds.Squeak))
            .Then(mouse.Burst("heart"), Play(Sounds.Chuckle));
    }
}
