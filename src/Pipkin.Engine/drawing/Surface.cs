using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>Pixels to draw a frame into: four bytes each, in the order blue, green, red, alpha.</summary>
public sealed class Surface : IDisposable
{
    readonly SKBitmap bitmap = new();

    public Surface(int width, int height)
    {
        if (!bitmap.TryAllocPixels(Skia.Pixels(width, height)))
            throw new OutOfMemoryException($"No room for {width}×{height} pixels.");
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
    }

    /// <summary>Over memory that someone else owns, such as a window's.</summary>
    public Surface(nint pixels, int width, int height, int bytesPerRow)
    {
        bitmap.InstallPixels(Skia.Pixels(width, height), pixels, bytesPerRow);
        Canvas = new SKCanvas(bitmap);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    internal SKCanvas Canvas { get; }

    /// <summary>Shares the pixels, so it shows whatever is drawn later too.</summary>
    internal SKImage Image => image ??= SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

    SKImage? image;

    /// <summary>Counted from the top left.</summary>
    public Color this[int x, int y] =>
        bitmap.GetPixel(x, y) is var pixel ? new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f) : default;

    public void Clear(Color color) => Canvas.Clear(color.ToSkia());

    /// <summary>Blends another surface onto this one, with its top left corner at (x, y).</summary>
    public void Draw(Surface other, int x, int y) => Canvas.DrawImage(other.Image, x, y, Skia.Exact);

    public void SavePng(string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        image?.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>The box around the pixels that are not clear.</summary>
    internal SKRectI? PaintedArea()
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (Width, Height);
        SKRectI? area = null;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first
                && new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1) is var painted)
                area = SKRectI.Union(area ?? painted, painted);
        }
        return area;
    }
}
