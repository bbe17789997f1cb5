namespace Pipkin.Pellox;

/// <summary>A component that is found in the scene, or else quietly made on an object that outlives it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock m_Lock = new();
    static T? m_Instance;

    static Singleton() => Statics.OnReset(() => m_Instance = null);

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                if (m_Instance is not { IsAlive: true })
                    m_Instance = Scenes.Find<T>() ?? Holder.Create<T>($"{TypeNames.Of(typeof(T))} (Singleton)");
                return m_Instance;
            }
        }
    }
}
