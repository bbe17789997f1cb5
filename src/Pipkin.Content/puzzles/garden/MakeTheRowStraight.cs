/*
 * The player picks a straight edge and traces a line along it. Only the plank is accepted, while
 * the hose and the banana are decoys that upset the bear. The finished line uncovers the furrow,
 * and the tulips come up in it one after another.
 */
namespace Pipkin.Content;

/// <summary>
/// The bear's row of tulips wanders all over the bed. Of a hose, a banana and a plank, one has a straight edge.
/// </summary>
sealed class MakeTheRowStraight() : Puzzle(5)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["shed", "fence", "bushes"]);
        stage.Props("lawn", "bed");
        var label = stage.Prop("label").Answers();
        var (wiggle, furrow, tulips) = (stage.Prop("wiggle"), stage.Prop("furrow"), stage.Series("tulip"));
        var bear = stage.Character(Cast.Bear, 225, 1030, scale: 0.9f, clip: "worried");
        stage.Prop("straw-hat").On(bear["hat"]);
        stage.Prop("shadows");
        var (hose, banana) = (stage.Prop("hose"), stage.Prop("banana"));
        var plank = stage.Prop("plank").At(990, 1240);

        var goal = stage.TraceToWin(reach: 285);
        var rake = Act.Together(wiggle.FadeOut(), bear.Cue("surprised"));
        // The rake act is handed over separately as placed, apart from the Then step that shows
        // the new furrow. The plank finally jumps back to (990, 1240), where it started.
        goal.Trace(plank, Stroke.Line((530, 850), (1190, 850)), placed: rake)
            .Then(furrow.Show(), label.PopOut(), plank.JumpTo((990, 1240), 60, 0.35f));
        goal.Decoy(hose).Then(bear.React("startle"), hose.Burst("drop", 5), Play(Sounds.Splash));
        goal.Decoy(banana).Then(bear.React("no"), Play(Sounds.Boing));
        // The second step spreads one sway per tulip into the same list as the bear's cheer, so
        // they play together. The heart needs at least three tulips.
        return goal
            .Then(Stagger(0.14f,
                tulips.Select((tulip, place) => Act.Together(tulip.PopIn(), Play(Sounds.Chime(place))))))
            .Then([bear.Cue("cheer", "happy"), tulips[2].Burst("heart"), .. tulips.Select(tulip => tulip.Sway(4))]);
    }
}
