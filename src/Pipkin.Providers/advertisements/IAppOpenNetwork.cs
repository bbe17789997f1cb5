namespace Pipkin.Providers;

/// <summary>A network of the advertisements that greet the player. It may report on any thread.</summary>
public interface IAppOpenNetwork
{
    /// <summary>The unit that always serves an advertisement, and earns nothing.</summary>
    string TestUnitId { get; }

    /// <summary>Whether the whole application is held while an advertisement is in front, where the platform
    /// does that. Game time is never stopped for one of these: the loading bar and a level's timers run on.</summary>
    bool PausesGame { get; set; }

    /// <summary>True when the game has come to the foreground, false when it has left it.</summary>
    event Action<bool>? ForegroundChanged;

    void Start(Action started);

    /// <summary>Asks for one advertisement in portrait.</summary>
    void Load(string unitId, Action<IAppOpenAd> loaded, Action<AdError> failed);
}

/// <summary>A loaded app-open advertisement, which can be shown once.</summary>
public interface IAppOpenAd
{
    AdEvents Events { get; }

    event Action? ImpressionRecorded;

    /// <summary>The currency's code, and the value in millionths of it.</summary>
    event Action<string, long>? Paid;

    void Show();
}
