/*
 * Builds a puzzle in which three ramps are drawn in order and the dog then skis down over them to
 * the cup. Gaps, badges, ramps and spans are matched by index, so each series must keep the same
 * top-down order. Each stroke swaps a gap and its number for a ramp, and the ending runs the skier
 * along the finished slopes.
 */
namespace Pipkin.Content;

/// <summary>Three gaps lie between the dog and the cup. Bridged from the top down, they make a ski run.</summary>
sealed class BuildTheSkiRun() : Puzzle(71)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("snow", without: ["mountains", "far-trees", "tree-left", "tree-right", "clouds"]);
        stage.Prop("mountain");
        var (gaps, badges, ramps) = (stage.Series("gap"), stage.Series("badge"), stage.Series("ramp"));
        foreach (var (place, badge) in badges.Index())
            stage.Text($"{place + 1}", 0, 0, 84).Onto(badge);
        var mouse = stage.Character(Cast.Mouse, 1230, 1218, scale: 0.5f).Without("shadow", "tail");
        var skis = stage.Prop("skis");
        var dog = stage.Character(Cast.Dog, 200, 360, scale: 0.5f, clip: "worried").Without("shadow");
        stage.Prop("bobble-hat").On(dog["hat"]);
        // Dog and skis move, turn and mirror as one group, so the ending steers only the group.
        var skier = stage.Group((200, 374), skis, dog).Turned(6);
        var cup = stage.Prop("cup").Answers(mouse.React("huff"), Play(Sounds.Squeak));
        // A gap bridged out of turn: the dog shakes its head, and the numbers still to build jump up one by one.
        stage.OnWrong(dog.React("no"), Play(Sounds.Wrong),
            Stagger(0.4f, badges.Select(badge => Act.Together(badge.Hop(90, 0.5f), badge.Wobble(24, 1.4f)))));

        // The middle line runs from right to left, as the skier will cross it.
        Stroke[] spans =
        [
            Stroke.Line((430, 400), (770, 440)),
            Stroke.Line((890, 750), (550, 790)),
            Stroke.Line((430, 1120), (770, 1160)),
        ];
        var goal = stage.DrawAllToWin(inOrder: true, margin: 140);
        foreach (var (place, span) in spans.Index())
        {
            goal.Draw(span).Then(gaps[place].Hide(), badges[place].Hide(), ramps[place].PopIn(0.25f),
                Play(Sounds.Chime(2 * place)), dog.Cue("happy"));
        }

        // One slope and the drop to the next: slide to the edge, then turn round in the air. A
        // facing of -1 mirrors the group and changes its tilt from 6 to -6, so it leans downhill
        // the other way. Each run starts where the last one landed, for example at (1200, 710)
        // after the first.
        Act Ski(Spot edge, Spot landing, float facing) =>
            Act.Together(skier.MoveTo(edge, 0.5f, Ease.Linear), Play(Sounds.Whoosh))
                .Then(skier.JumpTo(landing, 120, 0.3f), skier.StretchTo(facing, 1, 0.3f),
                    skier.TurnTo(6 * facing, 0.3f))
                .Then(skier.Burst("puff", 4));
        return goal
            .Then(Ski((1060, 476), (1200, 710), facing: -1))
            .Then(Ski((280, 824), (160, 1084), facing: 1))
            .Then(skier.MoveTo((830, 1166), 0.55f, Ease.OutQuad), Play(Sounds.Whoosh))
            .Then(cup.JumpTo((990, 1110), 160, 0.4f), cup.ScaleTo(0.85f), cup.TurnTo(14), dog.Pose("arm-right", -70),
                mouse.Cue("cheer", "happy").Meanwhile(), Play(Sounds.Clap))
            .Then(cup.Burst(), dog.Burst("star"), Pause(0.6f));
    }
}
