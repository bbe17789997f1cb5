namespace Pipkin;

/// <summary>A panel that scales in from nothing on its first frame, and scales away when it closes.</summary>
public class BasePopUp : BehaviourController, IClickHandler
{
    public enum TypeClosePopUp { ClickUpToClose, ClickButtonToClose, None }

    public ButtonController? BtnExit;
    public Action? _callbackClosePopUp;
    public TypeClosePopUp typeClosePopUp = TypeClosePopUp.None;

    /// <summary>Stays none until the popup has finished appearing.</summary>
    public TypeClosePopUp currentTypeClosePopUp = TypeClosePopUp.None;

    bool hasScaledIn;

    public virtual void OnPointerClick(PointerEvent eventData) { }

    public virtual void OnActive() => ScaleIn();

    /// <summary>The popup stays active, at no size.</summary>
    public virtual void ClosePopUp() => ScaleToClose(Vector2.Zero, () => _callbackClosePopUp?.Invoke());

    protected override void FirstFrame()
    {
        typeClosePopUp = BtnExit is null ? TypeClosePopUp.ClickUpToClose : TypeClosePopUp.ClickButtonToClose;
        BtnExit?.OnClick(_ => ClosePopUp());
        // Whoever opened it for the first time may have started the scale-in already.
        if (!hasScaledIn)
            OnActive();
    }

    protected void ScaleIn(Action? then = null)
    {
        (hasScaledIn, Object.LocalScale) = (true, Vector2.Zero);
        ScaleTo(Vector2.One, then + (() => currentTypeClosePopUp = typeClosePopUp));
    }
}
