namespace Pipkin.Content;

/// <summary>The cat waves, and the snowman has nothing to wave back with.</summary>
sealed class SomethingIsMissing() : Puzzle(20)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["tree-right", "tree-left", "sun"]);
        var (left, right, snowman) = (stage.Prop("left-arm"), stage.Prop("right-arm"), stage.Prop("snowman"));
        var cat = stage.Character(Cast.Cat, 220, 1290, scale: 0.68f, clip: "worried").Posed("arm-right", -115);
        snowman["hat"].Answers();
        stage.OnWrong(snowman.Wobble(3), cat.React("no"));

        // An arm grows from its stub: a line across the mountains that ends beside it is none.
        var goal = stage.DrawAllToWin(margin: 85);
        goal.Draw(Stroke.Line((580, 730), (340, 620))).Then(left.PopIn(), left.Burst());
        goal.Draw(Stroke.Line((960, 730), (1200, 620))).Then(right.PopIn(), right.Burst());
        return goal.Then(snowman["sad"].Become(snowman["glad"]), snowman["hat"].Hop(90, 0.5f),
            left.Sway(14, 0.7f), right.Sway(14, 0.7f), cat.Relax("arm-right"), cat.Cue("cheer", "wave"));
    }
}
