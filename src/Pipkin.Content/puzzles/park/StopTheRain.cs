namespace Pipkin.Content;

/// <summary>It is a lovely day for everyone but the rabbit, who has a cross little cloud all to itself.</summary>
sealed class StopTheRain() : Puzzle(4)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["sun", "clouds", "tree-left", "tree-right"]);
        var sun = stage.Shared("sun", 185, 175).Scaled(0.75f);
        var (rainbow, puddle) = (stage.Prop("rainbow"), stage.Prop("puddle"));
        var rabbit = stage.Character(Cast.Rabbit, 680, 1240, clip: "shiver").Without("shadow");
        var duck = stage.Character(Cast.Duck, 1140, 1250, scale: 0.62f).Answers(Play(Sounds.Quack));
        stage.Prop("sunglasses").On(duck["eyes"]);
        // Rain runs straight through it, so it is no use to anybody.
        var umbrella = stage.Prop("umbrella");
        umbrella.Answers(Play(Sounds.Boing), umbrella.Wobble(14, 0.9f), umbrella.Hop(40), umbrella.Burst("drop", 6),
            rabbit.React("no"), rabbit.Emote("drop"));
        var rain = stage.Series("rain");
        stage.OnStart(rain[0].Drift(0, 170, 0.7f), rain[1].Drift(0, 170, 0.9f));
        var cloud = stage.Erasable("cloud");
        var flowers = stage.Series("flower");
        stage.OnWrong(rabbit.React("brr"), Play(Sounds.Splash));

        return stage.EraseToWin(cloud, share: 0.65f)
            .Then(rain[0].Hide(), rain[1].Hide(), rabbit.Cue("surprised"), rabbit.Burst("drop", 10),
                puddle.PopOut(0.5f), rainbow.PopIn(0.7f), Play(Sounds.Sparkle))
            .Then(rabbit.Cue("cheer", "happy"), duck.Cue("wave"), sun.Wobble(20),
                Stagger(0.12f, flowers.Select(flower => flower.PopIn())));
    }
}
