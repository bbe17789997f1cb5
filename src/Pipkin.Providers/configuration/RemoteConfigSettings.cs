namespace Pipkin.Providers;

/// <summary>How long a fetch may take, and how long its values count as fresh.</summary>
public sealed record RemoteConfigSettings
{
    public TimeSpan FetchTimeLimit { get; init; } = Web.DefaultTimeLimit;
    public TimeSpan MinimumFetchInterval { get; init; } = TimeSpan.FromHours(1);
}
