/*
 * Puts four sleepers in bunks and returns a goal won by tapping the rabbit, with the cat, the bear
 * and the dog as decoys. A tap on a decoy makes its quilt hop and gives a sound, while the right
 * tap uncovers the torch and the comic. The steps chained to the goal then light the room and wake
 * the other three.
 */
namespace Pipkin.Content;

/// <summary>
/// Four sleepers, four snores, and one quilt with light leaking from under it. The rabbit has a comic.
/// </summary>
sealed class WhoIsOnlyPretending() : Puzzle(69)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["bed", "wardrobe", "curtains", "window", "rug"]);
        stage.Prop("bunks");
        // Takes the bunk's own x and y and works out the character's place and the box that bounds
        // it. For the cat, (40, 560) gives a character at (240, 618) within x 40 to 640 and y 180
        // to 690.
        Actor Sleeper(Cast who, float x, float y) => stage.Character(who, x + 200, y + 58, scale: 0.68f, clip: "asleep")
            .Without("shadow", "tail").Within(x, y - 380, x + 600, y + 130);
        var (cat, bear) = (Sleeper(Cast.Cat, 40, 560), Sleeper(Cast.Bear, 710, 560));
        var (dog, rabbit) = (Sleeper(Cast.Dog, 40, 1140), Sleeper(Cast.Rabbit, 710, 1140));
        // The quilts are picked by index below: 0 cat, 1 bear, 2 dog, 3 rabbit. The series must
        // keep that order, or the wrong quilt will move.
        var quilts = stage.Series("quilt");
        var (gloom, leak) = (stage.Prop("gloom"), stage.Prop("leak"));
        var (torch, comic) = (stage.Prop("torch"), stage.Prop("comic"));
        // The snores take their places from the quilts, 130 to the right and 370 up, and share a
        // group so that one call fades them together.
        var snores = stage.Group((680, 680), [.. quilts.Select(quilt => stage.Shared("zzz", 0, 0).Scaled(0.7f)
            .At(quilt.Plus(130, -370)))]).Doing(self => self.Bob());

        var goal = stage.TapOneToWin();
        goal.Tap(rabbit).Then(quilts[3].StretchTo(1, 0.35f, 0.25f), leak.Hide(), snores.FadeOut(0.2f), torch.PopIn(),
            comic.PopIn(), rabbit.Pose("arm-right", -85), rabbit.Pose("arm-left", -55), rabbit.Cue("surprised"),
            Play(Sounds.Whoosh));
        goal.Decoy(cat).Then(quilts[0].Hop(16), Play(Sounds.Meow));
        goal.Decoy(bear).Then(quilts[1].Hop(16), Play(Sounds.Honk));
        goal.Decoy(dog).Then(quilts[2].Hop(16), Play(Sounds.Woof));
        // The rabbit is left out because it is already awake and has its own cues.
        Actor[] woken = [cat, bear, dog];
        return goal
            .Then(gloom.FadeOut(), Play(Sounds.Click), Stagger(0.1f, woken.Select(friend => friend.Cue("surprised"))),
                Pause(0.7f))
            .Then(rabbit.Cue("happy"), comic.Wobble(6), comic.Burst("star"), Play(Sounds.Chuckle))
            .Then(Stagger(0.15f, woken.Select(friend => friend.Cue("giggle", "happy"))), comic.Sway(4));
    }
}
