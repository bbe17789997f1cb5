/*
 * Maps a texture's pixels onto a mesh's triangles and paints them in the mesh's own space. The
 * constructor works out the pixel under each vertex once, and both painting and invalidation use
 * that table. When part of the texture changes, Invalidate finds the triangles that show it and
 * passes one box around them to Rasters.
 */
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>A texture stretched over a mesh. Its space is the mesh's own.</summary>
sealed class MeshArtwork : Artwork
{
    readonly Texture texture;
    readonly SKPoint[] texels;
    readonly SKVertices vertices;

    public MeshArtwork(Mesh mesh, Texture texture)
    {
        (Mesh, this.texture) = (mesh, texture);
        // Pixel rows count down from the top while texture coordinates count up, hence the flip:
        // at a height of 64, a Y of 0.25 lands on row 48.
        texels = [.. mesh.Uvs.Select(uv => new SKPoint(uv.X * texture.Width, (1 - uv.Y) * texture.Height))];
        vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles, [.. mesh.Vertices.Select(Skia.ToSkia)], texels, null, mesh.Triangles);
        Bounds = Box.Between(mesh.Vertices.Aggregate(Vector2.Min), mesh.Vertices.Aggregate(Vector2.Max));
    }

    public Mesh Mesh { get; }
    public override Box Bounds { get; }
    public override bool IsSlowToPaint => true;

    public override void Paint(SKCanvas canvas, SKPaint? blend)
    {
        using var shader = texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
        // A copy, because setting the shader on the caller's own paint would leave it there after
        // this call.
        using var paint = blend?.Clone() ?? new SKPaint();
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        GC.KeepAlive(texture);
    }

    /// <summary>Marks as changed every triangle that shows some of these pixels of the texture.</summary>
    public void Invalidate(Box pixels)
    {
        // Smoothing reaches one pixel further.
        var changed = SKRect.Inflate(pixels.ToSkia(), 1, 1);
        Box? all = null;
        for (var i = 0; i < Mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (Mesh.Triangles[i], Mesh.Triangles[i + 1], Mesh.Triangles[i + 2]);
            if (!Around(texels[a], texels[b], texels[c]).ToSkia().IntersectsWithInclusive(changed))
                continue;
            var triangle = Around(Mesh.Vertices[a], Mesh.Vertices[b], Mesh.Vertices[c]);
            all = all?.Union(triangle) ?? triangle;
        }
        // With no triangle touched, the box stays null and no raster is invalidated.
        if (all is { } area)
            Rasters.Invalidate(this, area);
    }

    static Box Around(Vector2 a, Vector2 b, Vector2 c) =>
        Box.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
}
