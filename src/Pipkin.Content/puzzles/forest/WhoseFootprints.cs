/*
 * Three suspects stand behind a bush, and choosing one makes it jump high enough to show its
 * shoes. The cat and the rabbit are wrong; the dog is right and leaves the bush to flap about in
 * its flippers while the others look on.
 */
namespace Pipkin.Content;

/// <summary>Webbed prints, and no duck in sight. Each friend behind the bush has shoes to match its headgear.</summary>
sealed class WhoseFootprints() : Puzzle(74)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["ferns"]);
        stage.Prop("mud");
        // Headgear and shoes are attached here, and the shoes are later fetched from the suspect
        // by the same name. The area given to Within reaches 190 to either side of x: 60 to 440
        // for the cat at 250.
        Actor Suspect(Cast who, float x, string headgear, string shoes)
        {
            var suspect = stage.Character(who, x, 950, scale: 0.95f).Without("shadow", "tail")
                .Within(x - 190, 330, x + 190, 900);
            stage.Prop(headgear).On(suspect["hat"]);
            stage.Prop(shoes).On(suspect);
            return suspect;
        }
        var cat = Suspect(Cast.Cat, 250, "helmet", "skates");
        var rabbit = Suspect(Cast.Rabbit, 1110, "tiara", "slippers");
        var dog = Suspect(Cast.Dog, 680, "mask", "flippers");
        var bush = stage.Prop("bush");

        Act ShowShoes(Actor suspect, string shoes) =>
            Act.Together(suspect[shoes].Show(), suspect.Hop(270, 0.9f), Play(Sounds.Boing));
        // Jump and wobble both last 0.28, so the slap sounds as the dog lands.
        Act Flap(Spot to) => Act.Together(dog.JumpTo(to, 50, 0.28f), dog.Wobble(8, 0.28f)).Then(Play(Sounds.Slap));

        var goal = stage.ChooseToWin();
        goal.Right(dog).Then(dog["flippers"].Show(), dog["tail"].Show(), dog.Cue("happy"),
            dog.MoveBy(0, -300, 0.3f, Ease.OutQuad), bush.Hop(14), Play(Sounds.Whoosh));
        goal.Wrong(cat).Then(ShowShoes(cat, "skates"), Play(Sounds.Meow));
        goal.Wrong(rabbit).Then(ShowShoes(rabbit, "slippers"));
        // The bush was created after the dog and would cover it, hence ToFront before it comes
        // down. The flaps then go from 680 to 590, 770 and back to 680.
        return goal
            .Then(dog.ToFront(), dog.MoveTo((680, 1200), 0.35f, Ease.InQuad), cat.Cue("surprised"),
                rabbit.Cue("surprised"))
            .Then(Play(Sounds.Slap), dog["flippers"].Burst("drop"), Flap((590, 1200)).Then(Flap((770, 1200))))
            .Then(Flap((680, 1200)), cat.Cue("giggle", "happy").Meanwhile(), rabbit.Cue("giggle", "happy").Meanwhile())
            .Then(dog.Cue("wave"), dog.Burst("star"), Play(Sounds.Woof), Pause(0.7f));
    }
}
