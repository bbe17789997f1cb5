/*
 * Builds a puzzle won by one stroke drawn across the break in the pipe, then scripts the bath
 * filling. Build creates the things and their answers to presses, and returns the goal with three
 * Then steps chained to it. Those steps work on the locals kept during setup, so whatever moves at
 * the end needs a variable.
 */
namespace Pipkin.Content;

/// <summary>The duck sits in a dry bath, while its water pours from a broken pipe into the mouse's bucket.</summary>
sealed class FillTheBath() : Puzzle(50)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bathroom", without: ["bath", "shower", "towel", "rug", "window", "mirror", "sink"]);
        var (puddle, bucket) = (stage.Prop("puddle"), stage.Prop("bucket"));
        var (leak, splash) = (stage.Prop("leak"), stage.Prop("splash").Doing(self => self.Bob(y: 7, period: 0.3f)));
        stage.Prop("plumbing");
        var (tank, pipe) = (stage.Prop("tank").Answers(Play(Sounds.Drum)), stage.Prop("new-pipe"));
        stage.Prop("tub-back");
        var (water, gush) = (stage.Prop("water"), stage.Prop("gush"));
        var duck = stage.Character(Cast.Duck, 810, 1195, scale: 0.95f, clip: "cross").Without("shadow");
        stage.Prop("ring").On(duck);
        stage.Prop("cap").On(duck["hat"]);
        stage.Prop("tub");
        var foam = stage.Series("foam");
        var mouse = stage.Character(Cast.Mouse, 170, 1300, scale: 0.6f, clip: "worried");
        bucket.Answers(Play(Sounds.Splash), bucket.Burst("drop", 5));
        stage.OnWrong(duck.React("huff"), Play(Sounds.Quack));

        // The wanted stroke is level, from x 345 to 820 at y 280. The pipe goes in and the leak
        // stops before any water enters. The duck's rise then runs alongside the water's fade-in;
        // y grows downwards, so -150 is up.
        return stage.DrawAcrossToWin(Stroke.Line((345, 280), (820, 280)), reach: 190)
            .Then(pipe.PopIn(), Play(Sounds.Click), leak.FadeOut(0.2f), splash.PopOut(), tank.Wobble(4, 0.35f))
            .Then(gush.PopIn(0.2f), water.FadeIn(), Play(Sounds.Splash), duck.Cue("surprised"), puddle.FadeOut(1),
                duck.MoveBy(0, -150, 0.9f), Stagger(0.25f, foam.Select(heap => heap.PopIn())))
            .Then(duck.Cue("wave"), duck.Bob(), duck.Burst("drop"), Play(Sounds.Quack), mouse.Cue("cheer", "happy"));
    }
}
