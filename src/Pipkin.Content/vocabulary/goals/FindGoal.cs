namespace Pipkin.Content;

/// <summary>
/// Things that only the lens shows. The glass keeps its rim on the card, and whatever shows in the lens when it is
/// let go is found, so what is to be found lies within the lens's reach and more than two lens views apart.
/// </summary>
public sealed class FindGoal : Goal
{
    const float Zoom = 1.25f, LensRadius = 1.72f, RimRadius = 2.26f;

    /// <summary>How far from its centre the lens shows the picture.</summary>
    public const float FindRadius = LensRadius / Zoom;

    /// <summary>Where the centre of the glass may go: its rim stays on the card.</summary>
    public static Box Reach { get; } = new(Card.InWorld.Center, Card.InWorld.Size - new Vector2(2 * RimRadius));

    readonly List<LevelFind.DataFind> records = [];
    readonly HashSet<SceneObject> secrets = [];
    readonly SceneObject[] picture;
    readonly SceneObject glass;

    internal FindGoal(Stage stage, Spot lens) : base(stage)
    {
        picture = [.. stage.Root.Children.Where(child => child != Hand && child.Get<Particles>() is null)];
        glass = stage.Root.Child("Glass", lens.InWorld);
        Solution.Blunders.Add(() =>
            Gesture.Along([glass.Position, FarFrom(records.Select(record => new Box(record.item.Position, default)))]));
    }

    /// <summary>Things that show through the lens but are not wanted: what is inside the other boxes.</summary>
    public void Secret(params Thing[] things)
    {
        foreach (var thing in things)
            secrets.Add(thing.Hidden().Object);
    }

    /// <summary>
    /// Adds a thing to find at its pivot, or where <paramref name="hidden"/> says when what gives it away is not its
    /// middle. When found it pops into the picture, and the reaction follows.
    /// </summary>
    public Reaction Find(Thing thing, Spot? hidden = null)
    {
        var place = hidden?.InWorld ?? thing.Object.Position;
        if (records.Exists(other => Vector2.Distance(other.item.Position, place) <= 2 * FindRadius))
            throw new InvalidOperationException($"{thing.Object} is too near to another hidden thing.");
        if (Vector2.Distance(Reach.Nearest(place), place) >= FindRadius)
            throw new InvalidOperationException($"{thing.Object} lies beyond the lens's reach.");
        Secret(thing);

        // The record marks the hiding place, so a found thing is free to move.
        var record = new LevelFind.DataFind { item = Stage.Root.Child("Hiding place", place) };
        records.Add(record);
        return Step(() => record.IsCorrect, () => Gesture.Along([glass.Position, record.item.Position]))
            .Then(new Act(0, () => secrets.Remove(thing.Object)), thing.PopIn(), thing.Burst("star", 5));
    }

    /// <summary>A drag anywhere moves the glass, and the glass answers for itself; a tap leaves it be.</summary>
    internal override bool AnswersOnlyTaps => true;

    internal override bool JudgesWholeStrokes => true;

    internal override LevelBase Build()
    {
        glass.Position = Reach.Nearest(glass.Position);
        glass.Add(new LensHandle());
        var hole = glass.Child("Hole");
        hole.LocalScale = new Vector2(LensRadius);
        glass.Add(new SpriteView(Art.Ui("lens")) { SortingLayer = Layers.ItemSelect });

        var lens = Stage.Root.Child("Lens", glass.Position);
        var view = lens.Child("View", -glass.Position);
        lens.LocalScale = new Vector2(Zoom);
        lens.Add(new SpriteView { SortingLayer = Layers.Front });
        lens.Add(new Masked(hole.Add(new SpriteMask(Art.Ui("disc")))));
        view.Add(new Mirror(picture, secrets, view));

        var level = Stage.Root.Add(new LevelFind
        {
            dataFinds = records,
            glass = glass,
            radius = FindRadius,
            // The level keeps the glass within the whole of this box's size on either side of its centre.
            bounds = new Box(Reach.Center, Reach.Size / 2),
            boundsClick = new Box(default, new Vector2(40)),
            hintObj = Hand,
            winData = new() { onComplete = Director.NoteWin },
        });
        lens.Add(new FakeZoom { glass = glass, target = view, sizeZoom = Zoom });

        // The lens let go where nothing hides is a wrong action, which the level counts without showing where it was
        // tried: the cross shows it in the glass.
        Director.EveryFrame(() =>
        {
            if (Pointer.WasReleased && Stage.Press is { IsTap: false, OnInterface: false, Verdict: Verdict.Wrong })
                CrossOut(glass.Position);
        });
        return level;
    }

    /// <summary>Swings the handle towards the middle of the card, so that it never hangs over the buttons.</summary>
    sealed class LensHandle : Component
    {
        const float Drawn = -45, Turning = 8;

        protected override void LateFrame()
        {
            var toward = new Vector2(0.42f, -0.42f) - (Object.Position - Reach.Center) / Reach.Size * 2;
            var wanted = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI - Drawn;
            var turn = ((wanted - Object.LocalRotation) % 360 + 540) % 360 - 180;
            Object.LocalRotation += turn * MathF.Min(1, Turning * Clock.Delta);
        }
    }
}
