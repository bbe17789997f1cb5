/*
 * Pairs three foods with three diners in a drag puzzle. One array holds the pairs, and the loop
 * turns each into a drop point, an aim and the diner's thanks. The ending then carries the food
 * from bowl to mouth.
 */
namespace Pipkin.Content;

/// <summary>Three hungry friends at empty bowls, and their dinners on the shelf in the wrong order.</summary>
sealed class DinnerTime() : Puzzle(2)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "cupboard", "shelf", "utensils", "fridge", "tap"],
            with: ["bunting"]);
        var cat = stage.Character(Cast.Cat, 250, 1130, scale: 0.85f, clip: "worried");
        var dog = stage.Character(Cast.Dog, 680, 1130, scale: 0.85f, clip: "worried");
        var rabbit = stage.Character(Cast.Rabbit, 1110, 1130, scale: 0.85f, clip: "worried");
        stage.Props("shelf", "bowls");
        var bone = stage.Shared("bone", 330, 285).Scaled(1.1f);
        var carrot = stage.Shared("carrot", 680, 288).Turned(75);
        var fish = stage.Shared("fish", 1030, 255);
        stage.OnWrong(cat.React("no"), dog.React("no"), rabbit.React("no"));

        var goal = stage.DragToWin(reach: 250);
        // The x repeats the diner's own from its Character call, so a diner that moves needs both
        // changed: the fish starts at 1030 but belongs at 250, with the cat.
        foreach (var (food, diner, x) in new[] { (fish, cat, 250), (bone, dog, 680), (carrot, rabbit, 1110) })
            goal.Drag(food, to: (x, 1150), aim: (x, 1040)).Then(diner.Cue("nod", "happy"), diner.Emote("heart"));
        // StickTo waits for the step after the jumps, so each food has reached its mouth before it
        // is tied there for the munching.
        return goal
            .Then(Play(Sounds.Eat), Stagger(0.12f, fish.JumpTo(cat["mouth"].Plus(0, 70), 120),
                bone.JumpTo(dog["mouth"].Plus(0, 40), 120), carrot.JumpTo(rabbit["mouth"].Plus(0, 50), 120)))
            .Then(cat.Cue("munch"), dog.Cue("munch"), rabbit.Cue("munch"), dog.Burst("heart"),
                fish.StickTo(cat["mouth"]), bone.StickTo(dog["mouth"]), carrot.StickTo(rabbit["mouth"]));
    }
}
