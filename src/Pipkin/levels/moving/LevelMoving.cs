namespace Pipkin;

/// <summary>A level won by dragging objects onto their spots, or away from them.</summary>
public sealed class LevelMoving : MovingLevel<LevelMoving.DataMove, LevelMoving.WinData>
{
    /// <summary>When clear, the win only raises its event, and whatever listens to that completes the level.</summary>
    public bool isSimpleLevel = true;

    public override void CompleteLevel() => Complete(hideHint: isSimpleLevel);

    public override void ShowHint()
    {
        if (!isSimpleLevel)
            hintObj?.Active = true;
        base.ShowHint();
    }

    protected override void AcceptDrop(DataMove record)
    {
        // Whichever comes last, the return or the snap home, decides where the object ends up.
        if (record.isInvert)
        {
            RewindIfAsked(record);
            record.SetCorrect();
            GiveFeedback(record);
        }
        else
        {
            GiveFeedback(record);
            record.SetCorrect();
            RewindIfAsked(record);
        }

        if (!CheckResult())
            return;
        winData.onComplete?.Invoke();
        if (isSimpleLevel)
            CompleteLevel();
    }

    protected override void AfterRelease()
    {
        if (isShowHint)
            ShowHint();
    }

    void GiveFeedback(DataMove record)
    {
        if (!record.correctable)
        {
            Warning();
            return;
        }
        Success();
        CurrentHint?.Active = false;
        index++;
    }

    /// <summary>An object whose drop is answered at once.</summary>
    public sealed class DataMove : MoveRecord
    {
        public MoveAction moveAction = new();

        internal override MoveEvents Events => moveAction;

        public override void SetCorrect()
        {
            var wasSolved = isCorrect;
            base.SetCorrect();
            if (wasSolved)
                return;
            dataAnimations.Play();
            if (correctable)
                SoundEx.Play(Clips.correct);
            moveAction.onCorrect?.Invoke();
        }

        /// <summary>The events of one object.</summary>
        public sealed class MoveAction : MoveEvents;
    }

    /// <summary>The event is raised by the winning drop; the cues play when the level ends.</summary>
    public sealed class WinData : MultiCueWin;
}
