namespace Pipkin.Providers;

/// <summary>Greets the player with the game's own cards. The background is a minimised window.</summary>
public sealed class LocalAppOpenNetwork(Func<Template> nextCard) : IAppOpenNetwork
{
    public event Action<bool>? ForegroundChanged;

    public string TestUnitId => "house-app-open-test";

    /// <summary>Kept, and never applied: a greeting card leaves game time running, so the loading bar moves and
    /// a level's timers go on behind it.</summary>
    public bool PausesGame { get; set; }

    public void Start(Action started)
    {
        App.PauseChanged -= TellForeground;
        App.PauseChanged += TellForeground;
        MainThread.Post(started);
    }

    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<AdError> failed)
    {
        var events = new AdEvents { LoadFailed = failed };
        var slot = new CardSlot(nextCard, events);
        events.Loaded = () => loaded(new Ad(slot, events));
        slot.Load();
    }

    void TellForeground(bool paused) => MainThread.Post(() => ForegroundChanged?.Invoke(!paused));

    sealed class Ad(CardSlot slot, AdEvents events) : IAppOpenAd
    {
        public event Action? ImpressionRecorded;
        public event Action<string, long>? Paid;

        public AdEvents Events => events;

        public void Show()
        {
            if (slot.ShowInFront() is null)
                return;
            MainThread.Post(() =>
            {
                ImpressionRecorded?.Invoke();
                Paid?.Invoke("USD", 0);
            });
        }
    }
}
