namespace Pipkin.Engine;

/// <summary>A mesh that only rays find. It keeps the shape that the mesh had when it was handed over.</summary>
public sealed class MeshCollider : Component
{
    public Mesh? Mesh
    {
        get;
        set => field = value is null ? null : value with { Vertices = [.. value.Vertices] };
    }

    /// <summary>The texture coordinate at a world point, if the mesh covers it.</summary>
    internal Vector2? UvAt(Vector2 point)
    {
        if (Mesh is not var (vertices, uvs, triangles))
            return null;
        var local = Object.ToLocal(point);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, ac, ap) = (vertices[b] - vertices[a], vertices[c] - vertices[a], local - vertices[a]);
            var area = Cross(ab, ac);
            var (towardsB, towardsC) = (Cross(ap, ac) / area, Cross(ab, ap) / area);
            if (towardsB >= 0 && towardsC >= 0 && towardsB + towardsC <= 1)
                return uvs[a] + (uvs[b] - uvs[a]) * towardsB + (uvs[c] - uvs[a]) * towardsC;
        }
        return null;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
