namespace Pipkin;

/// <summary>A component that lives only in its own scene: it is found there, and never made.</summary>
public abstract class FindOnlySingleton<T> : Component where T : FindOnlySingleton<T>
{
    static T? instance;

    static FindOnlySingleton() => Statics.OnReset(() => instance = null);

    /// <summary>Null, with an error in the log, while no open scene holds one.</summary>
    public static T Instance
    {
        get
        {
            if (instance is not { IsAlive: true })
                instance = Scenes.Find<T>();
            if (instance is null)
                Log.Error($"{TypeNames.Of(typeof(T))} == null");
            return instance!;
        }
    }
}
