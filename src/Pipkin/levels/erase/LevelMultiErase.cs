namespace Pipkin;

/// <summary>Rub away a stack of layers, the top one first.</summary>
public sealed class LevelMultiErase : EraseLevel
{
    /// <summary>What happens when a layer is finished. Its cues are played only if its action plays them.</summary>
    public sealed class CompleteData
    {
        public List<DataAnimation> data = [];
        public Action? completeAction;
    }

    /// <summary>One for each layer.</summary>
    public CompleteData[] completeDatas = [];

    public int currentIndex;

    public override void EndLevel()
    {
        base.EndLevel();
        winData.Invoke();
    }

    protected override void FirstFrame()
    {
        for (var i = 0; i < multiErase2D.Length; i++)
            multiErase2D[i].SetErasable(i == 0);
    }

    protected override void Frame()
    {
        if (GameManager.IsClickOnUi || isDone || !Pointer.WasReleased)
            return;
        var layer = multiErase2D[currentIndex];
        layer.Check();
        if (layer.count < targetRemove)
            return;

        completeDatas.ElementAtOrDefault(currentIndex)?.completeAction?.Invoke();
        layer.Object.Active = false;
        if (++currentIndex < multiErase2D.Length)
        {
            multiErase2D[currentIndex].count = 0;
            multiErase2D[currentIndex].SetErasable(true);
            return;
        }

        Success();
        PutPicturesAway();
        CompleteLevel();
        falseIcon?.Enabled = false;
    }
}
