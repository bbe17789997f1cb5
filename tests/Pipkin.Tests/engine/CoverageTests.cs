namespace Pipkin.Tests;

/// <summary>
/// What a sprite covers, as a press or the eraser asks it, against the sprite painted into a single pixel at the point.
/// </summary>
public class CoverageTests : PixelTest
{
    const float PixelsPerUnit = 50, Step = 0.013f;

    /// <summary>Round, thin, turned, faint and half-clear shapes, and one with a hole.</summary>
    static readonly Drawing shapes = Svg("""
        <circle cx="50" cy="50" r="40" fill="red"/>
        <circle cx="50" cy="50" r="15" fill="red" opacity="0"/>
        <path d="M 110 10 L 190 90" stroke="blue" stroke-width="3"/>
        <rect x="120" y="120" width="50" height="50" fill="lime" transform="rotate(30 145 145)"/>
        <rect x="10" y="120" width="35" height="70" fill="red" opacity="0.3"/>
        <rect x="55" y="120" width="35" height="70" fill="red" opacity="0.5"/>
        <path d="M 20 20 h 60 v 60 h -60 z M 40 40 v 20 h 20 v -20 z" fill="none" stroke="black" stroke-width="1"/>
        """);

    public static TheoryData<string> Sprites => ["whole", "pivoted", "part"];

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Vector_art_covers_what_it_paints_into_a_pixel_but_at_its_very_edges(string which)
    {
        var sprite = which switch
        {
            "whole" => shapes.Sprite,
            "pivoted" => shapes.Sprite.PivotedAt(new(170, 30)),
            _ => Svg("""
                <g id="ring"><circle cx="120" cy="80" r="50" fill="none" stroke="red" stroke-width="12"/></g>
                """)["ring"].Sprite,
        };
        AssertLikePainted(sprite);
    }

    [Fact]
    public void A_texture_is_read_as_it_is_now_so_what_is_rubbed_away_is_no_longer_covered()
    {
        var texture = Filled(64, (x, y) => new Pixel(200, 40, 40, (byte)(x < 20 ? 80 : x < 40 ? 120 : 255)));
        var sprite = new Sprite(texture, pixelsPerUnit: 40);
        AssertLikePainted(sprite);
        Assert.False(sprite.Covers(new(-0.5f, 0)));
        Assert.True(sprite.Covers(new(0.5f, 0)));

        var pixels = texture.GetPixels();
        for (var y = 10; y < 54; y++)
            for (var x = 40; x < 64; x++)
                pixels[y * 64 + x] = new Pixel(255, 255, 255, 0);
        texture.SetPixels(pixels);
        AssertLikePainted(sprite, painted: new Sprite(texture, pixelsPerUnit: 40));
        Assert.False(sprite.Covers(new(0.5f, 0)));
    }

    /// <summary>Unit squares, one over another: the top one, two faded, masked off or rubbed clear, and one beneath.</summary>
    [Fact]
    public void What_is_seen_at_a_point_is_the_top_sprite_that_is_opaque_there_and_neither_faded_nor_masked_off()
    {
        Sprite Square(byte alpha) => new(Filled(40, (_, _) => new Pixel(90, 60, 30, alpha)), pixelsPerUnit: 40);
        var root = Create();
        SpriteView Layer(int order, byte alpha = 255) =>
            root.Child($"Layer {order}").Add(new SpriteView(Square(alpha)) { Order = order });

        var (beneath, top, clear) = (Layer(1), Layer(2), Layer(9, alpha: 0));
        Layer(3).Object.Add(new Group { Alpha = 0.05f });
        var masked = Layer(4);
        masked.Object.Add(new Masked(masked.Object.Child("Mask").Add(new SpriteMask(Square(0)))));

        Assert.Same(top, Drawn.TopAt(default, root, _ => true));
        Assert.Same(beneath, Drawn.TopAt(default, root, view => view != top));
        Assert.Null(Drawn.TopAt(new(0.7f, 0), root, _ => true));

        Assert.False(Drawn.Shows(clear.Object, default));
        Assert.False(Drawn.Shows(masked.Object, default));
        Assert.False(Drawn.Shows(top.Object, new(0.7f, 0)));
        Assert.True(Drawn.Shows(top.Object, new(0.7f, 0), reach: 0.3f));
    }

    [Fact]
    public void Looking_again_paints_nothing_and_takes_no_memory()
    {
        var (vector, texture) = (shapes.Sprite, new Sprite(Filled(32, (_, _) => new Pixel(0, 0, 0, 255))));
        Assert.True(vector.Covers(new(-0.5f, 0.5f)) && texture.Covers(default));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var seen = 0;
        for (var i = 0; i < 1000; i++)
            seen += (vector.Covers(new(-0.5f, 0.5f)) ? 1 : 0) + (texture.Covers(new(i % 10 * 0.01f, 0)) ? 1 : 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2000, seen);
    }

    /// <summary>
    /// Over a fine grid on the sprite and round it, every answer is the painted one, or lies within a pixel of a
    /// point where the painted answer changes.
    /// </summary>
    /// <param name="painted">The same picture, when the sprite was painted before its picture changed.</param>
    static void AssertLikePainted(Sprite sprite, Sprite? painted = null)
    {
        painted ??= sprite;
        var area = sprite.Bounds;
        var (covered, differing) = (0, new List<Vector2>());
        for (var y = area.Min.Y - 0.05f; y < area.Max.Y + 0.05f; y += Step)
        {
            for (var x = area.Min.X - 0.05f; x < area.Max.X + 0.05f; x += Step)
            {
                var isPainted = Painted(painted, new(x, y));
                covered += isPainted ? 1 : 0;
                if (sprite.Covers(new(x, y)) == isPainted)
                    continue;
                const float Reach = 1.5f / PixelsPerUnit;
                var isAtAnEdge = false;
                for (var turn = 0; turn < 8 && !isAtAnEdge; turn++)
                {
                    var (sin, cos) = MathF.SinCos(turn * MathF.PI / 4);
                    isAtAnEdge = Painted(painted, new Vector2(x, y) + Reach * new Vector2(cos, sin)) != isPainted;
                }
                if (!isAtAnEdge)
                    differing.Add(new(x, y));
            }
        }
        Assert.True(covered > 100, $"Only {covered} points are covered.");
        Assert.Empty(differing);
    }

    /// <summary>Paints the sprite into one pixel centred on the point, and looks at its opacity.</summary>
    static bool Painted(Sprite sprite, Vector2 local) => sprite.Bounds.Contains(local)
        && sprite.Rasterize(PixelsPerUnit, new Box(local, new Vector2(1 / PixelsPerUnit))).Texture!.GetPixels()[0].A
        > 96;
}
