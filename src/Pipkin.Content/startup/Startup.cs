using Pipkin.Providers;

namespace Pipkin.Content;

/// <summary>How a run begins: which scene comes first, and the services that outlive every scene.</summary>
static class Startup
{
    static readonly Template[] firstScenes =
        [LoaderScenes.Preload, MainScene.Template, LoaderScenes.Simple, LoaderScenes.Timed, AdTestScenes.Panel];

    /// <summary>The scenes besides the first two that only the "firstScene" setting leads to.</summary>
    public static IEnumerable<Template> OtherScenes => [.. firstScenes[2..], AdTestScenes.Menu];

    public static string FirstScene()
    {
        var (wanted, names) = (GameSettings.Current.FirstScene, firstScenes.Select(scene => scene.Name).ToList());
        if (names.Contains(wanted))
            return wanted;
        Log.Warning($"\"{wanted}\" is none of the first scenes ({string.Join(", ", names)}), so {names[0]} is used.");
        return names[0];
    }

    /// <summary>The services belong to no scene, so there is one of each whichever scene is first.</summary>
    public static void BeforeFirstScene()
    {
        ApplicationStart.OnStartBeforeSceneLoad();
        var settings = GameSettings.Current;
        Sdk.Use(new LocalProviders(App.DataPath, settings.Analytics, settings.RemoteConfigUrl));
        AdServices.UseLocalNetworks();
        new Template("Services", host => AddServices(host, settings)).Instantiate().Persist();
    }

    static void AddServices(SceneObject host, GameSettings settings)
    {
        host.Add(new SdkAutoInitializer
        {
            enableAds = settings.Ads,
            enableAppOpenAd = settings.AppOpenAds,
            enableAnalyticsBackend = settings.Analytics,
            packageName = GameSettings.PackageName,
            policyLink = settings.PolicyUrl,
            timeLoading = 2,
        });
        host.Add<AppTrackingTransparency>();
        host.Add(new AttributionManager { devKey = settings.AttributionKey, appID = GameSettings.PackageName });
        host.Add<AnalyticsBackendManager>();
        host.Add<DialogManager>();
        host.AddAdServices();
    }
}
