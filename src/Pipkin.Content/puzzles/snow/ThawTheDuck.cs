/*
 * Builds a puzzle with one right drag, the sun to the ice, and two decoys that only make the duck
 * shiver. The ending melts both layers of ice, frees the duck's arms and sets it afloat in the
 * ring.
 */
namespace Pipkin.Content;

/// <summary>
/// The duck is frozen into a block of ice. Nothing on the ground is warm, but something in the sky is.
/// </summary>
sealed class ThawTheDuck() : Puzzle(54)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["sun", "far-trees", "tree-right"]);
        var (back, pond) = (stage.Prop("ice-back"), stage.Prop("pond"));
        var duck = stage.Character(Cast.Duck, 680, 1200, scale: 0.95f, clip: "worried").Without("shadow")
            .Posed("arm-left", 70).Posed("arm-right", -70);
        var ring = stage.Prop("float");
        // Duck and ring share a group, so the wobble of the ice and the final bobbing move both
        // together.
        var swimmer = stage.Group((680, 1200), duck, ring);
        var (ice, fan) = (stage.Prop("ice"), stage.Prop("fan"));
        stage.Prop("drift");
        var iceCream = stage.Shared("ice-cream", 1180, 1105);
        var sun = stage.Shared("sun", 1160, 190).Scaled(0.85f);
        ice.Answers(swimmer.Wobble(), Play(Sounds.Thud));
        stage.OnWrong(duck.React("brr"), Play(Sounds.Quack));

        // The fade starts at 0.55 and lasts 0.25, so it ends at 0.8, just as the flattening does.
        Act Melt(Thing thing) => Act.Together(thing.StretchTo(1.1f, 0.1f, 0.8f), thing.FadeOut(0.25f).After(0.55f));

        var goal = stage.DragOneToWin(reach: 450);
        // The two points differ: the sun is aimed at the block but comes to rest 440 higher, above
        // the ice and not over it.
        goal.Drag(sun, to: (680, 330), aim: (680, 770))
            .Then(sun.ScaleTo(1.4f, 0.3f, Ease.OutBack), Play(Sounds.Sparkle));
        goal.Decoy(fan).Then(duck.React("brr"), ice.Burst("puff", 5), Play(Sounds.Whoosh));
        goal.Decoy(iceCream).Then(duck.React("brr"), ice.Wobble(2), Play(Sounds.Quack));
        return goal
            .Then(ice.Burst("drop", 9), Melt(back), Melt(ice), pond.PopIn(0.8f), Play(Sounds.Splash),
                duck.Cue("surprised"), duck.Relax("arm-left"), duck.Relax("arm-right"))
            .Then(ring.PopIn(0.25f), duck["foot-left"].Hide(), duck["foot-right"].Hide(), duck.Cue("wave"),
                duck.Burst("heart"),
                swimmer.Bob(x: 70, y: 0, period: 2), Play(Sounds.Quack), Pause(1));
    }
}
