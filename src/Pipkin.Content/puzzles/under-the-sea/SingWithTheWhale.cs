/*
 * Sets an echo puzzle in which six arrows repeat the whale's song. The local Sing makes one act
 * for each direction, and that act serves twice: as the whale's showing of the note and as the
 * answer to the right arrow. Since the acts are used again and again, each has to leave the whale
 * and its note as it found them.
 */
namespace Pipkin.Content;

/// <summary>The whale sings six notes, leaning the way of each, and the diving duck sings them back.</summary>
sealed class SingWithTheWhale() : Puzzle(95)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["seaweed-left", "coral"]);
        stage.Prop("seabed");
        var (heart, whale) = (stage.Prop("heart"), stage.Prop("whale"));
        var duck = stage.Character(Cast.Duck, 1165, 1110, scale: 0.6f);
        stage.Prop("helmet").On(duck["head"]);
        var (listening, singing) = (whale["listening"], whale["singing"]);
        stage.OnWrong(duck.React("no"), whale.Wobble(3), Play(Sounds.Quack));

        // The x and y give the direction, with -1 for left or up. Sing(1, 0, 4) leans the whale 50
        // to the right, sends the note 420 the same way, and plays chime 4.
        Act Sing(float x, float y, int pitch)
        {
            // Made once for each call, not each time the act plays, which is why the act ends by
            // hiding the note and putting it back at once.
            var note = stage.Shared("note", 680, 660).Scaled(1.2f).Hidden();
            return Act.Together(Play(Sounds.Chime(pitch)), listening.Become(singing), note.Show(),
                    whale.MoveTo(whale.Drawn.Plus(x * 50, y * 60), 0.2f),
                    note.MoveTo(note.Drawn.Plus(x * 420, y * 340), 0.3f, Ease.OutQuad))
                .Then(whale.MoveTo(whale.Drawn, 0.15f))
                .Then(singing.Become(listening), note.Hide(), note.MoveTo(note.Drawn, seconds: 0));
        }

        var (low, high) = ((SortType.DOWN, Sing(0, 1, 0)), (SortType.UP, Sing(0, -1, 7)));
        var (left, right) = ((SortType.LEFT, Sing(-1, 0, 2)), (SortType.RIGHT, Sing(1, 0, 4)));
        var goal = stage.ArrowsToWin();
        // The song runs through chimes 0, 2, 4, 7, 4, 7, with the acts for right and up used
        // twice.
        foreach (var (way, sung) in new[] { low, left, right, high, right, high })
            goal.Arrow(way, shown: sung).Then(sung, duck.React("hop"));
        // Each note ends with the listening face in view, which is what lets it turn into the
        // singing one here.
        return goal
            .Then(whale.StretchTo(1.06f, 0.9f, 0.5f), duck.Cue("surprised"))
            .Then(whale.StretchTo(1, 1, 0.3f, Ease.OutBack), listening.Become(singing), heart.PopIn(0.5f),
                Play(Sounds.Splash))
            .Then(heart.Burst("note"), heart.Bob(), whale.Bob(period: 1.8f), duck.Cue("cheer", "dance"),
                Play(Sounds.Sparkle));
    }
}
