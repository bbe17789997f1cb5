namespace Pipkin.Content;

/// <summary>The dog has rolled all the pieces of a snowman, and can't think which goes first.</summary>
sealed class BuildASnowman() : Puzzle(7)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["tree-left", "tree-right", "far-trees", "clouds"]);
        stage.Prop("plot");
        var plans = stage.Series("plan");
        var dog = stage.Character(Cast.Dog, 270, 1000, scale: 0.85f, clip: "worried");
        stage.Prop("earmuffs").On(dog["hat"]);
        stage.Prop("sledge").At(1170, 905).Scaled(0.8f).Answers(Play(Sounds.Whoosh), dog.React("no"));
        var (left, right) = (stage.Prop("left-arm"), stage.Prop("right-arm"));
        var (balls, hat) = (stage.Series("snowball"), stage.Prop("hat"));
        var head = balls[2];
        Thing[] pieces = [.. balls, hat];
        Spot[] starts = [(1140, 1130), (190, 1166), (790, 1194), (495, 1220)];
        stage.OnWrong(dog.React("no"), Play(Sounds.Woof));

        var goal = stage.DragToWin(inOrder: true, reach: 270);
        // A piece carries its shadow about, and drops it once it stands in the snowman, over the plot.
        foreach (var (place, (piece, start, plan)) in pieces.Zip(starts, plans).Index())
        {
            goal.Drag(piece.At(start)).Then(piece[$"shadow-{place + 1}"].Hide(), plan.FadeOut(0.2f), Play(Sounds.Thud),
                dog.Cue("idle"), dog.React("hop"));
        }
        return goal
            .Then(head["asleep"].Become(head["awake"]), left.PopIn(), right.PopIn(), head.Burst(),
                Play(Sounds.Sparkle), dog.Cue("surprised"))
            .Then(right.TurnTo(-22, 0.25f))
            .Then(hat.StickTo(right), right.TurnTo(14), Play(Sounds.Whoosh), left.Sway(10, 0.9f))
            .Then(right.Sway(6, 1.2f), Play(Sounds.Woof), dog.Cue("bow", "happy"));
    }
}
