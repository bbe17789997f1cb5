namespace Pipkin.Content;

/// <summary>Nobody has had a geography lesson in years: the globe is so dusty that a spider has moved in.</summary>
sealed class PolishTheGlobe() : Puzzle(87)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "drawings", "bookcase"], with: ["clock"]);
        var (web, spider) = (stage.Prop("web"), stage.Prop("spider"));
        stage.Prop("stand");
        var (globe, dust) = (stage.Erasable("globe"), stage.Erasable("dust"));
        stage.Prop("rim");
        var dog = stage.Character(Cast.Dog, 270, 1290, scale: 0.9f, clip: "worried").Posed("arm-right", -110);
        stage.Prop("cap").On(dog["hat"]);
        var plane = stage.Prop("plane").At(550, 1010).Turned(-14)
            .Answers(Play(Sounds.Whoosh), dog.React("no"));
        spider.Answers(spider.Hop(90), dog.React("startle"), Play(Sounds.Squeak));
        // The web is the spider's home, and it says so; the dust is what wants rubbing.
        web.AnswersEvenOverTargets(web.Wobble(10, 1), spider.Hop(90), Play(Sounds.Squeak), dog.React("no"));

        return stage.EraseMeshToWin(dust, globe, Bend.Globe, share: 0.78f)
            .Then(dust.FadeOut(0.2f), web.FadeOut(), globe.Burst(count: 10), Play(Sounds.Sparkle), dog.Cue("happy"),
                plane.MoveTo((400, 560), 0.35f, Ease.InQuad), plane.TurnTo(-90, 0.3f))
            .Then(Play(Sounds.Whoosh), dog.Relax("arm-right"), dog.Cue("cheer", "wave"), spider.Hop(90),
                plane.Follow(Stroke.Arc(830, 560, 430, 440, from: 180, to: 610), 1.9f),
                plane.TurnTo(340, 1.9f, Ease.InOutSine))
            .Then(plane.Bob(), dog.Burst("heart"), Play(Sounds.Woof));
    }
}
