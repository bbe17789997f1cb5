/*
 * Builds a puzzle won by one stroke drawn between rod and float, then scripts the catch. The goal
 * chains three steps: the line appears, everything is hauled up, and the cat celebrates. Boot and
 * fish are placed in the scene from the start, so the ending only has to move them.
 */
namespace Pipkin.Content;

/// <summary>
/// The cat has fished all day with no line between its rod and the float. With one, it lands a fish and a boot.
/// </summary>
sealed class NothingIsBiting() : Puzzle(17)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "dune", "sun", "island", "waves", "clouds"], with: ["lighthouse"]);
        stage.Props("sea", "pier");
        stage.Prop("rod");
        var (stub, line) = (stage.Prop("stub"), stage.Prop("line"));
        var cat = stage.Character(Cast.Cat, 300, 760, scale: 0.95f, clip: "worried").Posed("arm-right", -55);
        stage.Prop("sun-hat").On(cat["hat"]);
        var bobber = stage.Prop("float").Doing(self => self.Bob(y: 8));
        var boot = stage.Shared("boot", 1060, 1200).Scaled(0.85f).Turned(-12).Answers(Play(Sounds.Thud));
        var fish = stage.Shared("fish", 770, 1070).Flipped().Doing(self => self.Bob(x: 30, y: 0, period: 3));
        fish.Answers(Play(Sounds.Chuckle), cat.React("huff"));
        stage.Prop("bucket").Answers(Play(Sounds.Drum), cat.React("shrug"));
        stage.OnWrong(cat.React("no"), Play(Sounds.Meow));

        // The stroke runs straight down at x 1064, from y 214 to 790. Float and fish have been
        // bobbing since setup, so they are put to rest before they are moved. In the haul, float
        // and boot both rise 450 in 0.5 seconds, which keeps them together while the line shortens
        // over the same time.
        return stage.DrawAcrossToWin(Stroke.Line((1064, 214), (1064, 790)), reach: 190)
            .Then(stub.Become(line), bobber.Rest(), fish.Rest(), fish.MoveTo((900, 1020), 0.3f),
                boot.MoveTo((1080, 1100), 0.3f),
                cat.Cue("surprised"), Play(Sounds.Click))
            .Then(bobber.Burst("drop", 9), Play(Sounds.Splash), line.StretchTo(1, 0.12f, 0.5f),
                bobber.MoveBy(0, -450, 0.5f),
                boot.MoveBy(0, -450, 0.5f), fish.JumpTo((665, 600), 460, 0.8f), fish.TurnTo(270, 0.8f),
                    fish.ScaleTo(0.8f, 0.8f))
            .Then(Play(Sounds.Meow), cat.Cue("happy"), cat.Burst("heart"), fish.Sway(6, 0.6f), boot.Sway(),
                boot.Burst("drop", 4));
    }
}
