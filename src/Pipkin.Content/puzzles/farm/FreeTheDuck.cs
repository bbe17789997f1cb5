/*
 * Cages the duck behind a chain and a padlock, and returns a goal won by rubbing the padlock out.
 * The steps chained to it then run in order: the chain drops, the door opens and the duck walks
 * out to cheer.
 */
namespace Pipkin.Content;

/// <summary>
/// The duck is caged, chained and padlocked, and there is no key anywhere: the padlock itself has to go.
/// </summary>
sealed class FreeTheDuck() : Puzzle(16)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["silo", "haystack"], with: ["birds"]);
        stage.Prop("cage-back");
        // The duck is made between the back of the cage and its front, so it must be brought to
        // the front before it walks out.
        var duck = stage.Character(Cast.Duck, 500, 1140, scale: 0.9f, clip: "worried");
        var (cage, door, chain) = (stage.Prop("cage"), stage.Prop("door"), stage.Prop("chain"));
        var padlock = stage.Erasable("padlock");
        var dog = stage.Character(Cast.Dog, 1140, 1270, scale: 0.8f, clip: "worried");
        dog.Answers(Play(Sounds.Woof), dog.React("shrug"));
        stage.OnWrong(cage.Wobble(1), chain.Wobble(), padlock.Hop(24), duck.React("no"), Play(Sounds.Quack));

        // The chain falls and fades over the same 0.35 seconds. The door's negative stretch
        // mirrors it at half width, which makes it look swung open.
        return stage.EraseToWin(padlock, share: 0.65f)
            .Then(chain.MoveBy(0, 420, 0.35f, Ease.InQuad), chain.FadeOut(0.35f), Play(Sounds.Click),
                duck.Cue("surprised"))
            .Then(door.StretchTo(-0.5f, 1), Play(Sounds.Whoosh), dog.Cue("happy"))
            .Then(duck.ToFront(), duck.WalkTo((740, 1300), 0.9f), Play(Sounds.Quack))
            .Then(duck.Cue("cheer", "happy"), dog.Cue("cheer", "happy"), duck.Burst("heart"));
    }
}
