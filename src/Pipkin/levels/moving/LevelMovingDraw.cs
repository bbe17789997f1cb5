namespace Pipkin;

/// <summary>A drag level in which a pen traces each right drop; the drop succeeds when the stroke is drawn.</summary>
public sealed class LevelMovingDraw : MovingLevel<LevelMovingDraw.DataMove, LevelMovingDraw.WinData>
{
    /// <summary>Their colliders are off while the pen draws.</summary>
    public ItemDrag[] itemDrag = [];

    /// <summary>It carries a <see cref="TrailView"/>, and is shown only while it draws.</summary>
    public SceneObject pen = null!;

    public float delayShowItemAds;

    readonly PenStroke stroke = new();

    // The cues and the event of the record whose stroke is being drawn.
    DataAnimation[] dataAnimations = [];
    Action? currentAction;

    // One stroke at a time, even for an object that is missing from the list of items.
    protected override bool CanPickUp => !stroke.IsDrawing;

    public void PlaySound() => stroke.PlaySound();

    public void PauseSound() => PenStroke.PauseSound();

    public void SetColliderItemDrag(bool active)
    {
        foreach (var item in itemDrag)
            item.collider.Enabled = active;
    }

    protected override void Destroyed() => stroke.Stop();

    protected override void AcceptDrop(DataMove record)
    {
        if (record.isInvert)
            RewindIfAsked(record);
        if (record.correctable)
            StartStroke(record);
        else
            Warning();
        if (!record.isInvert)
            RewindIfAsked(record);
        record.OnDropCorrect();
        record.SetCorrect();
    }

    void StartStroke(DataMove record)
    {
        (dataAnimations, currentAction) = (record.dataAnimations, record.moveAction.onCorrect);
        CurrentHint?.Active = false;
        SetColliderItemDrag(false);
        stroke.Draw(pen, record.movePoint, () => FinishStroke(record.isInvert));
    }

    void FinishStroke(bool wasInverted)
    {
        SoundEx.Play(Clips.correct);
        Success();
        index++;
        pen.Active = false;
        if (CanComplete && CheckResult())
            Win();

        SetColliderItemDrag(true);
        dataAnimations.Play();
        currentAction?.Invoke();

        if (wasInverted && isShowHint && !isDone)
            CurrentHint?.Active = true;
        dataIndex = FirstOpenRecord;
        if (isShowHint)
            ShowHint();
    }

    void Win()
    {
        winData.onComplete?.Invoke();
        DelayedCall(delayShowItemAds, () => winData.onItemShowAds?.Invoke());
        CompleteLevel();
    }

    /// <summary>An object and the pen's path for it. Its cues and its success wait for the stroke.</summary>
    public sealed class DataMove : MoveRecord
    {
        /// <summary>Read at the drop, before the object snaps home, so the points must not hang on it.</summary>
        public SceneObject[] movePoint = [];

        /// <summary>Nothing reads it: the pen leaves a trail of its own.</summary>
        public LineView? lineRenderer;

        public MoveAction moveAction = new();

        internal override MoveEvents Events => moveAction;

        public void OnDropCorrect() => moveAction.onDropCorrect?.Invoke();

        /// <summary>The events of one object; a decoy gets no stroke, and so no <c>onCorrect</c>.</summary>
        public sealed class MoveAction : MoveEvents
        {
            /// <summary>A drop counted, a decoy's too; the pen has yet to draw.</summary>
            public Action? onDropCorrect;
        }
    }

    /// <summary>The win, which comes with the end of the last stroke.</summary>
    public sealed class WinData : MultiCueWin
    {
        /// <summary>Raised <see cref="delayShowItemAds"/> seconds after the win.</summary>
        public Action? onItemShowAds;
    }
}
