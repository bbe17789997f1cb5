/*
 * The pots must be chosen in order of growth. A right choice jumps to its place on the bench,
 * fades the space there and plays a higher chime. With the bench full, the bee flies in and the
 * duck walks over to celebrate.
 */
namespace Pipkin.Content;

/// <summary>The duck's four pots belong on the bench in the order in which they grow. A bee comes to inspect.</summary>
sealed class FromSeedToFlower() : Puzzle(51)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["shed", "bushes", "clouds"], with: ["bunting"]);
        stage.Prop("bench");
        var spaces = stage.Series("space");
        // The numbers stand 255 apart, at x 195, 450, 705 and 960 for four spaces.
        for (var place = 0; place < spaces.Length; place++)
            stage.Text($"{place + 1}", 195 + 255 * place, 696, 60);
        var duck = stage.Character(Cast.Duck, 1200, 1300, scale: 0.65f, clip: "worried");
        stage.Prop("hat").On(duck["hat"]);
        // The order of this list is the answer, and it also picks the space and the chime. Only
        // the positions are shuffled: by x, the flower stands second and the seed third.
        Thing[] pots =
        [
            stage.Prop("seed").At(680, 1200), stage.Prop("sprout").At(160, 1200),
            stage.Prop("bud").At(930, 1200), stage.Prop("flower").At(420, 1200),
        ];
        var bee = stage.Prop("bee").At(1480, 420);
        stage.OnWrong(duck.React("no"), Play(Sounds.Quack));

        var goal = stage.ChooseToWin(inOrder: true);
        foreach (var (place, pot) in pots.Index())
            goal.Right(pot).Then(pot.JumpTo(pot.Drawn, 160, 0.45f), spaces[place].FadeOut(),
                Play(Sounds.Chime(2 * place)), duck.React("nod"));
        return goal
            .Then(bee.Show(), bee.Follow(Stroke.Curve((1100, 480), (800, 330), (1000, 110), (1160, 330)), 1.2f),
                Stagger(0.12f, pots.Select(pot => pot.Hop())).After(0.4f), duck.WalkTo((680, 1290), 1.2f))
            .Then(bee.Bob(), bee.Burst("heart"), Play(Sounds.Sparkle), duck.Cue("cheer", "dance"));
    }
}
