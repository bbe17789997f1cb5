/*
 * Converts the engine's geometry and colours to Skia's types, and fixes the pixel format its
 * bitmaps share.
 */
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>Our values in Skia's terms.</summary>
static class Skia
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    public static SKImageInfo Pixels(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Matrix3x2 transforms row vectors and Skia column vectors, so M21 and M12 trade places.
    /// </summary>
    public static SKMatrix ToSkia(in this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding a half makes the truncating cast round: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
