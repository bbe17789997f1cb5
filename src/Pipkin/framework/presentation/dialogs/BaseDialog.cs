namespace Pipkin;

/// <summary>A modal dialog on a canvas of its own, which scales in above every dialog that is already open.</summary>
public class BaseDialog : Component
{
    public delegate void BoxCallbackDelegate();

    const float AppearSeconds = 0.5f;

    /// <summary>One entry for each opening; those of dialogs that have closed since are skipped.</summary>
    public static readonly Stack<BaseDialog> StackBox = [];

    public BoxCallbackDelegate? OnCloseBox;
    public SceneObject? mainPanel;
    public bool isAnim = true;
    public Action? OnAppearDone;

    /// <summary>Called once, when a stacked dialog next closes.</summary>
    public Action? actionCloseBase;

    /// <summary>When off, the dialog is only switched on and off: no stacking, no scale-in and no close hook.</summary>
    public bool isStack = true;

    protected Canvas? canvas;

    static BaseDialog() => Statics.OnReset(StackBox.Clear);

    public virtual void Show() => Object.Active = true;

    public virtual void Hide() => Object.Active = false;

    public void DestroyBox()
    {
        OnCloseBox?.Invoke();
        Object.Destroy();
    }

    protected override void Wake()
    {
        canvas = Object.Get<Canvas>();
        if (canvas is not null)
            (canvas.Camera, canvas.SortingLayer) = (Camera.Main, Layers.Dialogs);
    }

    protected virtual void OnStart()
    {
        if (StackBox.Count == 0)
            return;
        canvas?.Order = 1 + StackBox
            .Where(dialog => dialog is { IsAlive: true, Object.IsActiveInScene: true })
            .Select(dialog => dialog.Object.Get<Canvas>()?.Order ?? 0)
            .Append(0)
            .Max();
    }

    protected virtual void ActionDoOff() { }

    protected virtual void DoAppear()
    {
        if (!isAnim)
            OnAppearDone?.Invoke();
        else if (mainPanel is not null)
        {
            mainPanel.LocalScale = Vector2.Zero;
            mainPanel.TweenScale(Vector2.One, AppearSeconds).Eased(Ease.OutBack).Unscaled()
                .Then(() => OnAppearDone?.Invoke());
        }
    }

    protected override void SwitchedOn()
    {
        if (!isStack)
            return;
        StackBox.Push(this);
        DoAppear();
        OnStart();
    }

    protected override void SwitchedOff()
    {
        if (isStack)
            OneShot.Fire(ref actionCloseBase);
    }
}
