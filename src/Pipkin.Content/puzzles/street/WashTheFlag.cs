/*
 * Sets a rubbing-out puzzle in which mud is cleaned off a flag, and chains the celebration that
 * follows. The flag and the mud are both erasable things, handed to the goal together with the
 * flag's bend.
 */
namespace Pipkin.Content;

/// <summary>The town's flag is brown with mud, and the dog knows why. Under the mud is the cat's own face.</summary>
sealed class WashTheFlag() : Puzzle(38)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["sun", "clouds", "road-markings"]);
        var (flag, mud) = (stage.Erasable("flag"), stage.Erasable("mud"));
        stage.Props("pole", "puddle");
        var cat = stage.Character(Cast.Cat, 480, 1290, scale: 0.8f, clip: "crying");
        var dog = stage.Character(Cast.Dog, 1090, 1280, scale: 0.75f, clip: "sly");
        stage.Prop("splashes").On(dog["head"]);
        stage.Prop("football").Answers(Play(Sounds.Boing), cat.React("huff"));
        dog.Answers(Play(Sounds.Woof));

        // The share of 0.8 lets the puzzle be won with some mud left, so the fade takes away the
        // rest before the flag is celebrated.
        return stage.EraseMeshToWin(mud, flag, Bend.Flag, share: 0.8f)
            .Then(mud.FadeOut(0.2f), flag.Burst(count: 10), flag.Sway(2, 1.2f), Play(Sounds.Toot),
                cat.Cue("cheer", "happy"), dog.Cue("startle", "happy"))
            .Then(cat.Pose("arm-right", -150), dog.Pose("arm-right", -150), cat.Burst("heart"), Play(Sounds.Meow));
    }
}
