namespace Pipkin.Content;

/// <summary>
/// The cat sulks beside a present; rubbing the wrapping away uncovers its dinner. The first level: the eraser is the
/// only tool in the tray.
/// </summary>
sealed class WhatsInTheBox() : Puzzle(110)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room");
        var cat = stage.Character(Cast.Cat, 390, 1210, scale: 1.1f, clip: "worried");
        stage.Prop("shadow");
        var dinner = stage.Prop("dinner");
        var present = stage.Erasable("present");
        cat.Answers(Play(Sounds.Meow), cat.Emote("question"));

        return stage.EraseToWin(present, share: 0.65f, eraserOnly: true)
            .Then(dinner.Hop(90), dinner.Burst(), cat.Cue("cheer", "happy"), cat.Burst("heart"));
    }
}
