/*
 * Lays out a sum in matches and returns a goal won by rubbing out the spare one. The other parts
 * of the sum are separate props and stay in place, so they can hop in turn once the sum is right.
 * A star then flies from the mouse to the bear.
 */
namespace Pipkin.Content;

/// <summary>The bear has made 8 − 2 = 7 out of matches. With one match fewer, the 8 is a 9.</summary>
sealed class MakeTheSumTrue() : Puzzle(55)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "window", "drawings", "bookcase"]);
        stage.Prop("board");
        var (eight, signs) = (stage.Prop("eight"), stage.Prop("signs"));
        var (two, seven) = (stage.Prop("two"), stage.Prop("seven"));
        var spare = stage.Erasable("spare");
        var pointer = stage.Prop("pointer");
        var mouse = stage.Character(Cast.Mouse, 1060, 1290, scale: 0.8f, clip: "cross").Posed("arm-left", 100);
        stage.Prop("cap").On(mouse["hat"]);
        var bear = stage.Character(Cast.Bear, 290, 1290, scale: 0.85f, clip: "worried");
        var star = stage.Shared("star", 1060, 1120).Hidden();
        stage.Prop("matchbox").Answers(Play(Sounds.Scratch), mouse.React("huff"));
        // The 2 and the 7 refuse a touch with a shake of the mouse's head, and neither is given to
        // the goal.
        two.Answers(mouse.React("no"), Play(Sounds.Squeak));
        seven.Answers(mouse.React("no"), Play(Sounds.Squeak));
        stage.OnWrong(mouse.React("no"), pointer.Wobble(), bear.Emote("question"), Play(Sounds.Squeak));

        // The order here sets both the delay and the note: the eight hops at 0 seconds with chime
        // 0, and the seven at 0.42 seconds with chime 3.
        Thing[] sum = [eight, signs, two, seven];
        // The star sticks to the bear's neck in the step after its flight, alongside the cheer, so
        // that it goes with the bear as it moves.
        return stage.EraseToWin(spare, share: 0.75f)
            .Then(mouse.Cue("nod", "happy").Meanwhile(), bear.Cue("surprised"),
                Stagger(0.14f, sum.Select((sign, place) => Act.Together(sign.Hop(), Play(Sounds.Chime(place))))))
            .Then(star.PopIn(0.2f), star.JumpTo(bear["neck"].Plus(50, 50), 330), star.ScaleTo(0.7f),
                star.TurnTo(360, 0.6f))
            .Then(star.StickTo(bear["neck"]), star.Burst(), Play(Sounds.Sparkle), bear.Cue("cheer", "happy"));
    }
}
