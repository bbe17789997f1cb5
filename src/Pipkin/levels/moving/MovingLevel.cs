namespace Pipkin;

/// <summary>What the drag levels share: picking up, carrying, and sending back from a wrong place.</summary>
public abstract class MovingLevel<TRecord, TWin> : LevelBase where TRecord : MoveRecord where TWin : MultiCueWin, new()
{
    /// <summary>In the order of the hints, and of the sequence.</summary>
    public List<TRecord> data = [];

    public TWin winData = new();

    /// <summary>The level has ended, and takes no more input.</summary>
    public bool isDone;

    public float radiusClick = 0.5f;
    public float radiusCorrect = 3;

    /// <summary>One for each record of <see cref="data"/>; any may be left out.</summary>
    public SceneObject?[] hints = [];

    public bool isAny;
    public bool isSequence;

    /// <summary>Added to the place of whatever is being carried.</summary>
    public Vector2 offsetItem;

    /// <summary>The record whose hint is shown.</summary>
    protected int dataIndex;

    /// <summary>The number of right drops, which in a sequence is the record whose turn it is.</summary>
    protected int index;

    Camera? cam;
    TRecord? currentData;
    Vector2 defaultPos, offset;

    // Something that was picked up although it has no record.
    public SceneObject? itemNotCorrect;
    Vector2 itemNotCorrectPos;

    protected MovingLevel() => levelType = LevelType.DragAndDrop;

    public Vector2 MousePos => cam!.ToWorld(Pointer.Position);

    protected virtual bool CanPickUp => true;

    /// <summary>The hint of the record that <see cref="dataIndex"/> names.</summary>
    protected SceneObject? CurrentHint => hints.ElementAtOrDefault(dataIndex);

    protected int FirstOpenRecord => data.FindIndex(record => !record.isDone);

    public bool CheckResult() => WinRule.Holds(isAny, data, record => record.isCorrect);

    public override void BeginLevel() => cam = Camera.Main;

    public override void EndLevel()
    {
        isDone = true;
        PutBackWhatIsHeld();
        winData.dataAnimation.Play();
    }

    public override void ShowHint()
    {
        isShowHint = true;
        dataIndex = FirstOpenRecord;
        CurrentHint?.Active = !isDone;
    }

    protected override void FirstFrame() => cam = Camera.Main;

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi || isDone)
            return;
        if (Pointer.WasPressed && currentData is null && itemNotCorrect is null && CanPickUp)
            Press();
        if (Pointer.IsHeld)
            Carry();
        if (Pointer.WasReleased)
            Release();
    }

    /// <summary>The object is on its spot, or far enough from the one it has to leave. It may be a decoy.</summary>
    protected abstract void AcceptDrop(TRecord record);

    /// <summary>After every release but that of a record out of its turn.</summary>
    protected virtual void AfterRelease() { }

    protected void RewindIfAsked(TRecord record)
    {
        if (record.rewindPos)
            SendBack(record);
    }

    void Press()
    {
        if (Pick()?.Object is not { } picked)
            return;
        picked.Get<ItemDrag>()?.OnSelect();
        if (RecordOf(picked) is not { } record)
        {
            (itemNotCorrect, itemNotCorrectPos) = (picked, picked.LocalPosition);
            return;
        }
        (currentData, defaultPos, offset) = (record, picked.Position, MousePos - picked.Position);
        record.Events.onClick?.Invoke();
    }

    // A solved object can't be moved again, so one that was left on top of an unsolved one must not bury it.
    Collider? Pick()
    {
        var top = Physics.Near(MousePos, radiusClick);
        return top is not null && RecordOf(top.Object) is { isCorrect: true }
            ? Physics.AllNear(MousePos, 0).Find(beneath => RecordOf(beneath.Object) is { isCorrect: false })
            : top;
    }

    TRecord? RecordOf(SceneObject target) => data.Find(record => record.target == target);

    void Carry()
    {
        currentData?.target.Position = MousePos - offset + offsetItem;
        itemNotCorrect?.Position = MousePos + offsetItem;
    }

    void Release()
    {
        var (record, unrecorded) = LetGo();
        if (unrecorded is not null)
            CrossOut(unrecorded);

        if (record is not null && isSequence && data.IndexOf(record) != index)
        {
            SendBack(record);
            CrossOut(record.target);
            Warning();
            return;
        }
        if (record is not null)
            Judge(record);
        AfterRelease();
    }

    void Judge(TRecord record)
    {
        var isInRange = record.GetRange < radiusCorrect;
        if (isInRange != record.isInvert)
        {
            AcceptDrop(record);
            return;
        }

        if (record.isInvert)
            SendBack(record);
        record.Events.onRelease?.Invoke();
        if (!record.isInvert)
            SendBack(record);
        Warning();
    }

    /// <summary>Empties the hand. What has no record returns to its place; a record's object stays, to be judged.</summary>
    (TRecord? Record, SceneObject? Unrecorded) LetGo()
    {
        var (record, unrecorded) = (currentData, itemNotCorrect);
        (currentData, itemNotCorrect) = (null, null);
        (record?.target ?? unrecorded)?.Get<ItemDrag>()?.OnDeselect();
        unrecorded?.LocalPosition = itemNotCorrectPos;
        return (record, unrecorded);
    }

    // A level that completes some time after its last drop may end in the middle of the next drag.
    void PutBackWhatIsHeld()
    {
        if (LetGo().Record is { } record)
            SendBack(record);
    }

    void SendBack(TRecord record) => record.target.Position = defaultPos;

    void CrossOut(SceneObject wrong)
    {
        if (wrong.Get<ItemDrag>() is { } item)
            ShowFalseIcon(item.initPos);
    }
}
