/*
 * Builds a puzzle of choosing a hat for the bear. Every hat is put on by the same act, but only
 * the top hat and the golden one are fastened to the empty group on the bear's head; the others
 * jump back. The ending lifts that group, so it works for either hat without knowing which was
 * chosen.
 */
namespace Pipkin.Content;

/// <summary>The poster promises a top hat. The plain one holds a dove, and the golden one three.</summary>
sealed class DressTheBear() : Puzzle(39)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage");
        stage.Prop("poster");
        stage.Text("TONIGHT", 360, 262, 62, Palette.Paper);
        stage.Prop("cape");
        var bear = stage.Character(Cast.Bear, 880, 1010, scale: 1.05f, clip: "worried");
        stage.Prop("wand").On(bear["paw-right"]);
        var shadows = stage.Series("shadow");
        var doves = stage.Series("dove");
        var (bobble, top, cowboy, golden) =
            (stage.Prop("bobble-hat"), stage.Prop("top-hat"), stage.Prop("cowboy-hat"), stage.Prop("golden-hat"));
        // The order must match the shadow series, because ShadowOf finds a shadow by the hat's
        // index here.
        Thing[] hats = [bobble, top, cowboy, golden];
        var worn = stage.Group((880, 460));

        // A hat's shadow stays on the boards only while the hat is there.
        Thing ShadowOf(Thing hat) => shadows[Array.IndexOf(hats, hat)];
        Act PutOn(Thing hat) =>
            Act.Together(hat.JumpTo(worn.Drawn, 160, 0.35f), ShadowOf(hat).FadeOut(0.2f), Play(Sounds.Whoosh));
        // The dove is moved to the hat before it pops in, then flies to its drawn place. The
        // number is one more than the dove's index, as in doves[0] with wing-1.
        Act FlyOut(Thing dove, int number) => dove.MoveTo((880, 400), 0.05f)
            .Then(dove.PopIn(), dove.JumpTo(dove.Drawn, 90, 0.7f), dove[$"wing-{number}"].Sway(22, 0.4f));

        var goal = stage.ChooseToWin();
        // The golden hat lets out doves 1 and 2 here, and dove 0 is left for the shared ending,
        // which makes three.
        goal.Right(top).Then(PutOn(top)).Then(top.StickTo(worn));
        goal.ForVideo(golden).Then(PutOn(golden)).Then(golden.StickTo(worn), golden.Burst("star", 10),
            Stagger(0.2f, FlyOut(doves[1], 2), FlyOut(doves[2], 3)).After(0.7f).Meanwhile());
        foreach (var hat in new[] { bobble, cowboy })
            goal.Wrong(hat).Then(PutOn(hat)).Then(bear.React("huff"), Pause(0.25f))
                .Then(hat.JumpTo(hat.Drawn, 60, 0.3f), ShadowOf(hat).FadeIn(0.3f));
        return goal
            .Then(bear.Cue("sly"), bear.Pose("arm-right", -120), Play(Sounds.Drum), worn.Wobble(10, 0.3f))
            .Then(worn.MoveBy(0, -190, 0.25f, Ease.OutBack), worn.Burst(), FlyOut(doves[0], 1), bear.Cue("surprised"),
                Play(Sounds.Sparkle))
            .Then(worn.MoveTo(worn.Drawn, 0.25f), bear.Cue("happy"), Pause(0.5f));
    }
}
