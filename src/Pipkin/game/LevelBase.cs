namespace Pipkin;

/// <summary>What every kind of level has: its texts, its hint, its feedback and its one win.</summary>
public class LevelBase : Component
{
    public LevelType levelType;
    public string title = "writing something here!!!";
    public string titleWin = "writing win text here!!!";
    public string tileHint = "hint here!!!";

    /// <summary>Seconds that some kinds leave between the winning action and the win.</summary>
    public float delayWin = 1;

    public SceneObject? hintObj;
    public SpriteView? tick;
    public SpriteView? falseIcon;
    public bool endLevel;
    public bool isShowHint;
    public bool needShowFalseIcon = true;

    /// <summary>Nothing sets or reads it.</summary>
    public bool isSuccess;

    bool isCompleted, wasLeft;

    /// <summary>Raised for each wrong action that is counted; one attempt may count twice in the same frame.</summary>
    public event Action? OnWrongAction;

    /// <summary>Raised for each action that the level takes as right, as it is felt.</summary>
    public event Action? OnRightAction;

    /// <summary>Skipped, replaced or put out of sight, though it may still exist.</summary>
    public bool IsLeft => wasLeft || !IsAlive || !Object.IsActiveInScene;

    /// <summary>Neither won already nor left.</summary>
    public bool CanComplete => !isCompleted && !IsLeft;

    protected static SoundTable Clips => SoundManager.Instance.SoundTable;

    public virtual void BeginLevel() { }

    public virtual void EndLevel() => endLevel = true;

    /// <summary>Wins the level. Only the first call counts, and none once the level is left.</summary>
    public virtual void CompleteLevel() => Complete(hideHint: true);

    public virtual void ShowHint()
    {
        isShowHint = true;
        hintObj?.Active = true;
    }

    public void Success()
    {
        VibrateManager.Instance.Haptic(HapticType.SoftImpact);
        OnRightAction?.Invoke();
    }

    /// <summary>A wrong action without the cross.</summary>
    public void Warning() => LevelFeedback.CountWrongAction(this);

    public void ShowFalseIcon(Vector2 localPosition)
    {
        if (needShowFalseIcon)
            LevelFeedback.ShowCross(this, falseIcon, localPosition);
    }

    /// <summary>
    /// The cross on what was tried, at the point of it nearest the finger: the thing's own place, such as a
    /// character's feet, can be far from where it was touched.
    /// </summary>
    public void CrossOutOn(SceneObject tried)
    {
        var at = tried.Get<Collider>() is { } collider ? collider.Bounds.Nearest(Pointer.WorldPosition) : tried.Position;
        ShowFalseIcon(falseIcon?.Object.Parent?.ToLocal(at) ?? tried.LocalPosition);
    }

    public void InitLocalized()
    {
        if (LocalizeManager.Instance.GetDataLevel(Object.Name, out var texts))
        {
            Log.Info(texts.title);
            (title, tileHint, titleWin) = (texts.title, texts.hint, texts.textWin);
        }
        tick?.Object.Active = false;
        hintObj?.Active = false;
    }

    public void FindTick() => tick = Object.Find("tick")?.Get<SpriteView>();

    /// <summary>Runs the win after <see cref="delayWin"/>, unless the level is won or left by then.</summary>
    public void DelayWin(Action win) => DelayedCall(delayWin, () =>
    {
        if (CanComplete)
            win();
    });

    /// <summary>A delayed call in unscaled time that does nothing once the level is left.</summary>
    public void DelayedCall(float seconds, Action action) => Timer.DelayedCall(seconds, () =>
    {
        if (!IsLeft)
            action();
    });

    internal void AnnounceWrongAction() => OnWrongAction?.Invoke();

    internal void Leave() => wasLeft = true;

    /// <summary>The whole win, for a kind that has its own say about the hint.</summary>
    protected void Complete(bool hideHint)
    {
        if (!CanComplete)
            return;
        isCompleted = true;
        if (hideHint)
            hintObj?.Active = false;
        LevelFeedback.PopTick(tick);
        EndLevel();
        LevelManager.Instance.CompleteLevel(titleWin);
        SoundEx.Play(Clips.clap);
        SoundEx.Play(Clips.levelComplete);
    }
}
