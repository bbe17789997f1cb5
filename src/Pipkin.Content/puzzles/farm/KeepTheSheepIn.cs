/*
 * Leaves a gap in a fence and returns a goal won by drawing a line across it. The rails then
 * appear, and the sheep runs up, is stopped and gets a cabbage. Its face changes along the way,
 * and each swap starts from the face that the one before it left.
 */
namespace Pipkin.Content;

/// <summary>A sheep eyes the cabbages through a gap in the fence. Stopped short, it is thrown one anyway.</summary>
sealed class KeepTheSheepIn() : Puzzle(31)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["fence", "yard", "haystack", "silo"], with: ["windmill", "birds"]);
        stage.Prop("ewe").Answers(Play(Sounds.Squeak));
        // This bob lasts until the closing steps call Rest, as the sheep sets off.
        var sheep = stage.Prop("sheep").Doing(self => self.Bob(y: 9, period: 0.5f));
        stage.Prop("fence");
        var rails = stage.Series("rail");
        stage.Prop("patch");
        var snack = stage.Prop("snack");
        var dog = stage.Character(Cast.Dog, 1140, 1325, scale: 0.72f, clip: "worried");
        stage.OnWrong(sheep.Hop(90), Play(Sounds.Chuckle), dog.React("no"));

        // The line is 540 long and level at y 1080. The sheep comes 110 lower and grows to 1.15,
        // so it seems to come nearer. Keen must become shocked before shocked can become glad, so
        // those steps can't trade places.
        return stage.DrawAcrossToWin(Stroke.Line((390, 1080), (930, 1080)), reach: 210, margin: 220)
            .Then(Stagger(0.12f, rails.Select(rail => rail.PopIn(0.25f))), Play(Sounds.Pop), sheep.Rest(),
                sheep.MoveBy(0, 110, 0.4f, Ease.InQuad), sheep.ScaleTo(1.15f))
            .Then(sheep["keen"].Become(sheep["shocked"]), sheep.Wobble(12, 0.7f), sheep.Burst("puff"),
                Play(Sounds.Boing), Stagger(0.05f, rails.Select(rail => rail.Wobble(3))), dog.Cue("happy"))
            .Then(snack.JumpTo((540, 968), 380), Play(Sounds.Woof), dog.React("cheer"))
            .Then(sheep["shocked"].Become(sheep["glad"]), sheep.Hop(), sheep.Burst("heart"), Play(Sounds.Eat));
    }
}
