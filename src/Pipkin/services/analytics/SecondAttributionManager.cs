namespace Pipkin;

/// <summary>The place of a second attribution service, which has no provider behind it.</summary>
public sealed class SecondAttributionManager : Trevalo.Singleton<SecondAttributionManager>, IService
{
    public void Initialize() => Log.Info($"Initialize {nameof(SecondAttributionManager)}");
}
