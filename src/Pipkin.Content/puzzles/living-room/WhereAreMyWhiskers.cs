namespace Pipkin.Content;

/// <summary>The cat looks into the mirror and finds both cheeks bare. It gets grander whiskers than it lost.</summary>
sealed class WhereAreMyWhiskers() : Puzzle(65)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf", "rug"]);
        stage.Prop("mirror");
        var image = stage.Character(Cast.Cat, 780, 1210, scale: 1.45f, clip: "worried")
            .Without("shadow", "tail", "whiskers");
        var left = stage.Prop("left-whiskers").On(image["head"]);
        var right = stage.Prop("right-whiskers").On(image["head"]);
        stage.Prop("dresser");
        var scent = stage.Prop("scent");
        var cat = stage.Prop("cat");
        scent.Answers(scent.Burst("puff", 4), Play(Sounds.Whoosh), image.React("brr"));
        // A line drawn anywhere but at the cheeks: the cat in the mirror shakes its head and asks where.
        stage.OnWrong(image.React("no"), image.Emote("question"), cat.Wobble(8, 1.2f), Play(Sounds.Meow));

        var goal = stage.DrawAllToWin(margin: 135);
        goal.Draw(Stroke.Line((630, 700), (370, 730)))
            .Then(left.PopIn(), cat["left-tips"].PopIn(), Play(Sounds.Boing));
        goal.Draw(Stroke.Line((930, 700), (1190, 730)))
            .Then(right.PopIn(), cat["right-tips"].PopIn(), Play(Sounds.Boing));
        return goal
            .Then(image.Cue("sly"), left.Wobble(12, 0.9f), right.Wobble(-12, 0.9f), left.Burst(),
                right.Burst(), image.Pose("arm-right", -140), cat.Wobble(3), Play(Sounds.Sparkle))
            .Then(image.Cue("happy"), left.Sway(4), right.Sway(-4), image.Burst("heart"), Play(Sounds.Meow));
    }
}
