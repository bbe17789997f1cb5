namespace Pipkin;

/// <summary>A plain object that is made on first use and lasts the whole run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? instance;

    static Singleton() => Statics.OnReset(() => instance = null);

    public static T Instance => instance ??= new T();
}
