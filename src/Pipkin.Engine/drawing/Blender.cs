using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>
/// Lays one surface over another, pixel for pixel. Most of a frame is this, and Skia would blend every pixel, though
/// nearly all of flat art's are either clear or solid; with a tint or a flash it is slower by far.
/// </summary>
readonly struct Blender
{
    const int One = 256;

    /// <summary>How far below the row being laid on a turned source is asked for ahead of its reading.</summary>
    const int RowsAhead = 4;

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
        var width = area.Width;
        Span<uint> lastFrom = stackalloc uint[Vector<uint>.Count], lastTo = stackalloc uint[Vector<uint>.Count];
        for (var row = area.Top; row < area.Bottom; row++)
            BlendRow(source.Row(row - y).Slice(area.Left - x, width), target.Row(row).Slice(area.Left, width),
                lastFrom, lastTo);
    }

    /// <summary>
    /// Lays the source on turned, grown or shrunk. Art that is only moved or resized keeps its edges upright, and each
    /// target pixel takes the source pixel under its middle. Turned, its edges would show steps, so each takes the four
    /// source pixels about that point, each as much as the point is near it.
    /// </summary>
    /// <param name="toTarget">From the source's pixels to the target's.</param>
    public void Draw(Surface source, Surface target, in Matrix3x2 toTarget) =>
        Draw(source, target, toTarget, SKRectI.Create(target.Width, target.Height));

    /// <inheritdoc cref="Draw(Surface, Surface, in Matrix3x2)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public unsafe void Draw(Surface source, Surface target, in Matrix3x2 toTarget, SKRectI clip)
    {
        const float Fixed = 65536;

        if (!Matrix3x2.Invert(toTarget, out var toSource))
            return;
        // Turned, the rim's pixels fade out over half a pixel beyond it.
        var isTurned = toSource.M12 != 0 || toSource.M21 != 0;
        var (rim, size) = (new Vector2(isTurned ? 0.5f : 0), new Vector2(source.Width, source.Height));
        var area = SKRectI.Intersect(
            SKRectI.Ceiling(Box.Between(-rim, size + rim).Transformed(toTarget).ToSkia(), outwards: true), clip);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var width = area.Width;
        Span<uint> pixels = width <= 4096 ? stackalloc uint[width] : new uint[width];
        var reader = new Reader((uint*)source.Address, (int)source.Stride, source.Width, source.Height);
        Span<uint> lastFrom = stackalloc uint[Vector<uint>.Count], lastTo = stackalloc uint[Vector<uint>.Count];
        var (acrossX, acrossY) = ((int)MathF.Round(toSource.M11 * Fixed), (int)MathF.Round(toSource.M12 * Fixed));
        var (downX, downY) = ((int)MathF.Round(toSource.M21 * Fixed), (int)MathF.Round(toSource.M22 * Fixed));
        for (var row = area.Top; row < area.Bottom; row++)
        {
            // Weighed, it is measured from the middle of the source's pixels, so that a point on one takes it alone.
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, row + 0.5f), toSource) - rim;
            // Only the run of the row that lies over the source, or weighed within a pixel of it, is looked at.
            var (first, last, reach) = (0f, (float)width, isTurned ? 1 : 0);
            Narrow(ref first, ref last, start.X + reach, toSource.M11, source.Width + reach);
            Narrow(ref first, ref last, start.Y + reach, toSource.M12, source.Height + reach);
            var (begin, end) = (Math.Max(0, (int)MathF.Floor(first) - 1), Math.Min(width, (int)MathF.Ceiling(last) + 1));
            if (begin >= end)
                continue;
            var (u, v) = ((long)MathF.Floor(start.X * Fixed) + (long)begin * acrossX,
                (long)MathF.Floor(start.Y * Fixed) + (long)begin * acrossY);
            var run = pixels[..(end - begin)];
            if (isTurned)
            {
                var i = 0;
                if (Avx2.IsSupported && Reader.TakesEight(u, v, acrossX, acrossY, run.Length))
                    for (; i + Reader.Lanes <= run.Length; i += Reader.Lanes)
                    {
                        reader.Prefetch(u + RowsAhead * (long)downX, v + RowsAhead * (long)downY);
                        reader.BetweenEight((int)u, (int)v, acrossX, acrossY).StoreUnsafe(ref run[i]);
                        (u, v) = (u + Reader.Lanes * (long)acrossX, v + Reader.Lanes * (long)acrossY);
                    }
                for (; i < run.Length; i++, u += acrossX, v += acrossY)
                    run[i] = reader.Between(u, v);
            }
            else if (!reader.Under(u, v >> 16, acrossX, run))
                continue;
            BlendRow(run, target.Row(row).Slice(area.Left + begin, run.Length), lastFrom, lastTo);
        }
    }

    /// <summary>Reads a surface between its pixels, in 16.16 fixed point, with clear all round it.</summary>
    readonly unsafe struct Reader(uint* pixels, int stride, int width, int height)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Between(long u, long v)
        {
            var (column, line) = ((int)(u >> 16), (int)(v >> 16));
            var (across, down) = ((uint)(u >> 8) & 0xFF, (uint)(v >> 8) & 0xFF);
            uint topLeft, topRight, bottomLeft, bottomRight;
            if ((uint)column < (uint)(width - 1) && (uint)line < (uint)(height - 1))
            {
                var at = pixels + (long)line * stride + column;
                (topLeft, topRight, bottomLeft, bottomRight) = (at[0], at[1], at[stride], at[stride + 1]);
            }
            else
            {
                (topLeft, topRight) = (At(column, line), At(column + 1, line));
                (bottomLeft, bottomRight) = (At(column, line + 1), At(column + 1, line + 1));
            }
            // Flat art is mostly clear or one solid colour: four alike need no weighing.
            if (topLeft == topRight && bottomLeft == bottomRight && topLeft == bottomLeft)
                return topLeft;
            return Mix(Mix(topLeft, topRight, across), Mix(bottomLeft, bottomRight, across), down);
        }

        /// <summary>
        /// Fills the run from one line of the surface, taking the pixel under each point; false if the line is off it.
        /// </summary>
        public bool Under(long u, long line, int across, Span<uint> run)
        {
            if ((ulong)line >= (ulong)height)
                return false;
            var lineStart = pixels + line * stride;
            for (var i = 0; i < run.Length; i++, u += across)
            {
                var column = (ulong)(u >> 16);
                run[i] = column < (ulong)width ? lineStart[column] : 0;
            }
            return true;
        }

        public const int Lanes = 8;

        /// <summary>
        /// Asks for the two lines about a point to be brought near: the points of a turned row cross the lines at a
        /// slant, which the processor does not foresee, and a raster that was last read a frame ago is far away.
        /// </summary>
        public void Prefetch(long u, long v)
        {
            var (column, line) = ((int)(u >> 16), (int)(v >> 16));
            if ((uint)column < (uint)width && (uint)line < (uint)(height - 1))
            {
                var at = pixels + (long)line * stride + column;
                Sse.Prefetch0(at);
                Sse.Prefetch0(at + stride);
            }
        }

        /// <summary>Whether the run's points all fit the lanes of <see cref="BetweenEight"/>.</summary>
        public static bool TakesEight(long u, long v, int acrossX, int acrossY, int length)
        {
            var (lastU, lastV) = (u + (long)acrossX * length, v + (long)acrossY * length);
            return Math.Max(Math.Abs(u), Math.Abs(lastU)) < int.MaxValue / 2
                && Math.Max(Math.Abs(v), Math.Abs(lastV)) < int.MaxValue / 2;
        }

        /// <summary>
        /// <see cref="Between"/> at eight points a step apart, at once: the same pixels, loaded or gathered, and
        /// weighed alike.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<uint> BetweenEight(int u, int v, int acrossX, int acrossY)
        {
            var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (us, vs) = (Vector256.Create(u) + lane * acrossX, Vector256.Create(v) + lane * acrossY);
            var (columns, lines) = (Vector256.ShiftRightArithmetic(us, 16), Vector256.ShiftRightArithmetic(vs, 16));
            var byte8 = Vector256.Create(0xFF);
            var (across, down) = (Halves(Vector256.ShiftRightArithmetic(us, 8) & byte8),
                Halves(Vector256.ShiftRightArithmetic(vs, 8) & byte8));
            if (Near(columns, lines, across, down, out var near))
                return near;
            var (wide, high) = (Vector256.Create((uint)width), Vector256.Create((uint)height));
            var (left, right) = (Vector256.LessThan(columns.AsUInt32(), wide),
                Vector256.LessThan((columns + Vector256<int>.One).AsUInt32(), wide));
            var (top, bottom) = (Vector256.LessThan(lines.AsUInt32(), high),
                Vector256.LessThan((lines + Vector256<int>.One).AsUInt32(), high));
            var at = lines * stride + columns;
            var (next, below) = (at + Vector256<int>.One, at + Vector256.Create(stride));
            var topLeft = Avx2.GatherMaskVector256(Vector256<uint>.Zero, pixels, at, left & top, sizeof(uint));
            var topRight = Avx2.GatherMaskVector256(Vector256<uint>.Zero, pixels, next, right & top, sizeof(uint));
            var bottomLeft = Avx2.GatherMaskVector256(Vector256<uint>.Zero, pixels, below, left & bottom, sizeof(uint));
            var bottomRight = Avx2.GatherMaskVector256(
                Vector256<uint>.Zero, pixels, below + Vector256<int>.One, right & bottom, sizeof(uint));
            return Mix(Mix(topLeft, topRight, across), Mix(bottomLeft, bottomRight, across), down);
        }

        /// <summary>Shares of 256, one to a pixel, in both of its halves.</summary>
        static Vector256<ushort> Halves(Vector256<int> share) => (share | Vector256.ShiftLeft(share, 16)).AsUInt16();

        /// <summary>
        /// Reads the eight points' pixels with whole loads where they all lie within sixteen columns and two lines,
        /// as a slight turn has them, and picks each from those: cheaper than gathering them one by one.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        bool Near(Vector256<int> columns, Vector256<int> lines, Vector256<ushort> across, Vector256<ushort> down,
            out Vector256<uint> mixed)
        {
            mixed = default;
            var (firstLine, lastLine) = (lines.ToScalar(), lines.GetElement(Lanes - 1));
            var (firstColumn, lastColumn) = (columns.ToScalar(), columns.GetElement(Lanes - 1));
            var (line, column) = (Math.Min(firstLine, lastLine), Math.Min(firstColumn, lastColumn));
            var twoLines = firstLine != lastLine;
            if (Math.Abs(lastLine - firstLine) > 1 || Math.Abs(lastColumn - firstColumn) > 2 * Lanes - 2
                || column < 0 || column > width - 2 * Lanes || line < 0 || line >= height - (twoLines ? 2 : 1))
                return false;
            // Each point's pixel and the one to its right are both among the sixteen.
            var index = columns - Vector256.Create(column);
            var next = index + Vector256<int>.One;
            var at = pixels + (long)line * stride + column;
            var (top, middle) = (Line(at), Line(at + stride));
            var (upper, lower) = (Mix(Pick(top, index), Pick(top, next), across),
                Mix(Pick(middle, index), Pick(middle, next), across));
            if (twoLines)
            {
                // The points one line further down take the line below as their upper one.
                var bottom = Line(at + 2 * stride);
                var isLower = Vector256.GreaterThan(lines, Vector256.Create(line)).AsUInt32();
                var lowest = Mix(Pick(bottom, index), Pick(bottom, next), across);
                (upper, lower) = (Vector256.ConditionalSelect(isLower, lower, upper),
                    Vector256.ConditionalSelect(isLower, lowest, lower));
            }
            mixed = Mix(upper, lower, down);
            return true;
        }

        static (Vector256<uint> Left, Vector256<uint> Right) Line(uint* at) =>
            (Vector256.Load(at), Vector256.Load(at + Lanes));

        /// <summary>The pixels at each lane's index, of sixteen in a line.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<uint> Pick((Vector256<uint> Left, Vector256<uint> Right) line, Vector256<int> index)
        {
            var isRight = Vector256.GreaterThan(index, Vector256.Create(Lanes - 1)).AsUInt32();
            return Vector256.ConditionalSelect(isRight, Avx2.PermuteVar8x32(line.Right, index.AsUInt32()),
                Avx2.PermuteVar8x32(line.Left, index.AsUInt32()));
        }

        /// <summary>
        /// The vector form of <see cref="Mix(uint, uint, uint)"/>; each share is in both halves of its pixel.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
        {
            // No channel's sum can pass 255 × 256, so each fits a 16-bit lane.
            var (pair, keep) = (Vector256.Create(0x00FF00FFu), Vector256.Create((ushort)256) - share);
            var lowPair = (from & pair).AsUInt16() * keep + (to & pair).AsUInt16() * share;
            var highPair = (Vector256.ShiftRightLogical(from, 8) & pair).AsUInt16() * keep
                + (Vector256.ShiftRightLogical(to, 8) & pair).AsUInt16() * share;
            return (Vector256.ShiftRightLogical(lowPair.AsUInt32(), 8) & pair) | (highPair.AsUInt32() & ~pair);
        }

        uint At(int column, int line) =>
            (uint)column < (uint)width && (uint)line < (uint)height ? pixels[(long)line * stride + column] : 0;

        /// <summary>From one pixel towards another by a share in 256ths, two channels at a time.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint Mix(uint from, uint to, uint share)
        {
            var keep = 256 - share;
            var lowPair = ((from & 0x00FF00FF) * keep + (to & 0x00FF00FF) * share) >> 8 & 0x00FF00FF;
            var highPair = ((from >> 8 & 0x00FF00FF) * keep + (to >> 8 & 0x00FF00FF) * share) & 0xFF00FF00;
            return lowPair | highPair;
        }
    }

    /// <summary>Keeps of the steps from first to last those at which start + step × across lies within the size.</summary>
    static void Narrow(ref float first, ref float last, float start, float across, int size)
    {
        if (across == 0)
        {
            if (start < 0 || start >= size)
                (first, last) = (0, 0);
            return;
        }
        var (from, to) = (-start / across, (size - start) / across);
        if (from > to)
            (from, to) = (to, from);
        (first, last) = (MathF.Max(first, from), MathF.Min(last, to));
    }

    void BlendRow(Span<uint> from, Span<uint> to, Span<uint> lastFrom, Span<uint> lastTo)
    {
        var (step, width) = (Vector<uint>.Count, from.Length);
        var whole = width - width % step;
        for (var i = 0; i < whole; i += step)
            Blend(ref from[i], ref to[i]);
        if (whole == width)
            return;
        from[whole..].CopyTo(lastFrom);
        to[whole..].CopyTo(lastTo);
        Blend(ref lastFrom[0], ref lastTo[0]);
        lastTo[..(width - whole)].CopyTo(to[whole..]);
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
