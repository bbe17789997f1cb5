namespace Pipkin;

/// <summary>Tap the one right thing, or all the things in the right order.</summary>
public sealed class LevelSelection : LevelBase
{
    /// <summary>The cues of a sequence, one for each thing that is tapped in its turn.</summary>
    public sealed class CorrectAnimData
    {
        public DataAnimation[] dataAnimation = [];

        public void PlayAnim(int index) => dataAnimation.ElementAtOrDefault(index)?.Play();
    }

    /// <summary>What happens on the win.</summary>
    public sealed class WinData : MultiCueWin
    {
        public Action? showAdsOnWin;

        /// <summary>Seconds before <see cref="showAdsOnWin"/>.</summary>
        public float delayShow;

        public void Invoke()
        {
            onComplete?.Invoke();
            dataAnimation.Play();
            if (showAdsOnWin is not null)
                Timer.DelayedCall(delayShow, showAdsOnWin);
        }
    }

    public SelectItem[] selectionItem = [];
    public CorrectAnimData dataAnimations = new();
    public WinData winData = new();

    /// <summary>The things must be tapped in their order, and their own verdicts play no part.</summary>
    public bool isSequence;

    public int currentIndex;

    bool isSolved;

    public LevelSelection() => levelType = LevelType.ChooseCorrect;

    public override void BeginLevel()
    {
        foreach (var (index, item) in selectionItem.Index())
            item.onClick += isCorrect => Check(isCorrect, index);
    }

    /// <summary>Takes every choice of the level's tree, in tree order.</summary>
    public void FindButton() => selectionItem = [.. Object.Root.All<SelectItem>()];

    public void Check(bool isCorrect, int index)
    {
        if (GameManager.IsClickOnUi || isSolved)
            return;
        if (isSequence)
            CheckTurn(index);
        else
            CheckVerdict(isCorrect, index);
    }

    void CheckTurn(int index)
    {
        if (index != currentIndex)
        {
            CrossOut(index);
            Warning();
            return;
        }
        dataAnimations.PlayAnim(currentIndex++);
        Success();
        SoundEx.Play(Clips.right);
        if (currentIndex == selectionItem.Length)
            Solve();
    }

    void CheckVerdict(bool isCorrect, int index)
    {
        if (!isCorrect)
        {
            Warning();
            CrossOut(index);
            return;
        }
        SoundEx.Play(Clips.right);
        Solve();
    }

    void CrossOut(int index) => CrossOutOn(selectionItem[index].Object);

    void Solve()
    {
        isSolved = true;
        foreach (var item in selectionItem)
            item.interact = false;
        DelayWin(Win);
    }

    void Win()
    {
        if (!isSequence)
            Success();
        CompleteLevel();
        winData.Invoke();
    }
}
