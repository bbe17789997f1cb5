namespace Pipkin.Content;

/// <summary>Things to swipe. A thing does not follow the pointer, so move it in the reaction.</summary>
public sealed class SwipeGoal : Goal
{
    const float Distance = 2.6f;

    readonly LevelSwipe level;

    internal SwipeGoal(Stage stage, bool inOrder) : base(stage) =>
        level = new LevelSwipe { data = [], isSequence = inOrder, delayWin = WinDelay, hintObj = Hand };

    /// <summary>Adds a swipe. In order, one thing may be swiped more than once.</summary>
    public Reaction Swipe(Thing thing, SwipeDirection direction)
    {
        var record = new LevelSwipe.Data { item = Touchable(thing), swipeDirection = direction };
        level.data.Add(record);
        if (level.data.Count == 1)
            Solution.Blunders.Add(() => Flick(thing, -direction.Direction()));
        Retire(record.item, () => record.IsCorrect && !IsStillNeeded(record.item));

        // The level says nothing to a swipe the wrong way, or to a mere tap, so the picture answers it as it answers
        // any other wrong try, with the cross on the thing, without counting one. The level judges a swipe as soon
        // as it has gone far enough, but the answer waits for the finger to lift, when the player looks for it.
        var wasHeld = false;
        Director.WhenLifted(() =>
        {
            (var before, wasHeld) = (wasHeld, level.currentData == record);
            return before && !wasHeld && !record.IsCorrect;
        }).Then(thing.Refusal.Meanwhile(), new Act(0, () => CrossOut(thing.WorldArea.Center)),
            new Act(0, Director.NoteWrongAction));

        var wait = level.isSequence ? 1.2f : 0.6f;
        return Step(() => record.IsCorrect, () => Flick(thing, direction.Direction()) with { Wait = wait });
    }

    internal override LevelBase Build()
    {
        level.winData = new() { winAction = Director.NoteWin };
        return Stage.Root.Add(level);
    }

    static Gesture Flick(Thing thing, Vector2 way) =>
        new(0.35f, thing.WorldArea.Center, thing.WorldArea.Center + way * Distance);

    bool IsStillNeeded(Collider item)
    {
        foreach (var record in level.data)
            if (record.item == item && !record.IsCorrect)
                return true;
        return false;
    }
}
