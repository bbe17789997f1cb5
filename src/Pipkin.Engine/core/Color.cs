/*
 * Keeps a colour as four floats and clamps none of them, so Lerp with t beyond 0 to 1
 * extrapolates.
 */
namespace Pipkin.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are masked off and A stays 1: 0xFF8000 gives (1, 0.502, 0).
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
