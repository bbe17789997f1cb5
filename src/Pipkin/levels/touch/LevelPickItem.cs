namespace Pipkin;

/// <summary>A level won by tapping the right objects of the picture.</summary>
public sealed class LevelPickItem : TouchLevel<LevelPickItem.Data>
{
    public bool canChoose = true;

    Template? vfx;

    public LevelPickItem() => levelType = LevelType.Click;

    public override void BeginLevel() => vfx = VfxManager.GetVfx(VfxManager.Star);

    /// <summary>Wins the level if its records say so.</summary>
    public void Check() => CheckWin();

    /// <summary>Takes no taps for that many seconds.</summary>
    public void SetDelayChoose(float duration)
    {
        canChoose = false;
        Timer.DelayedCall(duration, () => canChoose = true);
    }

    protected override void Frame()
    {
        if (Pointer.WasPressed && canChoose && IsListening)
            Tap();
    }

    void Tap()
    {
        if (Touched() is not { } touched)
        {
            if (Utils.CheckContainBound2D(GameManager.Instance.Bounds, Pointer.WorldPosition))
                Warning();
            return;
        }
        currentData = data.Find(record => record.item == touched.Object);
        if (currentData is not null)
            Pick(currentData);
        currentData = null;
    }

    void Pick(Data record)
    {
        record.SetCorrect();
        vfx?.Instantiate(localPosition: record.item.Position);
        Check();

        if (record.isCorrectable)
        {
            Success();
            SoundEx.Play(Clips.correct);
            return;
        }
        Warning();
        CrossOutOn(record.item);
        SoundEx.Play(Clips.wrong);
    }

    /// <summary>An object to tap.</summary>
    public sealed class Data : TouchRecord
    {
        /// <summary>It carries the collider that a tap hits.</summary>
        public SceneObject item = null!;
    }
}
