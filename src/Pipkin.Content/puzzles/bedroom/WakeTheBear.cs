/*
 * Builds a dark bedroom whose goal is a pair of swipes, one for either curtain, pulled outwards.
 * Each swipe has its own steps that open that curtain, and the steps chained to the goal then let
 * in the light and wake the bear.
 */
namespace Pipkin.Content;

/// <summary>
/// It is broad day, but the bear snores on behind drawn curtains. The alarm clock rings its loudest, and the bear
/// sleeps through it.
/// </summary>
sealed class WakeTheBear() : Puzzle(18)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["window", "curtains", "bed", "wardrobe", "rug"]);
        var sunshine = stage.Prop("sunshine");
        stage.Prop("bed");
        var bear = stage.Character(Cast.Bear, 680, 1225, scale: 0.85f, clip: "asleep").Without("shadow");
        stage.Prop("quilt");
        var clock = stage.Prop("clock");
        // Ringing the clock is no part of the goal. It makes a show, and the bear merely wobbles
        // and snores.
        clock.Answers(Play(Sounds.Bell), clock.Wobble(16, 1.2f), clock.Hop(24, 0.3f), clock.Burst("note", 6),
            bear.Wobble(3, 1.2f), bear.Emote("zzz"));
        var snore = stage.Shared("zzz", 950, 860).Doing(letter => letter.Drift(120, -130, 2));
        var gloom = stage.Prop("gloom");
        stage.Prop("window");
        var sun = stage.Shared("sun", 680, 350);
        var (left, right) = (stage.Prop("left-curtain"), stage.Prop("right-curtain"));

        var goal = stage.SwipeToWin();
        // The curtain shifts 170 outwards and narrows to 0.62 of its width, so it looks gathered
        // at the side. The right one mirrors this with the sign changed.
        goal.Swipe(left, SwipeDirection.Left)
            .Then(left.MoveBy(-170, 0, 0.4f), left.StretchTo(0.62f, 1), left["left-arrow"].Hide());
        goal.Swipe(right, SwipeDirection.Right)
            .Then(right.MoveBy(170, 0, 0.4f), right.StretchTo(0.62f, 1), right["right-arrow"].Hide());
        // Gloom and sunshine change places in one step, and the snore goes before the bear
        // stretches. Since y grows downwards, -110 lifts the bear from 1225 to 1115.
        return goal
            .Then(gloom.FadeOut(), sunshine.FadeIn(), snore.Hide(), sun.Wobble(15), sun.Burst(), Play(Sounds.Sparkle))
            .Then(bear.MoveBy(0, -110), bear.Cue("stretch", "wave"));
    }
}
