namespace Pipkin.Content;

/// <summary>The bear's tractor stands on bricks outside the baker's, where two things out of three are round.</summary>
sealed class TheTractorNeedsWheels() : Puzzle(57)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["house-left", "shop", "house-right", "sun", "clouds", "road-markings"]);
        stage.Prop("bakery");
        var (jacks, seat) = (stage.Prop("jacks"), stage.Prop("seat"));
        var bear = stage.Character(Cast.Bear, 450, 915, scale: 0.68f, clip: "worried").Without("shadow")
            .Posed("arm-right", -85);
        var (body, big, small) = (stage.Prop("tractor"), stage.Prop("big-tyre"), stage.Prop("small-tyre"));
        var tractor = stage.Group((680, 1280), seat, bear, body, big, small);
        var toast = stage.Prop("toast");
        var (doughnut, biscuit) = (stage.Prop("doughnut").At(1050, 310), stage.Prop("biscuit").At(300, 372));
        stage.OnWrong(bear.React("no"), Play(Sounds.Honk));

        // With one wheel still to find the bear nods and goes on worrying; with both it cheers up while the pen
        // draws, whichever came last.
        var placed = 0;
        var nod = new Act(0, director =>
            (++placed == 2 ? bear.Cue("nod", "happy") : bear.React("nod")).Start(director));

        var goal = stage.TraceToWin(reach: 260);
        goal.Trace(doughnut, Stroke.Circle(400, 1075, 182), placed: nod)
            .Then(big.PopIn(0.25f), doughnut.Burst(), Play(Sounds.Pop));
        goal.Trace(biscuit, Stroke.Circle(1000, 1140, 120), placed: nod)
            .Then(small.PopIn(0.25f), biscuit.Burst(), Play(Sounds.Pop));
        goal.Decoy(toast).Then(bear.React("no"), tractor.Hop(16, 0.2f), Play(Sounds.Thud));
        return goal
            .Then(doughnut.StickTo(big), biscuit.StickTo(small), jacks.FadeOut(0.2f), bear.Cue("happy"),
                Play(Sounds.Toot))
            .Then(big.Spin(1.1f), small.Spin(0.7f), tractor.Burst("puff", 5),
                tractor.MoveBy(1300, 0, 1.2f, Ease.InBack))
            .Then(tractor.MoveTo((-620, 1280), seconds: 0))
            .Then(tractor.MoveTo(tractor.Drawn, 1.2f, Ease.OutQuad))
            .Then(big.Rest(), small.Rest(), bear.Burst("heart"), Play(Sounds.Honk));
    }
}
