/*
 * Keeps three layers of values as text: defaults, fetched and active. A fetch fills only the
 * fetched layer, Activate puts that layer in force, and GetValue looks in the active layer before
 * the defaults. Both public fetches go through the private Fetch, which may answer from freshness
 * or throttling alone; otherwise the web or file reply reaches Finish, where Take stores the
 * values or records the failure before the caller's task ends.
 */
using System.Net;
using System.Text.Json;

namespace Pipkin.Providers;

/// <summary>Fetches from an address if it has one, and else from the shipped values with a file over them.</summary>
sealed class LocalRemoteConfig(string url, string? overridesPath) : IRemoteConfig
{
    // These stand in for a server. One that is set answers alone, and what it leaves out has its default.
    static readonly Dictionary<string, string> shipped = new() { ["ad_capping_time"] = "180" };
    static readonly TimeSpan usualThrottle = TimeSpan.FromMinutes(1);
    static readonly JsonSerializerOptions withFields = new() { IncludeFields = true };

    readonly Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [], active = [];

    public RemoteConfigSettings Settings { get; set; } = new();

    public FetchRecord LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            this.defaults[key] = value as string ?? JsonSerializer.Serialize(value, withFields);
    }

    public Task Fetch(TimeSpan cacheExpiration) => Fetch(cacheExpiration, activate: false);

    public Task FetchAndActivate() => Fetch(Settings.MinimumFetchInterval, activate: true);

    public Task Activate()
    {
        // Take must keep replacing the fetched map rather than altering it, or new values would
        // come into force before the next Activate.
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) =>
        new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    Task Fetch(TimeSpan cacheExpiration, bool activate)
    {
        var now = DateTime.UtcNow;
        // With an expiration of an hour, a success 40 minutes ago is still fresh and nothing is
        // asked; zero skips this test. Before any success FetchTime is in year 1, so the values do
        // not count as fresh.
        if (cacheExpiration > TimeSpan.Zero && now - LastFetch.FetchTime < cacheExpiration)
            return activate ? Activate() : Task.CompletedTask;
        if (now < LastFetch.ThrottledUntil)
            return Task.FromException(new IOException("The server asked to be left alone."));

        // The time of the last success is carried through Pending and Failure, so a failed fetch
        // does not age the values still held.
        LastFetch = new FetchRecord(FetchStatus.Pending, FetchTime: LastFetch.FetchTime);
        var outcome = new TaskCompletionSource();
        if (url == "")
            MainThread.Offload(ReadOverrides, Finish);
        else
            MainThread.When(Web.Get(url, Settings.FetchTimeLimit), Finish);
        return outcome.Task;

        void Finish(Task<WebReply> reply)
        {
            if (Take(reply.Result) is { } problem)
            {
                Log.Warning($"The remote configuration can't be fetched: {problem}");
                outcome.SetException(new IOException(problem));
                return;
            }
            // Done before the result is set, so that whoever awaits the task finds the new values
            // in force.
            if (activate)
                Activate();
            outcome.SetResult();
        }
    }

    /// <summary>Returns what is wrong with the reply, if anything. A bad one leaves the values as they were.</summary>
    string? Take(WebReply reply)
    {
        if (reply.Error is null && FlatJson.Parse(reply.Text) is { } values)
        {
            // TryAdd lets the file win: one that sets ad_capping_time to 60 keeps 60, and one
            // without it gets 180.
            if (url == "")
                foreach (var (key, value) in shipped)
                    values.TryAdd(key, value);
            (fetched, LastFetch) = (values, new FetchRecord(FetchStatus.Success, FetchTime: DateTime.UtcNow));
            return null;
        }

        LastFetch = new FetchRecord(FetchStatus.Failure, FetchFailure.Error, LastFetch.FetchTime);
        if (reply.Status == (int)HttpStatusCode.TooManyRequests)
        {
            // A reply asking for 120 seconds holds off new requests for that long; one that names
            // no time holds them off for a minute.
            var until = DateTime.UtcNow + (reply.RetryAfter ?? usualThrottle);
            LastFetch = LastFetch with { Failure = FetchFailure.Throttled, ThrottledUntil = until };
        }
        return reply.Error ?? "It is not a JSON object.";
    }

    WebReply ReadOverrides()
    {
        try
        {
            if (!Path.Exists(overridesPath))
                return new WebReply(0, "{}", null);
            return new FileInfo(overridesPath).Length > Web.DefaultSizeLimit
                ? new WebReply(0, "", $"{overridesPath} is too large.")
                : new WebReply(0, File.ReadAllText(overridesPath), null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new WebReply(0, "", failure.Message);
        }
    }
}
