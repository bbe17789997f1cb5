namespace Pipkin.Content;

/// <summary>The traffic light has been green all along, behind a branch. The queue is longer than it looks.</summary>
sealed class WhyIsNobodyMoving() : Puzzle(33)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["sun", "house-right"]);
        stage.Props("signal", "tree");
        var (glow, branch) = (stage.Prop("glow"), stage.Erasable("branch"));
        var cat = Driver(Cast.Cat, "car-1", 830, "worried");
        var bear = Driver(Cast.Bear, "car-2", 290, "cross");
        var dog = Driver(Cast.Dog, "car-3", -260, "happy");
        var mouse = Driver(Cast.Mouse, "cheese-car", -800, "wave");
        cat.Car.Answers(Play(Sounds.Meow), cat.Who.React("shrug"), cat.Who.Emote("question"));
        bear.Car.Answers(Play(Sounds.Honk), cat.Who.React("startle"));
        stage.OnWrong(Play(Sounds.Honk), bear.Who.React("huff"), cat.Who.React("shrug"));

        return stage.EraseToWin(branch)
            .Then(glow.PopIn(), Play(Sounds.Bell), cat.Who.Cue("wave"), bear.Who.Cue("happy"), Pause(0.5f))
            .Then(Play(Sounds.Honk), Stagger(0.15f,
                cat.Car.MoveBy(2500, 0, 2.2f), bear.Car.MoveBy(2500, 0, 2.2f), dog.Car.MoveBy(2500, 0, 2.2f),
                mouse.Car.MoveTo((640, 1270), 2)))
            .Then(mouse.Car.Bob(y: 5, period: 0.3f), mouse.Who.Burst("heart"), Play(Sounds.Toot));

        (Actor Who, Thing Car) Driver(Cast who, string car, float x, string mood)
        {
            var driver = stage.Character(who, 650, 1205, scale: 0.78f, clip: mood)
                .Without("shadow", "tail", "foot-left", "foot-right");
            return (driver, stage.Group((680, 1270), driver, stage.Prop(car)).At(x, 1270));
        }
    }
}
