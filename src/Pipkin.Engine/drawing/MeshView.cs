namespace Pipkin.Engine;

/// <summary>Triangles, three vertex indices each. Texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public sealed record Mesh(Vector2[] Vertices, Vector2[] Uvs, ushort[] Triangles)
{
    /// <summary>A sheet of squares, each corner put where <paramref name="place"/> sends its texture coordinate.</summary>
    public static Mesh Grid(int squares, Func<Vector2, Vector2> place)
    {
        var side = squares + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / squares)];
        var corners = Enumerable.Range(0, squares * squares).Select(i => i / squares * side + i % squares)
            .SelectMany(i => new[] { i, i + 1, i + side, i + 1, i + side + 1, i + side });
        return new Mesh([.. uvs.Select(place)], uvs, [.. corners.Select(corner => (ushort)corner)]);
    }

    internal bool IsLike(Mesh other) =>
        Vertices.SequenceEqual(other.Vertices) && Uvs.SequenceEqual(other.Uvs)
        && Triangles.SequenceEqual(other.Triangles);
}

/// <summary>Shows a texture stretched over a mesh. A clear margin in the texture gives the mesh a smooth edge.</summary>
public sealed class MeshView(Mesh mesh, Texture texture) : View
{
    readonly Stamp stamp = new();
    (Mesh, Texture)? built;
    Artwork artwork = null!;

    public Mesh Mesh { get; set; } = mesh;
    public Texture Texture { get; set; } = texture;

    internal override void Draw(Painter painter)
    {
        if (built != (Mesh, Texture))
            (built, artwork) = ((Mesh, Texture), Texture.StretchedOver(Mesh));
        stamp.Tint = Color;
        painter.Draw(artwork, Matrix3x2.Identity, stamp);
    }
}
