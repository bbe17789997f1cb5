/*
 * Scatters eggs over a farm and returns a goal won by tapping them, with the gatepost's knob and
 * the hen as decoys. A tapped egg jumps to the nest place of its chick, and the closing steps
 * hatch the eggs one after another.
 */
namespace Pipkin.Content;

/// <summary>The hen has laid all over the farm: on the dog's head, and even in place of a gatepost's knob.</summary>
sealed class CollectEveryEgg() : Puzzle(53)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["fence", "silo"], with: ["birds"]);
        stage.Props("gate", "loft", "basket-back");
        var (knob, hen) = (stage.Prop("knob"), stage.Prop("hen").Within(1100, 940, 1340, 1300));
        var dog = stage.Character(Cast.Dog, 205, 1310, scale: 0.8f, clip: "worried");
        // Eggs and chicks are paired by index. With too few chicks the loop below would fail,
        // while Zip would silently drop the extra eggs.
        var (eggs, chicks) = (stage.Series("egg"), stage.Series("chick"));
        stage.Props("nests", "basket");
        stage.Prop("hat").On(dog["hat"]);
        stage.OnWrong(dog.React("no"), Play(Sounds.Woof));

        var goal = stage.TapAllToWin();
        // An egg lands 55 above the drawn place of its chick. Its chime follows its place in the
        // series, not the order of tapping.
        foreach (var (place, egg) in eggs.Index())
            goal.Tap(egg).Then(
                egg.JumpTo(chicks[place].Drawn.Plus(0, -55), 260, 0.5f), dog.React("nod"), Play(Sounds.Chime(place)));
        goal.Decoy(knob).Then(Play(Sounds.Thud), dog.Emote("question"));
        goal.Decoy(hen).Then(hen.Hop(60), hen.Burst("puff", 3), Play(Sounds.Quack));

        // Its shape suits Zip, which calls it for one pair at a time.
        Act Hatch(Thing egg, Thing chick) =>
            egg.Wobble(14, 0.35f).Then(egg.Hide(), chick.PopIn(0.25f), Play(Sounds.Squeak))
                .Then(chick.Bob(y: 8, period: 0.6f));
        return goal
            .Then(dog.Cue("surprised"), Stagger(0.14f, eggs.Zip(chicks, Hatch)))
            .Then(dog.Cue("cheer", "happy"), hen.Hop(90, 0.45f), hen.Burst("heart"), Play(Sounds.Sparkle));
    }
}
