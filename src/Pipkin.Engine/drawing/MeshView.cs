namespace Pipkin.Engine;

/// <summary>
/// Shows a texture stretched over a mesh. A clear margin in the texture gives the mesh a smooth edge.
/// </summary>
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
