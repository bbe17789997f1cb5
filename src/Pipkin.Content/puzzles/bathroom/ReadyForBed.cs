/*
 * Builds a puzzle of four ordered drags and scripts what each does to the bear. The drags lean on
 * one another: the soap brings the foam that the towel removes, and the brush shows the teeth that
 * the nightcap hides. Falling asleep hangs on the goal itself, after the last drag.
 */
namespace Pipkin.Content;

/// <summary>The muddy bear follows its bedtime chart, and is asleep the moment the nightcap is on.</summary>
sealed class ReadyForBed() : Puzzle(77)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bathroom", without: ["window", "mirror", "shower", "bath", "towel", "rug", "sink"]);
        var dusk = stage.Prop("dusk");
        stage.Props("chart", "stand");
        var bear = stage.Character(Cast.Bear, 390, 1270, scale: 1.2f, clip: "worried");
        var (mud, smudge) = (stage.Prop("mud").On(bear["belly"]), stage.Prop("smudge").On(bear["hat"]));
        var (foam, teeth) = (stage.Prop("foam"), stage.Prop("teeth").Onto(bear["mouth"], 0, 12));
        var (soap, towel, brush) = (stage.Prop("soap"), stage.Prop("towel"), stage.Prop("toothbrush"));
        var cap = stage.Prop("nightcap");
        var snore = stage.Shared("zzz", 720, 600).Hidden();
        stage.OnWrong(bear.React("no"), Play(Sounds.Slap));

        Spot middle = (390, 900);
        // For things that are used and put back: a wobble in place, then a jump to where the thing
        // was drawn while a star pops in at (x, 330). The three callers pass 320, 610 and 890; the
        // nightcap stays on the bear, so it adds its own star at 1180.
        Act Use(Thing thing, float x) => thing.Wobble(25, 0.5f).Then(thing.JumpTo(thing.Drawn, 120, 0.4f),
            stage.Shared("star", x, 330).Scaled(0.6f).Hidden().PopIn(), Play(Sounds.Pop));

        // With inOrder set, the sequence of Drag calls below is the bedtime order, so moving one
        // changes the puzzle.
        var goal = stage.DragToWin(inOrder: true, reach: 400);
        goal.Drag(soap, to: (390, 1100), aim: middle)
            .Then(Use(soap, 320), foam.FadeIn(), mud.FadeOut(), smudge.FadeOut(), Play(Sounds.Splash),
                bear.Cue("giggle", "idle"));
        goal.Drag(towel, to: (390, 1080), aim: middle)
            .Then(Use(towel, 610), foam.FadeOut(), foam.Burst("drop"), Play(Sounds.Whoosh), bear.React("giggle"));
        goal.Drag(brush, to: (300, 950), aim: middle)
            .Then(Use(brush, 890), teeth.Show(), teeth.Burst(), Play(Sounds.Sparkle), bear.Cue("happy"));
        goal.Drag(cap, to: (400, 570), aim: middle)
            .Then(cap.StickTo(bear["hat"]), cap.ScaleTo(1.2f, 0.2f), teeth.Hide(), Play(Sounds.Pop),
                stage.Shared("star", 1180, 330).Scaled(0.6f).Hidden().PopIn());

        int[] lullaby = [7, 4, 2, 0];
        return goal
            .Then(bear.Cue("stretch", "asleep"), dusk.FadeIn(1),
                Stagger(0.3f, lullaby.Select(step => Play(Sounds.Chime(step)))))
            .Then(snore.Show(), snore.Drift(90, -130, 2), bear.Wobble(3, 1));
    }
}
