/*
 * Builds a puzzle won by tracing the starfish on the flag, then scripts the hoisting. Shell and
 * pebble are decoys that only make the duck respond. The starfish is stuck to the flag as soon as
 * it is traced, before the goal's own steps, so that it goes up and sways with it.
 */
namespace Pipkin.Content;

/// <summary>
/// The sandcastle's flag is blank. A sunbathing starfish is just the shape to draw round, and it stays on as the
/// flag's emblem.
/// </summary>
sealed class TheCastleNeedsAStar() : Puzzle(36)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["sun", "clouds", "dune", "island"]);
        var flag = stage.Prop("flag");
        stage.Prop("castle");
        var duck = stage.Character(Cast.Duck, 220, 1230, scale: 0.8f, clip: "worried");
        stage.Prop("crown").On(duck["hat"]);
        var (shell, pebble) = (stage.Prop("shell"), stage.Prop("pebble"));
        var starfish = stage.Prop("starfish").At(1180, 1212);
        // Ten corners alternate between tip and notch, starting at the top tip (930, 422), which
        // is repeated as the eleventh point to close the star.
        var outline = Stroke.Line((930, 422), (969, 519), (1073, 526), (993, 592), (1018, 693),
            (930, 638), (842, 693), (867, 592), (787, 526), (891, 519), (930, 422));

        var goal = stage.TraceToWin(reach: 320);
        goal.Trace(starfish, outline, placed: Act.Together(duck.Cue("surprised"), Play(Sounds.Chuckle),
                starfish["basking"].Become(starfish["tickled"])))
            .Then(flag["blank"].Become(flag["star"]), starfish.StickTo(flag), starfish.Wobble(12, 0.5f));
        goal.Decoy(shell).Then(duck.React("no"), Play(Sounds.Quack));
        goal.Decoy(pebble).Then(duck.React("huff"), Play(Sounds.Thud));
        return goal
            .Then(flag.MoveBy(0, -290, 0.9f, Ease.OutQuad), Play(Sounds.Toot), duck.Cue("cheer", "wave"))
            .Then(flag.Sway(2.5f, 1.2f), flag.Burst(), Play(Sounds.Sparkle));
    }
}
