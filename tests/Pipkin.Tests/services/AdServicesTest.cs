/*
 * Gives advertisement tests a running engine with scripted networks in place of real ones. The
 * constructor installs the scripts, builds the services without starting advertisements, and waits
 * for analytics to be ready. A derived test then calls StartMediation when it wants advertisements
 * to begin, drives the scripts, and reads what was reported from analytics.
 */
using Pipkin.Content;
using Pipkin.Providers;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

/// <summary>The advertisement services on scripted networks, not yet started and with no game around them.</summary>
public abstract class AdServicesTest : IDisposable
{
    private protected static readonly AdError failure = new(5, "broken");

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine already exists when the
    /// services object is created.
    /// </summary>
    private protected readonly TestEngine engine = new(game => game with
    {
        Resources = PipkinGame.Resource,
        BeforeFirstScene = ApplicationStart.OnStartBeforeSceneLoad,
    });

    private protected readonly ScriptedMediation mediation = new();
    private protected readonly ScriptedAppOpen appOpen = new();
    private protected readonly EventList analytics = new();

    /// <summary>
    /// The scripted networks go into Sdk before the services are added, so the services find them
    /// from the start.
    /// </summary>
    protected AdServicesTest()
    {
        (Sdk.Mediation, Sdk.AppOpen, Sdk.Analytics) = (mediation, appOpen, analytics);
        var services = new SceneObject("Services");
        // Added disabled, so it does not start the networks by itself and each test chooses the
        // moment.
        services.Add(new SdkAutoInitializer { Enabled = false, enableAds = true, enableAppOpenAd = true });
        services.AddAdServices();
        services.Persist();
        Ads.enableConsentFlow = false;
        AnalyticsBackendManager.Instance.Initialize();
        // Stepping the engine lets the initialisation finish; events sent by tests then meet a
        // ready backend.
        Assert.True(engine.WaitUntil(AnalyticsBackendManager.Instance.IsBackendReady));
        engine.Step(10);
        // A fixed interval gives derived tests a known number to wait against.
        ServicesRemoteConfigManager.interstitialCappingTime = 30;
    }

    protected static Advertisements Ads => Advertisements.Instance;
    protected static AppOpenAdManager Manager => AppOpenAdManager.Instance;

    public void Dispose()
    {
        engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartMediation()
    {
        Ads.Initialize();
        // Lets the start-up that Initialize sets going run on engine time before the test
        // continues.
        engine.Wait(1.1f);
    }

    private protected sealed class EventList : IAnalytics
    {
        readonly List<(string Name, AnalyticsParameter[] Parameters)> events = [];

        /// <summary>The parameters of each event of that name, as "name=value name=value".</summary>
        public IEnumerable<string> this[string name] => events.Where(sent => sent.Name == name)
            .Select(sent => string.Join(" ", sent.Parameters.Select(pair => $"{pair.Name}={pair.Value}")));

        /// <summary>
        /// The task is already completed, so readiness depends on no real service.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void LogEvent(string name, params AnalyticsParameter[] parameters) => events.Add((name, parameters));

        public void SetUserProperty(string name, string value) { }
    }
}
