/*
 * Asks for a series of pots to be chosen in order, then nests them. The order of the series is the
 * answer, as the loop registers the pots one by one with a goal that keeps order. Each right
 * choice wakes its pot and sounds the next chime up.
 */
namespace Pipkin.Content;

/// <summary>The duck has four dozing pots to put away. Woken in order of size, they hop into one another.</summary>
sealed class SmallestToLargest() : Puzzle(59)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["window", "cupboard", "utensils", "fridge", "tap"]);
        stage.Prop("shelf");
        var duck = stage.Character(Cast.Duck, 265, 1190, scale: 0.95f, clip: "worried").Without("shadow");
        stage.Prop("toque").On(duck["hat"]);
        stage.Prop("table");
        var pots = stage.Series("pot");
        stage.OnWrong(duck.React("no"), Play(Sounds.Quack));

        var goal = stage.ChooseToWin(inOrder: true);
        foreach (var (place, pot) in pots.Index())
            goal.Right(pot).Then(pot[$"dozing-{place + 1}"].Become(pot[$"awake-{place + 1}"]), pot.Hop(45, 0.3f),
                pot.Burst("note", 3), Play(Sounds.Chime(place)), duck.React("nod"));

        Act HopIn(Thing pot, float y) => pot.JumpTo((1030, y), 260, 0.55f).Then(Play(Sounds.Drum));
        // The pots hop in the reverse of the order they woke, and each lands higher than the one
        // before, at 960, 776 and 622. The last of the series is not moved, and pots[0] ends on
        // top.
        return goal
            .Then(duck.Cue("surprised"), Stagger(0.3f, HopIn(pots[2], 960), HopIn(pots[1], 776), HopIn(pots[0], 622)))
            .Then(duck.Cue("cheer", "happy"), pots[0].Burst(), pots[0].Bob(y: 8, period: 0.8f), Play(Sounds.Sparkle));
    }
}
