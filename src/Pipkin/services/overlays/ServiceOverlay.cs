namespace Pipkin;

/// <summary>Holds a notice that is made on first use, and from then on only switched on and off.</summary>
public abstract class ServiceOverlay<T> : Trevalo.Singleton<T> where T : ServiceOverlay<T>, new()
{
    public Template? prefab;

    protected SceneObject? obj;

    public bool IsShown => obj is { IsAlive: true, Active: true };

    public T? Setup()
    {
        if (obj is not { IsAlive: true } && prefab is not null)
        {
            obj = prefab.Instantiate();
            obj.Persist();
            obj.Active = false;
        }
        return obj?.Get<T>();
    }

    protected override void FirstFrame() => prefab?.Prepare();

    /// <summary>True if that changed anything.</summary>
    protected bool SetShown(bool shown)
    {
        if (shown)
            Setup();
        if (obj is null || IsShown == shown)
            return false;
        obj.Active = shown;
        return true;
    }
}
