using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// Lays one surface over another, pixel for pixel. Most of a frame is this, and Skia would blend every pixel, though
/// nearly all of flat art's are either clear or solid; with a tint or a flash it is slower by far.
/// </summary>
readonly struct Blender
{
    const int One = 256;

    // Each 16-bit lane holds one channel: blue and red are the low bytes of a pixel's halves, green and alpha the high.
    readonly Vector<ushort> keepLow, keepHigh, addLow, addHigh;
    readonly bool isPlain;

    /// <param name="flash">Laid over the tinted picture as strongly as it is opaque.</param>
    public Blender(Color tint, Color flash)
    {
        var opacity = Math.Clamp(tint.A, 0, 1) * One;
        var added = Math.Clamp(flash.A, 0, 1) * opacity;
        var kept = opacity - added;
        (keepLow, addLow) = (Lanes(tint.B, tint.R, kept), Lanes(flash.B, flash.R, added));
        (keepHigh, addHigh) = (Lanes(tint.G, 0, kept) | Lanes(0, 1, MathF.Ceiling(opacity)), Lanes(flash.G, 0, added));
        isPlain = tint == Color.White && added == 0;
    }

    /// <summary>Lays the source on as it is.</summary>
    public static Blender Plain => new(Color.White, flash: default);

    /// <summary>Lays nothing on, but keeps the target only where the source is opaque.</summary>
    public bool Cuts { get; init; }

    /// <summary>Puts the source's top left corner at (x, y), and touches nothing outside the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Surface source, Surface target, int x, int y, SKRectI clip)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(x, y, source.Width, source.Height));
        var (step, width) = (Vector<uint>.Count, area.Width);
        Span<uint> lastFrom = stackalloc uint[step], lastTo = stackalloc uint[step];
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var from = source.Row(row - y).Slice(area.Left - x, width);
            var to = target.Row(row).Slice(area.Left, width);
            var whole = width - width % step;
            for (var i = 0; i < whole; i += step)
                Blend(ref from[i], ref to[i]);
            if (whole == width)
                continue;
            from[whole..].CopyTo(lastFrom);
            to[whole..].CopyTo(lastTo);
            Blend(ref lastFrom[0], ref lastTo[0]);
            lastTo[..(width - whole)].CopyTo(to[whole..]);
        }
    }

    static Vector<ushort> Lanes(float first, float second, float scale) => Vector.AsVectorUInt16(
        new Vector<uint>((uint)(Math.Clamp(first, 0, 1) * scale) | (uint)(Math.Clamp(second, 0, 1) * scale) << 16));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Blend(ref uint from, ref uint to)
    {
        var over = Vector.LoadUnsafe(ref from);
        if (Cuts)
        {
            Scale(Vector.LoadUnsafe(ref to), AlphaOf(over) + Vector<ushort>.One).StoreUnsafe(ref to);
            return;
        }
        if (over == Vector<uint>.Zero)
            return;
        if (!isPlain)
        {
            var alpha = AlphaOf(over);
            over = Join(Low(over) * keepLow + alpha * addLow, High(over) * keepHigh + alpha * addHigh);
        }
        if (!Vector.GreaterThanOrEqualAll(over, new Vector<uint>(0xFF000000)))
        {
            var rest = Scale(Vector.LoadUnsafe(ref to), new Vector<ushort>(One) - AlphaOf(over));
            over = Vector.AsVectorUInt32(Vector.AddSaturate(Vector.AsVectorByte(over), Vector.AsVectorByte(rest)));
        }
        over.StoreUnsafe(ref to);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Scale(Vector<uint> pixels, Vector<ushort> by) => Join(Low(pixels) * by, High(pixels) * by);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> AlphaOf(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels >> 24 | pixels >> 24 << 16);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Low(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) << 8 >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> High(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) >> 8;

    /// <summary>Pixels from channels that are 256 times too large.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<uint> Join(Vector<ushort> low, Vector<ushort> high) =>
        Vector.AsVectorUInt32(low >> 8 | high >> 8 << 8);
}
