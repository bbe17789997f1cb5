namespace Pipkin.Content;

/// <summary>
/// Things that only the lens shows. What is to be found lies more than 260 apart, and 90 inside the card.
/// </summary>
public sealed class FindGoal : Goal
{
    const float Zoom = 1.25f, LensRadius = 1.72f, FindRadius = 1.3f;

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
    /// Adds a thing to find at its pivot. When found it pops into the picture, and the reaction follows.
    /// </summary>
    public Reaction Find(Thing thing)
    {
        if (records.Exists(other => Vector2.Distance(other.item.Position, thing.Object.Position) <= 2 * FindRadius))
            throw new InvalidOperationException($"{thing.Object} is too near to another hidden thing.");
        Secret(thing);

        // The record marks the hiding place, so a found thing is free to move.
        var record = new LevelFind.DataFind { item = Stage.Root.Child("Hiding place", thing.Object.Position) };
        records.Add(record);
        return Step(() => record.IsCorrect, () => Gesture.Along([glass.Position, record.item.Position]))
            .Then(new Act(0, () => secrets.Remove(thing.Object)), thing.PopIn(), thing.Burst("star", 5));
    }

    internal override LevelBase Build()
    {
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
            bounds = new Box(Card.InWorld.Center, new Vector2(5.9f)),
            boundsClick = new Box(default, new Vector2(40)),
            hintObj = Hand,
            winData = new() { onComplete = Director.NoteWin },
        });
        lens.Add(new FakeZoom { glass = glass, target = view, sizeZoom = Zoom });
        return level;
    }
}
