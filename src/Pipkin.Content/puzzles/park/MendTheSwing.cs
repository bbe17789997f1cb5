namespace Pipkin.Content;

/// <summary>
/// One rope has snapped and tipped the mouse off the swing. With a new one it goes right over the top.
/// </summary>
sealed class MendTheSwing() : Puzzle(67)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["sun", "tree-left", "tree-right"]);
        stage.Prop("frame");
        var shadow = stage.Prop("shadow");
        var (newRope, topEnd, oldRope) = (stage.Prop("new-rope"), stage.Prop("top-end"), stage.Prop("old-rope"));
        var seat = stage.Prop("seat").On(oldRope).Turned(19);
        var mouse = stage.Character(Cast.Mouse, 1090, 1300, scale: 0.8f, clip: "crying");
        var (ball, bird) = (stage.Prop("ball"), stage.Prop("bird"));
        ball.Answers(Play(Sounds.Boing), mouse.React("no"));
        bird.Answers(bird.Hop(), Play(Sounds.Chime(7)));
        stage.OnWrong(seat.Wobble(3), topEnd.Wobble(20), mouse.React("no"), Play(Sounds.Squeak));

        // How far the seat, and the shadow under it, goes sideways on ropes 750 long turned that far.
        static float Sideways(float degrees) => 750 * MathF.Sin(float.DegreesToRadians(degrees));

        // The seat turns against its rope, and so stays level.
        Act Swing(float degrees, float seconds) => Act.Together(oldRope.TurnTo(degrees, seconds),
            newRope.TurnTo(degrees, seconds), seat.TurnTo(-degrees, seconds), Play(Sounds.Whoosh));

        return stage.DrawAcrossToWin(Stroke.Line((860, 340), (850, 1080)), reach: 230)
            .Then(topEnd.Become(newRope), seat["low-end"].Hide(), seat.TurnTo(0, 0.2f), Play(Sounds.Boing),
                mouse.Cue("happy"), mouse["shadow"].Hide(), mouse.JumpTo((680, 1014), 200, 0.45f),
                mouse.Pose("arm-left", 100), mouse.Pose("arm-right", -100))
            .Then(mouse.StickTo(seat), Swing(35, 0.45f), shadow.MoveTo((680 - Sideways(35), 1200), 0.45f),
                shadow.ScaleTo(0.8f, 0.45f))
            // Over the top the seat is too high to cast a shadow; it comes back as the seat swoops down on the left.
            .Then(Swing(-360, 1.4f), Play(Sounds.Squeak), bird.Hop(70).After(0.6f), shadow.FadeOut(0.2f),
                shadow.MoveTo((680 - Sideways(19), 1200), 0.2f, Ease.InQuad),
                shadow.MoveTo((680 - Sideways(36), 1200), 0).After(0.2f), shadow.ScaleTo(1, 0).After(0.2f),
                shadow.FadeIn(0.3f).After(1.1f), shadow.MoveTo((680, 1200), 0.3f, Ease.OutQuad).After(1.1f))
            .Then(oldRope.Sway(-14, 1.8f), newRope.Sway(-14, 1.8f), seat.Sway(14, 1.8f),
                shadow.Bob(x: Sideways(14), y: 0, period: 1.8f), mouse.Burst("heart"), Pause(0.8f));
    }
}
