namespace Pipkin;

/// <summary>Keeps one plain object of any class, which need not derive from this one.</summary>
public class SingletonServiceClass<T> where T : class, new()
{
    static SingletonServiceClass() => Statics.OnReset(() => Instance = new T());

    public static T Instance { get; private set; } = new();
}
