/*
 * Sets a rubbing-out puzzle in which clearing a branch uncovers the green light, and then drives
 * the queue forward. The local Driver builds each car with its animal inside and hands back both,
 * so that the animal can act by itself while the car moves as one.
 */
namespace Pipkin.Content;

/// <summary>The traffic light has been green all along, behind a branch. Once it shows, the queue rolls on.</summary>
sealed class WhyIsNobodyMoving() : Puzzle(33)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["sun", "house-right"]);
        stage.Props("signal", "tree");
        var (glow, branch) = (stage.Prop("glow"), stage.Erasable("branch"));
        var cat = Driver(Cast.Cat, "car-1", 830, "worried");
        var bear = Driver(Cast.Bear, "car-2", 290, "cross");
        cat.Car.Answers(Play(Sounds.Meow), cat.Who.React("shrug"), cat.Who.Emote("question"));
        bear.Car.Answers(Play(Sounds.Honk), cat.Who.React("startle"));
        stage.OnWrong(Play(Sounds.Honk), bear.Who.React("huff"), cat.Who.React("shrug"));

        // The cat's car sets off 0.3 seconds ahead of the bear's. The bear goes 40 further, so the
        // gap between the cars shrinks from 540 to 500 and they do not meet.
        return stage.EraseToWin(branch)
            .Then(glow.PopIn(), Play(Sounds.Bell), cat.Who.Cue("wave"), bear.Who.Cue("happy"), Pause(0.5f))
            .Then(Play(Sounds.Honk), Stagger(0.3f, cat.Car.MoveBy(230, 0, 1.4f), bear.Car.MoveBy(270, 0, 1.4f)))
            .Then(cat.Car.Bob(y: 5, period: 0.3f), bear.Car.Bob(y: 4, period: 0.35f), cat.Who.Burst("heart"),
                bear.Who.Cue("cheer", "happy"), Play(Sounds.Toot));

        (Actor Who, Thing Car) Driver(Cast who, string car, float x, string mood)
        {
            // Driver and car are placed around x 680 first, and At then shifts the whole group:
            // for the cat's car at 830 that is 150 to the right.
            var driver = stage.Character(who, 650, 1205, scale: 0.78f, clip: mood)
                .Without("shadow", "tail", "foot-left", "foot-right");
            return (driver, stage.Group((680, 1270), driver, stage.Prop(car)).At(x, 1270));
        }
    }
}
