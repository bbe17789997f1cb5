/*
 * Sets a search with a lens, in which a clock is to be found among other hidden things. Build
 * places the sleeping bear and the parcels, gives the lens its secrets, and makes a ticking sound
 * that serves both as the opening hint and as part of the wrong answer. Finding the clock opens
 * the parcel, and the goal's later steps wake the bear.
 */
namespace Pipkin.Content;

/// <summary>The bear has dozed off on the post, and something under it ticks. It is just what the bear needs.</summary>
sealed class WhichParcelIsTicking() : Puzzle(62)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["clouds", "road-markings", "shop", "house-right"]);
        stage.Prop("trolley");
        var parcels = stage.Prop("parcels");
        var bear = stage.Character(Cast.Bear, 870, 640, scale: 0.8f, clip: "asleep").Without("shadow");
        var nightcap = stage.Prop("nightcap").On(bear["hat"]);
        var duck = stage.Character(Cast.Duck, 210, 1290, scale: 0.85f, clip: "worried");
        stage.Prop("cap").On(duck["hat"]);
        stage.Prop("satchel").On(duck["belly"]);
        // The words stand over the purple parcel, where the ticking comes from.
        var ticking = stage.Group((1190, 480),
            stage.Text("tick", 1235, 410, 88).Turned(-12), stage.Text("tock", 1190, 550, 88).Turned(12))
            .Doing(self => self.Bob(y: 10, period: 1));
        // These are there for the lens to show, but only the clock, which is passed to Find, wins.
        Thing[] contents =
        [
            stage.Prop("insides"),
            stage.Shared("boot", 595, 1030).Scaled(0.8f),
            stage.Shared("cheese", 875, 1040).Scaled(0.85f),
            stage.Shared("bone", 600, 775).Scaled(0.8f).Turned(-25),
            stage.Shared("top-hat", 870, 780).Scaled(0.8f),
            stage.Shared("fish", 1150, 1030).Scaled(0.8f),
        ];
        var (hole, clock) = (stage.Prop("hole"), stage.Prop("clock"));
        // Three clicks, a quarter of a second apart. The same act is used twice: 0.6 seconds after
        // the start, and at once after a wrong try.
        var tickTock = Stagger(0.25f, Enumerable.Repeat(Play(Sounds.Click), 3));
        stage.OnStart(tickTock.After(0.6f));
        stage.OnWrong(duck.React("no"), duck.Emote("question"), ticking.Hop(30), tickTock);

        var goal = stage.FindToWin(lens: (230, 240));
        goal.Secret(contents);
        // The words go as soon as the clock is found, since they only point to where it hides.
        goal.Find(clock).Then(hole.Show(), ticking.PopOut(), duck.Cue("surprised"));
        // The clock has to land and grow before it rings, and the ringing is what startles the
        // bear awake and sends the nightcap hopping.
        return goal
            .Then(clock.JumpTo((1160, 516), 220, 0.45f), clock.ScaleTo(1.3f), Play(Sounds.Boing))
            .Then(clock.Sway(9, 0.2f), clock.Burst("note", 5), Play(Sounds.Bell), parcels.Wobble(1),
                bear.Cue("startle", "happy"), nightcap.Hop(110, 0.6f))
            .Then(clock.Sway(4, 1), bear.Cue("stretch", "wave").Meanwhile(), duck.Cue("cheer", "happy"),
                Play(Sounds.Quack), bear.Burst("heart"));
    }
}
