/*
 * Sets up a clock without its short hand and a sleeping dog, and returns a goal won by drawing one
 * short line. The line runs from near the middle of the clock towards the 3. Once it is drawn, the
 * chained steps show the hand, ring the bells, clear the dream and drop a bone to the dog.
 */
namespace Pipkin.Content;

/// <summary>
/// The dog is dreaming of its three o'clock bone, which will never come while the clock has only one hand.
/// </summary>
sealed class MakeItThreeOClock() : Puzzle(60)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["window", "curtains", "bed", "wardrobe", "rug"]);
        stage.Props("table", "cushion");
        var clock = stage.Prop("clock");
        // The numbers sit round (930, 660): the 3 and the 9 lie 225 to either side. The stroke to
        // draw starts beside that point, so moving the clock face means moving the stroke too.
        foreach (var (hour, x, y) in new[] { ("12", 930, 425), ("3", 1155, 660), ("6", 930, 885), ("9", 705, 660) })
            stage.Text(hour, x, y, hour == "12" ? 80 : 100).On(clock);
        var hand = stage.Prop("short-hand").On(clock);
        stage.Prop("pin").On(clock);
        var dog = stage.Character(Cast.Dog, 300, 1260, scale: 0.95f, clip: "asleep").Without("shadow");
        stage.Prop("basket");
        var dream = stage.Group((300, 680), stage.Shared("bubble", 300, 470).Scaled(1.3f),
            stage.Shared("bone", 300, 475).Scaled(0.65f), stage.Text("3:00", 300, 375, 90));
        // This is a second bone, apart from the one in the dream. It waits above the clock and
        // survives when the dream pops out.
        var bone = stage.Shared("bone", 930, 212);
        stage.OnWrong(dog.Wobble(3), dog.Emote("zzz"), clock.Wobble(2), Play(Sounds.Thud));

        var (left, right) = (clock["left-bell"], clock["right-bell"]);
        // Eight chimes at 0.12 second steps put the last one 0.84 seconds after the first. The
        // bells' sway, begun here, is ended by Rest in the final step.
        return stage.DrawToWin(Stroke.Line((940, 660), (1100, 660)), margin: 80)
            .Then(hand.PopIn(0.25f), left.Sway(12, 0.14f), right.Sway(12, 0.14f), clock.Wobble(5, 1.2f).Meanwhile(),
                Stagger(0.12f, Enumerable.Repeat(Play(Sounds.Chime(7)), 8)).Meanwhile())
            .Then(dream.PopOut(), dog.Cue("surprised"), dog.Hop(260, 0.7f), Play(Sounds.Boing),
                bone.JumpTo((300, 985), 330, 0.7f))
            .Then(bone.StickTo(dog["mouth"]), dog.Cue("happy"), dog.Burst("heart"), Play(Sounds.Woof), Pause(0.8f))
            .Then(left.Rest(), right.Rest());
    }
}
