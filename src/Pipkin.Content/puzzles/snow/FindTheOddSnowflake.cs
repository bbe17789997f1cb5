/*
 * Builds a puzzle with one right tap, on the odd flake, while the other flakes are decoys. The
 * right tap turns the flake into the starfish, and the ending then works on the starfish alone,
 * sending it down to the sledge.
 */
namespace Pipkin.Content;

/// <summary>Six snowflakes, and one of them is an arm short: it is a starfish on its winter holiday.</summary>
sealed class FindTheOddSnowflake() : Puzzle(42)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["sun", "clouds", "snowfall", "tree-left", "tree-right"]);
        var cat = stage.Character(Cast.Cat, 470, 1320, scale: 0.75f);
        stage.Prop("hat").On(cat["hat"]);
        var sledge = stage.Prop("sledge").Answers(Play(Sounds.Thud));
        var (flakes, odd, starfish) = (stage.Series("flake"), stage.Prop("odd-flake"), stage.Prop("starfish"));

        var goal = stage.TapOneToWin();
        goal.Tap(odd).Then(odd.Wobble(20, 0.3f)).Then(odd.Burst("puff"), odd.Become(starfish), Play(Sounds.Pop));
        // The index picks the chime, so each decoy sounds its own note. The cat's refusal is
        // attached here, as no general wrong answer is set.
        foreach (var (place, flake) in flakes.Index())
            goal.Decoy(flake).Then(Play(Sounds.Chime(place)), cat.React("no"));
        return goal
            .Then(cat.React("startle"), starfish.Wobble(12))
            .Then(starfish.JumpTo((935, 975), 220), starfish.TurnTo(360, 0.6f), Play(Sounds.Whoosh))
            .Then(sledge.Wobble(3), Play(Sounds.Boing), starfish.Sway(), starfish.Burst(), cat.Cue("cheer", "wave"),
                Stagger(0.1f, flakes.Select(flake => flake.TurnTo(120, 1))));
    }
}
