namespace Pipkin.Providers;

/// <summary>The service that credits an install, and what happens in it, to where the player came from.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    /// <param name="key">A secret: never log it.</param>
    void Initialize(string key, string appId, IConversionListener? listener);

    void Start();

    /// <summary>Only a started service takes events.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>A line in the service's own log, which is silent unless <see cref="IsDebug"/>.</summary>
    void WriteLog(string label, string text);

    /// <summary>The members of a report given to the listener; none if it can't be read.</summary>
    IReadOnlyDictionary<string, string> ParseReport(string report);
}
