/*
 * Builds a puzzle won by tapping the parasol that hides the cat, then scripts its lunch. Nappers
 * and parasols are matched by position: mouse, rabbit and cat go with indexes 0, 1 and 2. A decoy
 * parasol gives only a brief peek at its napper, and the ending brings out those two again to
 * wave.
 */
namespace Pipkin.Content;

/// <summary>
/// Lunch is ready and the cat is not. Somebody is napping on the far side of each parasol, and the shadows tell who.
/// </summary>
sealed class WhereIsTheCat() : Puzzle(107)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "dune", "waves", "island", "sun", "clouds"]);
        stage.Props("sand", "shadows");
        var (catShadow, towel) = (stage.Prop("cat-shadow"), stage.Prop("towel"));
        Actor Napper(Cast who, float x, float y = 335) =>
            stage.Character(who, x, y, scale: 0.5f, clip: "cross").Without("shadow").Hidden();
        var (mouse, rabbit, cat) = (Napper(Cast.Mouse, 240), Napper(Cast.Rabbit, 615, 366), Napper(Cast.Cat, 1110));
        // The tap areas lie side by side, 435 wide and 440 apart: x 20 to 455, 460 to 895 and 900
        // to 1335. They don't overlap, so a tap belongs to one parasol at most.
        var parasols = stage.Series("parasol");
        // A tap on a shadow is as good as one on its parasol.
        foreach (var (place, parasol) in parasols.Index())
            parasol.Within(20 + 440 * place, 200, 455 + 440 * place, 970);
        var dog = stage.Character(Cast.Dog, 450, 1325, scale: 0.68f, clip: "worried").Posed("arm-left", 80);
        var fish = stage.Shared("fish", 262, 1222).Scaled(0.7f).Turned(-90);
        stage.OnWrong(dog.React("shrug"), dog.Emote("question"));

        var goal = stage.TapOneToWin();
        goal.Tap(parasols[2]).Then(cat.Cue("surprised"), cat.PopIn(0.2f), Play(Sounds.Meow), dog.Cue("surprised"));
        // Zip stops at the shorter list, so only parasols 0 and 1 become decoys. The napper pops
        // in, waits and pops out again in about a second (0.2 + 0.55 + 0.2), which leaves it
        // hidden for the ending to pop in afresh.
        foreach (var (parasol, napper) in parasols.Zip([mouse, rabbit]))
        {
            goal.Decoy(parasol).Then(napper.PopIn(0.2f).Then(Pause(0.55f)).Then(napper.PopOut(0.2f)),
                Play(Sounds.Squeak), dog.React("startle"));
        }
        return goal
            .Then(parasols[2].TurnTo(-14, 0.3f), cat.MoveTo((900, 300), 0.3f), cat.TurnTo(-30, 0.3f),
                catShadow.FadeOut())
            .Then(cat.StickTo(towel), cat.ToFront(), cat.JumpTo((930, 1270), 200), cat.TurnTo(-360, 0.6f),
                cat.ScaleTo(0.8f, 0.6f), parasols[2].TurnTo(0, 0.6f, Ease.OutBack), Play(Sounds.Whoosh))
            .Then(Play(Sounds.Thud), cat.Cue("happy"), fish.ToFront(), fish.JumpTo(cat["belly"], 380),
                fish.TurnTo(360, 0.6f), dog.Relax("arm-left"), dog.Cue("cheer", "happy").Meanwhile())
            .Then(fish.StickTo(cat), fish.TurnTo(350, 0.1f), cat.Cue("munch"), cat.Burst("heart"), Play(Sounds.Eat))
            .Then(mouse.Cue("wave"), mouse.PopIn(), rabbit.Cue("wave"), rabbit.PopIn().After(0.15f), Pause(0.8f));
    }
}
