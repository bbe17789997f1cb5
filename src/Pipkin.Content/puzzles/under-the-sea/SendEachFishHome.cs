namespace Pipkin.Content;

/// <summary>Four fish are in a muddle. Each lives in the cave that wears its own pattern.</summary>
sealed class SendEachFishHome() : Puzzle(35)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["seaweed-left", "seaweed-right", "coral", "rocks"]);
        stage.Prop("reef");
        var (caves, peeps, shoal) = (stage.Series("cave"), stage.Series("peep"), stage.Series("fish"));
        var crab = stage.Prop("crab").Answers(Play(Sounds.Click));
        // A fish swiped away from its own cave: the crab waves it off, and the shoal shakes.
        stage.OnWrong(crab.Wobble(16, 1.4f), crab.Hop(40), crab.Hop(40).After(0.7f),
            Stagger(0.06f, shoal.Select(fish => fish.Wobble(10, 1.4f))), Play(Sounds.Wrong));
        SwipeDirection[] ways = [SwipeDirection.Right, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Up];
        float[] turns = [0, -90, 0, -90];

        var goal = stage.SwipeToWin();
        foreach (var (place, fish) in shoal.Index())
            goal.Swipe(fish, ways[place])
                .Then(fish.ToFront(), fish.TurnTo(turns[place], 0.15f), fish.MoveTo(caves[place], 0.5f),
                    fish.PopOut().After(0.25f), Play(Sounds.Whoosh))
                .Then(peeps[place].PopIn(0.25f).Meanwhile(), Play(Sounds.Chime(2 * place)));
        return goal
            .Then(crab["frown"].Become(crab["grin"]), crab.Hop(120, 0.7f), Play(Sounds.Boing),
                Stagger(0.15f, peeps.Select(peep => Act.Together(peep.Wobble(), peep.Burst("heart", 3)))))
            .Then(crab.Sway(10, 0.7f), crab.Burst());
    }
}
