/*
 * Sets a bedroom scene and returns a goal won by dragging. Build first makes the bear, the
 * sleeping mouse and their two socks, then registers a drag for the teddy, the book and the
 * pillow, and last chains the closing steps to the goal. Those steps reuse the handles made at the
 * top, so the characters must exist before the goal is put together.
 */
namespace Pipkin.Content;

/// <summary>
/// The bear has one sock, and the pile on the floor is snoring. The other has become the mouse's sleeping bag.
/// </summary>
sealed class FindTheOtherSock() : Puzzle(75)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["window", "curtains", "wardrobe", "bed", "rug"], with: ["picture"]);
        stage.Props("shelf", "laundry");
        var bear = stage.Character(Cast.Bear, 380, 1240, scale: 1.05f, clip: "worried").Posed("arm-left", 50);
        var sock = stage.Shared("sock", 0, 0).Scaled(1.2f).Onto(bear["paw-left"], -25, 130);
        var mouse = stage.Character(Cast.Mouse, 909, 990, scale: 0.52f, clip: "asleep")
            .Without("shadow", "tail", "arm-left", "arm-right");
        // The mouse and the larger sock form one group, so the closing steps can grow and turn
        // them with single calls on bed.
        var bed = stage.Group((860, 1060), mouse, stage.Shared("sock", 860, 1060).Scaled(1.5f)).Turned(50);
        var (pillow, book, teddy) = (stage.Prop("pillow"), stage.Prop("book"), stage.Prop("teddy"));
        stage.Shared("zzz", 1130, 690).Scaled(0.8f).Doing(letter => letter.Drift(90, -130, 2));
        bear.Answers(bear.Emote("question"), sock.Wobble(15), Play(Sounds.Move));

        var goal = stage.DragToWin(reach: 220);
        (Thing, int, int, SoundClip)[] pile =
            [(teddy, 930, 0, Sounds.Squeak), (book, 720, 10, Sounds.Thud), (pillow, 1180, -8, Sounds.Whoosh)];
        // One x serves both as the direction of the drag and as the landing place: the teddy is
        // dragged towards (930, 480) and then jumps to (930, 292), shrunk to 0.6. Changing x in
        // the table moves both.
        foreach (var (thing, x, tilt, sound) in pile)
        {
            goal.DragAway(thing, towards: (x, 480))
                .Then(thing.JumpTo((x, 292), 60, 0.4f), thing.ScaleTo(0.6f), thing.TurnTo(tilt), Play(sound),
                    bear.React("nod"));
        }
        return goal
            .Then(bear.Cue("surprised"), bear.Emote("exclaim"), bed.ScaleTo(1.25f, 0.5f, Ease.OutBack),
                bed.TurnTo(38, 0.5f), Play(Sounds.Squeak))
            .Then(sock.StickTo(bear["hat"]), sock.JumpTo(bear["hat"].Plus(80, -70), 160), sock.TurnTo(200, 0.6f),
                bear.Relax("arm-left"), Play(Sounds.Boing))
            .Then(bear.Cue("giggle", "happy"), mouse.Burst("heart"), Play(Sounds.Chuckle));
    }
}
