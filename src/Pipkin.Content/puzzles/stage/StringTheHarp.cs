/*
 * Builds a puzzle in which three missing harp strings are drawn in, in no set order. Each stroke
 * turns a pair of loose ends into its string and cheers up the cat. In the ending the cat leaps to
 * the harp, slides down across it while the strings sound in turn, and returns to its stool for
 * the roses.
 */
namespace Pipkin.Content;

/// <summary>
/// Three strings have snapped just before the concert. Once they are back, the cat plays them all at one go.
/// </summary>
sealed class StringTheHarp() : Puzzle(90)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage", without: ["curtain-right", "curtain-left"]);
        var (strings, ends) = (stage.Series("string"), stage.Series("ends"));
        var harp = stage.Prop("harp");
        stage.Shared("stool", 270, 1160).Answers(Play(Sounds.Thud));
        var cat = stage.Character(Cast.Cat, 270, 1075, scale: 0.85f, clip: "crying").Without("shadow");
        stage.Prop("bow-tie").Onto(cat["neck"], 0, 14);
        var roses = stage.Series("rose");
        Spot[] staves = [(470, 400), (760, 330), (1000, 640), (130, 520)];
        Thing[] notes = [.. staves.Select(spot => stage.Shared("note", 0, 0).At(spot).Hidden())];
        stage.OnWrong(harp.Wobble(1), cat.React("no"), Play(Sounds.Boing));

        // The gaps are 160 apart and the margin is 78, just under half of that, so bands that wide
        // on either side of the lines do not meet.
        Stroke[] gaps =
        [
            Stroke.Line((720, 440), (720, 740)),
            Stroke.Line((880, 370), (880, 890)),
            Stroke.Line((1040, 260), (1040, 1040)),
        ];
        var goal = stage.DrawAllToWin(margin: 78);
        foreach (var (place, gap) in gaps.Index())
        {
            // The missing strings are every second one: places 0, 1 and 2 give strings 1, 3 and 5,
            // with chimes 5, 3 and 1.
            goal.Draw(gap).Then(ends[place].Become(strings[2 * place + 1]), Play(Sounds.Chime(5 - 2 * place)),
                cat.Cue("idle"), cat.React("hop"));
        }

        // Select passes the string's index as place. String 3 gives chime 6 - 3 = 3, the same note
        // it made when it was drawn in, so the two formulas must change together.
        Act Pluck(Thing wire, int place) => Act.Together(wire.Wobble(3), Play(Sounds.Chime(6 - place)));

        return goal
            .Then(cat.Cue("happy"), cat.JumpTo((600, 660), 160, 0.4f), cat.ScaleTo(0.65f), cat.Pose("arm-right", -110))
            .Then(cat.MoveTo((1050, 1100), 0.8f, Ease.Linear), Stagger(0.11f, strings.Select(Pluck)).Meanwhile(),
                Stagger(0.2f, notes.Select(note => Act.Together(note.Show(), note.Drift(30, -220, 1.8f)))))
            .Then(cat.JumpTo(cat.Drawn, 380), cat.ScaleTo(0.85f, 0.6f), cat.Relax("arm-right"), harp.Burst("note", 10))
            .Then(Play(Sounds.Clap), Stagger(0.15f, roses.Select(rose => rose.PopIn())), cat.Cue("bow", "happy"));
    }
}
