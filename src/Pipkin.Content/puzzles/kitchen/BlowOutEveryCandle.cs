/*
 * Wires a tap puzzle that is won once the whole candle series has been tapped. Build stages the
 * things first, because the taps, the decoys and the ending all refer to them. The Then steps
 * chained on at the return play in turn, with the acts inside one step starting together.
 */
namespace Pipkin.Content;

/// <summary>Five candles burn on the cake and a sixth on the shelf. Then the bear gets its wish.</summary>
sealed class BlowOutEveryCandle() : Puzzle(29)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "cupboard", "shelf", "utensils", "fridge", "counter"],
            with: ["bunting"]);
        stage.Props("shelf", "table");
        var bear = stage.Character(Cast.Bear, 260, 1270, scale: 1.02f);
        stage.Shared("party-hat", 0, 0).Scaled(0.8f).Onto(bear["hat"], y: -70);
        var (tulip, cherry) = (stage.Prop("tulip"), stage.Prop("cherry"));
        var (candles, smoke) = (stage.Series("candle"), stage.Series("smoke"));
        var wish = stage.Shared("bubble", 340, 330).Scaled(1.15f).Hidden();
        var honey = stage.Prop("honey").Scaled(0.62f).At(340, 290);

        var goal = stage.TapAllToWin();
        // One index ties the candle to the smoke at the same place and to its flame, whose name
        // counts from 1: place 0 puts out flame-1 and shows smoke[0].
        foreach (var (place, candle) in candles.Index())
            goal.Tap(candle).Then(Play(Sounds.Whoosh), candle[$"flame-{place + 1}"].PopOut(0.15f), bear.React("nod"),
                smoke[place].FadeIn(0.2f));
        goal.Decoy(tulip).Then(bear.React("no"));
        goal.Decoy(cherry).Then(bear.React("giggle"));
        return goal
            .Then(bear.Face("blink"), wish.PopIn(0.3f), honey.PopIn(0.3f), Play(Sounds.Sparkle), Pause(0.75f))
            .Then(wish.PopOut(), Play(Sounds.Pop), honey.Burst(), bear.Face(null), bear.Cue("surprised"),
                honey.ScaleTo(1), honey.JumpTo((260, 1190), 160, 0.5f),
                Stagger(0, smoke.Select(wisp => wisp.FadeOut())))
            .Then(honey.Wobble(), Play(Sounds.Thud), bear.Cue("happy"), bear.Burst("heart"));
    }
}
