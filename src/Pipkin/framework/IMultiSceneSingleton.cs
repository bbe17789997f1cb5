namespace Pipkin;

/// <summary>A shared service that the <see cref="ServiceFactory"/> keeps when a scene unloads.</summary>
public interface IMultiSceneSingleton
{
    IEnumerable<Wait> HandleNewSceneLoaded();
}
