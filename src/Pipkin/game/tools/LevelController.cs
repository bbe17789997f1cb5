namespace Pipkin;

/// <summary>Whether a level's drawing component runs all the time, or only for the pencil.</summary>
public enum Mode { Normal, Draw }

/// <summary>Carries a level's tools, and lets the level run only while the right one is held.</summary>
public sealed class LevelController : Component
{
    public Action? actionPointerDown, actionPointerUp;
    public ItemDrag[] itemDrags = [];
    public LevelBase levelBase = null!;

    /// <summary>Kept on or off by <see cref="mode"/>.</summary>
    public LevelBase? levelDraw;

    /// <summary>The picture of a level that has only one.</summary>
    public Erase2D? erase2D;

    public bool isMultiErase;

    /// <summary>The pictures of a level that has several. Their colliders are the level's business.</summary>
    public Erase2D[] erase2Ds = [];

    /// <summary>The cross for a wrong tool.</summary>
    public SpriteView? falseIcon;

    public float radiusClick = 0.5f;

    /// <summary>How far the pointer has travelled in this hold, in screen units.</summary>
    public float axis;

    /// <summary>Where the held tool is, from the pointer.</summary>
    public Vector2 offset = new(0, 0.25f);

    public Mode mode;
    public ItemDrag? currentDrag;

    Routine? pendingRelease;

    public Vector2 MousePos => Pointer.WorldPosition;

    public void SetActiveButtonEraser(bool active)
    {
        foreach (var tool in itemDrags)
            tool.Object.Active = active;
    }

    /// <summary>In the frame of a release, puts the tool back at once and without a cross.</summary>
    public void DrawMode()
    {
        if (!Pointer.WasReleased)
            return;
        PutToolBack();
        actionPointerUp?.Invoke();
    }

    public void ShowFalseIcon(Vector2 localPosition) =>
        LevelFeedback.ShowCross(levelBase, falseIcon, localPosition, evenAfterHint: true);

    public static IEnumerable<Wait> DelayAction(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    protected override void FirstFrame()
    {
        levelBase.Enabled = false;
        erase2D?.Collider.Enabled = false;
    }

    protected override void LateFrame()
    {
        if (GameManager.IsClickOnUi)
            return;
        if (Pointer.WasPressed && pendingRelease is { IsDone: false })
        {
            // Otherwise the press would strand the last tool, or have its own taken out of the hand.
            pendingRelease.Stop();
            FinishRelease();
        }

        levelDraw?.Enabled = mode == Mode.Draw;
        if (levelBase.endLevel)
            SetActiveButtonEraser(false);

        if (Pointer.WasPressed)
            Press();
        if (Pointer.IsHeld)
            Hold();
        if (Pointer.WasReleased)
            Release();
    }

    // A level that is put away hears of no release.
    protected override void SwitchedOff()
    {
        if (currentDrag is { IsAlive: true })
            PutToolBack();
    }

    void Press()
    {
        if (Physics.Near(MousePos, radiusClick) is not { } touched)
            return;
        currentDrag = touched.Object.Get<ItemDrag>();
        if (currentDrag is not null)
        {
            foreach (var tool in itemDrags)
                if (tool is { levelType: LevelType.Draw, isSelect: true })
                    tool.SetBack();
            currentDrag.OnSelect();
        }
        actionPointerDown?.Invoke();
    }

    void Hold()
    {
        axis += Pointer.Motion.Length();
        if (currentDrag is null)
            return;
        currentDrag.Object.Position = MousePos + offset;

        var isRightTool = currentDrag.levelType == levelBase.levelType;
        levelBase.Enabled = isRightTool;
        if (isRightTool && levelBase.levelType != LevelType.Erase)
            return;
        erase2D?.SetErasable(isRightTool);
        SwitchLayers(isRightTool);
    }

    void Release()
    {
        erase2D?.Collider.Enabled = false;
        SwitchLayers(false);
        // The level runs on for two frames, to judge what the tool has done.
        pendingRelease = StartRoutine(DelayAction(2 * Clock.Delta, FinishRelease));
        actionPointerUp?.Invoke();
    }

    void FinishRelease()
    {
        if (currentDrag is not null && currentDrag.levelType != levelBase.levelType)
            ShowFalseIcon(currentDrag.initPos);
        PutToolBack();
        axis = 0;
    }

    void PutToolBack()
    {
        currentDrag?.SetBack();
        currentDrag = null;
        if (!levelBase.endLevel)
            levelBase.Enabled = false;
    }

    void SwitchLayers(bool on)
    {
        foreach (var layer in erase2Ds)
            layer.Enabled = on;
    }
}
