namespace Pipkin.Content;

/// <summary>
/// The rabbit's mittens are under two of five snowdrifts. A red strand pokes out of each of the two. It wasn't its
/// paws that were cold.
/// </summary>
sealed class FindBothMittens() : Puzzle(45)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["sun", "clouds", "far-trees"]);
        stage.Prop("drifts");
        // A strand of red wool pokes out of each drift that hides a mitten; the decoys show none.
        var threads = stage.Series("thread");
        var rabbit = stage.Character(Cast.Rabbit, 680, 980, clip: "shiver");
        stage.Prop("scarf").On(rabbit["neck"]);
        var wish = stage.Group((900, 400), stage.Shared("bubble", 1090, 255), stage.Prop("wish"));
        Thing[] others =
        [
            stage.Prop("hedgehog"), stage.Shared("boot", 215, 880).Scaled(0.75f),
            stage.Shared("carrot", 680, 1140).Scaled(0.8f).Turned(70),
        ];
        var (left, right) = (stage.Prop("mitten-1"), stage.Prop("mitten-2"));
        stage.OnWrong(rabbit.React("brr"), wish.Wobble());

        var goal = stage.FindToWin(lens: (230, 230));
        goal.Secret(others);
        goal.Find(left).Then(threads[0].PopOut(), left.JumpTo((440, 920), 150, 0.4f), rabbit.React("hop"));
        goal.Find(right).Then(threads[1].PopOut(), right.JumpTo((910, 920), 150, 0.4f), rabbit.React("hop"));
        return goal
            .Then(wish.PopOut(), rabbit.Cue("idle"), Pause(0.75f))
            .Then(left.JumpTo((585, 320), 300), left.TurnTo(-372, 0.6f), Play(Sounds.Whoosh),
                right.JumpTo((780, 325), 300), right.TurnTo(372, 0.6f), right.ScaleTo(1.15f), left.ScaleTo(1.15f))
            .Then(left.StickTo(rabbit["ear-left"]), right.StickTo(rabbit["ear-right"]), Play(Sounds.Pop),
                rabbit.Cue("cheer", "dance"), rabbit.Burst("heart"));
    }
}
