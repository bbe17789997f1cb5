namespace Pipkin.Content;

/// <summary>A muddy dog sits in the tub. Under the mud, the foam and the drips is a very fluffy one.</summary>
sealed class BathTime() : Puzzle(82)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bathroom", without: ["bath", "shower", "towel", "rug"], with: ["bubbles", "shelf"]);
        var prints = stage.Prop("prints");
        stage.Prop("tub-back");
        var tail = stage.Prop("tail").Doing(self => self.Sway(9, 0.9f));
        var fluff = stage.Prop("fluff");
        var dog = stage.Character(Cast.Dog, 680, 1130, scale: 1.1f, clip: "shiver").Without("shadow", "tail");
        var (drips, foam) = (stage.Erasable("drips"), stage.Erasable("foam"));
        stage.Prop("tub");
        // The mud lies over the rim, where a paw hangs over and drips down the side.
        var mud = stage.Erasable("mud");
        stage.Prop("toy").Answers(Play(Sounds.Squeak));
        stage.OnWrong(tail.Wobble(25), Play(Sounds.Woof));

        var goal = stage.LayersToWin();
        // The muddy prints on the floor go with the mud, as the splashes on the wall do.
        goal.Erase(mud).Then(Play(Sounds.Splash), tail.MoveBy(-230, 0, 0.3f), prints.FadeOut(0.5f));
        goal.Erase(foam).Then(dog.Burst("drop"));
        goal.Erase(drips);
        return goal
            .Then(dog.Wobble(9), dog.Burst("drop", 10))
            .Then(fluff.PopIn(), Play(Sounds.Boing), tail.MoveBy(110, 0, 0.2f), dog.Cue("startle", "happy"),
                dog.Burst());
    }
}
