namespace Pipkin;

/// <summary>A level that shows the player's stroke as a line and judges it at the release.</summary>
public abstract class DrawLevel : LevelBase
{
    /// <summary>What happens on the win.</summary>
    public sealed class WinData : SingleCueWin;

    /// <summary>Anything shorter is a tap or a slip, and gets no answer.</summary>
    const int ShortestStroke = 3;

    /// <summary>How far the pointer must travel before the next point is recorded.</summary>
    public float space = 0.1f;

    public float minPoint;

    /// <summary>It must also join the world points <see cref="start"/> and <see cref="end"/>, either way.</summary>
    public bool isConnect;

    public Vector2 start, end;
    public float rangeConnect;

    /// <summary>
    /// How far across, each way in world units, the stroke must reach at least: for a shape that a line through its
    /// box would otherwise pass for. Nothing, unless set.
    /// </summary>
    public Vector2 spanAtLeast;
    public LineView lineRenderer = null!;

    /// <summary>The path that the hint shows.</summary>
    public SceneObject? preview;

    public WinData winData = new();
    public bool isWin;

    Camera? cam;
    Vector2 oldPos;
    int? lastHeldFrame;

    protected DrawLevel() => levelType = LevelType.Draw;

    public Vector2 MousePos => cam!.ToWorld(Pointer.Position);

    /// <summary>How many points the stroke has.</summary>
    public int indexPoint => lineRenderer.Points.Count;

    public override void BeginLevel()
    {
        cam = Camera.Main;
        // A level that waits for its pencil may begin again after the hint was given, and must not take it back.
        preview?.Active = isShowHint;
    }

    public override void ShowHint()
    {
        base.ShowHint();
        preview?.Active = true;
    }

    public void AddPoint(Vector2 position) => lineRenderer.Points.Add(lineRenderer.Object.ToLocal(position));

    public void CheckCorrect()
    {
        if (indexPoint >= ShortestStroke)
            Judge();
    }

    public void Win()
    {
        winData.InvokeWin();
        isWin = true;
        preview?.Active = false;
        CompleteLevel();
    }

    /// <summary>Whether the stroke's ends lie at <see cref="start"/> and <see cref="end"/>.</summary>
    public bool InRange() => indexPoint > 0 && (RunsBetween(start, end) || RunsBetween(end, start));

    protected abstract void Judge();

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi || isWin)
            return;
        if (Pointer.IsHeld)
            FollowPointer();
        if (!Pointer.WasReleased)
            return;
        CheckCorrect();
        lineRenderer.Points.Clear();
    }

    /// <summary>Whether the stroke is long enough, lies mostly in the target's box and joins what it must.</summary>
    protected bool Traces(Collider target)
    {
        var bounds = target.Bounds;
        var inside = lineRenderer.Points.Count(point => bounds.Contains(lineRenderer.Object.ToWorld(point)));
        Log.Info($"{inside}/{indexPoint}");
        return 2 * inside > indexPoint && indexPoint >= minPoint && (!isConnect || InRange()) && IsWideEnough();
    }

    protected void Accept()
    {
        Success();
        Log.Info("Correct");
        Win();
    }

    protected void Reject()
    {
        Warning();
        Log.Info("Incorrect");
    }

    void FollowPointer()
    {
        // Not by the press: a level that the pencil switches on never sees it.
        if (lastHeldFrame != Clock.FrameCount - 1)
        {
            lineRenderer.Points.Clear();
            oldPos = MousePos;
        }
        lastHeldFrame = Clock.FrameCount;

        if (Vector2.Distance(oldPos, MousePos) <= space)
            return;
        AddPoint(oldPos);
        oldPos = MousePos;
    }

    bool IsWideEnough()
    {
        var points = lineRenderer.Points.Select(lineRenderer.Object.ToWorld).ToArray();
        var span = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        return span.X >= spanAtLeast.X && span.Y >= spanAtLeast.Y;
    }

    bool RunsBetween(Vector2 first, Vector2 last) =>
        IsNear(lineRenderer.Points[0], first) && IsNear(lineRenderer.Points[^1], last);

    bool IsNear(Vector2 point, Vector2 goal) =>
        Vector2.Distance(lineRenderer.Object.ToWorld(point), goal) <= rangeConnect;
}
