using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>Pixels to draw a frame into: four bytes each, in the order blue, green, red, alpha.</summary>
public sealed class Surface : IDisposable
{
    readonly SKBitmap bitmap = new();
    readonly nint pixels;
    readonly int bytesPerRow;

    public Surface(int width, int height) : this(new PixelMemory(width, height), width, height)
    {
    }

    /// <summary>Over memory that someone else owns, such as a window's.</summary>
    public Surface(nint pixels, int width, int height, int bytesPerRow) : this(pixels, width, height, bytesPerRow, null)
    {
    }

    Surface(PixelMemory own, int width, int height)
        : this(own.Address, width, height, width * sizeof(uint), (_, _) => own.Dispose())
    {
    }

    Surface(nint pixels, int width, int height, int bytesPerRow, SKBitmapReleaseDelegate? release)
    {
        (this.pixels, Width, Height, this.bytesPerRow) = (pixels, width, height, bytesPerRow);
        bitmap.InstallPixels(Skia.Pixels(width, height), pixels, bytesPerRow, release);
        Canvas = new SKCanvas(bitmap);
    }

    public int Width { get; }
    public int Height { get; }

    internal SKCanvas Canvas { get; }

    /// <summary>Shares the pixels, so it shows whatever is drawn later too.</summary>
    internal SKImage Image => image ??= SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

    SKImage? image;

    /// <summary>Counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = bitmap.GetPixel(x, y);
            return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
        }
    }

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

    internal nint Address => pixels;

    /// <summary>Pixels from the start of one row to the start of the next.</summary>
    internal nuint Stride => (nuint)(bytesPerRow / sizeof(uint));

    internal unsafe Span<uint> Row(int y) => new((void*)(pixels + (nint)y * bytesPerRow), Width);

    /// <summary>The box around the pixels that are not clear.</summary>
    internal SKRectI? PaintedArea()
    {
        SKRectI? area = null;
        for (var y = 0; y < Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first
                && new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1) is var painted)
                area = SKRectI.Union(area ?? painted, painted);
        }
        return area;
    }
}
