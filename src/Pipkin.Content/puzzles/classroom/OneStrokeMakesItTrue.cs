/*
 * Shows a false sum and returns a goal won by drawing one upright stroke. The steps chained to it
 * follow the story in order: the sum is marked right, the bear rings the bell, and two apples fly
 * to the duck and the bear. The chalk and the bell are fixed to paws whose arms are posed first,
 * so a changed pose moves them as well.
 */
namespace Pipkin.Content;

/// <summary>
/// No break until the duck's sum is right. It says 1 − 1 makes 2, and there is chalk for one more stroke.
/// </summary>
sealed class OneStrokeMakesItTrue() : Puzzle(106)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "window", "drawings", "bookcase"]);
        stage.Prop("board");
        var (upright, tick) = (stage.Prop("upright"), stage.Prop("tick"));
        var (two, apples) = (stage.Prop("two"), stage.Series("apple"));
        var duck = stage.Character(Cast.Duck, 270, 1310, scale: 0.8f, clip: "worried").Posed("arm-right", -100);
        var chalk = stage.Prop("chalk").Onto(duck["paw-right"], 40, -30);
        var bear = stage.Character(Cast.Bear, 1140, 1325, scale: 0.82f, clip: "cross").Posed("arm-left", 92);
        stage.Prop("spectacles").Onto(bear["eyes"]);
        var bell = stage.Prop("bell").Onto(bear["paw-left"], -14, -10);
        two.Answers(bear.React("no"), Play(Sounds.Scratch));
        stage.OnWrong(bear.React("huff"), duck.Emote("question"), Play(Sounds.Quack));

        // The stroke is 280 long and stands at x 400. The bear's arm goes from 92 to 115 as the
        // bell rings, three times at 0.3 second steps. The apples come to the front before they
        // jump, so they aren't hidden behind anyone, and they stick to the heads a step later,
        // once landed, so that they stay on during the dance.
        return stage.DrawAcrossToWin(Stroke.Line((400, 320), (400, 600)), reach: 125, margin: 120)
            .Then(upright.PopIn(0.2f), bear.Cue("surprised"), duck.Cue("happy"), Play(Sounds.Scratch))
            .Then(tick.PopIn(), bear.Cue("happy"), bear.Pose("arm-left", 115), bell.Sway(28, 0.35f), chalk.PopOut(),
                Stagger(0.3f, Enumerable.Repeat(Play(Sounds.Bell), 3)).Meanwhile(), bell.Burst("note"))
            .Then(apples[0].PopIn(), apples[1].PopIn(), Play(Sounds.Pop))
            .Then(apples[0].ToFront(), apples[1].ToFront(), apples[0].JumpTo(duck["hat"].Plus(0, -50), 260),
                apples[1].JumpTo(bear["hat"].Plus(0, -50), 200), duck.Relax("arm-right"))
            .Then(apples[0].StickTo(duck["hat"]), apples[1].StickTo(bear["hat"]), duck.Burst("star"),
                duck.Cue("cheer", "dance"), Play(Sounds.Quack));
    }
}
