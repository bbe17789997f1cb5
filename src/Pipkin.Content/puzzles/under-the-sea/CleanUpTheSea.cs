/*
 * Sets a tapping puzzle in which all the litter has to go into the bin while the jellyfish are
 * left alone. Build gives each piece a place in the heap, makes the jellyfish decoys, and then
 * brings the coral's colour back. The first piece of litter bobs as the jellyfish do, which makes
 * it easy to mistake for one.
 */
namespace Pipkin.Content;

/// <summary>The coral has gone grey under the litter. A carrier bag swims with the jellyfish.</summary>
sealed class CleanUpTheSea() : Puzzle(68)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["coral", "bubbles", "rocks"]);
        stage.Prop("shadow");
        var (dull, bright) = (stage.Prop("dull-coral"), stage.Prop("bright-coral"));
        var jellyfish = stage.Series("jellyfish");
        var duck = stage.Character(Cast.Duck, 210, 1290, scale: 0.8f, clip: "worried");
        stage.Prop("helmet").Onto(duck["eyes"], 0, -10);
        // Waits at x 1520 until the finale, when it swims left to 1130.
        var fish = stage.Shared("fish", 1520, 600).Scaled(0.75f);
        Thing[] litter = [.. stage.Series("litter"), stage.Shared("boot", 640, 730).Scaled(0.9f).Turned(170)];
        var bin = stage.Prop("bin");
        litter[0].Doing(bag => bag.Bob(period: 2.2f));
        jellyfish[0].Doing(self => self.Bob());
        jellyfish[1].Doing(self => self.Bob(y: -14));
        stage.OnWrong(duck.React("no"), Play(Sounds.Quack));

        Spot[] heap = [(520, 1050), (610, 1050), (470, 1075), (545, 1085), (590, 1090)];
        var goal = stage.TapAllToWin();
        // Zip stops at the shorter list, so a piece added to the litter needs a spot in the heap
        // too, or it gets no tap.
        foreach (var (piece, place) in litter.Zip(heap))
        {
            // Rest comes before the jump, so that the bobbing bag is still when it flies to the
            // bin.
            goal.Tap(piece)
                .Then(piece.Rest(), piece.JumpTo(place, 260, 0.5f), piece.ScaleTo(0.55f, 0.5f), Play(Sounds.Whoosh))
                .Then(bin.Wobble(3, 0.25f), Play(Sounds.Thud), duck.React("nod"));
        }
        foreach (var swimmer in jellyfish)
            goal.Decoy(swimmer).Then(duck.Emote("exclaim"), duck.React("startle"));
        // The bright coral fades in over the dull one, which is hidden only in the next step, so
        // the reef is never bare.
        return goal
            .Then(bright.FadeIn(0.5f), bright.Burst(count: 12), Play(Sounds.Sparkle),
                duck.Cue("cheer", "happy").Meanwhile())
            .Then(dull.Hide(), bright.ScaleTo(1.12f, 0.4f, Ease.OutBack), fish.MoveTo((1130, 600), 0.9f, Ease.OutQuad),
                Stagger(0.15f, jellyfish.Select(swimmer => swimmer.Hop(70, 0.6f))))
            .Then(fish.Burst("heart"), fish.Bob(), Play(Sounds.Quack));
    }
}
