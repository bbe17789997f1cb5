namespace Pipkin.Content;

/// <summary>Three thorny bullies have moved into the rabbit's flower bed, and the flowers hang their heads.</summary>
sealed class PullTheWeeds() : Puzzle(34)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["branch", "shed", "bushes"]);
        stage.Prop("bed");
        var (wilted, flowers) = (stage.Series("wilted"), stage.Series("flower"));
        var rabbit = stage.Character(Cast.Rabbit, 175, 1300, scale: 0.75f, clip: "worried");
        var bee = stage.Prop("bee");
        stage.OnWrong(rabbit.React("startle"), Play(Sounds.Squeak),
            Stagger(0.08f, wilted.Select(bud => bud.Wobble(3))));

        var goal = stage.EraseAllToWin();
        foreach (var (place, flower) in flowers.Index())
        {
            // Its roots are too deep to pull by hand: it springs back, and the rabbit shakes its head.
            var weed = stage.Erasable($"weed-{place + 1}");
            weed.AnswersHand(weed.Hop(80, 1), weed.Wobble(16, 1.6f), rabbit.React("no"), Play(Sounds.Boing));
            goal.Erase(weed).Then(wilted[place].Become(flower), flower.Wobble(4),
                flower[$"bloom-{place + 1}"].PopIn(), Play(Sounds.Chime(2 * place)), rabbit.React("hop"));
        }
        return goal
            .Then(Stagger(0.15f, flowers.Select(flower => Act.Together(flower.Sway(3), flower.Burst()))),
                rabbit.Cue("cheer", "happy"), Play(Sounds.Sparkle), bee.Show(), bee.MoveTo((1500, 800), seconds: 0),
                bee.JumpTo(bee.Drawn, 120, 1).After(0.1f))
            .Then(bee.Bob(period: 1), bee.Burst("heart", 4));
    }
}
