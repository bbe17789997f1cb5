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
        var item = new ItemDrag
        {
            levelType = LevelType.DragAndDrop,
            icon = view,
            collider = Touchable(thing),
            deSelectScale = 0.9f,
        };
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
        AnswerMisses(thing, isDone, answers: true);
        return Step(isDone, () => Carry(thing, to) with { Wait = wait });
    }

    /// <summary>
    /// Let go short of its place, the thing is back where it was at once. The cross marks where it was let go,
    /// and the thing wobbles at home, so the player sees that it was tried there: once the level has called the
    /// press that carried it wrong, whenever in that press it says so. Tapped, it is let go where it was picked up,
    /// and answers the same, with the cross where the finger was. A thing that is no part of the answer has a
    /// refusal of its own, and the level's cross at home, so it <paramref name="answers"/> no more than the cross
    /// where it was let go, whatever the level made of it, unless the level took it as right.
    /// </summary>
    void AnswerMisses(Thing thing, Func<bool> isDone, bool answers)
    {
        var (last, wasHeld) = (thing.Object.Position, false);
        var item = thing.Object.Get<ItemDrag>();
        (Press Press, Vector2 At)? sprang = null;
        Director.EveryFrame(() =>
        {
            var (droppedAt, now, held) = (last, thing.Object.Position, wasHeld);
            (last, wasHeld) = (now, item is not null && Stage.Press?.Picked(item) == true);
            if (Pointer.WasReleased && Stage.Press is { } press)
            {
                if (Vector2.Distance(droppedAt, now) >= Reach / 2)
                    sprang = (press, droppedAt);
                else if (held)
                    sprang = (press, Pointer.WorldPosition);
            }
            if (sprang is not ({ } carried, var at) || carried != Stage.Press || isDone())
            {
                sprang = null;
                return;
            }
            if (!answers)
            {
                if (Stage.IsAnswerDue(carried) is not { } isDue)
                    return;
                sprang = null;
                if (isDue)
                    CrossOut(at);
                return;
            }
            if (carried.Verdict != Verdict.Wrong)
                return;
            sprang = null;
            CrossOut(at);
            Director.Answer(thing.Refusal);
        });
    }

    private protected void BlunderWith(Thing thing, Vector2 home) =>
        Solution.Blunders.Add(() => Carry(thing, FarFrom([new Box(home, default)])));

    /// <summary>A wrong thing, tried at the first thing's place; <paramref name="tried"/> says that it was.</summary>
    private protected Reaction Wrong(Thing thing, out Action tried)
    {
        Movable(thing);
        AnswerMisses(thing, isDone: () => false, answers: false);
        Solution.Blunders.Add(() => Carry(thing, Home!.Value));
        return Refusal(thing, out tried);
    }

    /// <summary>A thing of no record: it follows the pointer and springs back.</summary>
    private protected Reaction Unrecorded(Thing thing, Func<SceneObject?> unrecordedInHand)
    {
        var reaction = Wrong(thing, out var tried);
        var wasHeld = false;
        Director.EveryFrame(() =>
        {
            var isHeld = unrecordedInHand() == thing.Object;
            if (wasHeld && !isHeld)
                tried();
            wasHeld = isHeld;
        });
        return reaction;
    }
}
