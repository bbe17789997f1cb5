namespace Pipkin.Content;

/// <summary>
/// The cat's raft has a bare mast. At the picnic, only the sandwich has a sail's shape, and it sails as one.
/// </summary>
sealed class TheRaftNeedsASail() : Puzzle(91)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "island", "clouds", "dune"]);
        stage.Prop("blanket");
        var (logs, outline) = (stage.Prop("raft"), stage.Prop("outline"));
        var cat = stage.Character(Cast.Cat, 470, 765, scale: 0.8f, clip: "worried").Posed("arm-right", -100);
        stage.Prop("sailor-hat").On(cat["hat"]);
        var raft = stage.Group((680, 820), logs, outline, cat);
        var (ball, lolly) = (stage.Prop("ball"), stage.Prop("lolly"));
        var sandwich = stage.Prop("sandwich").At(640, 1195);

        var goal = stage.TraceToWin(reach: 360);
        goal.Trace(sandwich, Stroke.Line((738, 352), (1012, 626), (738, 626), (738, 352)), placed: cat.Cue("surprised"))
            .Then(outline.Show());
        goal.Decoy(ball).Then(cat.React("no"), Play(Sounds.Boing));
        goal.Decoy(lolly).Then(cat.React("brr"), Play(Sounds.Meow));
        return goal
            // The sandwich stays on the mast, in the pen's line, and is the sail from now on.
            .Then(sandwich.Wobble(5), sandwich.Burst(), cat.Cue("happy"), Play(Sounds.Toot))
            .Then(sandwich.StickTo(raft), raft.MoveBy(1260, 0, 1.1f, Ease.InBack), Play(Sounds.Splash))
            .Then(raft.MoveTo((-600, 770), seconds: 0), raft.ScaleTo(0.9f, seconds: 0), cat.Relax("arm-right", 0.1f))
            .Then(raft.MoveTo((680, 770), 1.2f, Ease.OutQuad), cat.Cue("wave"))
            .Then(raft.Bob(y: 10), cat.Burst("heart"), Play(Sounds.Meow));
    }
}
