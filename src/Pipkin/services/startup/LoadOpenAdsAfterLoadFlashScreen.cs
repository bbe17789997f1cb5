namespace Pipkin;

/// <summary>Shows an app-open advertisement while a loader holds its scene back, and ends the hold with it.</summary>
public sealed class LoadOpenAdsAfterLoadFlashScreen : Component
{
    /// <summary>When not set, the loader on this object.</summary>
    public SceneAutoLoad sceneAutoLoad = null!;

    public void SkipFlashScreen() => sceneAutoLoad.skipMinLoadingTime = true;

    protected override void Wake() => sceneAutoLoad ??= Object.Get<SceneAutoLoad>()!;

    protected override void FirstFrame()
    {
        sceneAutoLoad.onLoadingProgress += _ => AppOpenAdManager.Instance.ShowAOAIfLoadedInLoadingTime();
        GameUtils.AddHandler<GameMessages.AppOpenAdMessage>(message =>
        {
            if (message.AppOpenAdState == AppOpenAdState.CLOSED)
                SkipFlashScreen();
        });
    }
}
