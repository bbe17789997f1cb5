namespace Pipkin.Content;

/// <summary>
/// A cross marks the spot, and there is nothing to dig with but the eraser. Under the sand, the stones and the lid
/// is all that a pirate dog could wish for.
/// </summary>
sealed class UncoverTheTreasure() : Puzzle(14)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("beach", without: ["dune"], with: ["birds"]);
        stage.Prop("shadow");
        var (openLid, hoard) = (stage.Prop("open-lid"), stage.Prop("hoard"));
        stage.Prop("chest");
        var (lid, stones, sand) = (stage.Erasable("lid"), stage.Erasable("stones"), stage.Erasable("sand"));
        var dog = stage.Character(Cast.Dog, 330, 1190, scale: 0.9f, clip: "sly");
        stage.Prop("tricorn").On(dog["hat"]);
        var crab = stage.Prop("crab").At(330, 1272).Answers(Play(Sounds.Click), dog.React("startle"));
        var prize = stage.Prop("prize");
        // A bare hand can't shift sand, stones or a locked lid; the dog shrugs at the eraser's job.
        foreach (var layer in new[] { sand, stones, lid })
            layer.AnswersHand(layer.Wobble(6, 1.2f), dog.React("shrug"), Play(Sounds.Thud));

        var goal = stage.LayersToWin();
        // Each layer is a step nearer: the dog nods at the stones, and is all eyes at the lid.
        goal.Erase(sand).Then(dog.React("nod"), dog.Emote("exclaim"), Play(Sounds.Thud));
        goal.Erase(stones).Then(dog.Cue("surprised"), dog.Burst("sparkle", 5), Play(Sounds.Woof));
        goal.Erase(lid);
        return goal
            .Then(openLid.PopIn(), hoard.ScaleTo(1.15f, 0.4f, Ease.OutBack), hoard.Burst("sparkle", 10),
                Play(Sounds.Sparkle))
            .Then(prize.Show(), prize.JumpTo(dog["mouth"].Plus(0, 30), 320), prize.TurnTo(-360, 0.6f),
                Play(Sounds.Whoosh))
            .Then(prize.StickTo(dog["mouth"]), dog.Cue("cheer", "happy"), dog.Burst("heart"), crab.Bob(40, 0, 0.8f),
                Play(Sounds.Woof));
    }
}
