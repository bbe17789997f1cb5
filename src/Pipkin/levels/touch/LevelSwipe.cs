namespace Pipkin;

/// <summary>A level won by swiping objects, each in its own direction.</summary>
public sealed class LevelSwipe : TouchLevel<LevelSwipe.Data>
{
    /// <summary>The screen units that a touch has to exceed to be a swipe.</summary>
    const float SwipeDistance = 50;

    /// <summary>The records are done in order, and a touch on any object stands for the next one.</summary>
    public bool isSequence;

    /// <summary>In a sequence, the record whose turn it is.</summary>
    public int current;

    /// <summary>Where on the screen the touch began.</summary>
    Vector2 deltaSwipe;

    public LevelSwipe() => levelType = LevelType.DragAndDrop;

    public void StartSwipe() => deltaSwipe = Pointer.Position;

    /// <summary>The swipe so far. Sideways comes first, however far it has also gone up or down.</summary>
    public SwipeDirection CheckSwipe() => (Pointer.Position - deltaSwipe) switch
    {
        { X: < -SwipeDistance } => SwipeDirection.Left,
        { X: > SwipeDistance } => SwipeDirection.Right,
        { Y: < -SwipeDistance } => SwipeDirection.Down,
        { Y: > SwipeDistance } => SwipeDirection.Up,
        _ => SwipeDirection.None,
    };

    /// <summary>Judges a swipe of the touched object, which uses the touch up.</summary>
    public void Check(SwipeDirection direction)
    {
        var record = currentData;
        currentData = null;
        if (record?.swipeDirection == direction)
        {
            record.SetCorrect();
            if (isSequence)
                current++;
            if (record.isCorrectable)
                Success();
            else
                Warning();
        }
        CheckWin();
    }

    protected override void Frame()
    {
        if (!IsListening)
            return;
        if (Pointer.WasPressed)
            Touch();
        if (currentData is not null && CheckSwipe() is not SwipeDirection.None and var direction)
        {
            SoundEx.Play(Clips.move);
            Check(direction);
        }
        if (!Pointer.IsHeld)
            currentData = null;
    }

    void Touch()
    {
        StartSwipe();
        if (Touched() is { } touched)
            currentData = isSequence ? data.ElementAtOrDefault(current) : data.Find(record => record.item == touched);
        else
            Warning();
    }

    /// <summary>An object to swipe.</summary>
    public sealed class Data : TouchRecord
    {
        public Collider item = null!;
        public SwipeDirection swipeDirection;
    }
}
