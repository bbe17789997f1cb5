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

        // A fish let go at the wrong cave swims back, and the crab waves it off.
        stage.OnWrong(crab.Wobble(16, 1.4f), crab.Hop(40), crab.Hop(40).After(0.7f),
            Stagger(0.06f, shoal.Select(fish => fish.Wobble(10, 1.4f))),
            Play(Sounds.Wrong));

        var goal = stage.DragToWin(reach: 230);
        foreach (var (place, fish) in shoal.Index())
            goal.Drag(fish, to: caves[place].Drawn)
                .Then(fish.PopOut(0.25f), Play(Sounds.Whoosh))
                .Then(peeps[place].PopIn(0.25f).Meanwhile(), Play(Sounds.Chime(2 * place)));
        return goal
            .Then(crab["frown"].Become(crab["grin"]), crab.Hop(120, 0.7f), Play(Sounds.Boing),
                Stagger(0.15f, peeps.Select(peep => Act.Together(peep.Wobble(), peep.Burst("heart", 3)))))
            .Then(crab.Sway(10, 0.7f), crab.Burst());
    }
}
