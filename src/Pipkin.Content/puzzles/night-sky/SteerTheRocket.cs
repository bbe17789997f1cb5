namespace Pipkin.Content;

/// <summary>
/// Five turns take the mouse's rocket through the rocks to the moon, which is made of just what it hoped.
/// </summary>
sealed class SteerTheRocket() : Puzzle(56)
{
    const float LegSeconds = 0.35f;

    protected override Goal Build(Stage stage)
    {
        stage.Props("space", "moon");
        var (rocks, legs, rocket) = (stage.Series("rock"), stage.Series("leg"), stage.Prop("rocket"));
        var mouse = stage.Character(Cast.Mouse, 900, 1270, scale: 0.78f, clip: "happy").Posed("arm-right", -75);
        stage.Prop("helmet").On(mouse["eyes"]);
        mouse.Hidden();
        var cheese = stage.Shared("cheese", 1165, 1100).Hidden();

        // Nothing waits for a flight, so that a wrong arrow sends the rocket home however soon it comes.
        Act Fly(Spot to, float heading) =>
            Act.Together(rocket.MoveTo(to, LegSeconds), rocket.TurnTo(heading, 0.2f)).Meanwhile();
        stage.OnWrong(Fly(rocket.Drawn, 0), rocket["flame"].Hide(), rocket.Burst("puff", 5), Play(Sounds.Thud));

        (SortType Way, Spot To, float Heading)[] course =
        [
            (SortType.UP, (170, 660), 0), (SortType.RIGHT, (630, 660), 90), (SortType.UP, (630, 420), 0),
            (SortType.RIGHT, (1120, 380), 90), (SortType.DOWN, (1120, 615), 0),
        ];
        var goal = stage.ArrowsToWin();
        foreach (var (place, (way, to, heading)) in course.Index())
            goal.Arrow(way, legs[place].FadeIn(0.2f), Play(Sounds.Chime(place)))
                .Then(Fly(to, heading), rocket["flame"].Show(), Play(Sounds.Whoosh));
        return goal
            .Then(Pause(LegSeconds), Stagger(0, legs.Select(leg => leg.FadeOut(0.3f))),
                rocks[3].MoveBy(-120, -230, 0.8f).Meanwhile(),
                rocks[4].MoveBy(-170, -210, 0.8f).Meanwhile())
            .Then(rocket["flame"].Hide(), rocket["pilot"].Hide(), rocket.Burst("puff"), Play(Sounds.Thud),
                mouse.PopIn())
            .Then(cheese.PopIn(), cheese.Burst(), mouse.Cue("cheer", "happy"), mouse.Burst("heart"),
                Play(Sounds.Squeak));
    }
}
