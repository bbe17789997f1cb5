using Pipkin.Providers;

namespace Pipkin;

/// <summary>Keeps the build number, and can check on its own that analytics is able to run.</summary>
public sealed class PluginManager : FindOnlySingleton<PluginManager>
{
    /// <summary>The version that a remote level-order file must have.</summary>
    public const int buildBundle = 6;

    public static bool init;

    static PluginManager() => Statics.OnReset(() => init = false);

    public static void StartAnalytics()
    {
        init = false;
        DependencyCheck.Run(status =>
        {
            init = status == DependencyStatus.Available;
            if (init)
                Log.Info("=== Analytics is ready ===");
        });
    }
}
