using SkiaSharp;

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
}

/// <summary>Shows a texture stretched over a mesh. A clear margin in the texture gives the mesh a smooth edge.</summary>
public sealed class MeshView(Mesh mesh, Texture texture) : View
{
    readonly Stamp stamp = new();
    (Mesh, Texture)? built;
    SKVertices? vertices;
    SKShader? shader;

    public Mesh Mesh { get; set; } = mesh;
    public Texture Texture { get; set; } = texture;

    internal override void Draw(Painter painter)
    {
        if (built != (Mesh, Texture))
        {
            Destroyed();
            built = (Mesh, Texture);
            shader = Texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
            vertices = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. Mesh.Vertices.Select(Skia.ToSkia)],
                [.. Mesh.Uvs.Select(uv => new SKPoint(uv.X * Texture.Width, (1 - uv.Y) * Texture.Height))],
                null,
                Mesh.Triangles);
        }
        stamp.Tint = Color;
        var paint = stamp.Blend(painter, SKBlendMode.SrcOver) ?? painter.Brush(Color);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    protected override void Destroyed()
    {
        vertices?.Dispose();
        shader?.Dispose();
    }
}
