using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>One pixel, a byte to a channel; its colour is not multiplied by its opacity.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>
/// Pixels from <paramref name="Left"/> and <paramref name="Bottom"/> up to, but not including, the other two.
/// </summary>
public readonly record struct PixelBox(int Left, int Bottom, int Right, int Top);

/// <summary>A picture whose pixels can be read and written, row by row from the bottom. A new one is clear.</summary>
public sealed class Texture
{
    readonly PixelArtwork pixels;
    readonly List<WeakReference<MeshArtwork>> stretched = [];

    public Texture(int width, int height) =>
        (Width, Height, pixels) = (width, height, new PixelArtwork(width, height));

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    internal Artwork Artwork => pixels;
    internal SKImage Image => pixels.Image;

    /// <summary>
    /// A picture of a tree that is in no scene: the world's <paramref name="area"/>, filling the texture.
    /// </summary>
    public static Texture Snapshot(SceneObject root, Box area, int width, int height)
    {
        var texture = new Texture(width, height);
        using var surface = texture.AsSurface();
        Painter.DrawAlone(root, area, surface);
        return texture;
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height);
        pixels.CopyTo(copy.pixels);
        return copy;
    }

    /// <summary>Takes over all the pixels of a texture of the same size.</summary>
    public void CopyFrom(Texture other)
    {
        other.pixels.CopyTo(pixels);
        Invalidate(pixels.Bounds);
    }

    /// <summary>For a fresh copy that will be shown in the original's place: nothing need be painted anew.</summary>
    public void StandInFor(Texture original)
    {
        Rasters.HandOver(original.pixels, pixels);
        foreach (var bent in original.Stretched())
            Rasters.HandOver(bent, StretchedOver(bent.Mesh));
    }

    public Pixel[] GetPixels()
    {
        var all = GC.AllocateUninitializedArray<Pixel>(Width * Height);
        for (var y = 0; y < Height; y++)
        {
            var row = Row(y);
            for (var x = 0; x < row.Length; x++)
                all[y * row.Length + x] = Unpack(row[x]);
        }
        GC.KeepAlive(pixels);
        return all;
    }

    public void SetPixels(Pixel[] all) => SetPixels(all, new PixelBox(0, 0, Width, Height));

    /// <summary>
    /// Takes only the <paramref name="changed"/> part of the whole picture, and costs only that much.
    /// </summary>
    public void SetPixels(Pixel[] all, PixelBox changed)
    {
        if (changed.Right <= changed.Left || changed.Top <= changed.Bottom)
            return;
        for (var y = changed.Bottom; y < changed.Top; y++)
        {
            var row = Row(y);
            for (var x = changed.Left; x < changed.Right; x++)
                row[x] = Pack(all[y * Width + x]);
        }
        Invalidate(Box.Between(new(changed.Left, Height - changed.Top), new(changed.Right, Height - changed.Bottom)));
    }

    /// <summary>The share of the pixels, from 0 to 1, that are more than <paramref name="alpha"/> opaque.</summary>
    public float ShareAbove(float alpha)
    {
        var (count, limit) = (0, (uint)(alpha * 255));
        foreach (var value in pixels.Values)
            count += value >> 24 > limit ? 1 : 0;
        GC.KeepAlive(pixels);
        return (float)count / (Width * Height);
    }

    internal Surface AsSurface() => new(pixels.Address, Width, Height, Width * sizeof(uint));

    /// <summary>Like meshes share one artwork, so that a scene finds the rasters that its rehearsal made.</summary>
    internal Artwork StretchedOver(Mesh mesh)
    {
        lock (stretched)
        {
            if (Stretched().Find(bent => bent.Mesh.IsLike(mesh)) is not { } artwork)
                stretched.Add(new(artwork = new MeshArtwork(mesh, this)));
            return artwork;
        }
    }

    List<MeshArtwork> Stretched()
    {
        lock (stretched)
        {
            stretched.RemoveAll(static weak => !weak.TryGetTarget(out _));
            return [.. stretched.Select(static weak => weak.TryGetTarget(out var bent) ? bent : null)
                .OfType<MeshArtwork>()];
        }
    }

    void Invalidate(Box changed)
    {
        Rasters.Invalidate(pixels, changed);
        foreach (var bent in Stretched())
            bent.Invalidate(changed);
    }

    Span<uint> Row(int y) => pixels.Values.Slice((Height - 1 - y) * Width, Width);

    static uint Pack(Pixel p) =>
        (uint)(p.A << 24 | (p.R * p.A + 127) / 255 << 16 | (p.G * p.A + 127) / 255 << 8 | (p.B * p.A + 127) / 255);

    static Pixel Unpack(uint value)
    {
        var (a, r, g, b) = ((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return a is 0 or 255 ? new(r, g, b, a) : new((byte)(r * 255 / a), (byte)(g * 255 / a), (byte)(b * 255 / a), a);
    }
}
