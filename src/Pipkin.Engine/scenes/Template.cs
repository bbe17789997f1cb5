namespace Pipkin.Engine;

/// <summary>
/// A function that builds an object tree, with its fields set and its events wired. It only builds: it may run on
/// any thread and more often than it is shown, so it starts no tween and touches nothing outside its own tree.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>A tree that is in no scene; its components are asleep.</summary>
    public SceneObject Build() => BuildInto(new SceneObject(name));

    /// <summary>A live copy under <paramref name="parent"/>, or else at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector2? localPosition = null)
    {
        var copy = BuildInto(new SceneObject(name + CopySuffix));
        copy.LocalPosition = localPosition ?? copy.LocalPosition;
        copy.SetParent(parent ?? Scenes.Active.Root);
        return copy;
    }

    /// <summary>
    /// Loads and rasterises its pictures off the main thread, so that showing it costs the frame little.
    /// </summary>
    public void Prepare() => Prepare(prepared => prepared.Forget());

    /// <summary>Hands on a spare tree, which keeps the pictures in memory for as long as it is held.</summary>
    public void Prepare(Action<Task<SceneObject>> then)
    {
        var viewport = Painter.LastViewport;
        MainThread.Offload(() =>
        {
            var spare = Build();
            Painter.Rehearse(spare, viewport);
            return spare;
        }, then);
    }

    internal SceneObject BuildInto(SceneObject root)
    {
        build(root);
        return root;
    }
}
