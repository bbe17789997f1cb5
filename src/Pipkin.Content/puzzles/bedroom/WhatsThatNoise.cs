/*
 * Lays out the bed, the cat and the drumming mouse, adds an erasable darkness, and returns a goal
 * won by rubbing at it. Until then the din bobs, and a wrong move brings another drumbeat. The
 * closing steps are built round one short drum phrase, made once and played again and again.
 */
namespace Pipkin.Content;

/// <summary>Something booms in the dark, and the cat is all eyes. It is only the mouse, with a tiny drum.</summary>
sealed class WhatsThatNoise() : Puzzle(1)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["bed", "sun", "wardrobe"], with: ["night", "mobile"]);
        stage.Prop("bed");
        var cat = stage.Character(Cast.Cat, 380, 1118, clip: "surprised").Without("shadow", "tail");
        stage.Prop("quilt");
        var mouse = stage.Character(Cast.Mouse, 1030, 1250, scale: 0.8f, clip: "happy")
            .Posed("arm-left", 70).Posed("arm-right", -70);
        stage.Prop("shako").On(mouse["hat"]);
        var drum = stage.Prop("drum");
        var (left, right) = (stage.Prop("left-stick"), stage.Prop("right-stick"));
        var darkness = stage.Erasable("darkness");
        var stare = stage.Prop("stare");
        // The two shouts tilt opposite ways but share a group, so the bob, the wobble and the
        // final pop treat them as one.
        var din = stage.Group((1100, 560),
            stage.Text("BOOM!", 1090, 500, 115, Palette.Orange).Turned(8),
            stage.Text("BOOM!", 1130, 630, 80, Palette.Orange).Turned(-8))
            .Doing(self => self.Bob(y: 12, period: 0.5f));
        stage.OnStart(Play(Sounds.Drum).After(0.6f), Play(Sounds.Drum).After(0.9f));
        stage.OnWrong(Play(Sounds.Drum), din.Wobble(12), stare.Hop(40), cat.Hop(40));

        // One beat takes about 0.26 seconds: 0.12 to swing the stick, then 0.14 to bring it back
        // while the drum sounds and hops. It ends at angle 0, where the next swing is meant to
        // begin.
        Act Beat(Thing stick, float swing) =>
            stick.TurnTo(swing, 0.12f).Then(Play(Sounds.Drum), drum.Hop(12, 0.12f), stick.TurnTo(0, 0.14f));
        // A bar is a left beat and then a right one. The same value is used four times below, so
        // an Act must stay playable more than once.
        var bar = Beat(left, 110).Then(Beat(right, -110));

        return stage.EraseMaskToWin(darkness, share: 0.1f)
            .Then(stare.FadeOut(0.2f), din.PopOut(), bar.Then(bar), drum.Burst("note", 5))
            .Then(cat.MoveBy(0, -130, 0.3f), cat.Cue("dance"), Play(Sounds.Meow), bar.Then(bar))
            .Then(mouse.Burst("note", 5), left.Sway(20, 0.5f), right.Sway(20, 0.5f));
    }
}
