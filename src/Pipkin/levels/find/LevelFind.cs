namespace Pipkin;

/// <summary>
/// A level won by letting go of a magnifying glass over each hidden object. The glass moves as on a touch pad: a
/// press anywhere grabs it where it lies.
/// </summary>
public sealed class LevelFind : LevelBase
{
    public List<DataFind> dataFinds = [];
    public WinData winData = new();
    public SceneObject glass = null!;

    /// <summary>How long <see cref="Check"/> wants the glass to dwell on an object.</summary>
    public float maxTime = 0.5f;

    public float radius = 0.5f;
    public bool isWin;

    /// <summary>The glass stays within this box's full size, not half of it, on each side of its centre.</summary>
    public Box bounds = new(new(0, 1.77f), new(6));

    /// <summary>Where the pointer is read.</summary>
    public Box boundsClick = new(new(0, 1), new(17));

    /// <summary>The <see cref="offset"/> of a glass that is not grabbed.</summary>
    static readonly Vector2 outside = new(9999);

    Camera? cam;
    Vector2 offset = outside;
    float rate;
    Template? vfx;

    public LevelFind() => levelType = LevelType.Find;

    public Vector2 MousePos => cam!.ToWorld(Pointer.Position);

    public override void BeginLevel() => (offset, vfx) = (outside, VfxManager.GetVfx(VfxManager.Star));

    public override void EndLevel()
    {
        winData.Invoke();
        base.EndLevel();
    }

    /// <summary>Judges the place of the glass: the first object near it counts, even one found before.</summary>
    public void ForceCheck()
    {
        if (isWin)
            return;
        if (dataFinds.Find(IsUnderGlass) is not { } found)
        {
            Warning();
            return;
        }
        found.SetCorrect();
        rate = 0;
        Success();
        falseIcon?.Enabled = false;
        SoundEx.Play(Clips.correct);
    }

    public void CheckWin()
    {
        if (isWin || !dataFinds.TrueForAll(record => record.IsCorrect))
            return;
        isWin = true;
        glass.Active = false;
        CompleteLevel();
    }

    /// <summary>Called every frame, it finds an object by dwelling on it instead of by a release.</summary>
    public void Check()
    {
        if (isWin)
            return;
        foreach (var record in dataFinds)
        {
            if (!IsUnderGlass(record) || (rate += Clock.Delta) < maxTime || record.IsCorrect)
                continue;
            record.SetCorrect();
            SetVfx(record.item.Position);
            rate = 0;
            return;
        }
    }

    public void SetVfx(Vector2 point) => vfx?.Instantiate(localPosition: point);

    protected override void FirstFrame() => cam = Camera.Main;

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi)
            return;
        // Outside the playing area even a release goes unheard, and the glass stays grabbed.
        var pointer = MousePos;
        if (!Utils.CheckContainBound2D(boundsClick, pointer))
            return;
        if (Pointer.IsHeld)
            MoveGlass(pointer);
        if (!Pointer.WasReleased)
            return;
        ForceCheck();
        CheckWin();
        offset = outside;
    }

    void MoveGlass(Vector2 pointer)
    {
        if (offset == outside)
            offset = pointer - glass.Position;
        glass.Position = Vector2.Clamp(pointer - offset, bounds.Center - bounds.Size, bounds.Center + bounds.Size);
    }

    bool IsUnderGlass(DataFind record) => record.CheckNear(radius, glass.Position);

    /// <summary>A hidden object.</summary>
    public sealed class DataFind
    {
        public SceneObject item = null!;

        /// <summary>Raised by every release over it, not only the first.</summary>
        public Action? onCorrect;

        public bool IsCorrect { get; private set; }

        public bool CheckNear(float radius, Vector2 point) => Vector2.Distance(item.Position, point) < radius;

        public void SetCorrect()
        {
            IsCorrect = true;
            onCorrect?.Invoke();
        }
    }

    /// <summary>What happens when the last object has been found.</summary>
    public sealed class WinData : MultiCueWin
    {
        public void Invoke()
        {
            onComplete?.Invoke();
            dataAnimation.Play();
        }
    }
}
