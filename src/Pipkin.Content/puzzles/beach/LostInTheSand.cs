namespace Pipkin.Content;

/// <summary>
/// The duck has dropped its sunglasses, its keys and its ring, and the detector finds only bottle tops. A glint
/// and an edge of each lost thing show through the sand.
/// </summary>
sealed class LostInTheSand() : Puzzle(93)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "dune", "waves", "island", "sun", "clouds"]);
        stage.Prop("sand");
        // A glinting edge of each lost thing shows through its own hump; the bottle tops lie wholly buried.
        var peeks = stage.Series("peek");
        var (list, ticks) = (stage.Prop("list"), stage.Series("tick"));
        var (litter, lost) = (stage.Prop("litter"), stage.Props("sunglasses", "keys", "ring"));
        var detector = stage.Prop("detector");
        var duck = stage.Character(Cast.Duck, 240, 900, scale: 0.95f, clip: "worried").Posed("arm-right", -52);
        var sun = stage.Shared("sun", 1120, 200).Hidden();
        stage.OnWrong(duck.React("shrug"), detector.Wobble(4), Play(Sounds.Quack));

        var goal = stage.FindToWin(lens: (960, 640));
        goal.Secret(litter);
        foreach (var (thing, tick, peek) in lost.Zip(ticks, peeks))
            goal.Find(thing).Then(peek.Hide(), tick.PopIn(), duck.Cue("idle"), duck.React("hop"), Play(Sounds.Quack));

        Act Wear(Thing thing, string anchor, float drop) =>
            Act.Together(thing.ToFront(), thing.JumpTo(duck[anchor].Plus(0, drop), 260, 0.5f),
                thing.ScaleTo(1.25f, 0.5f))
                .Then(thing.StickTo(duck[anchor]), thing.Burst("sparkle", 4), Play(Sounds.Pop));

        return goal
            .Then(list.PopOut(), Stagger(0, ticks.Select(tick => tick.FadeOut(0.15f))), duck.Relax("arm-right"),
                detector.PopOut(), duck.Cue("happy"),
                duck.JumpTo((680, 1200), 160, 0.5f), duck.ScaleTo(1.25f, 0.5f))
            .Then(Stagger(0.2f, Wear(lost[0], "eyes", 0), Wear(lost[1], "neck", 110), Wear(lost[2], "hat", -90)))
            .Then(sun.PopIn(), duck.Cue("dance"), duck.Burst("star"), Play(Sounds.Sparkle), Pause(1.2f));
    }
}
