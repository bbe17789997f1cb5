/*
 * Builds a portrait of the mouse under three erasable layers and returns a goal for taking them
 * off. The portrait is put together first and the layers go over it. When the goal is met, the
 * crown sparkles, the mouse winks and the cat bows.
 */
namespace Pipkin.Content;

/// <summary>Under a dust sheet, cobwebs and somebody's crayon is a royal portrait of the mouse, which winks.</summary>
sealed class RestoreThePainting() : Puzzle(47)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("classroom", without: ["blackboard", "drawings", "bookcase"]);
        stage.Prop("canvas");
        var mouse = stage.Character(Cast.Mouse, 850, 1020, scale: 1.1f).Without("shadow", "tail");
        stage.Prop("robe");
        var (crown, wink) = (stage.Prop("crown").On(mouse["hat"]), stage.Prop("wink").On(mouse["eyes"]));
        var frame = stage.Prop("frame");
        // The scribble is added first and the sheet last, and the goal names them the other way
        // round, from the top down. A new layer must take its place in both lists.
        var (scribble, cobwebs) = (stage.Erasable("scribble"), stage.Erasable("cobwebs"));
        var sheet = stage.Erasable("sheet");
        var cat = stage.Character(Cast.Cat, 220, 1290, scale: 0.85f, clip: "worried");
        stage.Prop("beret").On(cat["hat"]);
        stage.OnStart(mouse.Face("calm"));

        var goal = stage.LayersToWin();
        goal.Erase(sheet).Then(frame.Burst("puff"), cat.React("startle"));
        goal.Erase(cobwebs).Then(cat.React("nod"), Play(Sounds.Meow));
        goal.Erase(scribble);
        // The 0.6 second pause leaves the portrait still for a moment before the wink.
        return goal
            .Then(crown.Burst(), Play(Sounds.Toot), cat.Cue("happy"), Pause(0.6f))
            .Then(wink.Show(), crown.Hop(40), Play(Sounds.Bell), cat.Cue("startle", "surprised"))
            .Then(cat.Cue("bow", "happy"), Play(Sounds.Squeak), mouse.Burst("heart"));
    }
}
