/*
 * The player chooses one of three taps, and the water comes out wherever its hose ends. Taps 0 and
 * 1 wet the mouse and the cat and count as wrong; tap 2 reaches the wilted flower, which is then
 * swapped for the one in bloom.
 */
namespace Pipkin.Content;

/// <summary>
/// Three taps and three tangled hoses. One ends over the thirsty flower; the others over the cat and the mouse.
/// </summary>
sealed class WaterTheFlower() : Puzzle(21)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["sun", "clouds", "shed", "fence", "branch", "bushes"]);
        stage.Props("wall", "hoses");
        var taps = stage.Series("tap");
        var cat = stage.Character(Cast.Cat, 230, 1300, scale: 0.7f, clip: "asleep");
        var mouse = stage.Character(Cast.Mouse, 1130, 1300, scale: 0.7f, clip: "worried");
        var (wilted, sprays, bloom) = (stage.Prop("wilted"), stage.Series("spray"), stage.Prop("bloom"));
        stage.Prop("pot");

        // The hose number picks the spray. It fades in over 0.1, and its fading out waits until
        // 0.5, so the water is gone by 0.7.
        Act Water(int hose, Thing below) => Act.Together(
            Play(Sounds.Splash), sprays[hose].FadeIn(0.1f), below.Burst("drop"), sprays[hose].FadeOut(0.2f)
                .After(0.5f));

        var goal = stage.ChooseToWin();
        // The tap's index and the number given to Water must stay the same, or the water would
        // leave by another hose.
        goal.Wrong(taps[0]).Then(Water(0, mouse), mouse.React("brr"), Play(Sounds.Squeak));
        goal.Wrong(taps[1]).Then(Water(1, cat), cat.React("startle"), Play(Sounds.Meow));
        goal.Right(taps[2]).Then(taps[2].Wobble(12), Water(2, wilted), wilted.Wobble(), mouse.Cue("happy"));
        return goal
            .Then(wilted.Hide(), bloom.PopIn(0.5f), Play(Sounds.Boing), cat.Cue("surprised"))
            .Then(bloom.Burst(), bloom.Sway(3), Play(Sounds.Sparkle), mouse.Cue("cheer", "happy"), cat.Cue("happy"));
    }
}
