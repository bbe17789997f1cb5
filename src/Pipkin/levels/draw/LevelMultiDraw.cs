namespace Pipkin;

/// <summary>Draw a stroke in each of several places, in order or in any order.</summary>
public sealed class LevelMultiDraw : DrawLevel
{
    /// <summary>One target area, and the cues played when it is drawn.</summary>
    public sealed class Data
    {
        public Collider col = null!;
        public DataAnimation[] dataAnimation = [];

        public bool IsCorrect { get; private set; }

        public void SetCorrect()
        {
            IsCorrect = true;
            dataAnimation.Play();
        }
    }

    public List<Data> data = [];
    public bool isSequence;
    public int currentIndexData;

    public void CheckWin()
    {
        if (!isWin && data.TrueForAll(target => target.IsCorrect))
            Accept();
    }

    protected override void Judge()
    {
        var open = isSequence ? [data[currentIndexData]] : data;
        var traced = open.FindAll(target => Traces(target.col));
        if (traced.Count == 0)
            Reject();

        foreach (var target in traced)
        {
            target.SetCorrect();
            if (isSequence)
                currentIndexData++;
            CheckWin();
            SoundEx.Play(Clips.correct);
            // A further target's cues would replace those of the win.
            if (isWin)
                return;
        }
    }
}
