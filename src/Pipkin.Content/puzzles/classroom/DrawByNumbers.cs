/*
 * Returns a goal won by drawing three strokes in order, which turn rows of dots into a house.
 * Build loads the dots, badges and shapes as series, and a shared index ties each stroke to its
 * entry in all three. The closing steps then take the mouse in at the door and show it at the
 * window.
 */
namespace Pipkin.Content;

/// <summary>
/// The mouse's picture is four walls and three numbered rows of dots. Once it is a house, the mouse moves in.
/// </summary>
sealed class DrawByNumbers() : Puzzle(11)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "drawings", "bookcase"]);
        stage.Prop("board");
        var (dots, badges, shapes) = (stage.Series("dots"), stage.Series("badge"), stage.Series("shape"));
        foreach (var (place, badge) in badges.Index())
            stage.Text($"{place + 1}", 0, 0, 90).Onto(badge);
        // A second mouse, hidden until the first has gone in. Its x of 990 is the middle of the
        // window, which spans 840 to 1140.
        var lodger = stage.Character(Cast.Mouse, 990, 992, scale: 0.55f, clip: "happy")
            .Without("shadow", "tail").Hidden();
        var windowBox = stage.Prop("window-box");
        var smoke = stage.Shared("puff", 1070, 160).Scaled(0.5f).Hidden();
        var mouse = stage.Character(Cast.Mouse, 240, 1290, scale: 0.8f, clip: "worried");
        stage.Prop("crayons").At(990, 1226).Scaled(0.8f).Answers(Play(Sounds.Scratch));
        // The badges hop 0.2 seconds apart in series order, which reminds the player where to
        // start.
        stage.OnWrong(mouse.React("no"), Play(Sounds.Squeak),
            Stagger(0.2f, badges.Select(badge => badge.Hop(40, 0.25f))));

        // These must stay in the order of the series: roof, door, window. The window is closed by
        // repeating its first point, while the roof and the door are left open.
        Stroke[] strokes =
        [
            Stroke.Line((420, 500), (835, 180), (1250, 500)),
            Stroke.Line((530, 1084), (530, 800), (565, 732), (635, 705), (705, 732), (740, 800), (740, 1084)),
            Stroke.Line((840, 610), (1140, 610), (1140, 900), (840, 900), (840, 610)),
        ];
        var goal = stage.DrawAllToWin(inOrder: true, margin: 80);
        foreach (var (place, stroke) in strokes.Index())
        {
            // Doubling the index gives chimes 0, 2 and 4.
            goal.Draw(stroke).Then(dots[place].Hide(), badges[place].Hide(), shapes[place].PopIn(),
                Play(Sounds.Chime(2 * place)), mouse.Cue("happy"));
        }
        // The x of 635 is the middle of the door, whose sides are at 530 and 740. The mouse
        // shrinks as it jumps there and vanishes before shapes[1], the door, wobbles.
        return goal
            .Then(windowBox.PopIn(), mouse.JumpTo((635, 1090), 200, 0.5f), mouse.ScaleTo(0.5f, 0.5f),
                Play(Sounds.Boing))
            .Then(mouse.PopOut(0.2f), shapes[1].Wobble(4, 0.3f), Play(Sounds.Click))
            .Then(lodger.PopIn(), Play(Sounds.Squeak), smoke.Show(), smoke.Drift(90, -50))
            .Then(lodger.Burst("heart"), lodger.Cue("nod", "happy"));
    }
}
