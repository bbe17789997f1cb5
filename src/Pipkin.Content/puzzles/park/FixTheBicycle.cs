namespace Pipkin.Content;

/// <summary>
/// The dog's bicycle stands on bricks where its front wheel should be. Once the wheel is drawn the bricks tumble
/// onto the grass.
/// </summary>
sealed class FixTheBicycle() : Puzzle(111)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park");
        var (shadow, bricks) = (stage.Prop("shadow"), stage.Prop("bricks"));
        var (back, front) = (stage.Prop("back-wheel"), stage.Prop("front-wheel"));
        var (frame, bell) = (stage.Prop("frame"), stage.Prop("bell"));
        var dog = stage.Character(Cast.Dog, 540, 825, scale: 0.95f, clip: "worried")
            .Without("shadow").Posed("arm-right", -55);
        var bicycle = stage.Group((680, 1246), shadow, back, front, frame, bell, dog);
        bell.Answers(Play(Sounds.Bell));

        // A wheel is round: a line drawn where it belongs is no wheel.
        return stage.DrawToWin(Stroke.Circle(990, 1058, 160), margin: 110, spread: 0.6f)
            .Then(bricks.JumpTo((1180, 1215), 140, 0.45f), bricks.TurnTo(-14, 0.45f), front.PopIn(), front.Burst(),
                dog.Cue("happy"), bell.Wobble(), Play(Sounds.Bell))
            .Then(back.Spin(0.9f), front.Spin(0.9f), bicycle.MoveBy(1300, 0, 1.2f, Ease.InBack))
            .Then(bicycle.MoveTo((-620, 1246), seconds: 0), dog.Cue("wave"))
            .Then(bicycle.MoveTo(bicycle.Drawn, 1.2f, Ease.OutQuad))
            .Then(back.Rest(), front.Rest(), Play(Sounds.Woof));
    }
}
