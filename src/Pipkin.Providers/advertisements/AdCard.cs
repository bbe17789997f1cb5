namespace Pipkin.Providers;

/// <summary>The root of one of the game's own advertisements. Its template binds the controls to it.</summary>
public sealed class AdCard : Component
{
    static AdCard() => Statics.OnReset(() => InFront = null);

    InputShield? shield;
    AdEvents events = new();

    /// <summary>The full-screen card that is up, if any. There is room for only one.</summary>
    public static AdCard? InFront { get; private set; }

    public void Click() => MainThread.Post(() => events.Clicked?.Invoke());

    public void Close()
    {
        if (!IsAlive)
            return;
        Object.Destroy();
        if (InFront == this)
            InFront = null;
        MainThread.Post(() => events.Closed?.Invoke());
    }

    internal void Show(AdEvents reportTo)
    {
        events = reportTo;
        Object.Persist();
        MainThread.Post(() => events.Shown?.Invoke());
    }

    /// <summary>Shows the card in front of the game, where it takes all input.</summary>
    internal void ShowInFront(AdEvents reportTo)
    {
        (InFront, shield) = (this, Object.Add<InputShield>());
        Show(reportTo);
    }

    protected override void Frame()
    {
        if (shield?.WasReleased(Keys.Back) == true)
            Close();
    }
}
