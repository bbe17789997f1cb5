namespace Pipkin.Trevalo;

/// <summary>A component that is found or made on demand, and never made again once one has been destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => Statics.OnReset(() => (_instance, applicationIsQuitting) = (null, false));

    /// <summary>Null from the destruction of one until another wakes, so code that runs in a teardown checks.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{TypeName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }
            lock (_lock)
                return _instance is { IsAlive: true } ? _instance : _instance = FindOrCreate();
        }
    }

    /// <summary>Whether <see cref="Instance"/> has a live one at hand. It neither searches nor creates.</summary>
    public static bool IsExist => _instance is { IsAlive: true };

    static string TypeName => TypeNames.Of(typeof(T));

    protected override void Wake() => applicationIsQuitting = false;

    protected override void Destroyed() => applicationIsQuitting = true;

    static T FindOrCreate()
    {
        switch (Scenes.FindAll<T>())
        {
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Object.Name}");
                return only;
            case [var first, ..]:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return first;
            default:
                var created = Holder.Create<T>($"(singleton) {TypeName}");
                Log.Info($"[Singleton] An instance of {TypeName} is needed in the scene, "
                    + $"so '{created.Object}' was created with DontDestroyOnLoad.");
                return created;
        }
    }
}
