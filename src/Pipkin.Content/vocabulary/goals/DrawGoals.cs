namespace Pipkin.Content;

/// <summary>What the goals that are drawn straight on the picture share.</summary>
public abstract class SketchGoal : Goal
{
    private protected const float PointSpacing = 0.12f;

    /// <summary>How much of a stroke's width and height a drawing spans, unless a level asks for more.</summary>
    internal const float Spread = 0.5f;

    readonly List<Collider> areas = [];
    readonly float margin;

    private protected SketchGoal(Stage stage, float margin) : base(stage)
    {
        this.margin = margin / Sprite.ArtUnits;
        Ink = stage.Root.Child("Ink").Add(new LineView { SortingLayer = Layers.Front }.Inked());
        Preview = stage.Root.Child("Preview");
        Preview.Active = false;
        LingerAfterRelease();
        Solution.Blunders.Add(() =>
        {
            var far = FarFrom(areas.Select(area => area.Bounds));
            return Gesture.Along(
                [far + new Vector2(-0.7f, 0.6f), far + new Vector2(0.7f, 0.3f), far + new Vector2(-0.7f, -0.6f)]);
        });
    }

    private protected LineView Ink { get; }

    internal override bool AnswersWrongPresses => false;

    internal override bool JudgesWholeStrokes => true;

    /// <summary>How long a stroke stays whole once the finger lifts, and then how long it takes to fade.</summary>
    const float LingerSeconds = 0.5f, FadeSeconds = 0.7f;

    /// <summary>The dashed lines that the hint shows.</summary>
    private protected SceneObject Preview { get; }

    /// <summary>
    /// How far a drawing must reach each way to be taken for the stroke: a share of the stroke's width and height,
    /// but nothing across a stroke that is much longer than it is wide, which a shaky hand may draw flatter still.
    /// </summary>
    private protected static Vector2 SpanFor(Stroke stroke, float spread)
    {
        var size = Paths.Around(stroke.Points).Size;
        var longest = MathF.Max(size.X, size.Y);
        return spread * new Vector2(size.X >= longest / 3 ? size.X : 0, size.Y >= longest / 3 ? size.Y : 0);
    }

    /// <summary>Few enough that a quick, honest stroke has them, and enough that a dab does not.</summary>
    private protected static int FewestPoints(Stroke stroke) => Math.Clamp((int)Paths.Length(stroke.Points) + 2, 4, 10);

    /// <summary>
    /// The level empties its line at the release. A refused stroke stays a moment in red, with the cross at its end,
    /// and fades, so that the player sees what was drawn and where; one that counts gives way to what it made.
    /// </summary>
    void LingerAfterRelease()
    {
        var lingering = Stage.Root.Child("Lingering");
        var fade = lingering.Add(new Group { Alpha = 0 });
        var line = lingering.Add(new LineView { SortingLayer = Layers.Front }.Inked());
        // The stroke in the world, as far as it has been drawn. Only what was added since the last frame is new; a
        // line that has shrunk, or whose last point moved, is another.
        List<Vector2> drawn = [];
        Press? drawnBy = null;
        var lastSeen = Vector2.Zero;
        Director.EveryFrame(() =>
        {
            var points = Ink.Points;
            if (points.Count > 0)
            {
                if (points.Count < drawn.Count || drawn.Count > 0 && points[drawn.Count - 1] != lastSeen)
                    drawn.Clear();
                for (var i = drawn.Count; i < points.Count; i++)
                    drawn.Add(Ink.Object.ToWorld(points[i]));
                (lastSeen, drawnBy) = (points[^1], Stage.Press);
                return;
            }
            // What the level says of the stroke is said of the press that drew it, as it ends or a little later.
            if (drawn.Count == 0 || drawnBy != Stage.Press)
            {
                drawn.Clear();
                return;
            }
            if (drawnBy is { Verdict: Verdict.Wrong })
            {
                line.Points.Clear();
                line.Points.AddRange(drawn.Select(lingering.ToLocal));
                line.Color = Palette.Red;
                Tweens.KillAllOf(lingering);
                fade.Alpha = 1;
                fade.TweenAlpha(0, FadeSeconds).Delayed(LingerSeconds);
                CrossOut(drawn[^1]);
                drawn.Clear();
            }
            else if (drawnBy is { HasEnded: true, Verdict: Verdict.Right })
                drawn.Clear();
        });
    }

    private protected Collider AreaOf(Stroke stroke)
    {
        var box = Paths.Around(stroke.Points);
        var area = box with { Size = box.Size + new Vector2(2 * margin) };
        // Only its bounds are read: switched off, it takes no press from what stands in it.
        areas.Add(Stage.Root.Child("Target").Add(new BoxCollider(area) { Enabled = false }));
        return areas[^1];
    }

    private protected Reaction DrawStep(Stroke stroke, Func<bool> isDone)
    {
        var dashes = Preview.Child("Dashes");
        dashes.Add(new LineView { Points = [.. stroke.Points], IsDashed = true, Order = 2 }.Inked());
        dashes.Add<PreviewLine>();
        return Step(isDone, () => Gesture.Along(stroke.Points)).Then(new Act(0, () => dashes.Active = false));
    }
}

sealed class DrawGoal(Stage stage, Stroke stroke, float margin, float? reach, float spread)
    : SketchGoal(stage, margin)
{
    internal override LevelBase Build()
    {
        var level = Stage.Root.Add(new LevelDraw
        {
            space = PointSpacing,
            minPoint = FewestPoints(stroke),
            isConnect = reach is not null,
            start = stroke.Points[0],
            end = stroke.Points[^1],
            rangeConnect = reach / Sprite.ArtUnits ?? 0,
            spanAtLeast = SpanFor(stroke, spread),
            collider2D = AreaOf(stroke),
            lineRenderer = Ink,
            preview = Preview,
            hintObj = Hand,
            winData = { winAction = Director.NoteWin },
        });
        DrawStep(stroke, () => level.isWin);
        return level;
    }
}

/// <summary>Several strokes. One stroke counts for every box that holds most of it, so keep them apart.</summary>
public sealed class DrawAllGoal : SketchGoal
{
    readonly List<LevelMultiDraw.Data> records = [];
    readonly bool inOrder;
    readonly float spread;
    int fewestPoints = int.MaxValue;
    Vector2 span = new(float.MaxValue);

    internal DrawAllGoal(Stage stage, bool inOrder, float margin, float spread) : base(stage, margin) =>
        (this.inOrder, this.spread) = (inOrder, spread);

    public Reaction Draw(Stroke stroke)
    {
        var record = new LevelMultiDraw.Data { col = AreaOf(stroke), dataAnimation = [] };
        records.Add(record);
        fewestPoints = Math.Min(fewestPoints, FewestPoints(stroke));
        span = Vector2.Min(span, SpanFor(stroke, spread));
        if (inOrder && records.Count == 2)
            Solution.Blunders.Add(() => Gesture.Along(stroke.Points));
        return DrawStep(stroke, () => record.IsCorrect);
    }

    internal override LevelBase Build() => Stage.Root.Add(new LevelMultiDraw
    {
        space = PointSpacing,
        minPoint = fewestPoints,
        spanAtLeast = span,
        isSequence = inOrder,
        data = [.. records],
        lineRenderer = Ink,
        preview = Preview,
        hintObj = Hand,
        winData = { winAction = Director.NoteWin },
    });
}
