using System.Diagnostics.CodeAnalysis;

namespace Pipkin.Providers;

/// <summary>The providers of this run. Each is the local one unless a host or a test plugs in its own.</summary>
public static class Sdk
{
    static LocalProviders local = new();
    static (IMediationNetwork? Mediation, IAppOpenNetwork? AppOpen) localAds;

    static Sdk() => Statics.OnReset(() =>
    {
        Use(new LocalProviders());
        Analytics = null;
        RemoteConfig = null;
        Attribution = null;
        Mediation = null;
        AppOpen = null;
        localAds = default;
    });

    [AllowNull] public static IAnalytics Analytics { get => field ?? local.Analytics; set; }
    [AllowNull] public static IRemoteConfig RemoteConfig { get => field ?? local.RemoteConfig; set; }
    [AllowNull] public static IAttribution Attribution { get => field ?? local.Attribution; set; }
    [AllowNull] public static IMediationNetwork Mediation { get => field ?? localAds.Mediation ?? throw NoCards; set; }
    [AllowNull] public static IAppOpenNetwork AppOpen { get => field ?? localAds.AppOpen ?? throw NoCards; set; }

    static InvalidOperationException NoCards => new("No advertisement network has been set up.");

    /// <summary>Sets the local advertisement networks, which need the content's cards. Those plugged in stay.</summary>
    public static void Use(LocalMediationNetwork mediation, LocalAppOpenNetwork appOpen) =>
        localAds = (mediation, appOpen);

    /// <summary>Replaces the local providers. Those that were plugged in stay.</summary>
    public static void Use(LocalProviders providers)
    {
        local.Dispose();
        local = providers;
    }
}
