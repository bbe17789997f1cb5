/*
 * Asks for one tap among three suspects: the rabbit wins, while the cat and the dog are decoys
 * with replies of their own. Build scatters the vase's pieces away from their drawn places, and
 * the steps chained to the goal bring them back, add the petal and lift the whole vase up.
 */
namespace Pipkin.Content;

/// <summary>Three suspects, each with something on its head. The flower on the floor is one petal short.</summary>
sealed class WhoBrokeTheVase() : Puzzle(23)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf", "rug"]);
        stage.Prop("shelf");
        var gap = stage.Prop("gap");
        var cat = stage.Character(Cast.Cat, 240, 1010, scale: 0.95f, clip: "sly");
        var dog = stage.Character(Cast.Dog, 680, 1010, scale: 0.95f);
        var rabbit = stage.Character(Cast.Rabbit, 1120, 1010, scale: 0.95f);
        stage.Prop("feather").Onto(cat["hat"], 50, -40);
        stage.Prop("butterfly").Onto(dog["hat"], 60, -30);
        var petal = stage.Prop("petal").Onto(rabbit["hat"], 105, 45);
        var puddle = stage.Prop("puddle");
        var flower = stage.Prop("flower").At(420, 1210).Turned(-82);
        var shards = stage.Series("shard");
        shards[0].At(520, 1190).Turned(-72);
        shards[1].At(770, 1180).Turned(-50);
        shards[2].At(1010, 1200).Turned(65);
        // The petal is not in this group, so it must stick to the flower before the vase jumps, or
        // it would be left behind.
        var vase = stage.Group((680, 1296), [flower, .. shards]);
        var glue = stage.Prop("glue").At(890, 890);

        var goal = stage.TapOneToWin();
        goal.Tap(rabbit).Then(rabbit.Cue("startle", "worried").Meanwhile(), cat.Cue("surprised"), dog.Cue("surprised"),
            petal.Wobble(25, 0.4f));
        goal.Decoy(cat).Then(cat.React("huff"), Play(Sounds.Meow));
        goal.Decoy(dog).Then(dog.Emote("question"), Play(Sounds.Woof));
        // Jumping to Drawn and turning to 0 undoes the At and Turned calls above: the flower goes
        // from -82 to upright. The last shard leads and the flower ends the row, 0.12 seconds
        // apart.
        return goal
            .Then(rabbit.Pose("arm-left", 60), glue.PopIn(), Play(Sounds.Pop), puddle.FadeOut())
            .Then(glue.Wobble(15), Stagger(0.12f, shards.Reverse().Append(flower).Select(piece =>
                Act.Together(piece.JumpTo(piece.Drawn, 110, 0.4f), piece.TurnTo(0)).Then(Play(Sounds.Click)))))
            .Then(petal.StickTo(flower), petal.JumpTo((680, 838), 160, 0.4f), petal.TurnTo(-52))
            .Then(vase.JumpTo((470, 324), 120, 0.5f), vase.ScaleTo(0.55f), gap.FadeOut(), Play(Sounds.Whoosh))
            .Then(flower.Burst(), Play(Sounds.Sparkle), cat.Cue("cheer", "happy"), dog.Cue("happy"),
                rabbit.Cue("nod", "happy"));
    }
}
