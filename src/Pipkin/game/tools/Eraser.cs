namespace Pipkin;

/// <summary>
/// A picture that a round brush rubs away. It is copied only when it is about to be rubbed, so a layer that is still
/// waiting costs nothing, and a stamp costs only the pixels under the brush.
/// </summary>
public abstract class Eraser : Component
{
    /// <summary>A channel this faint, or fainter, counts as rubbed away.</summary>
    protected const float Faint = 0.1f;

    /// <summary>What the brush leaves behind.</summary>
    public Pixel zeroAlpha;

    /// <summary>The brush's radius, in the picture's pixels.</summary>
    public int erSize;

    /// <summary>The erased share, from 0 to 1, as of the last <see cref="Check"/>.</summary>
    public float count;

    /// <summary>A stroke is under way: the next stamp joins the last one.</summary>
    public bool Drawing;

    /// <summary>
    /// Hears of each pixel as the brush clears it, with what it was: where it is, counted as <see cref="Texture"/>
    /// counts, and its colour. A pixel that is clear already is not cleared again.
    /// </summary>
    public Action<int, int, Pixel>? Clearing;

    readonly record struct Copy(Texture Texture, Pixel[] Colors, int Erased);

    (int X, int Y) lastPos;
    Texture? m_Texture;
    Pixel[]? m_Colors;
    int erased;
    Task<Copy>? copying;

    /// <summary>The picture as it is shown: shared with others until this eraser has its own copy.</summary>
    public abstract Texture Picture { get; }

    public void Check() => count = m_Colors is null ? MeasureUntouched() : (float)erased / m_Colors.Length;

    /// <summary>Makes the whole picture vanish. <see cref="count"/> stays as it is.</summary>
    public void ClearAll() => Adopt(CopyOf(new Texture(1, 1)));

    protected abstract void Show(Texture texture);

    /// <summary>The channel by which a pixel is judged.</summary>
    protected abstract byte Measured(Pixel pixel);

    protected virtual float MeasureUntouched()
    {
        var pixels = Picture.GetPixels();
        return (float)CountErased(pixels) / pixels.Length;
    }

    /// <summary>Copies the picture off the main thread: a large one would hold up its first stamp.</summary>
    protected void Prepare()
    {
        if (m_Texture is not null || copying is not null)
            return;
        var shared = Picture;
        copying = Task.Run(() => CopyOf(shared));
    }

    /// <summary>The pixel at a share of the picture's width and height.</summary>
    protected (int X, int Y) PixelAt(Vector2 uv) => ((int)(uv.X * Picture.Width), (int)(uv.Y * Picture.Height));

    /// <summary>Rubs from the last stamp to this one while <see cref="Drawing"/>, and else a single disc.</summary>
    protected void StrokeTo((int X, int Y) pos)
    {
        Rub(Drawing ? lastPos : pos, pos);
        lastPos = pos;
    }

    /// <summary>Erases every pixel within the brush's radius of the segment.</summary>
    protected void Rub((int X, int Y) from, (int X, int Y) to)
    {
        if (m_Texture is null)
        {
            var copy = copying?.Result ?? CopyOf(Picture);
            copy.Texture.StandInFor(Picture);
            Adopt(copy);
        }
        var (texture, colors) = (m_Texture!, m_Colors!);
        var box = new PixelBox(
            Math.Clamp(Math.Min(from.X, to.X) - erSize, 0, texture.Width),
            Math.Clamp(Math.Min(from.Y, to.Y) - erSize, 0, texture.Height),
            Math.Clamp(Math.Max(from.X, to.X) + erSize, 0, texture.Width),
            Math.Clamp(Math.Max(from.Y, to.Y) + erSize, 0, texture.Height));
        var way = new Vector2(to.X - from.X, to.Y - from.Y);
        var (wayLengthSquared, blank) = (MathF.Max(1, way.LengthSquared()), Tally(zeroAlpha));

        for (var y = box.Bottom; y < box.Top; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var point = new Vector2(x - from.X, y - from.Y);
                var nearest = way * Math.Clamp(Vector2.Dot(point, way) / wayLengthSquared, 0, 1);
                if (Vector2.DistanceSquared(point, nearest) > erSize * erSize)
                    continue;
                ref var pixel = ref colors[y * texture.Width + x];
                if (pixel == zeroAlpha)
                    continue;
                erased += blank - Tally(pixel);
                Clearing?.Invoke(x, y, pixel);
                pixel = zeroAlpha;
            }
        }
        texture.SetPixels(colors, box);
    }

    Copy CopyOf(Texture texture)
    {
        var colors = texture.GetPixels();
        return new Copy(texture.Copy(), colors, CountErased(colors));
    }

    void Adopt(Copy copy)
    {
        (m_Texture, m_Colors, erased) = copy;
        copying = null;
        Show(m_Texture);
    }

    int CountErased(Pixel[] pixels)
    {
        var total = 0;
        foreach (var pixel in pixels)
            total += Tally(pixel);
        return total;
    }

    int Tally(Pixel pixel) => Measured(pixel) <= (int)(Faint * byte.MaxValue) ? 1 : 0;
}
