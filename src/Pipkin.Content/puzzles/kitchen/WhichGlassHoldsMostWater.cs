/*
 * Offers three glasses of which the last in the series is right. The fruit, water and glass series
 * are matched by place, so glass 0 goes with the orange and glass 1 with the cherry. The ending
 * proves the answer by lifting the fruit out and letting the water drop.
 */
namespace Pipkin.Content;

/// <summary>Three glasses look equally full to the thirsty bear, until the fruit comes out of two of them.</summary>
sealed class WhichGlassHoldsMostWater() : Puzzle(61)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "shelf", "fridge", "counter"], with: ["bunting"]);
        var bear = stage.Character(Cast.Bear, 680, 885, scale: 1.15f, clip: "worried").Without("shadow");
        stage.Prop("table");
        var water = stage.Series("water");
        var (orange, cherry, straw) = (stage.Prop("orange"), stage.Prop("cherry"), stage.Prop("straw"));
        var glasses = stage.Series("glass");
        var (mark, rosette) = (stage.Prop("mark"), stage.Prop("rosette"));
        bear.Within(480, 230, 880, 730).Answers(bear.Emote("drop"), Play(Sounds.Boing));

        // The water keeps its width and shrinks to the given share of its height: 0.35 for the
        // orange, 0.78 for the cherry. The fruit comes to the front halfway through its 0.8 second
        // jump.
        Act LiftOut(Thing fruit, Spot rest, Thing level, float left) =>
            Act.Together(fruit.JumpTo(rest, 560, 0.8f), fruit.ToFront().After(0.4f), level.StretchTo(1, left, 0.7f),
                level.Burst("drop", 4), Play(Sounds.Splash));

        var goal = stage.ChooseToWin();
        goal.Right(glasses[2]).Then(mark.FadeIn(0.2f));
        // Zip stops at the shorter list, so only the first two glasses are made wrong and
        // glasses[2] is left out.
        foreach (var (glass, fruit) in glasses.Zip([orange, cherry]))
            goal.Wrong(glass).Then(fruit.Hop(60), bear.React("no"), Play(Sounds.Splash));
        return goal
            .Then(bear.Cue("surprised"), LiftOut(orange, (470, 1152), water[0], 0.35f),
                LiftOut(cherry, (880, 1212), water[1], 0.78f))
            .Then(rosette.PopIn(), rosette.Burst(), straw.PopIn(), Play(Sounds.Sparkle),
                bear.WalkTo((1000, 885), 0.5f, then: "munch"))
            .Then(bear.Burst("heart"), Play(Sounds.Eat), Pause(0.6f));
    }
}
