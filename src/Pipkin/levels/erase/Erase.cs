namespace Pipkin;

/// <summary>A picture on a mesh, rubbed away under the held pointer. Its dark pixels count as erased.</summary>
public sealed class Erase : Eraser
{
    /// <summary>Nothing reads it.</summary>
    public Texture? originTex;

    /// <summary>It erases only while this is set.</summary>
    public bool isTest;

    public MeshCollider meshCollider = null!;
    public MeshView meshFilter = null!;

    /// <summary>Allows <see cref="RemoveFrom"/>.</summary>
    public bool canDraw;

    Camera cam = null!;
    MeshHit? hit;

    public override Texture Picture => rend.Texture;

    MeshView rend => Object.Get<MeshView>()!;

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

    protected override void FirstFrame() => cam = Camera.Main!;

    protected override void Frame()
    {
        if (!isTest)
            return;
        Prepare();
        if (Pointer.IsHeld && !GameManager.IsClickOnUi)
            StampUnderPointer();
        if (Clock.FrameCount % 2 == 0)
            UpdateMesh();
    }

    protected override void Show(Texture texture) => rend.Texture = texture;

    protected override byte Measured(Pixel pixel) => pixel.R;

    void StampUnderPointer()
    {
        hit = Physics.RaycastMesh(cam.ToWorld(Pointer.Position));
        if (hit?.Collider.Object == Object)
            UpdateTexture(hit.Value);
    }
}
