namespace Pipkin.Content;

/// <summary>
/// A row of beads on the top of the frame, under the title: one for each success that a level needs, filled from
/// the left as they come. It sits outside the picture, so it hides nothing that is played.
/// </summary>
public sealed class ProgressBeads : Component
{
    /// <summary>Across one bead, and from the middle of one to the next, in world units.</summary>
    internal const float Bead = 0.56f, Spacing = 0.7f;

    /// <summary>How far above the picture's top edge the beads' middles are.</summary>
    internal const float Lift = 0.24f;

    const float PopSeconds = 0.35f;

    readonly Func<int> done;
    readonly SpriteView[] beads;
    SpriteView? filling;
    Vector2 size;
    int shown;

    ProgressBeads(Func<int> done, SpriteView[] beads) => (this.done, this.beads) = (done, beads);

    /// <summary>How many beads are filled.</summary>
    public int Shown => shown;

    public int Count => beads.Length;

    /// <summary>
    /// How far the next success has come, from 0 to 1, where the level can tell: its bead fills from the middle, so
    /// that a long task shows how much of it is left.
    /// </summary>
    internal Func<float>? Partly { get; set; }

    /// <summary>How much of the next bead is filled.</summary>
    internal float Filled => filling is { Object.Active: true } ? filling.Object.LocalScale.X / size.X : 0;

    /// <summary>Where each bead sits, for the tests that keep it clear of the rest of the screen.</summary>
    public IEnumerable<Box> Beads => beads.Select(bead => new Box(bead.Object.Position, new Vector2(Bead)));

    /// <summary>Puts the row on the stage. It shows from the level's first frame, and not in its icon.</summary>
    internal static ProgressBeads Add(SceneObject root, int count, Func<int> done)
    {
        var row = root.Child("Beads", new Vector2(Card.InWorld.Center.X, Card.InWorld.Max.Y + Lift));
        row.Active = false;
        var beads = Enumerable.Range(0, count).Select(place =>
        {
            var bead = row.Child("Bead", new Vector2((place - (count - 1) / 2f) * Spacing, 0));
            return bead.Add(new SpriteView(Art.Ui("tally-empty")) { SortingLayer = Layers.Feedback });
        });
        var tally = new ProgressBeads(done, [.. beads]);
        root.Add(tally);
        return tally;
    }

    protected override void FirstFrame()
    {
        var sprite = beads[0].Sprite!;
        size = new Vector2(Bead / sprite.Bounds.Size.Y);
        // They come in one after another, so that the eye goes to them and counts.
        foreach (var (place, bead) in beads.Index())
        {
            bead.Object.LocalScale = default;
            bead.Object.TweenScale(size, PopSeconds).Eased(Ease.OutBack).Delayed(0.3f + 0.1f * place);
        }
        beads[0].Object.Parent!.Active = true;
        shown = Math.Clamp(done(), 0, beads.Length);
        Fill(shown);
    }

    protected override void LateFrame()
    {
        var now = Math.Clamp(done(), 0, beads.Length);
        if (now != shown)
        {
            for (var place = shown; place < now; place++)
                Pop(beads[place].Object);
            if (now > shown)
                SoundEx.Play(Sounds.Tally, 1);
            shown = now;
            Fill(shown);
        }
        FillNext();
    }

    void FillNext()
    {
        if (Partly is null)
            return;
        if (filling is null)
        {
            filling = beads[0].Object.Parent!.Child("Filling")
                .Add(new SpriteView(Art.Ui("tally-full")) { SortingLayer = Layers.Feedback, Order = 1 });
        }
        var part = shown < beads.Length ? Math.Clamp(Partly(), 0, 1) : 0;
        filling.Object.Active = part > 0;
        if (part > 0)
            (filling.Object.Position, filling.Object.LocalScale) = (beads[shown].Object.Position, size * part);
    }

    // A row that is started again, as a sequence is after a wrong step, empties without a fuss.
    void Fill(int count)
    {
        foreach (var (place, bead) in beads.Index())
            bead.Sprite = Art.Ui(place < count ? "tally-full" : "tally-empty");
    }

    void Pop(SceneObject bead)
    {
        bead.LocalScale = size * 1.45f;
        bead.TweenScale(size, PopSeconds).Eased(Ease.OutBack);
    }
}
