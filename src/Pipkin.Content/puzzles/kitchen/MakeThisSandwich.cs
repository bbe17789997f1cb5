/*
 * Stacks four fillings in a set order by dragging, with a sock as the decoy. The layers array is
 * the answer: its order gives the numbers on the card, the order of the drags and the rising
 * chimes. The ending ties the layers to the base and from then on moves only the base.
 */
namespace Pipkin.Content;

/// <summary>Four fillings to stack as the card shows. It takes care to make, and the dog one bite to eat.</summary>
sealed class MakeThisSandwich() : Puzzle(44)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "cupboard", "utensils", "tap", "fridge"]);
        stage.Prop("card");
        var dog = stage.Character(Cast.Dog, 1020, 980, scale: 1.1f).Without("shadow");
        stage.Prop("table");
        var (gape, crumbs, sandwich) = (stage.Prop("gape"), stage.Prop("crumbs"), stage.Prop("base"));
        Thing[] layers =
        [
            stage.Prop("lettuce").At(1080, 1235), stage.Prop("tomato").At(250, 1235),
            stage.Prop("cheese").At(1120, 1010), stage.Prop("bread").At(665, 1255),
        ];

        var goal = stage.DragToWin(inOrder: true, reach: 230);
        foreach (var (place, layer) in layers.Index())
        {
            // Each number sits 115 higher than the last, so the card reads from the bottom up like
            // the sandwich: 1 at 540, 4 at 195.
            stage.Text($"{place + 1}", 150, 540 - 115 * place, 60);
            goal.Drag(layer, aim: (640, 920)).Then(Play(Sounds.Chime(2 * place)), dog.React("nod"));
        }
        goal.Decoy(stage.Shared("sock", 190, 1000).Turned(60).Scaled(0.9f)).Then(dog.React("huff"), Play(Sounds.Woof));
        // The layers must stick before the base jumps, or the later jump, shrinking and vanishing
        // would leave them behind on the table.
        return goal
            .Then([.. layers.Select(layer => layer.StickTo(sandwich)), sandwich.Burst(), Pause(0.4f)])
            .Then(dog.Cue("surprised"), gape.PopIn(0.3f))
            .Then(sandwich.JumpTo((1020, 750), 260, 0.5f), sandwich.ScaleTo(0.5f, 0.5f), crumbs.Show())
            .Then(sandwich.PopOut(0.15f), gape.PopOut(0.15f), Play(Sounds.Eat))
            .Then(dog.Cue("munch"), Pause(0.8f))
            .Then(dog.Cue("cheer", "happy"), dog.Burst("heart"), Play(Sounds.Woof));
    }
}
