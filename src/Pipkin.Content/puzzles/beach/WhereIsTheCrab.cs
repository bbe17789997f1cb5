/*
 * Builds a puzzle won by dragging the bucket aside, then scripts the crab's escape. The crab is
 * there from the start, scaled down to 0.62, and grows to 1.1 as it jumps out. Hat and towel are
 * decoys that only draw a response from the dog.
 */
namespace Pipkin.Content;

/// <summary>The dog has a net but no crab. Little tracks wind past a hat and a towel, and stop at the bucket.</summary>
sealed class WhereIsTheCrab() : Puzzle(32)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["palm", "dune", "waves", "island"], with: ["lighthouse", "boat-far"]);
        stage.Props("sand", "starfish", "sandal");
        stage.Prop("spade").Within(1200, 710, 1330, 900).Answers(Play(Sounds.Boing));
        var net = stage.Prop("net");
        var dog = stage.Character(Cast.Dog, 260, 960, scale: 0.9f, clip: "worried").Posed("arm-right", -60);
        var (towel, hat) = (stage.Prop("towel"), stage.Prop("hat"));
        var crab = stage.Prop("crab").Scaled(0.62f);
        var bucket = stage.Prop("bucket");

        var goal = stage.DragToWin();
        // The bucket flies to the dog's head here and is stuck there only in the goal's first
        // step, once it has landed. Turning to -368 is one full spin plus 8 degrees, so it comes
        // to rest tilted.
        goal.DragAway(bucket, towards: (1080, 720))
            .Then(crab.ScaleTo(1.1f), crab.JumpTo((1030, 1250), 130), Play(Sounds.Boing), dog.Cue("surprised"),
                bucket.JumpTo(dog["hat"].Plus(0, 10), 200), bucket.ScaleTo(0.6f, 0.6f), bucket.TurnTo(-368, 0.6f));
        goal.Decoy(hat).Then(dog.React("no"), Play(Sounds.Woof));
        goal.Decoy(towel).Then(dog.React("shrug"), dog.Emote("question"));
        return goal
            .Then(bucket.StickTo(dog["hat"]), Play(Sounds.Thud), dog.Cue("giggle", "happy").Meanwhile(), net.Wobble(3),
                crab["left-claw"].Sway(16, 0.4f), crab["right-claw"].Sway(-16, 0.4f), crab.Bob(24, 0, 1.2f))
            .Then(crab.Burst("heart"), Stagger(0.2f, Enumerable.Repeat(Play(Sounds.Click), 4)), Pause(1));
    }
}
