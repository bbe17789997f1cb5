namespace Pipkin.Content;

/// <summary>Things to drag to their places, where the pen then traces a stroke.</summary>
public sealed class TraceGoal : CarryGoal
{
    const float PenSeconds = 2.5f;

    static readonly Vector2 pencilPoint = new(30, 210);

    readonly LevelMovingDraw level;
    readonly List<Thing> carried = [];

    internal TraceGoal(Stage stage, float reach) : base(stage, reach) =>
        level = new LevelMovingDraw { radiusCorrect = Reach, hintObj = Hand };


    /// <summary>Adds a thing to put in its place; returns what happens once the pen has run along the stroke.</summary>
    /// <remarks>The pen's own line goes with the pen, so show a drawn one in the reaction.</remarks>
    /// <param name="placed">What happens as the pen sets off.</param>
    public Reaction Trace(Thing thing, Stroke stroke, Spot? to = null, Act? placed = null)
    {
        var (home, isTraced) = ((to ?? thing.Drawn).InWorld, false);
        var record = new LevelMovingDraw.DataMove
        {
            target = thing.Object,
            pos = home,
            movePoint = [.. Paths.Even(stroke.Points, 60).Select(point => Stage.Root.Child("Point", point))],
            moveAction = { onCorrect = () => isTraced = true },
        };
        level.data.Add(record);
        carried.Add(thing);
        BlunderWith(thing, home);
        CarryStep(thing, home, () => record.isCorrect, wait: level.data.Count == 1 ? 0.6f : PenSeconds + 0.6f)
            .Then(placed ?? Act.Nothing);
        return Director.When(() => isTraced);
    }

    public Reaction Decoy(Thing thing)
    {
        carried.Add(thing);
        return Unrecorded(thing, () => level.itemNotCorrect);
    }

    internal override LevelBase Build()
    {
        level.pen = Stage.Root.Child("Pen");
        level.pen.Active = false;
        level.pen.Add(new TrailView { SortingLayer = Layers.ItemSelect }.Inked());
        level.pen.Child("Pencil").Add(new SpriteView(Art.Ui("pencil").PivotedAt(pencilPoint)));
        (level.itemDrag, level.hints) = ([.. Items], [.. level.data.Select(_ => Hand)]);
        level.winData.onComplete = Director.NoteWin;

        // While the pen draws nothing can be picked up, so a thing pressed then shakes as the finger lifts, as any
        // other try is answered, instead of doing nothing. What was carried to its place is still in hand then.
        foreach (var thing in carried)
            Director.WhenTried(() => Pointer.WasReleased && level.pen.Active
                    && Stage.Press is { OnInterface: false } press && thing.WorldArea.Contains(press.From))
                .Then(thing.Refusal.Meanwhile());
        return Stage.Root.Add(level);
    }
}
