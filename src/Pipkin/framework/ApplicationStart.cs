namespace Pipkin;

/// <summary>What has to be in place before the first scene.</summary>
public static partial class ApplicationStart
{
    /// <summary>The start hook for before the first scene.</summary>
    public static void OnStartBeforeSceneLoad() => RegisterSceneEvent();

    static void RegisterSceneEvent()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        Scenes.Unloaded += static _ =>
        {
            // Resolving makes the bus if nothing has yet, and only a bus that exists survives the locator's reset.
            ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
            ServiceFactory.Instance.Reset();
        };
    }
}
