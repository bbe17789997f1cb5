/*
 * Sets a drawing puzzle with two strokes, each of which gives the octopus one of its missing arms.
 * When both are drawn, the balls fly up to their places and turn with a ring around the octopus.
 */
namespace Pipkin.Content;

/// <summary>Two arms short, the juggling octopus keeps dropping its balls.</summary>
sealed class AnOctopusNeedsEight() : Puzzle(49)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["seaweed-left", "seaweed-right", "coral", "bubbles"],
            with: ["shoal"]);
        stage.Prop("shadow");
        var (gaps, arms, octopus) = (stage.Series("gap"), stage.Series("arm"), stage.Prop("octopus"));
        var hat = stage.Shared("party-hat", 680, 200).On(octopus);
        var balls = stage.Series("ball");
        // The balls start off scattered, but Drawn still gives their places in the juggling ring,
        // which the finale sends them back to.
        foreach (var (ball, spot) in balls.Zip<Thing, Spot>([(275, 250), (1085, 250), (140, 1250), (1220, 1250)]))
            ball.At(spot).Answers(ball.Hop(70), Play(Sounds.Boing));
        // Empty for now: the balls are stuck to it in the finale, so that spinning it carries them
        // round (680, 600).
        var ring = stage.Group((680, 600));
        stage.OnWrong(octopus.Wobble(3), hat.Hop(30), Play(Sounds.Splash));

        var goal = stage.DrawAllToWin(margin: 160);
        // One curve mirrored about x 680: way -1 runs from x 450 through 250 to 100, way 1 from
        // 910 through 1110 to 1260.
        foreach (var (place, way) in new[] { (0, -1), (1, 1) })
            goal.Draw(Stroke.Curve((680 + way * 230, 740), (680 + way * 430, 790), (680 + way * 580, 720)))
                .Then(gaps[place].Hide(), arms[place].PopIn(), arms[place].Burst(), Play(Sounds.Pop));
        return goal
            .Then(octopus["glum"].Become(octopus["glad"]), hat.Hop(70, 0.45f), Play(Sounds.Whoosh),
                Stagger(0.05f, balls.Select(ball => ball.JumpTo(ball.Drawn, 130, 0.4f).Then(ball.StickTo(ring)))))
            .Then(ring.Spin(1.8f), arms[0].Sway(12, 0.45f), arms[1].Sway(12, 0.45f), octopus.Bob(y: 12, period: 0.45f),
                hat.Burst("star"), Stagger(0.22f, Enumerable.Range(0, 8).Select(note => Play(Sounds.Chime(note)))));
    }
}
