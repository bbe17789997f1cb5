namespace Pipkin.Content;

/// <summary>What the goals that carry things about share.</summary>
public abstract class CarryGoal : Goal
{
    private protected CarryGoal(Stage stage, float reach) : base(stage) => Reach = reach / Sprite.ArtUnits;

    private protected float Reach { get; }
    private protected List<ItemDrag> Items { get; } = [];

    /// <summary>Where the first thing belongs, which is where a decoy is tried.</summary>
    private protected Vector2? Home { get; private set; }

    /// <summary>Takes the thing by its middle, and lets go with its pivot at <paramref name="to"/>.</summary>
    private protected static Gesture Carry(Thing thing, Vector2 to) =>
        Gesture.Along([thing.WorldArea.Center, thing.WorldArea.Center + to - thing.Object.Position]);

    private protected Collider Movable(Thing thing)
    {
        var view = thing.Object.Get<SpriteView>()!;
        var item = new ItemDrag { levelType = LevelType.DragAndDrop, icon = view, collider = Touchable(thing), deSelectScale = 0.9f };
        (item.iconNomal, item.iconSelect) = (view.Sprite, view.Sprite);
        Items.Add(thing.Object.Add(item));

        // Once put down it is part of the picture again: behind what stands before it, and inside the frame.
        Director.EveryFrame(() =>
        {
            if (view.SortingLayer == Layers.Front)
                view.SortingLayer = null;
        });
        return item.collider;
    }

    private protected Reaction CarryStep(Thing thing, Vector2 to, Func<bool> isDone, float wait = 0.6f)
    {
        if (Vector2.Distance(thing.Object.Position, to) < Reach + 0.5f)
            throw new InvalidOperationException($"{thing.Object} starts too near to where it has to go.");
        Home ??= to;
        Retire(Movable(thing), isDone);
        return Step(isDone, () => Carry(thing, to) with { Wait = wait });
    }

    private protected void BlunderWith(Thing thing, Vector2 home) =>
        Solution.Blunders.Add(() => Carry(thing, FarFrom([new Box(home, default)])));

    /// <summary>A thing of no record: it follows the pointer and springs back.</summary>
    private protected Reaction Stray(Thing thing, Func<SceneObject?> strayInHand)
    {
        Movable(thing);
        Solution.Blunders.Add(() => Carry(thing, Home!.Value));
        var reaction = Refusal(thing, out var tried);
        var wasHeld = false;
        Director.EveryFrame(() =>
        {
            var isHeld = strayInHand() == thing.Object;
            if (wasHeld && !isHeld)
                tried();
            wasHeld = isHeld;
        });
        return reaction;
    }
}

public sealed class DragGoal : CarryGoal
{
    readonly LevelMoving level;

    internal DragGoal(Stage stage, bool isAny, bool inOrder, float reach) : base(stage, reach) =>
        level = new LevelMoving { isAny = isAny, isSequence = inOrder, radiusCorrect = Reach, hintObj = Hand };

    /// <summary>Adds a thing that snaps to its place; returns what happens then.</summary>
    /// <param name="to">Where its pivot ends up; where it is drawn, if not given.</param>
    /// <param name="aim">Where it has to be dropped, if that is somewhere else.</param>
    public Reaction Drag(Thing thing, Spot? to = null, Spot? aim = null)
    {
        var home = (to ?? thing.Drawn).InWorld;
        var check = aim?.InWorld ?? home;
        var record = Add(new LevelMoving.DataMove { target = thing.Object, pos = home, offsetCheck = check - home });
        if (level.data.Count == 1)
            BlunderWith(thing, check);
        else if (level.data.Count == 2 && level.isSequence)
            Solution.Blunders.Add(() => Carry(thing, check));
        return CarryStep(thing, check, () => record.isCorrect);
    }

    /// <summary>Adds a thing to be moved out of the way. It stays wherever it is dropped, so tidy it up in the reaction.</summary>
    /// <param name="towards">Where the hint's hand takes it.</param>
    public Reaction DragAway(Thing thing, Spot towards)
    {
        var record = Add(new LevelMoving.DataMove { target = thing.Object, pos = thing.Object.Position, isInvert = true, isRelative = true });
        Solution.Blunders.Add(TapOn(thing));
        return CarryStep(thing, towards.InWorld, () => record.isCorrect);
    }

    /// <summary>Adds a thing that can be carried but is wrong; returns what happens when it has been tried.</summary>
    public Reaction Decoy(Thing thing)
    {
        // A decoy's record would make a level of all records unwinnable.
        if (!level.isAny)
            return Stray(thing, () => level.itemNotCorrect);

        var home = Home ?? throw new InvalidOperationException("Add the right thing before its decoys.");
        Movable(thing);
        Solution.Blunders.Add(() => Carry(thing, home));
        var reaction = Refusal(thing, out var tried);
        Add(new LevelMoving.DataMove { target = thing.Object, pos = home, correctable = false, rewindPos = true, moveAction = { onCorrect = tried } });
        return reaction;
    }

    internal override LevelBase Build()
    {
        level.hints = [.. level.data.Select(_ => Hand)];
        level.winData.onComplete = Director.NoteWin;
        return Stage.Root.Add(level);
    }

    LevelMoving.DataMove Add(LevelMoving.DataMove record)
    {
        level.data.Add(record);
        return record;
    }
}

public sealed class TraceGoal : CarryGoal
{
    const float PenSeconds = 2.5f;

    static readonly Vector2 pencilPoint = new(30, 210);

    readonly LevelMovingDraw level;

    internal TraceGoal(Stage stage, float reach) : base(stage, reach) => level = new LevelMovingDraw { radiusCorrect = Reach, hintObj = Hand };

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
        BlunderWith(thing, home);
        CarryStep(thing, home, () => record.isCorrect, wait: level.data.Count == 1 ? 0.6f : PenSeconds + 0.6f)
            .Then(placed ?? Act.Nothing);
        return Director.When(() => isTraced);
    }

    public Reaction Decoy(Thing thing) => Stray(thing, () => level.itemNotCorrect);

    internal override LevelBase Build()
    {
        level.pen = Stage.Root.Child("Pen");
        level.pen.Active = false;
        level.pen.Add(new TrailView { SortingLayer = Layers.ItemSelect }.Inked());
        level.pen.Child("Pencil").Add(new SpriteView(Art.Ui("pencil").PivotedAt(pencilPoint)));
        (level.itemDrag, level.hints) = ([.. Items], [.. level.data.Select(_ => Hand)]);
        level.winData.onComplete = Director.NoteWin;
        return Stage.Root.Add(level);
    }
}
