/*
 * Runs three swipes on the same pan in a fixed order: right, up, right. Each swipe's own steps
 * hide its arrow and move the pan, and the first two also show the arrow for the swipe that
 * follows. The pancake is a thing apart from the pan, so each move has to keep the two together
 * until the serving.
 */
namespace Pipkin.Content;

/// <summary>
/// The bear waits for breakfast while the duck's batter sits on the cold ring: onto the flame, toss, serve.
/// </summary>
sealed class MakeAPancake() : Puzzle(27)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["counter", "fridge", "cupboard", "utensils"], with: ["bunting"]);
        var duck = stage.Character(Cast.Duck, 300, 940, scale: 1, clip: "worried").Without("tail");
        stage.Prop("toque").On(duck["hat"]);
        var bear = stage.Character(Cast.Bear, 1010, 980, scale: 1, clip: "worried").Posed("arm-right", -75);
        stage.Prop("fork").Onto(bear["paw-right"], 10, -50);
        stage.Prop("cooker");
        var flame = stage.Prop("flame").Doing(self => self.Sway(4, 0.5f))
            .Answers(duck.React("startle"), Play(Sounds.Quack));
        var stack = stage.Prop("stack").Answers(bear.React("huff"), Play(Sounds.Slap));
        var pan = stage.Prop("pan");
        var (pancake, syrup, arrows) = (stage.Prop("pancake"), stage.Prop("syrup"), stage.Series("arrow"));

        // Moves both by the same x and time, with the pancake 20 above the pan, so that it seems
        // to lie in it.
        Act Slide(float x) => Act.Together(pan.MoveTo((x, 920), 0.3f), pancake.MoveTo((x, 900), 0.3f));

        var goal = stage.SwipeToWin(inOrder: true);
        goal.Swipe(pan, SwipeDirection.Right)
            .Then(Slide(700), arrows[0].Hide(), duck.Cue("idle"))
            .Then(Play(Sounds.Splash), pancake.Burst("puff", 4), arrows[1].Show());
        // The batter turns golden after 0.35 of the 0.7 second toss, halfway through the hop and
        // the full turn.
        goal.Swipe(pan, SwipeDirection.Up)
            .Then(arrows[1].Hide(), pan.Hop(70), pancake.Hop(560, 0.7f), pancake.TurnTo(360, 0.7f), Play(Sounds.Whoosh),
                pancake["batter"].Become(pancake["golden"]).After(0.35f), bear.Cue("surprised"))
            .Then(Play(Sounds.Slap), duck.Cue("happy"), arrows[2].Show());
        goal.Swipe(pan, SwipeDirection.Right)
            .Then(arrows[2].Hide(), Slide(810))
            .Then(pan.Wobble(14), pancake.JumpTo((1138, 922), 260, 0.5f), Play(Sounds.Boing));
        // The pancake has left for the stack by now, so the pan goes back to 700 alone and not
        // through Slide.
        return goal
            .Then(syrup.PopIn(), stack.Burst(), pan.MoveTo((700, 920)), flame.PopOut(), Play(Sounds.Sparkle),
                arrows[2].Hide(), duck.Cue("cheer", "happy"), bear.Cue("hop", "happy"), bear.Emote("heart"));
    }
}
