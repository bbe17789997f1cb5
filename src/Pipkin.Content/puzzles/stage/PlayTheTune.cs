/*
 * Builds a puzzle in which bells are rung in the order of the notes on the sheet. Bells, notes and
 * the tune share one index, so all three must be kept in playing order and have matching lengths.
 * Ring is used for each right answer and again for the whole song.
 */
namespace Pipkin.Content;

/// <summary>The duck awaits its cue. Each note on the sheet has the shape that is on one of the bells.</summary>
sealed class PlayTheTune() : Puzzle(85)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage");
        stage.Prop("cords");
        var (bells, sheet, notes) = (stage.Series("bell"), stage.Prop("sheet"), stage.Series("note"));
        var duck = stage.Character(Cast.Duck, 380, 1260, clip: "worried");
        stage.Shared("top-hat", 0, 0).Scaled(0.6f).Turned(10).Onto(duck["hat"], 14, -44);
        stage.Prop("microphone").Answers(duck.React("startle"), Play(Sounds.Honk));
        stage.OnWrong(duck.React("no"), Play(Sounds.Quack));

        int[] tune = [0, 2, 4, 7];
        Act Ring(int place) =>
            Act.Together(bells[place].Wobble(20), notes[place].Hop(40), Play(Sounds.Chime(tune[place])));

        var goal = stage.ChooseToWin(inOrder: true);
        foreach (var (place, bell) in bells.Index())
        {
            // A hidden sparkle waits on each note and pops in once its bell is rung, which shows
            // how far the tune has got.
            var played = stage.Shared("sparkle", 0, 0).Scaled(0.5f).Onto(notes[place], -30, -70).Hidden();
            goal.Right(bell).Then(Ring(place), bell.Burst("note", 3), played.PopIn(),
                duck.Cue("nod", "idle").Meanwhile());
        }

        var song = stage.Shared("note", 560, 680).Scaled(0.8f).Hidden();
        // The places 0, 1, 2, 3, 2, 3 give chimes 0, 2, 4, 7, 4, 7. At 0.25 apart, the last starts
        // 1.25 after the first.
        return goal
            .Then(duck.Cue("dance"), duck.Burst("note"), song.Show(), song.Drift(110, -110, 1), Play(Sounds.Quack),
                Stagger(0.25f, new[] { 0, 1, 2, 3, 2, 3 }.Select(Ring)), Play(Sounds.Quack).After(1))
            .Then(sheet.Burst("star"), Play(Sounds.Quack), Stagger(0.1f, bells.Select(bell => bell.Sway(10, 0.9f))));
    }
}
