using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// A texture's pixels. They lie outside the managed heap, which would stay as large as the largest scene made it.
/// Whoever reads <see cref="Values"/> or <see cref="Image"/> keeps this alive meanwhile.
/// </summary>
sealed class PixelArtwork : Artwork
{
    readonly PixelMemory memory;
    readonly int count;

    public PixelArtwork(int width, int height)
    {
        count = checked(width * height);
        memory = new PixelMemory(width, height);
        GC.AddMemoryPressure((long)memory.Bytes);
        Image = SKImage.FromPixels(Skia.Pixels(width, height), Address, width * sizeof(uint));
        Bounds = Box.Between(default, new(width, height));
    }

    // Textures are shared and have no owner to dispose of them.
    ~PixelArtwork()
    {
        if (Image is null)
            return;
        memory.Dispose();
        GC.RemoveMemoryPressure((long)memory.Bytes);
    }

    public nint Address => memory.Address;
    public SKImage Image { get; }
    public override Box Bounds { get; }
    public unsafe Span<uint> Values => new((void*)Address, count);

    public void CopyTo(PixelArtwork other)
    {
        Values.CopyTo(other.Values);
        GC.KeepAlive(this);
        GC.KeepAlive(other);
    }

    public override void Paint(SKCanvas canvas, SKPaint? blend)
    {
        canvas.DrawImage(Image, 0, 0, Skia.Smooth, blend);
        GC.KeepAlive(this);
    }
}
