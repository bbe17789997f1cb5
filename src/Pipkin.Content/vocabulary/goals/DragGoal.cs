namespace Pipkin.Content;

/// <summary>Things to drag to their places, or out of the way.</summary>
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

    /// <summary>
    /// Adds a thing to be moved out of the way. It stays wherever it is dropped, so tidy it up in the reaction.
    /// </summary>
    /// <param name="towards">Where the hint's hand takes it.</param>
    public Reaction DragAway(Thing thing, Spot towards)
    {
        var record = Add(new LevelMoving.DataMove
        {
            target = thing.Object,
            pos = thing.Object.Position,
            isInvert = true,
            isRelative = true,
        });
        Solution.Blunders.Add(TapOn(thing));
        return CarryStep(thing, towards.InWorld, () => record.isCorrect);
    }

    /// <summary>Adds a thing that can be carried but is wrong; returns what happens when it has been tried.</summary>
    public Reaction Decoy(Thing thing)
    {
        // A decoy's record would make a level of all records unwinnable.
        if (!level.isAny)
            return Unrecorded(thing, () => level.itemNotCorrect);

        var home = Home ?? throw new InvalidOperationException("Add the right thing before its decoys.");
        var reaction = Wrong(thing, out var tried);
        Add(new LevelMoving.DataMove
        {
            target = thing.Object,
            pos = home,
            correctable = false,
            rewindPos = true,
            moveAction = { onCorrect = tried },
        });
        return reaction;
    }

    internal override int Successes => level.isAny ? 1 : base.Successes;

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
