/*
 * Tests how an SVG drawing is taken apart by its ids, so that parts can be built as scene objects,
 * left out, measured and looked up. The tests share one small drawing and judge most results by
 * the colour shown at chosen world points, where black means that nothing was painted.
 */
namespace Pipkin.Tests;

public class DrawingTests : PixelTest
{
    /// <summary>
    /// The arm's rectangle is 200 high, but its clip leaves the top 40. The lime stripe comes later
    /// and so covers the arm where they cross.
    /// </summary>
    readonly Drawing drawing = Svg("""
        <defs><clipPath id="top"><rect width="200" height="40"/></clipPath></defs>
        <rect width="100" height="200" fill="red"/>
        <g fill="blue">
          <g id="arm" data-pivot="100 20"><rect x="50" width="150" height="200" clip-path="url(#top)"/></g>
        </g>
        <rect x="60" width="20" height="200" fill="lime"/>
        <rect x="100" y="60" width="100" height="40" fill="white" display="none"/>
        <rect id="secret" x="100" y="160" width="100" height="40" fill="lime" display="none"/>
        <g id="anchor" data-pivot="150 150"/>
        """);

    [Fact]
    public void A_drawing_built_from_its_parts_looks_like_the_whole_and_its_parts_turn_about_their_pivots()
    {
        var root = drawing.Root.BuildOn(Create(), drawing.Page.Center);
        // The page's middle, (100, 100), lies at the world's origin and y turns upwards, so (-0.3,
        // 0.8) is x 70, y 20 on the page, where the stripe covers the arm.
        AssertShown((-0.8f, 0, Red), (-0.1f, 0.8f, Blue), (-0.3f, 0.8f, Green));
        AssertShown((0.8f, 0.2f, Black), (0.8f, -0.8f, Black));
        AssertNear(new(0.5f, -0.5f), root.Find("anchor")!.Position);

        root.Find("arm")!.LocalRotation = 90;
        root.Find("secret")!.Active = true;
        // The arm's pivot is at (0, 0.8). A quarter turn sends its reach of 1 to the right upwards
        // instead, which bares (0.8, 0.8) and paints (0, 1.6).
        AssertShown((0.8f, 0.8f, Black), (0, 1.6f, Blue), (0.8f, -0.8f, Green));
    }

    [Fact]
    public void A_variant_leaves_parts_out_and_puts_hidden_ones_in()
    {
        Create().Add(new SpriteView(drawing.Variant(without: ["arm"], with: ["secret"])));
        AssertShown((0.8f, 0.8f, Black), (0.8f, -0.8f, Green));
    }

    [Fact]
    public void A_parts_bounds_hug_what_it_paints()
    {
        var bounds = drawing["arm"].Bounds!.Value;
        // Without the clip the lower corner would be at y 200, not 40. The errors of both corners
        // together may come to 6.
        Assert.InRange(Vector2.Distance(new(50, 0), bounds.Min) + Vector2.Distance(new(200, 40), bounds.Max), 0, 6);
        Assert.Null(drawing["anchor"].Bounds);
    }

    [Fact]
    public void A_slip_in_a_name_is_reported()
    {
        Assert.Contains("leg", Assert.Throws<ArgumentException>(() => drawing["leg"]).Message);
        Assert.Contains("twin", Assert.Throws<FormatException>(() => Svg("<g id='twin'/><g id='twin'/>")).Message);
    }
}
