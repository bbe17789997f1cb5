/*
 * Joins two tasks in one goal: the bread is dragged to the wall, then its outline is traced. The
 * coin and the domino are decoys that only draw a reaction. Once traced, the bread gives way to a
 * real door, and the ending lights the lantern and lets the mouse in.
 */
namespace Pipkin.Content;

/// <summary>
/// The mouse has a window, a mat and a porch light, but no way in. The bread is door-shaped, and becomes one.
/// </summary>
sealed class TheMouseNeedsADoor() : Puzzle(76)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "shelf", "rug"]);
        stage.Prop("skirting");
        var mat = stage.Prop("mat");
        stage.Props("window", "shadows");
        var (glow, lantern) = (stage.Prop("glow"), stage.Prop("lantern").Answers(Play(Sounds.Click)));
        // Grouping the bubble with its picture lets one hop or pop move both.
        var wish = stage.Group((270, 620), stage.Shared("bubble", 270, 510).Scaled(1.15f), stage.Prop("wish"));
        // A mat before a wall: the mouse's wish says what is missing.
        mat.Answers(wish.Hop(30), Play(Sounds.Squeak));
        var (doorway, door) = (stage.Prop("doorway"), stage.Prop("door"));
        var mouse = stage.Character(Cast.Mouse, 260, 1260, scale: 0.85f, clip: "worried").Posed("arm-left", 35);
        stage.Prop("suitcase").Onto(mouse["paw-left"], 0, 10);
        var (coin, domino) = (stage.Prop("coin"), stage.Prop("domino"));
        var bread = stage.Prop("bread").At(1135, 1082);

        // The curve climbs the left side from the floor, rounds the top at (770, 500) and comes
        // down the right, mirrored about x 770. It is left open at the foot.
        var outline = Stroke.Curve((600, 940), (600, 820), (600, 710), (585, 640), (640, 540), (770, 500),
            (900, 540), (955, 640), (940, 710), (940, 820), (940, 940));
        var goal = stage.TraceToWin(reach: 300);
        // The placed act clears the wish when the bread is put down, and the Then steps wait for
        // the trace.
        goal.Trace(bread, outline, placed: Act.Together(wish.PopOut(), mouse.Cue("surprised")))
            .Then(doorway.Show(), door.Show(), bread.FadeOut(0.45f), bread.Burst(), Play(Sounds.Pop));
        goal.Decoy(coin).Then(mouse.React("no"), Play(Sounds.CollectCoin));
        goal.Decoy(domino).Then(mouse.React("no"), Play(Sounds.Squeak));
        // The door swings to a negative width while the mouse walks to x 780, close to the
        // outline's middle, shrinking over the same 0.9 seconds to fit the doorway.
        return goal
            .Then(lantern["light"].Show(), glow.PopIn(), door.Burst(), Play(Sounds.Bell), mouse.Cue("hop", "happy"))
            .Then(door.StretchTo(-0.55f, 1, 0.6f), mouse.WalkTo((780, 934), 0.9f, "wave"), mouse.ScaleTo(0.6f, 0.9f))
            .Then(mouse.Burst("heart"), Play(Sounds.Squeak));
    }
}
