namespace Pipkin;

/// <summary>A picture on a mesh, rubbed away under the held pointer. Its dark pixels count as erased.</summary>
public sealed class Erase : Eraser
{
    public Texture? originTex;

    /// <summary>It erases only while this is set.</summary>
    public bool isTest;

    public MeshCollider meshCollider = null!;
    public MeshView meshFilter = null!;

    /// <summary>Allows <see cref="RemoveFrom"/>.</summary>
    public bool canDraw;

    public override Texture Picture => meshFilter.Texture;

    /// <summary>Punches one hole and measures the picture.</summary>
    public void UpdateTexture(MeshHit hit)
    {
        var centre = PixelAt(hit.Uv);
        Rub(centre, centre);
        Check();
    }

    /// <summary>Rubs all the way from the last such hit while a stroke is under way.</summary>
    public void RemoveFrom(MeshHit hit)
    {
        if (canDraw)
            StrokeTo(PixelAt(hit.Uv));
    }

    /// <summary>Lets the collider follow a mesh that moves.</summary>
    public void UpdateMesh() => meshCollider.Mesh = meshFilter.Mesh;

    protected override void Frame()
    {
        if (!isTest)
            return;
        Prepare();
        if (Pointer.IsHeld && !GameManager.IsClickOnUi
            && Physics.RaycastMesh(Pointer.WorldPosition) is { } hit && hit.Collider.Object == Object)
            UpdateTexture(hit);
        if (Clock.FrameCount % 2 == 0)
            UpdateMesh();
    }

    protected override void Show(Texture texture) => meshFilter.Texture = texture;

    protected override byte Measured(Pixel pixel) => pixel.R;
}
