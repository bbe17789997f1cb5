/*
 * The player searches with a lens for the owls, and an owl that is found jumps to the perch with
 * its own number. The squirrel and the hedgehog are registered as secrets, without a reaction.
 * Once the owls are found, they sing and the rabbit dances.
 */
namespace Pipkin.Content;

/// <summary>
/// Something hoots at the rabbit, and four places on the branch are empty. The squirrel and the hedgehog say nothing.
/// </summary>
sealed class WhoSaysHoo() : Puzzle(13)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["tree-left", "tree-right", "ferns"]);
        stage.Prop("tree");
        var perches = stage.Series("perch");
        var call = stage.Group((400, 806), stage.Prop("call"), stage.Text("Hoo!", 576, 796, 72));
        var rabbit = stage.Character(Cast.Rabbit, 660, 1325, scale: 0.66f, clip: "shiver");
        var (others, owls) = (stage.Props("squirrel", "hedgehog"), stage.Series("owl"));
        stage.OnWrong(call.Wobble(), rabbit.React("startle"), Play(Sounds.Toot));

        var goal = stage.FindToWin(lens: (1000, 900));
        goal.Secret(others);
        // The place is the owl's position in the series, not the order of finding, and needs a
        // perch of the same index. The hoot therefore goes when owl 0 is found, be it first or
        // last.
        foreach (var (place, owl) in owls.Index())
        {
            goal.Find(owl)
                .Then(Play(Sounds.Toot), owl.JumpTo(perches[place], 120, 0.45f), rabbit.Cue("idle"))
                .Then(perches[place].Hide(), place == 0 ? call.PopOut() : Act.Nothing);
        }
        return goal
            .Then(rabbit.Cue("hop", "dance"), Stagger(0.22f, owls.Select((owl, place) =>
                Act.Together(owl.Hop(70), owl.Burst("note", 2), Play(Sounds.Chime(place)), owl.Sway(7, 0.9f)))));
    }
}
