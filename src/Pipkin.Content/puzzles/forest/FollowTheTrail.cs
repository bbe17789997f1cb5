namespace Pipkin.Content;

/// <summary>
/// The dog can smell a picnic, and four signposts lead to it. One wrong turn, and it is back at the start.
/// </summary>
sealed class FollowTheTrail() : Puzzle(28)
{
    // All moves take the same time and none is waited for, so the latest always decides where the dog ends up.
    const float Stride = 0.45f;

    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["tree-left", "tree-right", "ferns"]);
        stage.Props("glade", "posts");
        var signs = stage.Series("sign");
        var (picnic, bush) = (stage.Prop("picnic"), stage.Prop("bush"));
        var aroma = stage.Prop("aroma").Doing(self => self.Drift(-30, -50, 2));
        var dog = stage.Character(Cast.Dog, 160, 1070, scale: 0.58f, clip: "sly");
        stage.OnWrong(dog.JumpTo(dog.Drawn, 80, Stride).Meanwhile(), dog.React("shrug"), Play(Sounds.Woof));

        (SortType Way, Spot To)[] trail =
            [(SortType.RIGHT, (490, 1070)), (SortType.UP, (540, 670)), (SortType.RIGHT, (860, 670)),
                (SortType.DOWN, (880, 1070))];
        var goal = stage.ArrowsToWin();
        foreach (var (place, (way, to)) in trail.Index())
        {
            var note = Play(Sounds.Chime(place));
            goal.Arrow(way, note, signs[place].Hop(60), signs[place].Burst("sparkle", 4))
                .Then(note, dog.React("hop"), dog.JumpTo(to, 40, Stride).Meanwhile());
        }
        return goal
            .Then(bush.Wobble(8, Stride), aroma.Hide())
            .Then(bush.PopOut(), picnic.PopIn(), bush.Burst(), Play(Sounds.Sparkle))
            .Then(dog.Cue("cheer", "happy"), dog.Burst("heart"), Play(Sounds.Woof));
    }
}
