namespace Pipkin.Engine;

/// <summary>An open scene.</summary>
public sealed record Scene(string Name, SceneObject Root);

/// <summary>A scene on its way. Its progress stops at <see cref="Ready"/> for as long as it is held back.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(Template scene, bool additive) => (Scene, Additive) = (scene, additive);

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal Template Scene { get; }
    internal bool Additive { get; }
}

/// <summary>The open scenes, and the objects that outlive them.</summary>
public static class Scenes
{
    static readonly List<Scene> open = [];
    static readonly List<SceneLoad> loads = [];

    static Scenes()
    {
        Clear();
        Statics.OnReset(Clear);
    }

    public static IReadOnlyList<Scene> Open => open;

    /// <summary>Where new objects go: the oldest open scene.</summary>
    public static Scene Active => open.Count > 0 ? open[0] : new Scene(Persistent.Name, Persistent);

    public static event Action<Scene>? Loaded;
    public static event Action<Scene>? Unloaded;

    internal static SceneObject Persistent { get; private set; } = null!;

    /// <summary>Prepares the scene off the main thread and opens it at the start of a later frame.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Load(Named(name), additive);

    public static SceneLoad Load(int index) => Load(Runtime.Game.Scenes[index], additive: false);

    public static void Unload(Scene scene)
    {
        if (!open.Remove(scene))
            return;
        scene.Root.Destroy();
        Steps.AtDestruction(() => Log.Guard(() => Unloaded?.Invoke(scene)));
    }

    /// <summary>The first such component on an active object, enabled or not.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. open.Select(scene => scene.Root).Prepend(Persistent)
            .SelectMany(root => root.All<Component>())
            .Where(component => includeInactive || component.Object.IsActiveInScene)
            .OfType<T>(),
    ];

    internal static bool IsOpen(SceneObject root) => root == Persistent || open.Exists(scene => scene.Root == root);

    internal static Template Named(string name) =>
        Runtime.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    internal static void ActivateLoaded()
    {
        if (loads.Find(static load => load is { Progress: SceneLoad.Ready, AllowActivation: true }) is { } load)
            Activate(load);
    }

    internal static void OpenNow(Template template, bool additive)
    {
        var scene = new Scene(template.Name, template.BuildInto(SceneObject.NewSceneRoot(template.Name)));
        if (!additive)
            UnloadAll();
        open.Add(scene);
        scene.Root.Refresh();
        Log.Guard(() => Loaded?.Invoke(scene));
    }

    internal static void DestroyEverything()
    {
        UnloadAll();
        foreach (var survivor in Persistent.children.ToArray())
            survivor.Destroy();
        Steps.FinishDestruction();
    }

    static SceneLoad Load(Template scene, bool additive)
    {
        var load = new SceneLoad(scene, additive);
        loads.Add(load);
        // A scene that can't be built says so when it is opened.
        scene.Prepare(_ => load.Progress = SceneLoad.Ready);
        return load;
    }

    static void Activate(SceneLoad load)
    {
        loads.Remove(load);
        load.Progress = 1;
        Log.Guard(() => OpenNow(load.Scene, load.Additive));
    }

    static void UnloadAll()
    {
        foreach (var scene in open.ToArray())
            Unload(scene);
        Steps.FinishDestruction();
    }

    static void Clear()
    {
        open.Clear();
        loads.Clear();
        (Loaded, Unloaded) = (null, null);
        Persistent = SceneObject.NewSceneRoot("Persistent");
        Persistent.Refresh();
    }
}
