/*
 * Wins when the player draws a line across the gap in the kite's string. The loose ends then give
 * way to the whole string, and the kite loops and settles into a gentle sway.
 */
namespace Pipkin.Content;

/// <summary>The string has snapped, and the wind is making off with the dog's kite.</summary>
sealed class DontLoseTheKite() : Puzzle(102)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["sun", "clouds", "tree-left", "tree-right", "town"]);
        stage.Prop("wind").Doing(self => self.Drift(130, -30, 2));
        var (line, looseEnds) = (stage.Prop("string"), stage.Prop("loose-ends"));
        var kite = stage.Prop("kite");
        // String and kite turn together about this point, near the string's lower end. The kite's
        // own full turn comes on top of that, while the flight swings from -10 to 6 and back to 0.
        var flight = stage.Group((574, 970), line, kite);
        stage.Prop("reel");
        var dog = stage.Character(Cast.Dog, 300, 1260, clip: "worried").Posed("arm-right", -100);
        var pigeon = stage.Prop("pigeon");
        pigeon.Answers(pigeon.Hop(70), Play(Sounds.Squeak));
        stage.OnWrong(kite.Wobble(), dog.React("startle"), Play(Sounds.Woof));

        return stage.DrawAcrossToWin(Stroke.Curve((580, 940), (740, 750), (890, 460)), reach: 220)
            .Then(looseEnds.Become(line), kite["scared"].Become(kite["glad"]), dog.Cue("happy"), Play(Sounds.Boing),
                flight.TurnTo(-10, 0.3f))
            .Then(kite.TurnTo(-360, 1.1f), flight.TurnTo(6, 0.7f).Then(flight.TurnTo(0)), Play(Sounds.Whoosh))
            .Then(flight.Sway(-5, 2.4f), kite.Burst(), dog.Emote("heart"), pigeon.Hop(70), Play(Sounds.Woof));
    }
}
