/*
 * Maps types to implementations and makes objects only when Resolve asks for them. A singleton is
 * stored under its requested type on first use, while a transient is made anew on each call. When
 * a scene unloads, Reset drops registrations and instances alike, apart from the
 * IMultiSceneSingleton objects, so other services must be registered again before they resolve.
 */
namespace Pipkin;

/// <summary>The service locator: from an exact type to a shared object, or to a new one each time.</summary>
public sealed class ServiceFactory
{
    readonly Dictionary<Type, Type> singletons = [], transients = [];
    readonly Dictionary<Type, object> singletonInstances = [];

    static ServiceFactory() => Statics.OnReset(() => Instance = new());

    ServiceFactory() { }

    public static ServiceFactory Instance { get; private set; } = new();

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    public void RegisterSingleton<T>() => RegisterSingleton<T, T>();

    /// <summary>
    /// Replaces the mapping only: an instance already made under this key is still the one
    /// returned.
    /// </summary>
    public void RegisterSingleton<TAbstract, TConcrete>() where TConcrete : TAbstract =>
        singletons[typeof(TAbstract)] = typeof(TConcrete);

    public void RegisterSingleton<TConcrete>(TConcrete instance) where TConcrete : class =>
        Share(typeof(TConcrete), typeof(TConcrete), instance);

    public void RegisterTransient<TAbstract, TConcrete>() where TConcrete : TAbstract =>
        transients[typeof(TAbstract)] = typeof(TConcrete);

    /// <param name="onlyExisting">A shared object that has not been made yet is not made now.</param>
    public T? Resolve<T>(bool onlyExisting = false) where T : class
    {
        var key = typeof(T);
        // A singleton registration wins over a transient one for the same key, and an unregistered
        // type gives null.
        if (!singletons.TryGetValue(key, out var implementation))
            return transients.TryGetValue(key, out var transient) ? (T?)Activator.CreateInstance(transient) : null;
        // With onlyExisting, a missing instance leaves shared null, and that null is returned.
        if (singletonInstances.TryGetValue(key, out var shared) || onlyExisting)
            return (T?)shared;

        // Stored before the component is attached, so a lookup during attachment finds this
        // object.
        shared = singletonInstances[key] = Activator.CreateInstance(implementation)!;
        if (shared is Component component)
            SceneObject.Create($"{TypeNames.Of(key)} (singleton)").Add(component);
        return (T)shared;
    }

    /// <summary>Forgets everything but the shared objects that are <see cref="IMultiSceneSingleton"/>s.</summary>
    public void Reset()
    {
        // The list must be built before the clearing below, which would leave a lazy query empty.
        var survivors = singletonInstances.Where(pair => pair.Value is IMultiSceneSingleton).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        foreach (var (key, instance) in survivors)
            Share(key, instance.GetType(), instance);
    }

    public void HandleNewSceneLoaded()
    {
        // Only components can run the routine; other survivors, such as MessageRouter, are
        // skipped.
        foreach (var service in singletonInstances.Values.OfType<IMultiSceneSingleton>().ToList())
            (service as Component)?.StartRoutine(service.HandleNewSceneLoaded());
    }

    void Share(Type key, Type implementation, object instance) =>
        (singletons[key], singletonInstances[key]) = (implementation, instance);
}
