using System.Diagnostics.CodeAnalysis;

namespace Pipkin.Providers;

/// <summary>The providers of this run. Each is the local one unless a host or a test plugs in its own.</summary>
public static class Sdk
{
    static LocalProviders local = new();

    static Sdk() => Statics.OnReset(() =>
    {
        Use(new LocalProviders());
        Analytics = null;
        RemoteConfig = null;
        Attribution = null;
    });

    [AllowNull] public static IAnalytics Analytics { get => field ?? local.Analytics; set; }
    [AllowNull] public static IRemoteConfig RemoteConfig { get => field ?? local.RemoteConfig; set; }
    [AllowNull] public static IAttribution Attribution { get => field ?? local.Attribution; set; }

    /// <summary>Replaces the local providers. Those that were plugged in stay.</summary>
    public static void Use(LocalProviders providers)
    {
        local.Dispose();
        local = providers;
    }
}
