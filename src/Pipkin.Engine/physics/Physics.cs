namespace Pipkin.Engine;

/// <summary>Where a ray into the screen met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point);

/// <summary>The mesh that a ray into the screen met, and the texture coordinate where it met it.</summary>
public readonly record struct MeshHit(MeshCollider Collider, Vector2 Uv);

/// <summary>
/// Finds colliders. Among several, one that contains the point comes before one that is only near it, and then the
/// one drawn on top.
/// </summary>
public static class Physics
{
    static readonly BackToFront<Collider> colliders = new();
    static readonly BackToFront<MeshCollider> meshes = new();

    public static Collider? At(Vector2 point) => Near(point, 0);

    public static Collider? Near(Vector2 point, float radius) => AllNear(point, radius).FirstOrDefault();

    public static List<Collider> AllNear(Vector2 point, float radius)
    {
        List<Collider> found = [];
        var containing = 0;
        foreach (ref var entry in colliders.InOpenScenes())
        {
            var distance = entry.Component.DistanceTo(point);
            if (distance <= radius)
                found.Insert(distance == 0 ? 0 : containing, entry.Component);
            if (distance == 0)
                containing++;
        }
        return found;
    }

    /// <summary>Whether a collider of <paramref name="target"/> comes within the circle.</summary>
    public static bool Reaches(SceneObject? target, Vector2 point, float radius) =>
        AllNear(point, radius).Exists(collider => collider.Object == target);

    public static Hit? Raycast(Vector2 point) => At(point) is { } collider ? new Hit(collider, point) : null;

    public static MeshHit? RaycastMesh(Vector2 point)
    {
        MeshHit? top = null;
        foreach (ref var entry in meshes.InOpenScenes())
            if (entry.Component.UvAt(point) is { } uv)
                top = new MeshHit(entry.Component, uv);
        return top;
    }
}
