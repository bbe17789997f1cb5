namespace Pipkin;

/// <summary>
/// A panel that the back key closes, in a scene that has a <see cref="BaseScene"/>. Closing plays the hide clip, calls
/// <see cref="actionDoOff"/> and deactivates the panel after <see cref="timeAnimClose"/>. A popup that has its own
/// way of closing uses <see cref="ClosedBy"/>, which makes that the action and leaves the rest to it.
/// </summary>
public class BackObj : Component
{
    public delegate void ActionDelegate();

    public const string SHOW_STRING = "Show", HIDE_STRING = "Hide";

    /// <summary>Does what the back key does, and once only for each showing.</summary>
    public Button? closeBtn;

    /// <summary>Played by the <see cref="ClipPlayer"/> on this object.</summary>
    public Clip? popUpShow, popUpHide;

    /// <summary>Each is called once, at the next showing or deactivation.</summary>
    public ActionDelegate? delegateOnThisPopUpShow, delegateOnThisPopUpHide;

    /// <summary>When off, the back key does nothing while this panel is on top.</summary>
    public bool allowBack = true;

    /// <summary>In unscaled seconds.</summary>
    public float timeAnimClose;

    /// <summary>Called each time closing begins.</summary>
    public Action? actionDoOff;

    readonly List<string> nameClips = [];
    ClipPlayer? animPopUp;
    Routine? closing;
    bool isDoOffed;

    public float getHideLenght => popUpHide?.Seconds ?? 0;

    /// <summary>
    /// Runs <paramref name="close"/> once for each showing and never deactivates the panel itself: the action
    /// hides or destroys it, as late as it likes.
    /// </summary>
    public static BackObj ClosedBy(Action close, Button? closeBtn = null) =>
        new() { actionDoOff = close, closeBtn = closeBtn, timeAnimClose = float.PositiveInfinity };

    public void ShowStack() => Object.Active = true;

    public void DoOff()
    {
        if (isDoOffed || !Object.IsActiveInScene)
            return;
        isDoOffed = true;
        closing = StartRoutine(Close());
    }

    /// <summary>Closes at once, with neither the hide clip nor <see cref="actionDoOff"/>.</summary>
    public void DoOffNotDelay()
    {
        if (isDoOffed)
            return;
        isDoOffed = true;
        BaseScene.Remove(this);
        Object.Active = false;
    }

    /// <summary>
    /// A showing that began before the last closing was over: the panel never went off, so it is shown again here,
    /// back on the stack and closing as a fresh showing does.
    /// </summary>
    public void Reopen()
    {
        if (!isDoOffed || !Object.IsActiveInScene)
            return;
        closing?.Stop();
        closeBtn?.Clicked -= DoOff;
        SwitchedOn();
    }

    public void PlayAnim(string anim)
    {
        if (nameClips.Contains(anim))
            animPopUp!.Play(anim);
    }

    protected override void Wake()
    {
        animPopUp = Object.Get<ClipPlayer>();
        AddClip(popUpShow, SHOW_STRING);
        AddClip(popUpHide, HIDE_STRING);
    }

    protected override void SwitchedOn()
    {
        isDoOffed = false;
        PlayAnim(SHOW_STRING);
        BaseScene.AddNewBackObj(this);
        closeBtn?.Enabled = true;
        closeBtn?.Clicked += DoOff;
        delegateOnThisPopUpShow?.Invoke();
        delegateOnThisPopUpShow = null;
    }

    protected override void SwitchedOff()
    {
        closeBtn?.Clicked -= DoOff;
        delegateOnThisPopUpHide?.Invoke();
        delegateOnThisPopUpHide = null;
    }

    protected override void Destroyed() => BaseScene.Drop(this);

    void AddClip(Clip? clip, string name)
    {
        if (clip is null)
            return;
        animPopUp!.AddClip(clip, name);
        nameClips.Add(name);
    }

    IEnumerable<Wait> Close()
    {
        closeBtn?.Enabled = false;
        BaseScene.Remove(this);
        PlayAnim(HIDE_STRING);
        actionDoOff?.Invoke();
        yield return Wait.UnscaledSeconds(timeAnimClose);
        Object.Active = false;
    }
}
