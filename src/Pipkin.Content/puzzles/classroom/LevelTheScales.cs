namespace Pipkin.Content;

/// <summary>Five and two against five. The cat has looked at the crooked scales so long that it leans too.</summary>
sealed class LevelTheScales() : Puzzle(81)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "window", "drawings", "bookcase"], with: ["clock"]);
        stage.Prop("stand");
        var beam = stage.Prop("beam").Turned(-14);
        var (left, right) = (stage.Prop("left-pan").At(302, 454), stage.Prop("right-pan").At(1058, 266));
        var five = stage.Prop("left-five").At(226, 854).On(left).Within(130, 620, 240, 854);
        var otherFive = stage.Prop("right-five").At(1058, 666).On(right);
        var two = stage.Erasable("two");
        var cat = stage.Character(Cast.Cat, 1120, 1290, scale: 0.75f, clip: "worried").Without("shadow").Turned(-14);
        // Neither the apple nor the 2, stuck fast to its pan, comes away in the hand: each rocks where it stands,
        // and the cat shakes its head.
        var apple = stage.Prop("apple");
        apple.AnswersHand(apple.Wobble(12, 1.6f), cat.React("no"), Play(Sounds.Thud));
        two.AnswersHand(two.Hop(70, 1), two.Wobble(18, 1.6f), left.Wobble(3, 1), cat.React("no"), Play(Sounds.Drum));
        five.Answers(cat.React("no"), Play(Sounds.Drum));
        otherFive.Answers(cat.React("startle"), Play(Sounds.Drum));
        stage.OnWrong(cat.React("no"), Play(Sounds.Meow));

        Act Swing(float degrees, float seconds)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Act.Together(beam.TurnTo(degrees, seconds), cat.TurnTo(degrees, seconds),
                left.MoveTo((680 - 390 * cos, 360 - 390 * sin), seconds),
                right.MoveTo((680 + 390 * cos, 360 + 390 * sin), seconds));
        }

        return stage.EraseToWin(two)
            .Then(two.Burst("puff", 4), Swing(7, 0.55f), cat.Cue("surprised"), Play(Sounds.Boing))
            .Then(Swing(-3, 0.4f))
            .Then(Swing(0, 0.3f), five.MoveTo(five.Drawn, 0.3f).After(0.3f).Meanwhile())
            .Then(beam.Burst(), Play(Sounds.Bell), cat.Cue("cheer", "happy"));
    }
}
