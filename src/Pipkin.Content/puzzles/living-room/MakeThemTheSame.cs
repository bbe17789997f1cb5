namespace Pipkin.Content;

/// <summary>
/// The mouse looks after two portraits of the bear, but one has a sun, and the other a hat and a moustache. Its
/// rubber and the rubbings at its feet say how the mouse tidies a picture up.
/// </summary>
sealed class MakeThemTheSame() : Puzzle(94)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf"]);
        stage.Prop("paintings");
        var clouds = stage.Series("cloud");
        var left = stage.Character(Cast.Bear, 360, 900, clip: "cross").Without("shadow", "tail");
        var right = stage.Character(Cast.Bear, 1000, 900, clip: "cross").Without("shadow", "tail");
        stage.Prop("sills");
        var (sun, hat, moustache) = (stage.Erasable("sun"), stage.Erasable("hat"), stage.Erasable("moustache"));
        var mouse = stage.Character(Cast.Mouse, 430, 1320, scale: 0.6f, clip: "worried").Posed("arm-right", -80);
        stage.Prop("beret").On(mouse["hat"]);
        // The mouse keeps her own rubber, and waves it at the tray's.
        var rubber = stage.Prop("rubber").On(mouse["paw-right"]);
        rubber.Answers(rubber.Wobble(20, 1.2f), mouse.React("no"), Play(Sounds.Squeak));
        var crumbs = stage.Prop("crumbs");
        crumbs.Answers(crumbs.Burst("puff", 4), Play(Sounds.Whoosh), mouse.React("nod"));
        foreach (var (cloud, twin) in clouds.Zip(clouds.Reverse()))
            cloud.Answers(twin.Wobble(), mouse.React("no"), Play(Sounds.Boing));
        stage.OnWrong(mouse.React("no"), Play(Sounds.Squeak));

        var goal = stage.EraseAllToWin();
        foreach (var (extra, sitter, note) in new[] { (hat, right, 0), (moustache, right, 2), (sun, left, 4) })
            goal.Erase(extra).Then(sitter.React("startle"), mouse.React("nod"), Play(Sounds.Chime(note)));

        Act Shake(float degrees) =>
            Act.Together(left.Pose("arm-right", -degrees, 0.16f), right.Pose("arm-left", degrees, 0.16f));
        goal.Then(left.Cue("happy"), right.Cue("happy"), left.MoveBy(66, 0, 0.4f), right.MoveBy(-66, 0, 0.4f),
            Shake(80), mouse.Cue("surprised"), Play(Sounds.Sparkle));
        for (var shake = 0; shake < 3; shake++)
            goal.Then(Shake(110), Play(Sounds.Move)).Then(Shake(80));
        return goal.Then(left.Burst("heart"), right.Burst("heart"), mouse.Cue("bow", "happy"), Play(Sounds.Chuckle));
    }
}
