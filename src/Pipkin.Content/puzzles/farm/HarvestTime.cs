/*
 * Returns a goal won by swiping three carrots upwards. A local function registers a swipe and its
 * common reaction, and hands that reaction back so that the caller can add what is special to the
 * carrot. Two carrots end in the crate, while the third brings up the rabbit, and the closing
 * steps let it eat.
 */
namespace Pipkin.Content;

/// <summary>
/// The duck has three carrots to pull. The fattest is twitching, because the rabbit has hold of its other end.
/// </summary>
sealed class HarvestTime() : Puzzle(63)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["barn", "silo", "yard", "haystack", "fence", "clouds"], with: ["birds"]);
        stage.Prop("furrow");
        var (carrots, worm) = (stage.Series("carrot"), stage.Prop("worm"));
        // At y 1640 the rabbit starts far down, and pulling the third carrot raises it to 900.
        var rabbit = stage.Character(Cast.Rabbit, 1170, 1640, scale: 0.8f, clip: "surprised").Without("shadow")
            .Posed("arm-left", 80);
        stage.Prop("soil");
        var (arrows, crate, can) = (stage.Series("arrow"), stage.Prop("crate"), stage.Prop("can"));
        var duck = stage.Character(Cast.Duck, 200, 1260, scale: 0.85f).Posed("arm-right", -80);
        stage.Prop("hat").On(duck["hat"]);
        // This is the same carrot that Pull(2, 1040) swipes. Its bob must be ended by Rest before
        // it is moved.
        var fattest = carrots[2].Doing(carrot => carrot.Bob(y: 7, period: 0.7f));
        can.Answers(can.Burst("drop", 4), duck.React("no"), Play(Sounds.Splash));
        stage.OnWrong(duck.React("shrug"), Play(Sounds.Quack));

        var goal = stage.SwipeToWin();
        // The swipe area is 260 wide. For x 480 it spans 350 to 610 and for x 750 it spans 620 to
        // 880, so neighbours don't overlap.
        Reaction Pull(int place, float x) =>
            goal.Swipe(carrots[place].Within(x - 130, 520, x + 130, 1010), SwipeDirection.Up)
                .Then(arrows[place].Hide(), carrots[place].Burst("puff", 4), Play(Sounds.Pop));

        // The carrot comes to the front first and the crate after it, so the carrot drops in
        // behind the crate's face. The landing x is 550 for place 0 and 770 for place 1.
        foreach (var (place, x, lean) in new[] { (0, 480, -22), (1, 750, 22) })
            Pull(place, x).Then(carrots[place].MoveBy(0, -330, 0.25f, Ease.OutQuad), duck.React("nod"))
                .Then(carrots[place].ToFront(), crate.ToFront(), carrots[place].ScaleTo(0.62f),
                    carrots[place].TurnTo(lean), carrots[place].JumpTo((550 + 220 * place, 1125), 80, 0.4f));
        // The carrot and the rabbit rise together, then both slip back down, the carrot from 430
        // to 625 and the rabbit from 900 to 990.
        Pull(2, 1040)
            .Then(fattest.Rest(), fattest.MoveTo((1010, 430), 0.4f, Ease.OutQuad),
                rabbit.MoveTo((1170, 900), 0.4f, Ease.OutQuad), duck.React("startle"), Play(Sounds.Boing))
            .Then(rabbit.Emote("exclaim"), Pause(0.3f))
            .Then(fattest.MoveTo((935, 625), 0.25f), fattest.TurnTo(-14, 0.25f), rabbit.MoveTo((1170, 990), 0.25f));
        return goal.Then(rabbit.Cue("munch"), rabbit.Burst("heart"), Play(Sounds.Eat), worm.PopIn(),
            duck.Relax("arm-right"), duck.Cue("giggle", "happy"), Play(Sounds.Chuckle).After(0.5f));
    }
}
