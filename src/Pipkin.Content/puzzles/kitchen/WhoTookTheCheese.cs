/*
 * Wires a search through a lens for one thief among innocent things. The innocents are staged as a
 * group and handed over as secrets, while finding the thief opens the door and startles the dog.
 * The ending then tumbles the mouse out on to the floor.
 */
namespace Pipkin.Content;

/// <summary>The dog is on the case. The lens sees into pots and cupboards, and one holds a very round mouse.</summary>
sealed class WhoTookTheCheese() : Puzzle(37)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "cupboard", "shelf", "fridge", "counter", "utensils"]);
        stage.Props("dresser", "notice");
        stage.Text("MISSING", 250, 240, 60);
        stage.Shared("cheese", 250, 390);
        var door = stage.Prop("door");
        var dog = stage.Character(Cast.Dog, 250, 1280, scale: 0.92f, clip: "cross");
        stage.Prop("deerstalker").On(dog["hat"]);
        var (innocent, thief) = (stage.Props("spider", "biscuits", "jam", "loaf", "crockery"), stage.Prop("thief"));
        stage.OnWrong(dog.React("shrug"), dog.Emote("question"), Play(Sounds.Woof));

        var goal = stage.FindToWin(lens: (720, 640));
        goal.Secret(innocent);
        // A negative width turns the door over to a narrow strip, as if it had swung open.
        goal.Find(thief).Then(door.StretchTo(-0.2f, 1, 0.25f), dog.Cue("surprised"), Play(Sounds.Squeak));
        // The thief makes one full turn while it grows to 1.75, is squashed to 1.9 by 1.6 as it
        // lands, and springs back to 1.75.
        return goal
            .Then(thief.JumpTo((740, 1090), 200, 0.6f), thief.TurnTo(-360, 0.6f), thief.ScaleTo(1.75f, 0.6f),
                Play(Sounds.Boing))
            .Then(thief.StretchTo(1.9f, 1.6f, 0.1f), Play(Sounds.Thud))
            .Then(thief.ScaleTo(1.75f, 0.3f, Ease.OutBack), thief["caught"].Become(thief["full"]), thief.Sway(7),
                dog.Cue("giggle", "happy"), Play(Sounds.Chuckle), thief.Burst("cheese", 5));
    }
}
