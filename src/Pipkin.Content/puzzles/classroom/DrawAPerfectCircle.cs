namespace Pipkin.Content;

/// <summary>
/// The mouse's freehand circle is a potato. Of the things on the desk, only the cup is round; a circle drawn by hand
/// on the paper gets, once it is finished, a shake of her head and a wobble from the cup.
/// </summary>
sealed class DrawAPerfectCircle() : Puzzle(22)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "drawings", "bookcase"], with: ["bunting"]);
        var paper = stage.Props("easel", "desk")[0];
        var (scribble, circle) = (stage.Prop("scribble"), stage.Prop("circle"));
        var sun = stage.Shared("sun", 850, 440).Scaled(1.7f).Hidden();
        var mouse = stage.Character(Cast.Mouse, 250, 1225, scale: 0.8f, clip: "worried");
        var (ruler, setSquare) = (stage.Prop("ruler"), stage.Prop("set-square"));
        var cup = stage.Prop("cup").At(1100, 1082);

        var goal = stage.TraceToWin(reach: 280);
        goal.Trace(cup, Stroke.Circle(850, 440, 162), placed: Act.Together(scribble.FadeOut(), mouse.Cue("surprised")))
            .Then(circle.Show(), cup.JumpTo((1100, 1082), 100, 0.5f));
        // Long enough to be seen once the finger is up: she shakes her head twice, and the cup hops to be noticed.
        paper.Answers(paper.Wobble(5, 1.6f), mouse.React("no"), mouse.React("no").After(0.8f),
            cup.Wobble(12, 1.6f), cup.Hop(60, 0.4f).After(0.5f), Play(Sounds.Wrong));
        goal.Decoy(ruler).Then(mouse.React("no"));
        goal.Decoy(setSquare).Then(mouse.React("no"));
        return goal
            .Then(sun.PopIn(0.5f), circle.FadeOut(), Play(Sounds.Sparkle), mouse.Cue("cheer", "happy"), sun.Burst());
    }
}
