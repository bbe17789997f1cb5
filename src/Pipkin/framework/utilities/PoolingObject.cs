namespace Pipkin;

/// <summary>Keeps inactive components for reuse, by the short name of their class.</summary>
public sealed class PoolingObject : Singleton<PoolingObject>
{
    static readonly Dictionary<string, Queue<Component>> dic_PoolingObject = [];

    static PoolingObject() => Statics.OnReset(dic_PoolingObject.Clear);

    /// <summary>Puts it away if its class has a pool, and destroys it otherwise.</summary>
    public static void DestroyPooling<Obj>(Obj obj) where Obj : Component
    {
        if (dic_PoolingObject.TryGetValue(obj.GetType().Name, out var pool))
        {
            obj.Object.Active = false;
            pool.Enqueue(obj);
        }
        else
            obj.Object.Destroy();
    }

    /// <summary>The oldest one of the sample's class, still inactive. The first call opens that pool.</summary>
    internal Obj? createPooling<Obj>(Obj obj) where Obj : Component
    {
        var key = obj.GetType().Name;
        dic_PoolingObject.TryAdd(key, []);
        return dic_PoolingObject[key].TryDequeue(out var pooled) ? pooled as Obj : null;
    }
}
