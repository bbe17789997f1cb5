namespace Pipkin.Content;

/// <summary>The mouse's jigsaw has three gaps and four pieces to spare. The duck in it has something to say.</summary>
sealed class FinishTheJigsaw() : Puzzle(40)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "drawings", "bookcase"]);
        stage.Prop("board");
        var (duck, seams, gaps) = (stage.Prop("duck"), stage.Prop("seams"), stage.Prop("gaps"));
        var mouse = stage.Character(Cast.Mouse, 220, 1000, scale: 0.75f, clip: "worried");
        var pieces = stage.Series("jigsaw");
        var snout = stage.Prop("snout").At(460, 1160);
        var speech = stage.Prop("speech");
        stage.Text("Quack!", 1140, 634, 84).On(speech);
        // A piece let go where it doesn't fit goes back, the jigsaw rattles and the mouse shakes its head.
        stage.OnWrong(mouse.React("no"), mouse.Emote("question").After(0.3f),
            Stagger(0.06f, pieces.Select(piece => piece.Wobble(14, 1.4f))),
            Play(Sounds.Wrong));

        var goal = stage.DragToWin(reach: 190);
        foreach (var (piece, x) in pieces.Zip([174, 1136, 800]))
            goal.Drag(piece.At(x, 1160)).Then(Play(Sounds.Click), mouse.React("nod"));
        goal.Decoy(snout).Then(mouse.React("no"), Play(Sounds.Honk));
        return goal
            .Then([gaps.Hide(), seams.FadeOut(0.3f), .. pieces.Select(piece => piece.FadeOut(0.3f))])
            .Then(duck["bill"].Show(), duck.Hop(50), speech.PopIn(), Play(Sounds.Quack), mouse.Cue("startle", "happy"))
            .Then(duck.Sway(3), duck["bill"].Sway(10, 0.5f), mouse.Burst("heart"), Play(Sounds.Quack));
    }
}
