/*
 * Wires three erasable layers, each rubbed away to reach the next, to a bear that weeps more with
 * each skin. The tears and the puddle carry over from one answer to the next and into the ending,
 * which clears them up. The tiny onion's gift of the tissue is played wholly by the steps chained
 * on at the return.
 */
namespace Pipkin.Content;

/// <summary>Each skin makes the bear cry harder, until a tiny onion in the middle offers a tissue.</summary>
sealed class PeelTheOnion() : Puzzle(70)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["fridge", "tap", "utensils", "shelf"]);
        var puddle = stage.Prop("puddle").Scaled(0.7f);
        stage.Prop("table");
        var tiny = stage.Prop("tiny");
        var (heart, inner) = (stage.Erasable("heart"), stage.Erasable("inner-skin"));
        var outer = stage.Erasable("outer-skin");
        var bear = stage.Character(Cast.Bear, 320, 1270, clip: "worried");
        stage.Prop("toque").On(bear["hat"]);
        var (tears, tissue) = (stage.Series("tears"), stage.Prop("tissue"));
        var fumes = stage.Prop("fumes").Doing(self => self.Drift(0, -50, 2));
        stage.Prop("tomato").Answers(Play(Sounds.Boing), bear.React("no"));
        // The curled flap won't come away in the fingers: the onion rocks, and the bear shakes its head.
        outer.AnswersHand(outer.Wobble(10, 1.6f), outer.Hop(50, 1), bear.React("no"), Play(Sounds.Boing));
        stage.OnWrong(bear.React("brr"), bear.Burst("drop", 3), Play(Sounds.Squeak));

        // Shared by both skins, which differ only in the flood they pass; the flood goes on
        // bobbing until a later step hides or fades it.
        Act Sob(Thing flood) => Act.Together(
            bear.React("nod"), flood.Show(), flood.Bob(y: 6, period: 0.5f), bear.Burst("drop"), Play(Sounds.Splash));

        var goal = stage.LayersToWin();
        // The goals run from the outside in, the reverse of the order in which the layers were
        // staged. The puddle appears at its staged 0.7 and grows to 1.05 with the second skin.
        goal.Erase(outer).Then(Sob(tears[0]), puddle.FadeIn());
        goal.Erase(inner).Then(tears[0].Hide(), Sob(tears[1]), puddle.ScaleTo(1.05f));
        // The heart has no answer of its own, as the ending follows straight after it. The second
        // flood is still running then, and stops only when the tissue reaches the mouth.
        goal.Erase(heart);
        return goal
            .Then(fumes.Hide(), tiny.Hop(70), tissue.PopIn(), Play(Sounds.Squeak))
            .Then(tiny.JumpTo((730, 1090), 120, 0.4f), tissue.JumpTo((590, 964), 120, 0.4f),
                bear.Pose("arm-right", -110))
            .Then(tissue.MoveTo(bear["mouth"].Plus(30, 10), 0.3f), tears[1].FadeOut(0.3f), bear.Cue("munch"))
            .Then(tissue.Wobble(25), Play(Sounds.Honk), tiny.Hop(60), puddle.FadeOut())
            .Then(tissue.MoveTo((600, 990), 0.3f), bear.Cue("happy"), bear.Burst("heart"),
                tiny.JumpTo((900, 1056), 140),
                tiny.ScaleTo(1.4f), tiny.Sway(6, 1), Play(Sounds.Sparkle));
    }
}
