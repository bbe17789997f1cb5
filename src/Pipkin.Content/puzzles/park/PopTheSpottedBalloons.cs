namespace Pipkin.Content;

/// <summary>Eight balloons carry the mouse away. With the four spotted ones popped, it drifts gently down.</summary>
sealed class PopTheSpottedBalloons() : Puzzle(3)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["sun", "town", "railings", "path"]);
        var shadow = stage.Prop("shadow");
        var (strings, balloons) = (stage.Series("string"), stage.Series("balloon"));
        var mouse = stage.Character(Cast.Mouse, 622, 1060, scale: 0.62f, clip: "worried")
            .Without("shadow")
            .Posed("arm-right", -120);
        var flight = stage.Group((680, 1060), [.. strings, .. balloons, mouse]).Doing(all => all.Bob(y: 12));
        stage.OnWrong(mouse.React("startle"), Play(Sounds.Squeak));

        var goal = stage.TapAllToWin();
        foreach (var (place, balloon) in balloons.Index())
        {
            if (place is 1 or 3 or 4 or 6)
                goal.Tap(balloon).Then(Play(Sounds.Pop), balloon.Burst("puff", 5), balloon.Hide(),
                    strings[place].FadeOut(0.2f), flight.MoveBy(0, 20, 0.3f));
            // A round balloon turned about its middle looks still, so a plain one squashes and bounces back.
            else
                goal.Decoy(balloon).Then(Play(Sounds.Boing), Squash(balloon).Then(Squash(balloon)),
                    balloon.Wobble(20, 1.6f), mouse.React("no"));
        }
        return goal
            .Then(flight.Rest(), mouse.Cue("happy"), flight.MoveTo((680, 1278), 1.1f), shadow.ScaleTo(1.3f, 1.1f))
            .Then(mouse.Burst("heart"), Play(Sounds.Squeak));
    }

    static Act Squash(Thing balloon) => balloon.StretchTo(1.2f, 0.82f, 0.14f, Ease.OutQuad)
        .Then(balloon.StretchTo(0.9f, 1.12f, 0.16f)).Then(balloon.StretchTo(1, 1, 0.16f));
}
