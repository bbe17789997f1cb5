using Pipkin.Providers;

namespace Pipkin.Tests;

/// <summary>A mediation network that notes what it is asked. It reports its start; the test reports the rest.</summary>
sealed class ScriptedMediation : IMediationNetwork
{
    public event Action? Started;
    public event Action<Impression>? ImpressionRecorded;
    public event Action<int>? Rewarded;

    public List<string> Calls { get; } = [];

    public string Name => "Scripted";
    public string Version => "1";
    public string AdvertiserId => "id";
    public string TestAppKey => "test-key";
    public string RewardName => "prize";
    public AdEvents Banner { get; } = new();
    public AdEvents Interstitial { get; } = new();
    public AdEvents Video { get; } = new();
    /// <summary>
    /// Reading goes through Answer, so even this question can throw when its text is in Throwing.
    /// Setting never does.
    /// </summary>
    public bool IsInterstitialReady { get => Answer("interstitial ready", field); set; } = true;
    public bool IsVideoReady { get => Answer("video ready", field); set; } = true;

    /// <summary>Every load from now on fails, on the next frame.</summary>
    public bool FailsLoads { get; set; }

    /// <summary>The calls, as noted, that throw instead of returning.</summary>
    public HashSet<string> Throwing { get; } = [];

    public int Count(string call) => Calls.Count(made => made == call);

    public void Reward() => Rewarded?.Invoke(1);

    public void Record(Impression impression) => ImpressionRecorded?.Invoke(impression);

    public void Configure(bool clientSideCallbacks, bool tracksNetworkState) => Note("configure");

    public void SetConsent(bool given) => Note($"consent {given}");

    /// <summary>
    /// Added directly and not through Note, so this call cannot be made to throw. The same holds
    /// for SetPaused.
    /// </summary>
    public void ValidateIntegration() => Calls.Add("validate");

    public void Start(string appKey)
    {
        Note($"start {appKey}");
        // Posted, so that Started comes after this method has returned. If Note throws, it is
        // never raised.
        MainThread.Post(() => Started?.Invoke());
    }

    public void SetPaused(bool paused) => Calls.Add($"paused {paused}");

    public void LoadInterstitial() => Load("load interstitial", Interstitial);

    public void ShowInterstitial() => Note("show interstitial");

    public void ShowVideo() => Note("show video");

    public void LoadBanner(bool atBottom) => Load(atBottom ? "bottom banner" : "top banner", Banner);

    public void DestroyBanner() => Note("destroy banner");

    /// <summary>
    /// Success is not reported: the test raises that itself through the AdEvents. The LoadFailed
    /// handler is looked up when the posted action runs, so one set after the call is still
    /// reached.
    /// </summary>
    void Load(string call, AdEvents events)
    {
        Note(call);
        if (FailsLoads)
            MainThread.Post(() => events.LoadFailed?.Invoke(new(7, "no fill")));
    }

    // Questions are not noted: they are asked at any time.
    bool Answer(string question, bool value) => Throwing.Contains(question)
        ? throw new InvalidOperationException($"The network broke in \"{question}\".")
        : value;

    /// <summary>
    /// The call is noted before it throws, so Count includes the failed attempts.
    /// </summary>
    void Note(string call)
    {
        Calls.Add(call);
        if (Throwing.Contains(call))
            throw new InvalidOperationException($"The network broke in \"{call}\".");
    }
}

/// <summary>An app-open network that answers at once from another thread, and is its own advertisement.</summary>
sealed class ScriptedAppOpen : IAppOpenNetwork, IAppOpenAd
{
    public event Action<bool>? ForegroundChanged;
    public event Action? ImpressionRecorded;
    public event Action<string, long>? Paid;

    public List<string> Requested { get; } = [];
    public HashSet<string> FailingUnits { get; } = [];
    public HashSet<string> ThrowingUnits { get; } = [];
    public bool ShowThrows { get; set; }
    public int Shows { get; private set; }

    public string TestUnitId => "test";
    public bool PausesGame { get; set; }
    public AdEvents Events { get; private set; } = new();

    public void Start(Action started) => Elsewhere(started);

    /// <summary>
    /// One object plays each advertisement in turn, so a load replaces Events and drops the
    /// handlers of the one before. ForegroundChanged belongs to the network and is kept. A throwing
    /// unit is noted in Requested but leaves the earlier handlers in place, and it takes precedence
    /// over a failing one.
    /// </summary>
    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<AdError> failed)
    {
        Requested.Add(unitId);
        if (ThrowingUnits.Contains(unitId))
            throw new InvalidOperationException($"The network broke loading \"{unitId}\".");
        (Events, ImpressionRecorded, Paid) = (new(), null, null);
        Elsewhere(FailingUnits.Contains(unitId) ? () => failed(new(3, "no fill")) : () => loaded(this));
    }

    /// <summary>
    /// Only counts, even when it then throws. The test follows with Present or FailToPresent to
    /// report the outcome.
    /// </summary>
    public void Show()
    {
        Shows++;
        if (ShowThrows)
            throw new InvalidOperationException("The network broke showing.");
    }

    public void Present() => Elsewhere(() =>
    {
        Events.Shown?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke("USD", 12);
    });

    public void Dismiss() => Elsewhere(() => Events.Closed?.Invoke());

    public void FailToPresent() => Elsewhere(() => Events.ShowFailed?.Invoke(new(4, "broken")));

    public void SetForeground(bool inFront) => Elsewhere(() => ForegroundChanged?.Invoke(inFront));

    /// <summary>
    /// Join makes the caller wait, so the report is complete on return although it ran on another
    /// thread. A report that waits for the calling thread would hang here, and an exception in one
    /// would end the test process.
    /// </summary>
    static void Elsewhere(Action report)
    {
        var thread = new Thread(() => report());
        thread.Start();
        thread.Join();
    }
}
