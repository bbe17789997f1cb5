namespace Pipkin.Content;

/// <summary>
/// A row of arrows to watch and repeat. A wrong one starts the row again, so undo its steps in
/// <see cref="Stage.OnWrong"/>.
/// </summary>
public sealed class ArrowsGoal : Goal
{
    const float RowY = 125, ButtonsY = 1225;

    static readonly SortType[] buttonOrder = [SortType.LEFT, SortType.UP, SortType.DOWN, SortType.RIGHT];

    readonly List<ItemSortArrow> row = [];
    readonly Dictionary<SortType, ItemSortArrow> buttons;

    internal ArrowsGoal(Stage stage) : base(stage)
    {
        buttons = buttonOrder.Index().ToDictionary(button => button.Item, button =>
        {
            var arrow = AddArrow(button.Item);
            arrow.Object.Position = Card.ToWorld(new Vector2(Card.Side / 2 + (button.Index - 1.5f) * 250, ButtonsY));
            arrow.collider2D = arrow.Object.Add(new BoxCollider { Size = new Vector2(2) });
            return arrow;
        });

        // A swipe the way of an arrow, or a tap, anywhere but on the buttons does nothing here, so the buttons say
        // so as the finger lifts.
        Director.WhenTried(() => Pointer.WasReleased
                && Stage.Press is { Point: { } at, Under: null } && Card.InWorld.Contains(at))
            .Then(Act.Together([.. buttons.Values.Select((button, place) =>
                new Thing(stage, button.Object).Wobble(14, 0.9f).After(0.08f * place))]));
    }

    /// <summary>Adds an arrow; returns what happens when the player repeats it.</summary>
    /// <param name="shown">What happens, in half a second, when the preview comes to it.</param>
    public Reaction Arrow(SortType way, params Act[] shown)
    {
        var (arrow, isFirst) = (AddArrow(way), row.Count == 0);
        row.Add(arrow);
        Director.When(() => arrow.circleLight!.IsRunning).Then(Act.Together(shown).Meanwhile());

        Gesture Press(SortType button) =>
            Gesture.Tap(buttons[button].Object.Position) with { Wait = isFirst ? 2.4f + 0.5f * row.Count : 0.6f };
        if (isFirst)
            Solution.Blunders.Add(() => Press(way == SortType.UP ? SortType.DOWN : SortType.UP));
        return Step(() => arrow.done, () => Press(way));
    }

    /// <summary>The row of arrows counts for itself: each one lights as it is repeated.</summary>
    internal override int Successes => 0;

    internal override LevelBase Build()
    {
        var slots = Stage.Root.Child("Slots");
        foreach (var (place, arrow) in row.Index())
        {
            var x = Card.Side / 2 + (place - (row.Count - 1) / 2f) * 205;
            arrow.Object.Position = Card.ToWorld(new Vector2(x, RowY));
            arrow.Object.LocalScale = new Vector2(0.85f);
            var slot = slots.Child("Slot", arrow.Object.Position)
                .Add(new SpriteView(Art.Ui("disc")) { Alpha = 0.55f, Order = 2 });
            slot.Object.LocalScale = new Vector2(0.7f);
        }
        return Stage.Root.Add(new LevelSort
        {
            choose = [.. row],
            option = [.. buttons.Values],
            hints = [.. row.Select(_ => Hand)],
            hintObj = Hand,
            radiusClick = 0.3f,
            winData = new()
            {
                winAction = () =>
                {
                    slots.Active = false;
                    Director.NoteWin();
                },
            },
        });
    }

    ItemSortArrow AddArrow(SortType way)
    {
        var body = Stage.Root.Child(way.ToString());
        body.Active = false;
        body.Add(new SpriteView { SortingLayer = Layers.Front });
        var ring = body.Child("Ring").Add(new SpriteView(Art.Ui("ring")) { Enabled = false });
        ring.Object.LocalScale = new Vector2(1.25f);
        body.Child("Face").Add(new SpriteView(Art.Ui($"button-{way.ToString().ToLowerInvariant()}")));
        return body.Add(new ItemSortArrow { sortType = way, circleLight = ring });
    }
}
