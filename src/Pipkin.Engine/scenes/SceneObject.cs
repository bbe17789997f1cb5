namespace Pipkin.Engine;

/// <summary>
/// A node of the scene tree: a place, its children and the components on it. A new one belongs to no scene, and its
/// components sleep until it is put into one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    /// <summary>The <see cref="Layer"/> of everything on a canvas.</summary>
    public const int InterfaceLayer = 5;

    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];
    bool active = true;
    int? layer;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The topmost object above this one within its scene.</summary>
    public SceneObject Root => Parent is null or { IsSceneRoot: true } ? this : Parent.Root;

    /// <summary>A number from 0 to 31 that says what kind of thing this is; its parent's unless set.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? 0;
        set => layer = value;
    }

    /// <summary>This object's own switch. An inactive object and all below it are neither drawn nor stepped.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In a scene, with its own switch and every one above it on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    bool IsSceneRoot { get; init; }

    /// <summary>A new object at the top of the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Root.Child(name);

    internal static SceneObject NewSceneRoot(string name) => new(name) { IsSceneRoot = true };

    public SceneObject Child(string name, Vector2 position = default)
    {
        var child = new SceneObject(name) { LocalPosition = position };
        child.SetParent(this);
        return child;
    }

    public SceneObject Child(string name, float x, float y) => Child(name, new Vector2(x, y));

    /// <summary>Makes this the last child of <paramref name="parent"/>, and so the last one drawn.</summary>
    public void SetParent(SceneObject parent, bool keepPlace = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        (Parent = parent).children.Add(this);
        if (keepPlace)
            (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        if (parent.IsAlive)
            Refresh();
        else
            Destroy();
    }

    /// <summary>Moves this object out of its scene, so that it outlives scene loads.</summary>
    public void Persist()
    {
        if (Parent != Scenes.Persistent)
            SetParent(Scenes.Persistent, keepPlace: true);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an object that is active in a scene, the component wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActiveInScene)
            component.Refresh();
        else if (!IsAlive)
            component.Destroy();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T wanted && component.IsAlive)
                return wanted;
        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every one on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        Tree().SelectMany(member => member.components).Where(component => component.IsAlive).OfType<T>();

    /// <summary>The first object of that name, this one or below it, active or not.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all that live below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject member)
        {
            if (!member.IsAlive)
                return;
            tree.Add(member);
            foreach (var child in member.children)
                Collect(child);
        }
    }

    /// <summary>The object is gone at once; its components hear of it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        foreach (var member in Tree())
        {
            member.components.ForEach(component => component.Destroy());
            (member.IsAlive, member.IsActiveInScene) = (false, false);
        }
        Steps.AtDestruction(() => Parent?.children.Remove(this));
    }

    public override string ToString() => Name;

    internal void Refresh()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        // All flags first, so that a waking component finds the rest of its tree.
        var tree = Tree();
        foreach (var member in tree)
            member.IsActiveInScene = member.ShouldBeActive;
        if (!IsActiveInScene)
            Routines.EndInactive();
        foreach (var member in tree)
            for (var i = 0; i < member.components.Count; i++)
                member.components[i].Refresh();
    }

    bool ShouldBeActive =>
        IsAlive && active && (IsSceneRoot ? Scenes.IsOpen(this) : Parent is { IsActiveInScene: true });
}
