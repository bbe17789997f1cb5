namespace Pipkin.Providers;

/// <summary>Values that can change without a release. Call it on the main thread; its tasks may end on any.</summary>
public interface IRemoteConfig
{
    RemoteConfigSettings Settings { get; set; }

    FetchRecord LastFetch { get; }

    /// <summary>Adds to the defaults. Texts, numbers and booleans stand as they are; a record becomes JSON.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks for new values, unless those last fetched are younger than the expiration.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();

    /// <summary>Both, with the minimum fetch interval as the expiration.</summary>
    Task FetchAndActivate();

    /// <summary>The value in force, or else the default, or else an empty one.</summary>
    RemoteValue GetValue(string key);
}
