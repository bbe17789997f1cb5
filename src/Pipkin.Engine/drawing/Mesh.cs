namespace Pipkin.Engine;

/// <summary>
/// Triangles, three vertex indices each. Texture coordinates run from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed record Mesh(Vector2[] Vertices, Vector2[] Uvs, ushort[] Triangles)
{
    /// <summary>
    /// A sheet of squares, each corner put where <paramref name="place"/> sends its texture coordinate.
    /// </summary>
    public static Mesh Grid(int squares, Func<Vector2, Vector2> place)
    {
        var side = squares + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / squares)];
        var corners = Enumerable.Range(0, squares * squares).Select(i => i / squares * side + i % squares)
            .SelectMany(i => new[] { i, i + 1, i + side, i + 1, i + side + 1, i + side });
        return new Mesh([.. uvs.Select(place)], uvs, [.. corners.Select(corner => (ushort)corner)]);
    }

    /// <summary>The same numbers. A record's own equality would compare only which arrays they are.</summary>
    internal bool IsLike(Mesh other) =>
        Vertices.SequenceEqual(other.Vertices) && Uvs.SequenceEqual(other.Uvs)
        && Triangles.SequenceEqual(other.Triangles);
}
