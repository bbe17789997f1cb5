namespace Pipkin;

/// <summary>What the pick and swipe levels share: their records, and a win that waits a moment.</summary>
public abstract class TouchLevel<TRecord> : LevelBase where TRecord : TouchRecord
{
    const float TouchRadius = 0.1f;

    public List<TRecord> data = [];

    /// <summary>The record of the touch that is being judged.</summary>
    public TRecord? currentData;

    /// <summary>The level is won, though it may not have completed yet; it takes no more input.</summary>
    public bool isWin;

    public WinData winData = new();
    public bool isAny;

    protected bool IsListening => !isWin && !GameManager.IsClickOnUi;

    protected static Collider? Touched() => Physics.Near(Pointer.WorldPosition, TouchRadius);

    protected void CheckWin()
    {
        if (isWin || !WinRule.Holds(isAny, data, record => record.IsCorrect))
            return;
        isWin = true;
        DelayWin(() =>
        {
            winData.InvokeWin();
            CompleteLevel();
        });
    }

    /// <summary>What happens when the wait after the winning touch is over.</summary>
    public sealed class WinData : SingleCueWin;
}
