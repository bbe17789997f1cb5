namespace Pipkin.Content;

/// <summary>A stream runs between the rabbit and a prize carrot. Of the bridge, only the two posts are left.</summary>
sealed class HelpTheRabbitCross() : Puzzle(41)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["sunbeams", "ferns"]);
        stage.Prop("stream");
        stage.Prop("falls").Doing(self => self.Drift(0, 90, 0.9f));
        var frog = stage.Prop("frog");
        var bridge = stage.Prop("bridge");
        stage.Prop("posts");
        var carrot = stage.Shared("carrot", 1160, 980).Scaled(1.35f);
        var mound = stage.Prop("mound");
        var rabbit = stage.Character(Cast.Rabbit, 205, 1190, scale: 0.8f, clip: "worried");
        frog.Answers(frog.Hop(70), Play(Sounds.Boing));
        stage.OnWrong(rabbit.React("no"), frog.Burst("drop", 5), Play(Sounds.Splash));

        return stage.DrawAcrossToWin(Stroke.Curve((420, 1030), (680, 990), (940, 1030)), reach: 190, margin: 240)
            .Then(bridge.PopIn(), bridge.Burst(), Play(Sounds.Thud), rabbit.Cue("happy"))
            // Low hops along the bridge: a high one would put the rabbit over the whole rock pile behind it, which
            // then seems to vanish.
            .Then(rabbit.JumpTo((680, 1040), 60, 0.5f), Play(Sounds.Boing))
            .Then(rabbit.JumpTo((1150, 1190), 70, 0.5f), Play(Sounds.Boing), frog.Hop(),
                carrot.JumpTo((1140, 1040), 520, 0.9f), carrot.TurnTo(420, 0.9f), carrot.ScaleTo(1, 0.9f),
                Act.Together(carrot.ToFront(), mound.PopOut()).After(0.2f))
            .Then(rabbit.Cue("munch"), Play(Sounds.Eat), rabbit.Burst("heart"), Pause(0.6f));
    }
}
