namespace Pipkin.Content;

/// <summary>
/// What wins a level. It sets up the level kind's own component, and works out the solution from the same facts.
/// </summary>
public abstract class Goal
{
    /// <summary>Between the winning move and the win, for the kinds that wait.</summary>
    private protected const float WinDelay = 0.4f;

    private protected Goal(Stage stage) => (Stage, Hand) = (stage, HintHand.Add(stage.Root, Solution));

    internal Solution Solution { get; } = new();

    private protected Stage Stage { get; }
    private protected Director Director => Stage.Director;
    private protected SceneObject Hand { get; }

    /// <summary>Adds to the finale: these acts play together, after those added before.</summary>
    public Goal Then(params Act[] acts)
    {
        Director.Finale.Then(acts);
        return this;
    }

    /// <summary>
    /// How many successes the win takes. When there are more than one, beads on the frame count them.
    /// </summary>
    internal virtual int Successes => Solution.Moves.Count;

    /// <summary>
    /// Whether what was pressed answers even when the level counted the press as a wrong action, as it does a tap
    /// beside every answer; not where a press begins a stroke, which is judged as a whole.
    /// </summary>
    internal virtual bool AnswersWrongPresses => true;

    /// <summary>Whether only a tap, and not a press that travelled, gets the answer of what was pressed.</summary>
    internal virtual bool AnswersOnlyTaps => false;

    /// <summary>
    /// Whether the level judges a press that travelled as a whole, as a stroke or a move of the lens, and answers it
    /// itself: where it began says nothing of it.
    /// </summary>
    internal virtual bool JudgesWholeStrokes => false;

    /// <summary>Puts the level kind on the stage, once the puzzle has said all it has to say.</summary>
    internal abstract LevelBase Build();

    /// <summary>Of some points spread over the card, the one farthest from all of these boxes.</summary>
    private protected static Vector2 FarFrom(IEnumerable<Box> boxes) => Enumerable.Range(0, 25)
        .Select(i => Card.InWorld.Center + new Vector2(i % 5 - 2, i / 5 - 2) * 2.8f)
        .MaxBy(point => boxes.Min(box => Vector2.Distance(point, box.Nearest(point))));

    /// <summary>Makes the thing findable by the level kind.</summary>
    private protected static Collider Touchable(Thing thing) =>
        thing.Object.Get<Collider>() ?? thing.Object.Add(new BoxCollider(thing.Area));

    private protected static Func<Gesture> TapOn(Thing thing) => () => Gesture.Tap(thing.WorldArea.Center);

    /// <summary>Adds a move to the solution; returns what the picture does when it has been made.</summary>
    private protected Reaction Step(Func<bool> isDone, Func<Gesture> aim)
    {
        Solution.Moves.Add(new Move(isDone, aim));
        return Director.When(isDone);
    }

    /// <summary>The thing's answer to a try; <paramref name="tried"/> is for the level kind's event to call.</summary>
    private protected Reaction Refusal(Thing thing, out Action tried)
    {
        var wasTried = false;
        tried = () => wasTried = true;
        return Director.WhenLifted(() => wasTried && !(wasTried = false)).Then(thing.Refusal.Meanwhile());
    }

    /// <summary>The picture's own cross, which counts no wrong action.</summary>
    private protected void CrossOut(Vector2 at) => Stage.CrossOut(at);

    /// <summary>Makes the thing stop taking presses once it has played its part, so that it blocks nothing.</summary>
    private protected void Retire(Collider collider, Func<bool> isDone) =>
        Director.EveryFrame(() => collider.Enabled &= !isDone());
}
