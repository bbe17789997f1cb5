/*
 * Sets a three-key choice in which the star key is right and the other two only make the rabbit
 * shake its head. The right key's own steps bring it to the keyhole, and the goal's later steps
 * open the door.
 */
namespace Pipkin.Content;

/// <summary>The rabbit has come to visit, but the door's keyhole is a star and there are three keys.</summary>
sealed class WhichKeyFits() : Puzzle(15)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["sun", "shop", "house-right", "road-markings"]);
        stage.Prop("house");
        var bear = stage.Character(Cast.Bear, 860, 985, scale: 1).Without("shadow");
        var door = stage.Prop("door");
        var rabbit = stage.Character(Cast.Rabbit, 270, 1050, scale: 0.9f, clip: "worried");
        var (heart, square, star) = (stage.Prop("heart-key"), stage.Prop("square-key"), stage.Prop("star-key"));

        var goal = stage.ChooseToWin();
        goal.Right(star).Then(star.JumpTo((800, 664), 220, 0.5f)).Then(star.TurnTo(-72, 0.3f), Play(Sounds.Click));
        goal.Wrong(heart).Then(rabbit.React("no"));
        goal.Wrong(square).Then(rabbit.React("no"));
        // The key has to be in the keyhole before it sticks to the door. From then on it goes with
        // the door as that narrows to 0.14 of its width, and it is gone at 0.3 seconds, before the
        // door is at 0.5.
        return goal
            .Then(star.StickTo(door), door.StretchTo(0.14f, 1, 0.5f), door.FadeOut(0.5f), star.FadeOut(0.3f),
                Play(Sounds.Whoosh), bear.Cue("wave"))
            .Then(rabbit.Cue("cheer", "happy"), bear.Burst("heart"));
    }
}
