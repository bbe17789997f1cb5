namespace Pipkin;

/// <summary>A scaling popup of the scene that is inactive while closed, and tells of opening and closing.</summary>
public class BasePopupInScene : BasePopUp
{
    Action? _CloseEvent, _OpenEvent;

    public void OpenPopUp()
    {
        Object.Active = true;
        timePerforme = DefaultSeconds;
        OnActive();
    }

    public override void OnActive() => ScaleIn(() => _OpenEvent?.Invoke());

    public override void ClosePopUp() => ScaleTo(Vector2.Zero, () =>
    {
        _callbackClosePopUp?.Invoke();
        _CloseEvent?.Invoke();
        Object.Active = false;
    });

    public virtual void ClosePopUpEvent(Action closeEven) => _CloseEvent += closeEven;

    public virtual void OpenPopUpEvent(Action openEven) => _OpenEvent += openEven;
}
