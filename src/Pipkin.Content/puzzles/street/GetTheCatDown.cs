/*
 * Sets a drawing puzzle in which one line across the ladder becomes its missing rung. Build places
 * the scene, asks for the stroke, and then adds the cat's climb down to the goal step by step.
 */
namespace Pipkin.Content;

/// <summary>
/// The cat is stuck up a tree, and will not set paw on the fire brigade's ladder until it has all its rungs.
/// </summary>
sealed class GetTheCatDown() : Puzzle(25)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["sun", "shop", "house-right", "road-markings"]);
        stage.Props("tree", "ladder");
        var rung = stage.Prop("rung");
        stage.Prop("rails");
        var splinters = stage.Prop("splinters");
        var dog = stage.Character(Cast.Dog, 300, 1280, scale: 0.95f, clip: "worried").Posed("arm-right", -120);
        stage.Prop("helmet").On(dog["hat"]);
        var cat = stage.Character(Cast.Cat, 780, 480, scale: 0.68f, clip: "shiver").Without("shadow");
        splinters.Answers(dog.React("shrug"), Play(Sounds.Thud));
        stage.OnWrong(cat.React("brr"), dog.React("no"), Play(Sounds.Meow));

        // The stroke asked for is level, at y 870 from x 640 to 920.
        var goal = stage.DrawToWin(Stroke.Line((640, 870), (920, 870)), margin: 95)
            .Then(rung.PopIn(0.25f), rung.Burst(), splinters.FadeOut(0.25f), cat.Cue("happy"), dog.Cue("happy"));
        // Each Then adds to the goal itself, so the jumps follow one another. They land at y 576,
        // 716, 856, 996 and 1136, the third just above the new rung, while the chimes fall from 4
        // to 0.
        for (var step = 0; step < 5; step++)
            goal.Then(cat.JumpTo((780, 576 + 140 * step), 50, 0.24f), Play(Sounds.Chime(4 - step)));
        return goal
            .Then(cat.JumpTo((1120, 1300), 110, 0.4f), cat.ScaleTo(0.85f), dog.Relax("arm-right"))
            .Then(cat["shadow"].Show(), cat.Cue("cheer", "happy"), dog.Cue("wave"), cat.Burst("heart"),
                Play(Sounds.Meow));
    }
}
