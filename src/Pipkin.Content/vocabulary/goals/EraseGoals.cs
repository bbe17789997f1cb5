namespace Pipkin.Content;

/// <summary>What the goals that are played with the eraser share.</summary>
public abstract class RubbingGoal : Goal
{
    readonly List<Erasable> targets = [];

    private protected RubbingGoal(Stage stage, bool eraserOnly = false) : base(stage)
    {
        Tray = new ToolTray(stage.Root, eraserOnly);
        stage.Rubbing = () => Tray.Rubbing;
        if (!eraserOnly)
            Solution.Blunders.Add(() => Tray.UseThePencil(targets[0].RubbingPath()));
        Solution.Blunders.Add(() => Tray.Rub([targets[0].WorldArea.Min - Vector2.One]));

        // Someone who taps or rubs with a bare finger, or tries another tool, is shown where the eraser is, as the
        // finger lifts. What was tried answers besides, as anything pressed in the picture does.
        var eraser = new Thing(stage, Tray.Eraser);
        Director.WhenPointing(() => Pointer.WasReleased
                && (Tray.HoldsAnotherTool || stage.Press?.Point is { } at && Card.InWorld.Contains(at)))
            .Then(eraser.Wobble(degrees: 25, seconds: 1.2f));
        WatchForMisses();
        CrossOutOtherTools();
    }

    private protected ToolTray Tray { get; }

    /// <summary>Clear pixels count as erased, so the target is what that share of the paint leaves.</summary>
    private protected static float Target(float paintedShare, float share) => 1 - paintedShare * (1 - share);

    private protected Reaction RubStep(Erasable thing, Func<bool> isDone)
    {
        targets.Add(thing);
        return Step(isDone, () => Tray.Rub(thing.RubbingPath()));
    }

    /// <summary>
    /// The level crosses out another tool in the tray, where it came from, once it is let go; the picture crosses it
    /// out where it was let go as well.
    /// </summary>
    void CrossOutOtherTools()
    {
        Vector2? lastAt = null;
        Director.EveryFrame(() =>
        {
            if (Tray.HoldsAnotherTool && Pointer.IsHeld)
            {
                lastAt = Pointer.WorldPosition;
                return;
            }
            if (lastAt is { } at && Card.InWorld.Contains(at))
                CrossOut(at);
            lastAt = null;
        });
    }

    // Rubbing the wrong place is no wrong action to the level, but the picture still answers it, and the cross shows
    // where the eraser was let go. What it passed over on its way up from the tray is no rubbing: once it has been a
    // moment on the picture, a rub that spent little of its time on what is to be rubbed out is a miss. The level
    // judges the rub as it is let go, perhaps later in that frame, so a miss is answered in the next, and not at all
    // if the level took the rub as right.
    void WatchForMisses()
    {
        var (wasOnCard, wasOnTarget) = (false, false);
        var (settled, settledOnTarget, last) = (0, 0, Vector2.Zero);
        (Press By, Vector2 At)? missed = null;
        Director.EveryFrame(() =>
        {
            if (missed is ({ } by, var at) && Stage.IsAnswerDue(by) is { } isDue)
            {
                missed = null;
                if (isDue)
                {
                    Director.NoteWrongAction();
                    CrossOut(at);
                }
            }
            if (Tray.Rubbing is { } point)
            {
                if (!Card.InWorld.Contains(point))
                    return;
                var isOnTarget = targets.Exists(target => target.WasDrawnAt(point));
                (wasOnCard, wasOnTarget, last) = (true, wasOnTarget || isOnTarget, point);
                if (Stage.SettledRub is null)
                    return;
                settled++;
                settledOnTarget += isOnTarget ? 1 : 0;
                return;
            }
            var isMiss = settled > 0 ? 4 * settledOnTarget < settled : wasOnCard && !wasOnTarget;
            if (isMiss && Stage.Press is { } press)
                missed = (press, last);
            (wasOnCard, wasOnTarget, settled, settledOnTarget) = (false, false, 0, 0);
        });
    }
}

sealed class EraseGoal(Stage stage, Erasable thing, float share, bool asMask, bool eraserOnly = false)
    : RubbingGoal(stage, eraserOnly)
{
    internal override LevelBase Build()
    {
        var level = Stage.Root.Add(new LevelErase
        {
            erase2D = thing.Mount(asMask),
            targetRemove = Target(thing.PaintedShare, share),
            hintObj = Hand,
            winData = { winAction = Director.NoteWin },
        });
        Tray.Control(level).erase2D = level.erase2D;
        RubStep(thing, () => level.isDone);
        return level;
    }
}

/// <summary>How a flat drawing is bent over a mesh.</summary>
public enum Bend { Flag, Globe }

sealed class MeshGoal(Stage stage, Erasable dirt, Erasable clean, Bend bend, float share) : RubbingGoal(stage)
{
    internal override LevelBase Build()
    {
        clean.Object.Add(new MeshView(Bent(clean), clean.Picture.Texture!));
        var view = dirt.Object.Child("Sheet").Add(new MeshView(Bent(dirt), dirt.Picture.Texture!));
        var level = Stage.Root.Add(new LevelErase
        {
            erase = view.Object.Add(new Erase
            {
                isTest = true,
                erSize = (int)(dirt.Brush * 1.2f * Erasable.PixelsPerUnit),
                meshFilter = view,
                meshCollider = view.Object.Add(new MeshCollider { Mesh = view.Mesh }),
                Enabled = false,
            }),
            targetRemove = Target(dirt.PaintedShare, share),
            hintObj = Hand,
            winData = { winAction = Director.NoteWin },
        });
        Tray.Control(level);
        RubStep(dirt, () => level.isDone);
        return level;
    }

    // Both are bent within the clean picture's box, so that the dirt stays where it is drawn on it.
    Mesh Bent(Erasable thing) => Mesh.Grid(squares: 16, uv =>
    {
        var frame = clean.WorldArea;
        var place = (thing.Object.ToWorld(thing.Sheet.Min + uv * thing.Sheet.Size) - frame.Center) / (frame.Size / 2);
        var bent = bend == Bend.Flag
            ? place + new Vector2(0, 0.09f * MathF.Sin((place.X + 1) * 1.25f * MathF.PI))
            : place * (1 + 0.3f * MathF.Max(0, 1 - place.LengthSquared()));
        return thing.Object.ToLocal(frame.Center + bent * frame.Size / 2);
    });
}
