/*
 * Has the player draw the star's missing tail, then sends the star off as a comet that drops fish
 * on its way. The tail and the star share one group, so a single move carries both, and Drawn is
 * where that group comes home to.
 */
namespace Pipkin.Content;

/// <summary>The cat has its wish ready, but a star with no tail is not a shooting star, and grants nothing.</summary>
sealed class MakeAWish() : Puzzle(86)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "stars", "clouds", "tree-left"], with: ["village"]);
        stage.Props("night", "others");
        var (outline, tail, star) = (stage.Prop("outline"), stage.Prop("tail"), stage.Prop("star"));
        var comet = stage.Group(star.Drawn, tail, star);
        var cat = stage.Character(Cast.Cat, 300, 1290, scale: 1, clip: "worried")
            .Posed("arm-left", -70).Posed("arm-right", 70);
        var wish = stage.Group((600, 900),
            stage.Shared("bubble", 710, 810), stage.Shared("fish", 714, 772).Scaled(0.75f)).Hidden();
        stage.Prop("bowl");
        // Sides -1, 1 and 0 give x 815, 985 and 900, so the middle fish falls last. Each waits at
        // y 540, and the later move by 535 brings it down to 1075.
        Thing[] catchOfTheDay = [.. new[] { -1, 1, 0 }.Select(side =>
            stage.Shared("fish", 900 + side * 85, 1075).Turned(90 + side * 22).At(900 + side * 85, 540).Hidden())];
        stage.Prop("rim").Answers(Play(Sounds.Thud), cat.React("shrug"));
        stage.OnWrong(cat.React("no"), star.Wobble(), Play(Sounds.Meow));

        // The wish pops out after 0.7 seconds, just as the comet's flight ends. The jump to (-260,
        // 0) takes no time and has a step to itself, so that the comet comes back from the left
        // instead of retracing its path.
        return stage.DrawToWin(Stroke.Curve((780, 360), (540, 255), (280, 180)), margin: 220)
            .Then(tail.PopIn(0.3f), outline.Hide(), star["sad"].Become(star["glad"]), star.Burst(), wish.PopIn(),
                cat.Cue("surprised"), Play(Sounds.Sparkle))
            .Then(comet.MoveBy(1300, 480, 0.7f, Ease.InBack), Play(Sounds.Whoosh), wish.PopOut().After(0.7f),
                Stagger(0.16f, catchOfTheDay.Select((fish, place) => Act
                    .Together(fish.FadeIn(0.1f), fish.MoveBy(0, 535, 0.4f, Ease.InQuad))
                    .Then(Play(Sounds.Chime(2 * place))))).After(0.35f))
            .Then(comet.MoveTo((-260, 0), seconds: 0), cat.Relax("arm-left"), cat.Relax("arm-right"))
            .Then(comet.MoveTo(comet.Drawn, 0.8f, Ease.OutQuad), cat.Cue("cheer", "happy"), cat.Burst("heart"),
                Play(Sounds.Meow));
    }
}
