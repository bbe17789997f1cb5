namespace Pipkin.Providers;

/// <summary>What a network reports about one format of advertisement. Not every format has every event.</summary>
public sealed class AdEvents
{
    public Action? Loaded, Shown, Clicked, Closed;
    public Action<AdError>? LoadFailed, ShowFailed;
}
