namespace Pipkin.Content;

/// <summary>The rabbit's lamp has no bulb. The pear and the onion have the shape, but only the moon shines.</summary>
sealed class LightTheLamp() : Puzzle(30)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf", "rug"]);
        var light = stage.Prop("light");
        stage.Props("armchair", "table");
        var rabbit = stage.Character(Cast.Rabbit, 900, 1250, scale: 0.88f, clip: "worried");
        stage.Prop("book").On(rabbit["belly"]);
        var gloom = stage.Prop("gloom");
        stage.Prop("window");
        var (gap, glow, lamp) = (stage.Prop("gap"), stage.Prop("glow"), stage.Prop("lamp"));
        var sign = stage.Prop("sign");
        stage.Text("Back soon", 340, 352, 52).On(sign);
        var (pear, onion, moon) = (stage.Prop("pear"), stage.Prop("onion"), stage.Prop("moon").At(340, 330));
        // A tug at the cord clicks, and the empty socket says why nothing lights.
        var cord = lamp["cord"];
        // Every wrong try ends with a twinkle from the moon, the one thing here that shines.
        var twinkle = Act.Together(moon.Wobble(10, 0.9f), moon.Burst("sparkle", 4)).After(0.6f);
        cord.Answers(Play(Sounds.Click), cord.Hop(-40, 0.3f), gap.Wobble(12, 0.9f), rabbit.React("shrug"),
            rabbit.Emote("question"), twinkle);

        var goal = stage.DragOneToWin(reach: 270);
        goal.Drag(moon).Then(gap.Hide(), Play(Sounds.Click));
        goal.Decoy(pear).Then(rabbit.React("no"), rabbit.Emote("question"), gap.Wobble(12, 0.9f), Play(Sounds.Thud),
            twinkle);
        goal.Decoy(onion).Then(rabbit.React("brr"), rabbit.Burst("drop", 5), gap.Wobble(12, 0.9f), Play(Sounds.Squeak),
            twinkle);
        return goal
            .Then(moon["dozing"].Become(moon["beaming"]), moon.Wobble(14), glow.PopIn(), light.FadeIn(),
                gloom.FadeOut(), Play(Sounds.Sparkle), moon.Burst(), rabbit.Cue("cheer", "happy"),
                sign.PopIn().After(0.6f))
            .Then(sign.Wobble(14, 0.9f), rabbit.Burst("heart"));
    }
}
