namespace Pipkin.Content;

/// <summary>
/// The duck is caged, chained and padlocked, and the dog has bent the only key: touched, it wobbles and he shakes his
/// head. Once the duck is free he tosses it onto the grass.
/// </summary>
sealed class FreeTheDuck() : Puzzle(16)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["silo", "haystack"], with: ["birds"]);
        stage.Prop("cage-back");
        var duck = stage.Character(Cast.Duck, 500, 1140, scale: 0.9f, clip: "worried");
        var (cage, door, chain) = (stage.Prop("cage"), stage.Prop("door"), stage.Prop("chain"));
        var padlock = stage.Erasable("padlock");
        var dog = stage.Character(Cast.Dog, 1140, 1270, scale: 0.8f, clip: "worried").Posed("arm-left", 80);
        var key = stage.Prop("bent-key").At(955, 1050).On(dog["paw-left"]);
        dog.Answers(Play(Sounds.Woof), key.Wobble(20));
        // Tried in the lock, the bent key sticks and rattles, and comes back to the dog, who shakes his head.
        key.Answers(key.ToFront(), key.JumpTo((790, 1160), 90, 0.35f), Play(Sounds.Wrong).After(0.35f),
            key.Wobble(30, 0.7f).After(0.35f), padlock.Wobble(12, 0.7f).After(0.35f),
            key.JumpTo((955, 1050), 90, 0.35f).After(1.05f), dog.React("no").After(1.05f));
        stage.OnWrong(cage.Wobble(1), chain.Wobble(), padlock.Hop(24), duck.React("no"), Play(Sounds.Quack));

        return stage.EraseToWin(padlock, share: 0.65f)
            .Then(chain.MoveBy(0, 420, 0.35f, Ease.InQuad), chain.FadeOut(0.35f), Play(Sounds.Click),
                duck.Cue("surprised"))
            .Then(door.StretchTo(-0.5f, 1), Play(Sounds.Whoosh), key.StickTo(cage), key.JumpTo((1000, 1300), 120, 0.5f),
                key.TurnTo(100, 0.5f), dog.Relax("arm-left"), dog.Cue("happy"))
            .Then(duck.ToFront(), duck.WalkTo((740, 1300), 0.9f), Play(Sounds.Quack))
            .Then(duck.Cue("cheer", "happy"), dog.Cue("cheer", "happy"), duck.Burst("heart"));
    }
}
