namespace Pipkin;

/// <summary>The start-up step for a system's tracking prompt. There is none to show, so it is done at once.</summary>
public sealed class AppTrackingTransparency : Trevalo.Singleton<AppTrackingTransparency>, IService
{
    public bool initialized;

    public void Initialize() => initialized = true;
}
