/*
 * Two wing outlines are drawn, and finishing one makes its wing pop in and its outline vanish. The
 * wings and the body are also one group, so the ending can flap the wings while the whole
 * butterfly flies to the dog.
 */
namespace Pipkin.Content;

/// <summary>The butterfly has wings on one side only. With all four, it flies off to boop the dog's nose.</summary>
sealed class FinishTheButterfly() : Puzzle(83)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["sun", "clouds", "shed", "fence"]);
        var daisy = stage.Prop("daisy").Within(340, 1000, 680, 1290);
        var dog = stage.Character(Cast.Dog, 1120, 1290, scale: 0.8f, clip: "worried");
        var (upperOutline, lowerOutline) = (stage.Prop("upper-outline"), stage.Prop("lower-outline"));
        var (left, lower, upper) = (stage.Prop("left-wings"), stage.Prop("lower-wing"), stage.Prop("upper-wing"));
        var body = stage.Prop("body");
        var butterfly = stage.Group((520, 590), left, lower, upper, body);
        daisy.Answers(dog.React("no"), Play(Sounds.Boing));

        Thing[] wings = [left, lower, upper];
        // Narrows or widens the wings at full height, in 0.15. One flap folds them to 0.4 and
        // opens them again, so it takes 0.3 and ends at full width, ready to be chained.
        Act Fold(float width) => Act.Together([.. wings.Select(wing => wing.StretchTo(width, 1, 0.15f))]);
        var flap = Fold(0.4f).Then(Fold(1));
        stage.OnWrong(butterfly.Wobble(6), dog.React("no"), Play(Sounds.Woof));

        var goal = stage.DrawAllToWin(margin: 100);
        goal.Draw(Stroke.Curve((610, 470), (720, 280), (900, 200), (950, 340), (850, 500), (640, 520)))
            .Then(upper.PopIn(), upperOutline.Hide(), Play(Sounds.Chime(4)), dog.React("hop"));
        goal.Draw(Stroke.Curve((620, 680), (790, 680), (865, 790), (760, 915), (640, 860), (600, 740)))
            .Then(lower.PopIn(), lowerOutline.Hide(), Play(Sounds.Chime(2)), dog.React("hop"));
        // The flight starts at the group's own point, (520, 590), and ends at x 880, where the dog
        // has walked meanwhile. Four flaps last 1.2, about as long as the shrinking to 0.6. The
        // startle is a step of its own, so it waits for the flight to end, and the hop to the nose
        // waits for the startle.
        return goal
            .Then(body["sad"].Become(body["glad"]), Play(Sounds.Sparkle), flap.Then(flap).Then(flap).Then(flap),
                butterfly.Follow(Stroke.Curve((520, 590), (400, 500), (640, 300), (940, 400), (880, 735))),
                butterfly.ScaleTo(0.6f, 1.1f), daisy.MoveBy(-260, 0, 1), dog.MoveTo((880, 1310), 1),
                dog.ScaleTo(1.05f, 1), dog.Cue("surprised"))
            .Then(dog.React("startle"), Play(Sounds.Pop))
            .Then(butterfly.JumpTo((880, 530), 90, 0.5f), flap.Then(flap))
            .Then(dog.Cue("happy"), dog.Burst("heart"), butterfly.Sway(8), Play(Sounds.Woof));
    }
}
