namespace Pipkin.Content;

/// <summary>
/// The wind blows and the sail is full, but the captain has left the anchor down. Cut loose, the boat leaves the
/// anchor where it lies.
/// </summary>
sealed class WhyWontItSail() : Puzzle(58)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "dune", "clouds", "island", "waves", "sun"]);
        stage.Prop("sea");
        var wind = stage.Prop("wind");
        stage.Prop("gust").Doing(gust => gust.Drift(90, 0, 1.2f));
        var rig = stage.Prop("rig");
        var cat = stage.Character(Cast.Cat, 560, 870, scale: 0.8f, clip: "cross").Without("shadow");
        stage.Prop("cap").On(cat["hat"]);
        var boat = stage.Group((780, 920), rig, cat, stage.Prop("hull"));
        stage.Prop("surf");
        var fish = stage.Shared("fish", 900, 1130).Doing(it => it.Bob());
        // The anchor is too heavy to pull up by hand, and too solid to rub away: only its rope gives.
        var anchor = stage.Prop("anchor");
        var rope = stage.Erasable("rope");
        fish.Answers(Play(Sounds.Splash), fish.Burst("drop", 4));
        wind.Answers(Play(Sounds.Whoosh), boat.Wobble(2));
        cat.Answers(Play(Sounds.Meow), cat.Emote("question"));
        anchor.Answers(anchor.Hop(30, 0.4f), anchor.Wobble(10, 1.2f), boat.Wobble(6, 1.4f), cat.React("huff"),
            Play(Sounds.Thud));
        // Rubbing the anchor, or anything but the rope, tugs the boat against it for a while.
        stage.OnWrong(boat.Wobble(6, 1.4f), cat.React("huff"), Play(Sounds.Meow));

        // A small share: a short rub through the rope cuts it.
        return stage.EraseToWin(rope, share: 0.25f)
            .Then(rope.FadeOut(0.2f), cat.Cue("surprised"), Play(Sounds.Whoosh), boat.TurnTo(-9, 0.3f),
                fish.Wobble(25, 0.8f))
            .Then(boat.MoveBy(70, 0, 1.1f, Ease.OutQuad), cat.Cue("wave"), fish.StretchTo(-1, 1, 0.2f))
            .Then(boat.TurnTo(0, 0.6f), Play(Sounds.Splash))
            .Then(boat.Bob(y: 14, period: 1), cat.Burst("heart"), fish.Hop(130, 0.5f), Play(Sounds.Meow));
    }
}
