/*
 * One tap wins: the fleece is the right answer and the sheep are decoys. Tapping the fleece turns
 * it into the dog, which has waited hidden with its wig and tail attached. The acts on the
 * returned goal then play the ending.
 */
namespace Pipkin.Content;

/// <summary>Five woolly faces, all alike. One of them is enjoying the joke too much to keep its tail still.</summary>
sealed class WhoIsNotASheep() : Puzzle(48)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["haystack", "silo", "yard"], with: ["birds"]);
        stage.Prop("bales");
        var dog = stage.Character(Cast.Dog, 930, 810, scale: 0.85f, clip: "sly");
        stage.Prop("wig").On(dog["hat"]);
        dog.Hidden();
        var tail = stage.Prop("tail").Doing(self => self.Sway(14, 0.5f));
        var (fleece, heap) = (stage.Prop("fleece").Within(730, 420, 1200, 820), stage.Prop("heap"));
        var flock = stage.Series("sheep");
        var bleat = stage.Prop("bleat");
        stage.Text("Baa!", 680, 215, 76).On(bleat);
        stage.OnWrong(tail.Wobble(25), Play(Sounds.Chuckle));

        var goal = stage.TapOneToWin();
        goal.Tap(fleece).Then(fleece.Burst("puff"), fleece.Become(dog), tail.Hide(), heap.PopIn(), Play(Sounds.Pop));
        // The sheep share one bleat, with its text attached, so it is moved above the tapped sheep
        // before it shows, and is hidden again once the 0.7 pause is over.
        foreach (var sheep in flock)
            goal.Decoy(sheep).Then(bleat.MoveTo(sheep.Plus(0, -200), 0), bleat.Show(), Play(Sounds.Toot), Pause(0.7f))
                .Then(bleat.Hide());
        // Places count from 0 but part names from 1: the sheep at place 0 swaps "calm-1" for
        // "glad-1".
        return goal
            .Then(dog.Cue("cheer", "wave"), Play(Sounds.Woof), Stagger(0.15f, flock.Select((sheep, place) =>
                Act.Together(sheep[$"calm-{place + 1}"].Become(sheep[$"glad-{place + 1}"]), sheep.Hop(70)))))
            .Then(dog.Burst("heart"), Play(Sounds.Chuckle));
    }
}
