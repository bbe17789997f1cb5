using System.Reactive.Linq;

namespace Pipkin;

/// <summary>Loads a scene after a short delay, and can hold it back until a least time has passed.</summary>
public sealed class SceneAutoLoad : Component
{
    const float LeastDelay = 0.15f;

    public SceneName sceneNameToLoad;
    public float minLoadingTime = 6, delayLoadingTime;
    public bool skipMinLoadingTime, allowReload;

    /// <summary>Hold the scene back and report progress. Otherwise it opens as soon as it has loaded.</summary>
    public bool setActiveAfterLoad;

    public bool autoUnload = true, isLoaded;

    /// <summary>The share of the least time that has passed, which may go beyond 1.</summary>
    public Action<float>? onLoadingProgress;

    /// <summary>Raised in every frame from when the scene may open until it has.</summary>
    public Action? onLoadSuccess;

    Scene? OpenCopy => Scenes.Open.FirstOrDefault(scene => scene.Name == sceneNameToLoad.ToString());

    public void LoadScene()
    {
        if (isLoaded && !allowReload)
            return;
        if (isLoaded && autoUnload && OpenCopy is { } copy)
            Scenes.Unload(copy);

        var load = Scenes.Load(sceneNameToLoad.ToString());
        isLoaded = true;
        if (setActiveAfterLoad)
            StartRoutine(Hold(load));
    }

    protected override void FirstFrame() =>
        Observable.Timer(TimeSpan.FromSeconds(delayLoadingTime + LeastDelay), Schedulers.GameTime).Subscribe(_ =>
        {
            isLoaded |= OpenCopy is not null;
            LoadScene();
        });

    IEnumerable<Wait> Hold(SceneLoad load)
    {
        load.AllowActivation = false;
        var elapsed = 0f;
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.Ready && (elapsed >= minLoadingTime || skipMinLoadingTime))
            {
                load.AllowActivation = true;
                onLoadSuccess?.Invoke();
            }
            elapsed += Clock.Delta;
            onLoadingProgress?.Invoke(elapsed / minLoadingTime);
            yield return Wait.NextFrame;
        }
    }
}
