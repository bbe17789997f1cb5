namespace Pipkin.Tests;

/// <summary>Draws the screen at half size, on black, and looks at its pixels.</summary>
public abstract class PixelTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Black = Color.Black;

    protected Surface Display { get; } = new(540, 960);

    public override void Dispose()
    {
        Display.Dispose();
        base.Dispose();
    }

    /// <summary>A drawing two world units square.</summary>
    protected static Drawing Svg(string shapes) =>
        new("test", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'>{shapes}</svg>");

    protected static Sprite Square(string fill) => Svg($"<rect width='200' height='200' fill='{fill}'/>").Sprite;

    protected static Texture Filled(int size, Func<int, int, Pixel> pixelAt)
    {
        var texture = new Texture(size, size);
        texture.SetPixels([.. Enumerable.Range(0, size * size).Select(i => pixelAt(i % size, i / size))]);
        return texture;
    }

    /// <summary>
    /// Checks world points in several frames: a picture is painted at first, and later comes from a raster.
    /// </summary>
    protected void AssertShown(params (float X, float Y, Color Color)[] expected)
    {
        for (var frame = 0; frame < 4; frame++)
        {
            Runtime.Draw(Display);
            foreach (var (x, y, color) in expected)
            {
                var seen = Display[(int)(270 + x * 50), (int)(480 - y * 50)];
                Assert.True(
                    Vector3.Distance(new(color.R, color.G, color.B), new(seen.R, seen.G, seen.B)) < 0.03f,
                    $"Frame {frame} at ({x}, {y}): expected {color}, but it is {seen}.");
            }
        }
    }

    /// <summary>Draws a frame, and gives the box round the matching pixels in screen units from the middle.</summary>
    protected Box? Ink(Func<Color, bool> matches)
    {
        Runtime.Draw(Display);
        Box? ink = null;
        for (var y = 330; y < 630; y++)
            for (var x = 120; x < 420; x++)
                if (matches(Display[x, y]) && new Box(new(2 * x - 539, 959 - 2 * y), new(2)) is var pixel)
                    ink = ink?.Union(pixel) ?? pixel;
        return ink;
    }
}
