namespace Pipkin;

/// <summary>A screen that <see cref="UIManager"/> shows and hides by its class.</summary>
public class UIPopup : Component
{
    /// <summary>A popup of the scene is switched on and off; any other is copied on demand and destroyed.</summary>
    public bool isInScene;

    /// <summary>Its key in the registry.</summary>
    public string Type => TypeNames.Of(GetType());

    /// <summary>Returns the popup to show, or none to show nothing.</summary>
    public virtual UIPopup? Init(params object[] parameters) => this;

    public virtual void Show()
    {
        // Still active, so a hide may be running: the show ends it, and must leave what a fresh show leaves.
        var reopened = Object.Active;
        Object.Get<UIAnimation>()?.Show();
        Object.Active = true;
        if (reopened)
            foreach (var back in Object.All<BackObj>())
                back.Reopen();
    }

    public virtual void Hide()
    {
        if (Object.Get<UIAnimation>() is { } animation)
            animation.Hide(FinishHiding);
        else
            FinishHiding();
    }

    void FinishHiding()
    {
        if (isInScene)
        {
            Object.Active = false;
            return;
        }
        UIManager.Instance.RemovePopup(this);
        Object.Destroy();
    }
}
