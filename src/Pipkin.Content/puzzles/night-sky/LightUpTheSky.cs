/*
 * Wakes the dozing stars by taps, then gathers the whole series into a constellation. Dozers and
 * stars are paired by index: the first stars stand in for the dozers, and those left over are
 * awake from the start and serve as decoys.
 */
namespace Pipkin.Content;

/// <summary>
/// The cat has brought its telescope, but five of the stars have dozed off. Awake, they join into a cat.
/// </summary>
sealed class LightUpTheSky() : Puzzle(12)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "stars"], with: ["village"]);
        var constellation = stage.Prop("constellation");
        var (stars, dozers) = (stage.Series("star"), stage.Series("dozer"));
        var cat = stage.Character(Cast.Cat, 490, 1320, scale: 0.72f, clip: "worried");
        stage.Prop("telescope").Answers(cat.React("shrug"), Play(Sounds.Meow));

        var goal = stage.TapAllToWin();
        foreach (var (place, dozer) in dozers.Index())
        {
            // The star waits unseen on its dozer's spot, so that the tap can swap one for the
            // other in place.
            var star = stars[place].At(dozer).Hidden();
            goal.Tap(dozer).Then(dozer.Hide(), star.PopIn(0.25f), dozer.Burst(count: 5), Play(Sounds.Chime(place)),
                cat.React("hop"));
        }
        Spot[] bright = [(510, 180), (140, 540), (1120, 170), (730, 470)];
        foreach (var (star, spot) in stars[dozers.Length..].Zip(bright))
            goal.Decoy(star.At(spot)).Then(Play(Sounds.Chuckle));
        // Stars were moved off their drawn places above, so they travel back to Drawn before the
        // constellation fades in over them.
        return goal
            .Then(cat.Cue("surprised"), Play(Sounds.Whoosh), Stagger(0.03f, stars.Select(star =>
                Act.Together(star.MoveTo(star.Drawn), star.ScaleTo(0.62f)))))
            .Then(constellation.FadeIn(), constellation.Burst(count: 12), Play(Sounds.Sparkle))
            .Then(cat.Cue("cheer", "wave"), Play(Sounds.Meow), Stagger(0.1f, stars.Select(star => star.Sway(10))));
    }
}
