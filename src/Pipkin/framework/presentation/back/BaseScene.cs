namespace Pipkin;

/// <summary>Watches the back key for its scene, and closes the newest open <see cref="BackObj"/> with it.</summary>
public class BaseScene : Component
{
    const string keyScene = "PrevOf";

    /// <summary>Called whenever a removal leaves no panel open.</summary>
    public static Action? actionStackEmty;

    // Newest last. A list, because a panel may close from under a newer one.
    static readonly List<BackObj> _backObjs = [];

    public bool isLockEscape;

    static BaseScene() => Statics.OnReset(Forget);

    public static void AddNewBackObj(BackObj obj) => _backObjs.Add(obj);

    /// <summary>A destroyed panel would keep its scene in memory. This is no closing, so nobody is told.</summary>
    internal static void Drop(BackObj obj) => _backObjs.RemoveAll(panel => panel == obj);

    /// <summary>Takes the top entry off, whichever panel's it is.</summary>
    public static void Remove()
    {
        if (_backObjs.Count == 0)
            return;
        _backObjs.RemoveAt(_backObjs.Count - 1);
        if (_backObjs.Count == 0)
            OnStackEmpty();
    }

    /// <summary>Takes that panel off, wherever it lies.</summary>
    public static void Remove(BackObj obj) => RemoveAll(panel => panel == obj || IsGone(panel));

    public static void OnStackEmpty() => actionStackEmty?.Invoke();

    /// <summary>Does nothing: each panel's canvas has its own order.</summary>
    public static void SettingOderLayerPopup() { }

    public virtual void ProcessBackBtn()
    {
        RemoveAll(IsGone);
        if (_backObjs is not [.., var top])
            OnBaseBack();
        else if (top.allowBack)
            top.DoOff();
    }

    /// <summary>The back key, with no panel open.</summary>
    public virtual void OnBaseBack() { }

    public string PrevScene() => Preferences.GetString(keyScene + Scenes.Active.Name);

    /// <summary>Quits when there is no scene to go back to.</summary>
    public void LoadPrevScene()
    {
        if (PrevScene() == "")
            App.Quit();
    }

    protected override void SwitchedOn() => LogStart();

    protected override void FirstFrame() => LogStart();

    protected override void Frame()
    {
        if (!isLockEscape && Keyboard.WasReleased(Keys.Back))
            ProcessBackBtn();
    }

    protected override void SwitchedOff() => _backObjs.Clear();

    protected override void Destroyed() => Forget();

    static bool IsGone(BackObj panel) => panel is not { IsAlive: true, Object.IsActiveInScene: true };

    static void RemoveAll(Predicate<BackObj> leaves)
    {
        if (_backObjs.RemoveAll(leaves) > 0 && _backObjs.Count == 0)
            OnStackEmpty();
    }

    static void Forget()
    {
        _backObjs.Clear();
        actionStackEmty = null;
    }

    void LogStart() => Log.Info($"Start Scene : <color=yellow>{Object.Name}</color>");
}
