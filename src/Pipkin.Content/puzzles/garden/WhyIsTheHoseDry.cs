/*
 * The bear is dragged off the hose it sleeps on, while the gnome and the pot are decoys. Its
 * leaving frees the bulge of water, which the ending sends along the hose to the nozzle. There the
 * jet soaks the cat, then turns into a fountain that revives the flower in the pot.
 */
namespace Pipkin.Content;

/// <summary>The hose winds past a gnome, a dozing bear and a pot. The water gets only as far as the bear.</summary>
sealed class WhyIsTheHoseDry() : Puzzle(73)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["shed", "bushes"], with: ["sunflowers"]);
        var rainbow = stage.Prop("rainbow");
        stage.Prop("tap").Answers(Play(Sounds.Squeak));
        stage.Prop("hose");
        // The bulge trembles from the start, a hint at where the water is stuck.
        var bulge = stage.Prop("bulge").Doing(self => self.Sway(3, 0.3f));
        var gnome = stage.Prop("gnome").At(256, 962);
        var bear = stage.Character(Cast.Bear, 660, 1046, scale: 0.88f, clip: "asleep");
        stage.Prop("sun-hat").On(bear["hat"]);
        var (pot, puddle) = (stage.Prop("pot"), stage.Prop("puddle"));
        var cat = stage.Character(Cast.Cat, 1140, 1296, scale: 0.9f, clip: "cross")
            .Posed("arm-left", 75).Posed("tail", -28);
        var drips = stage.Prop("drips").On(cat["head"]);
        var (nozzle, jet, fountain) = (stage.Prop("nozzle"), stage.Prop("jet"), stage.Prop("fountain"));
        cat.Answers(nozzle.Wobble(12), Play(Sounds.Meow));

        var goal = stage.DragToWin();
        // As the bear jumps aside it shrinks from 0.88 to 0.8, and the bulge starts moving in the
        // same step.
        goal.DragAway(bear, towards: (640, 640))
            .Then(bear.Cue("surprised"), bear.JumpTo((490, 966), 80, 0.2f), bear.ScaleTo(0.8f, 0.2f),
                Play(Sounds.Whoosh), bulge.MoveTo((790, 1010), 0.2f, Ease.InQuad));
        goal.Decoy(gnome).Then(cat.React("shrug"), Play(Sounds.Thud));
        goal.Decoy(pot).Then(cat.Emote("question"), nozzle.Wobble(), Play(Sounds.Meow));
        // Each bend is a step of its own, so that the bulge keeps to the hose instead of cutting
        // corners. The two long runs cover 500 in 0.2 at an even pace and the bends take 0.06,
        // which makes 0.52 in all. Only then is the bulge hidden and the jet shown, as if one
        // became the other. The bear's giggle is marked Meanwhile, so the flower need not wait for
        // it.
        return goal
            .Then(bulge.MoveTo((760, 1130), 0.06f))
            .Then(bulge.MoveTo((260, 1130), 0.2f, Ease.Linear), cat.Cue("surprised"))
            .Then(bulge.MoveTo((270, 1296), 0.06f))
            .Then(bulge.MoveTo((770, 1296), 0.2f, Ease.Linear))
            .Then(bulge.Hide(), jet.PopIn(0.15f), jet.Sway(4, 0.15f), jet.Burst("drop", 10), Play(Sounds.Splash),
                puddle.FadeIn(0.8f))
            .Then(jet.Hide(), drips.Show(), cat.React("brr"), Play(Sounds.Meow), nozzle.TurnTo(-35, 0.2f),
                fountain.PopIn(), bear.Cue("giggle", "happy").Meanwhile())
            .Then(pot["wilted"].Hide(), pot["bloom"].PopIn(), rainbow.FadeIn(0.6f), Play(Sounds.Sparkle))
            .Then(cat.Cue("happy"), cat.Burst("drop"), Play(Sounds.Chuckle));
    }
}
