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

    /// <summary>
    /// The opacity, from 0 to 255, that smooth sampling finds at a point of its space: the four nearest pixels, each
    /// in the measure that it is near, with the edges carried on outwards.
    /// </summary>
    public float AlphaAt(Vector2 point)
    {
        var (width, height) = ((int)Bounds.Size.X, (int)Bounds.Size.Y);
        var from = point - new Vector2(0.5f);
        var (left, top) = ((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        var (across, down) = (from.X - left, from.Y - top);
        var values = Values;
        var (x0, x1) = (Math.Clamp(left, 0, width - 1), Math.Clamp(left + 1, 0, width - 1));
        var (y0, y1) = (Math.Clamp(top, 0, height - 1) * width, Math.Clamp(top + 1, 0, height - 1) * width);
        var upper = (values[y0 + x0] >> 24) * (1 - across) + (values[y0 + x1] >> 24) * across;
        var lower = (values[y1 + x0] >> 24) * (1 - across) + (values[y1 + x1] >> 24) * across;
        GC.KeepAlive(this);
        return upper * (1 - down) + lower * down;
    }

    public override void Paint(SKCanvas canvas, SKPaint? blend)
    {
        canvas.DrawImage(Image, 0, 0, Skia.Smooth, blend);
        GC.KeepAlive(this);
    }
}
