/*
 * Checks how ServiceFactory makes, shares and forgets services, and when ApplicationStart starts
 * them. Tests register a class, resolve it and compare the instances; Plain is an ordinary class,
 * Lasting a component that spans scenes. The last test replaces the network probe to decide when
 * the connection comes up.
 */
namespace Pipkin.Tests;

public class ServiceFactoryTests : FrameworkTest
{
    sealed class Plain;

    sealed class Lasting : Component, IMultiSceneSingleton
    {
        public bool WasTold;

        /// <summary>
        /// An iterator runs only when it is enumerated, so WasTold proves that the locator steps
        /// through the result and does not merely call the method.
        /// </summary>
        public IEnumerable<Wait> HandleNewSceneLoaded()
        {
            WasTold = true;
            yield break;
        }
    }

    static ServiceFactory Locator => ServiceFactory.Instance;

    [Fact]
    public void A_shared_service_is_made_once_on_demand_and_a_transient_one_each_time()
    {
        Locator.RegisterSingleton<Plain>();
        Locator.RegisterTransient<object, Plain>();

        // Registering makes nothing; the first plain Resolve does.
        Assert.Null(Locator.Resolve<Plain>(onlyExisting: true));
        Assert.Same(Assert.IsType<Plain>(Locator.Resolve<Plain>()), Locator.Resolve<Plain>());
        Assert.NotSame(Assert.IsType<Plain>(Locator.Resolve<object>()), Locator.Resolve<object>());
        Assert.Null(Locator.Resolve<string>());
    }

    [Fact]
    public void A_reset_keeps_only_the_services_that_span_scenes()
    {
        Locator.RegisterSingleton(new Plain());
        Locator.RegisterSingleton<IMultiSceneSingleton, Lasting>();
        var lasting = (Lasting)Locator.Resolve<IMultiSceneSingleton>()!;
        // The holder object is named after the type that was registered, not after the class that
        // was made.
        Assert.Equal(("IMultiSceneSingleton (singleton)", false), (lasting.Object.Name, lasting.WasTold));

        Locator.Reset();
        Locator.HandleNewSceneLoaded();

        Assert.Null(Locator.Resolve<Plain>());
        Assert.Same(lasting, Locator.Resolve<IMultiSceneSingleton>());
        Assert.True(lasting.WasTold);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(61, false)]
    public void Services_start_only_if_the_network_comes_up_within_a_minute(int offlineSeconds, bool starts)
    {
        List<bool> changes = [];
        ApplicationStart.InternetSubject.Subscribe(changes.Add);
        // Waiting 65 s covers both rows, so the change to true is seen each time; at 61 s it comes
        // too late for the services, and an error is logged instead.
        Network.Probe = () => Clock.UnscaledTime > offlineSeconds;
        ApplicationStart.RegisterServices();
        engine.Wait(65);

        Assert.Equal([false, true], changes);
        Assert.Equal(starts, engine.Logged(LogLevel.Info).Contains("Internet Ready"));
        Assert.Equal(starts ? [] : ["Internet is not Ready"], TakeErrors());
    }
}
