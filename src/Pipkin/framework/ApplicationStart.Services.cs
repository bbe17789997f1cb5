/*
 * Sets up the application and polls the network each second, passing changes on to
 * InternetSubject. Once the network is first found reachable, AppTrackingTransparency is
 * registered; if that takes over 60 seconds, an error is logged instead. The two generic methods
 * obtain a service as an initialized singleton or as a created component.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Pipkin;

// Starting services as soon as the network is up. No hook runs this: the start-up sequence starts the game's services.
public static partial class ApplicationStart
{
    static readonly TimeSpan pollInterval = TimeSpan.FromSeconds(1), patience = TimeSpan.FromSeconds(60);

    static IObservable<bool>? internetObservable;

    static ApplicationStart() => Statics.OnReset(() => (InternetSubject, internetObservable) = (new(), null));

    /// <summary>Each change of the network's reachability, once <see cref="RegisterServices"/> has run.</summary>
    public static Subject<bool> InternetSubject { get; private set; } = new();

    static bool IntenetAvaiable => Network.IsReachable;

    internal static void RegisterServices()
    {
        (App.RunsInBackground, App.TargetFrameRate, App.KeepsScreenAwake) = (true, 60, true);

        // Interval is cold, so each subscription below runs its own timer. The first poll comes
        // after a second and passes whatever it finds; later ones pass only when the answer
        // differs from the one before.
        internetObservable = Observable.Interval(pollInterval, Schedulers.Unscaled)
            .Select(_ => IntenetAvaiable)
            .DistinctUntilChanged();
        internetObservable.Subscribe(InternetSubject);
        internetObservable.FirstAsync(reachable => reachable).Timeout(patience, Schedulers.Unscaled).Subscribe(
            _ =>
            {
                Log.Info("Internet Ready");
                RegisterService<AppTrackingTransparency>();
            },
            _ => Log.Error("Internet is not Ready"));
    }

    internal static T RegisterService<T>() where T : class, IService, new()
    {
        var service = SingletonServiceClass<T>.Instance;
        service.Initialize();
        return service;
    }

    internal static T RegisterMonoService<T>() where T : Component, new() => Holder.Create<T>(TypeNames.Of(typeof(T)));
}
