namespace Pipkin.Content;

/// <summary>Several pictures to rub out, all judged by one target.</summary>
public abstract class PicturesGoal : RubbingGoal
{
    readonly List<Erasable> pictures = [];
    readonly float share;

    private protected PicturesGoal(Stage stage, float share, bool eraserOnly = false) : base(stage, eraserOnly) =>
        this.share = share;

    /// <summary>Adds a picture; returns what happens when it is gone.</summary>
    public virtual Reaction Erase(Erasable thing)
    {
        var place = pictures.Count;
        pictures.Add(thing);
        return RubStep(thing, () => IsGone(place));
    }

    private protected abstract bool IsGone(int place);

    /// <summary>How much denser than the sparsest picture one may be before it is laid on a wider margin.</summary>
    private protected virtual float Tolerated => 1.4f;

    /// <summary>
    /// Shows the pictures and works out their target. Clear pixels count as erased, so a solid picture beside a
    /// sparse one gets a wider clear margin, until rubbing it out takes about as much care.
    /// </summary>
    private protected (Erase2D[] Erasers, float Target) Mount()
    {
        const float MostPadding = 2.25f;

        var sparsest = pictures.Min(picture => picture.PaintedShare);
        foreach (var picture in pictures)
        {
            var padding = picture.PaintedShare / (sparsest * Tolerated);
            if (padding > MostPadding)
                throw new InvalidOperationException($"{picture.Object} is painted on {picture.PaintedShare:P0} of its "
                    + $"box and another on {sparsest:P0}: lay the sparse one on a faint film.");
            if (padding > 1)
                picture.Sheet = picture.Sheet with { Size = picture.Sheet.Size * MathF.Sqrt(padding) };
        }
        return ([.. pictures.Select(picture => picture.Mount())], Target(sparsest, share));
    }
}

sealed class EraseAllGoal(Stage stage, float share) : PicturesGoal(stage, share)
{
    readonly LevelErase level = new() { isMulti = true };

    public override Reaction Erase(Erasable thing)
    {
        // The crumbs go, and the box with them, but the object stays for the level to measure.
        var fader = thing.Object.Add<Group>();
        return base.Erase(thing).Then(new Act(0, () =>
        {
            fader.TweenAlpha(0, 0.25f);
            thing.Object.Find("Sheet")!.Get<Collider>()!.Enabled = false;
        }));
    }

    internal override LevelBase Build()
    {
        (level.multiErase2D, level.targetRemove) = Mount();
        (level.hintObj, level.winData.winAction) = (Hand, Director.NoteWin);
        Tray.Control(Stage.Root.Add(level)).erase2Ds = level.multiErase2D;
        return level;
    }

    private protected override bool IsGone(int place) => level.multiErase2D[place].count >= level.targetRemove;
}

sealed class LayersGoal(Stage stage, float share) : PicturesGoal(stage, share)
{
    readonly LevelMultiErase level = new();

    public override Reaction Erase(Erasable thing) => base.Erase(thing).Then(Act.Play(Sounds.Pop));

    internal override LevelBase Build()
    {
        (level.multiErase2D, level.targetRemove) = Mount();
        level.completeDatas = [.. level.multiErase2D.Select(_ => new LevelMultiErase.CompleteData())];
        (level.hintObj, level.winData.winAction) = (Hand, Director.NoteWin);
        Tray.Control(Stage.Root.Add(level)).erase2Ds = level.multiErase2D;
        return level;
    }

    private protected override bool IsGone(int place) => level.currentIndex > place;
}
