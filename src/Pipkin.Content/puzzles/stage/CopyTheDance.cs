/*
 * Builds a puzzle in which the duck's three steps are copied with arrows. Step makes one act for
 * each, and the same act serves as the demonstration and as the answer to the right arrow, so the
 * two can't drift apart.
 */
namespace Pipkin.Content;

/// <summary>The duck, in a tutu, shows three steps: left, a leap, right.</summary>
sealed class CopyTheDance() : Puzzle(8)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage", with: ["fairy-lights"]);
        var speakers = stage.Series("speaker");
        var duck = stage.Character(Cast.Duck, 680, 1070, scale: 1.05f);
        stage.Prop("tutu").On(duck["belly"]);
        stage.OnWrong(duck.React("no"), Play(Sounds.Quack));

        // The duck jumps to the side and back to its drawn place, so each step starts from the
        // same spot. For -220 it lands at (460, 1070). The 680 and 1070 repeat the duck's position
        // above and must change with it.
        Act Step(float x, float height, int note) => Act.Together(
            [Play(Sounds.Chime(note)), duck.React("hop"), .. speakers.Select(speaker => speaker.Hop(24, 0.25f)),
                duck.JumpTo((680 + x, 1070), height, 0.26f).Then(duck.JumpTo(duck.Drawn, 0, 0.2f))]);

        var goal = stage.ArrowsToWin();
        (SortType Way, Act Step)[] dance =
            [(SortType.LEFT, Step(-220, 40, 0)), (SortType.UP, Step(0, 190, 4)), (SortType.RIGHT, Step(220, 40, 2))];
        foreach (var (way, step) in dance)
            goal.Arrow(way, shown: step).Then(step);
        return goal
            .Then(duck.Cue("bow", "dance"), duck.Burst("heart"), Play(Sounds.Quack))
            .Then(speakers[0].Burst("note", 4), speakers[1].Burst("note", 4));
    }
}
