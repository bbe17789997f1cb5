/*
 * Builds a puzzle of dragging four instruments to their players. Each right drag hides a shadow
 * and starts that player's sound or movement. The ending is added to the same goal piece by piece:
 * everyone starts to move, each instrument has a solo, and all finish together.
 */
namespace Pipkin.Content;

/// <summary>Four players are miming away with no instruments. How each one stands says which is theirs.</summary>
sealed class StrikeUpTheBand() : Puzzle(97)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage");
        stage.Prop("bandstand");
        var shadows = stage.Series("shadow");
        var bear = stage.Character(Cast.Bear, 500, 620, scale: 0.72f, clip: "worried")
            .Posed("arm-left", 95).Posed("arm-right", -95);
        // Sticks and beater are fixed to the paws, so they follow the arms when these are posed
        // again.
        var leftStick = stage.Prop("left-stick").On(bear["paw-left"]);
        var rightStick = stage.Prop("right-stick").On(bear["paw-right"]);
        var dog = stage.Character(Cast.Dog, 870, 620, scale: 0.76f, clip: "worried")
            .Posed("arm-left", -25).Posed("arm-right", -85);
        stage.Prop("strap").On(dog["belly"]);
        stage.Prop("shades").On(dog["eyes"]);
        var cat = stage.Character(Cast.Cat, 210, 1010, scale: 0.78f, clip: "munch")
            .Posed("arm-left", -100).Posed("arm-right", -105);
        var breath = stage.Prop("breath").Doing(air => air.Drift(50, 0, 0.8f));
        stage.Prop("string");
        var mouse = stage.Character(Cast.Mouse, 1140, 1010, scale: 0.74f, clip: "worried")
            .Posed("arm-left", 108).Posed("arm-right", 50);
        var beater = stage.Prop("beater").On(mouse["paw-right"]);
        var (guitar, triangle) = (stage.Prop("guitar").At(240, 1185), stage.Prop("triangle").At(570, 1200));
        var (drum, trumpet) = (stage.Prop("drum").At(830, 1190), stage.Prop("trumpet").At(1140, 1200));
        stage.OnWrong(bear.React("no"), dog.React("no"), cat.React("no"), mouse.React("no"), Play(Sounds.Honk));

        // Three chimes 0.05 apart sound like one strummed chord. The act is used for the guitar's
        // drag, its solo and the finale.
        var strum = Stagger(0.05f, Play(Sounds.Chime(0)), Play(Sounds.Chime(2)), Play(Sounds.Chime(4)));
        var goal = stage.DragToWin(reach: 240);
        // Each aim lies 150 to 210 above its player's own position, on the body and not at the
        // feet. The shadow index follows the order drum, trumpet, guitar, triangle, which is not
        // the order of the solos.
        goal.Drag(drum, aim: (500, 470)).Then(shadows[0].Hide(), bear.Cue("happy"), Play(Sounds.Drum),
            bear.Pose("arm-left", 50), bear.Pose("arm-right", -50), leftStick.TurnTo(25), rightStick.TurnTo(-25));
        goal.Drag(trumpet, aim: (280, 800))
            .Then(shadows[1].Hide(), breath.Hide(), cat.Emote("note"), Play(Sounds.Toot));
        goal.Drag(guitar, aim: (880, 450)).Then(shadows[2].Hide(), dog.Cue("happy"), strum);
        goal.Drag(triangle, aim: (1060, 850)).Then(shadows[3].Hide(), mouse.Cue("happy"), Play(Sounds.Bell));

        // The result of Then is not kept here or in the loop: the call adds its step to the goal
        // itself.
        goal.Then(Pause(0.45f))
            .Then(drum.StickTo(bear["belly"]), guitar.StickTo(dog["belly"]), leftStick.Sway(20, 0.4f),
                rightStick.Sway(20, 0.4f), trumpet.Bob(y: 6, period: 0.36f), guitar.Sway(5, 0.8f),
                triangle.Sway(6, 0.4f), beater.Sway(14, 0.4f));
        (Thing Instrument, Act Sound)[] solos =
            [(drum, Play(Sounds.Drum)), (guitar, strum), (trumpet, Play(Sounds.Toot)), (triangle, Play(Sounds.Bell))];
        // Each pass adds a further step, so the solos play one after another in the order of the
        // array, with a drum beat 0.2 into each.
        foreach (var (instrument, sound) in solos)
            goal.Then(instrument.Burst("note", 4), sound, Play(Sounds.Drum).After(0.2f), Pause(0.4f));
        return goal.Then(Play(Sounds.Toot), strum, bear.Burst("star"), dog.Burst("star"));
    }
}
