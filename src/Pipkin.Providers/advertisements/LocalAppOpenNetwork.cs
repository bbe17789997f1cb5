namespace Pipkin.Providers;

/// <summary>Greets the player with the game's own cards. The background is a minimised window.</summary>
public sealed class LocalAppOpenNetwork(Func<Template> nextCard) : IAppOpenNetwork
{
    public event Action<bool>? ForegroundChanged;

    public string TestUnitId => "house-app-open-test";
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
        events.Loaded = () => loaded(new Ad(this, slot, events));
        slot.Load();
    }

    void TellForeground(bool paused) => MainThread.Post(() => ForegroundChanged?.Invoke(!paused));

    sealed class Ad(LocalAppOpenNetwork network, CardSlot slot, AdEvents events) : IAppOpenAd
    {
        public event Action? ImpressionRecorded;
        public event Action<string, long>? Paid;

        public AdEvents Events => events;

        public void Show()
        {
            if (slot.ShowInFront() is null)
                return;
            // Time that somebody else has stopped is theirs to start again.
            if (network.PausesGame && Clock.Scale is > 0 and var scale)
            {
                Clock.Scale = 0;
                events.Closed += () => Clock.Scale = scale;
            }
            MainThread.Post(() =>
            {
                ImpressionRecorded?.Invoke();
                Paid?.Invoke("USD", 0);
            });
        }
    }
}
