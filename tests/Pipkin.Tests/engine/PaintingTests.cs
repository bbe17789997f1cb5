/*
 * Builds small scenes, draws them and checks the colours that come out. Scene tests pass world
 * points to AssertShown, which draws four frames into the shared Display at 50 pixels per world
 * unit, y upwards. The 200-unit drawings are two world units wide, so their edges lie at 1 and -1.
 * Drawing does not advance time, so animated cases step the engine between checks. Other tests
 * compare whole frames through Pixels and InkOf, or work out each blended pixel from the matrix
 * LayOn returns.
 */
using System.Runtime.CompilerServices;

namespace Pipkin.Tests;

public class PaintingTests : PixelTest
{
    static readonly Pixel solidRed = new(255, 0, 0, 255), solidBlue = new(0, 0, 255, 255);

    /// <summary>
    /// Red inherits its parent's layer and order; blue, created later, has neither. At order 0 they
    /// tie and the later one covers. "Front" wins even at -5 and "Back" loses even at 5, so layer
    /// is compared before order.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false), InlineData(null, 1, true), InlineData("Front", -5, true), InlineData("Back", 5, false)]
    public void Views_sort_by_inherited_layer_then_order_then_tree_order(string? layer, int order, bool firstWins)
    {
        var parent = Create().Add(new SpriteView { SortingLayer = layer, Order = order }).Object;
        parent.Child("First").Add(new SpriteView(Square("red")));
        Create().Add(new SpriteView(Square("blue")));
        AssertShown((0, 0, firstWins ? Red : Blue));
    }

    [Fact]
    public void A_wide_window_is_letterboxed_and_nothing_spills_into_the_bars()
    {
        // At this scale any spill would show. A height of 160 at 9 to 16 gives a picture 90 wide,
        // which leaves bars of 55 in 200: columns 55 and 144 are its first and last.
        Create().Add(new SpriteView(Square("red"))).Object.LocalScale = new(50);
        using var wide = new Surface(200, 160);
        Runtime.Draw(wide);
        Assert.Equal([new(0, 1, 1), Red, Red, new(0, 1, 1)], new[] { 54, 55, 144, 145 }.Select(x => wide[x, 80]));
    }

    [Fact]
    public void Tint_alpha_and_groups_multiply()
    {
        var group = Create().Add(new Group { Alpha = 0.5f });
        // The alphas multiply to 0.5 * 0.8 = 0.4, which scales the tint over black.
        group.Object.Child("Child").Add(new SpriteView(Square("white")) { Color = new(1, 0.5f, 0, 0.8f) });
        AssertShown((0, 0, new(0.4f, 0.2f, 0)));
    }

    [Fact]
    public void Written_pixels_reach_the_screen_the_right_way_up()
    {
        var texture = Filled(200, (_, _) => solidRed);
        Create().Add(new SpriteView(new Sprite(texture)));
        AssertShown((-0.5f, -0.5f, Red));

        // The array spans the whole texture, and the box gives two corners of the part to change.
        // Row 0 is the bottom one, so the lower left quarter turns clear and 0.75 stays opaque.
        texture.SetPixels(new Pixel[200 * 200], new PixelBox(0, 0, 100, 100));
        AssertShown((-0.5f, -0.5f, Black), (-0.5f, 0.5f, Red), (0.5f, -0.5f, Red));
        Assert.Equal(0.75f, texture.ShareAbove(0.5f));
        Assert.Equal((default, solidRed), (texture.GetPixels()[0], texture.GetPixels()[^1]));

        texture.CopyFrom(Filled(200, (_, _) => solidBlue));
        AssertShown((-0.5f, -0.5f, Blue));
    }

    [Fact]
    public void What_is_masked_shows_only_where_the_mask_is_opaque_and_not_at_all_while_it_is_off()
    {
        Create().Add(new SpriteView(Square("blue")));
        var mask = Mask(Svg("<circle cx='100' cy='100' r='100'/>").Sprite);
        // The point (0.9, 0.9) lies 1.27 from the middle, outside the circle but still on the blue
        // square behind it.
        AssertShown((0, 0, Red), (0.9f, 0.9f, Blue), (1.5f, 0, Black));

        // Switching the mask off hides the sheet instead of unmasking it, or red would cover blue.
        mask.Active = false;
        AssertShown((0, 0, Blue));
    }

    [Fact]
    public void A_turned_texture_mask_hides_the_corners_of_its_box()
    {
        Mask(new Sprite(Filled(200, (_, _) => solidBlue))).LocalRotation = 45;
        // The turned corners reach 1.41 along the axes. The point (1.2, 1.2) is inside the upright
        // box round them but beyond the slanted edge.
        AssertShown((1.2f, 0, Red), (1.2f, 1.2f, Black));
    }

    [Fact]
    public void A_large_mask_on_the_move_leaks_nothing_at_its_edge()
    {
        // An empty drawing is clear throughout, so no red may show. The small shifts put the
        // mask's edges at a new fraction of a pixel in each frame, where rounding could let a line
        // through.
        var mask = Mask(Svg("").Sprite);
        mask.LocalScale = new(2.013f);
        for (var frame = 0; frame < 40; frame++)
        {
            mask.LocalPosition += new Vector2(0.0037f, 0.0053f);
            Assert.Null(Ink(color => color.R > 0));
        }
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_and_a_fill_cuts_it_from_the_right()
    {
        var framed = Svg(
            "<rect width='200' height='200' fill='red'/><rect x='50' y='50' width='100' height='100' fill='blue'/>");
        // The element measures 8 by 4 world units. The border stays 0.5 wide instead of
        // stretching, so the colour changes at 3.5 across and 1.5 up.
        var image = Element(Screen.Center, new(800, 400)).Add(new Image(framed.Sprite.Sliced(new(50, 50, 50, 50))));
        AssertShown((-3.6f, 0, Red), (-3.4f, 0, Blue), (3.4f, 1.4f, Blue), (3.4f, 1.6f, Red), (4.1f, 0, Black));

        // A quarter of 8 units leaves -4 to -2. Blue at -2.1 shows the right border is cut off,
        // not squeezed in.
        image.Fill = 0.25f;
        AssertShown((-2.1f, 0, Blue), (-1.9f, 0, Black));
    }

    [Fact]
    public void An_outline_shows_from_its_first_frame_and_while_the_sprite_grows()
    {
        var view = Create().Add(new SpriteView(Square("red")) { Look = new(new Outline(Green, 20)) });
        AssertShown((0.9f, 0, Red), (1.1f, 0, Green), (0, -1.1f, Green), (1.3f, 0, Black));

        // The sprite's edge moves to 2, and an outline still 0.2 wide would end at 2.2, so green
        // there means it has grown too.
        view.Object.LocalScale = new(2);
        AssertShown((1.9f, 0, Red), (2.2f, 0, Green));
    }

    [Fact]
    public void A_flash_covers_the_picture_alone_and_falls_away()
    {
        var flash = Create().Add(new SpriteFlash { Color = Green });
        flash.Object.Child("Disc").Add(new SpriteView(Svg("<circle cx='100' cy='100' r='100' fill='red'/>").Sprite));
        flash.Flash();
        // Black at the corner of the disc's box shows that the flash takes the picture's shape,
        // not its bounds.
        AssertShown((0, 0, Green), (0.9f, 0.9f, Black));
        Engine.Wait(0.5f);
        AssertShown((0, 0, new(0.5f, 0.5f, 0)));
        Engine.Wait(0.5f);
        AssertShown((0, 0, Red));
    }

    [Fact]
    public void A_mesh_stretches_its_texture_and_follows_changes_to_it_and_to_its_colour()
    {
        var texture = Filled(20, (x, y) => x < 10 && y < 10 ? solidRed : solidBlue);
        // The grid spans 4 by 2 units from the object's origin, so world (1, 0.5) is texture
        // coordinate (0.25, 0.25), in the red quarter.
        var view = Create().Add(new MeshView(Mesh.Grid(2, uv => uv * new Vector2(4, 2)), texture));
        AssertShown((1, 0.5f, Red), (3, 0.5f, Blue), (1, 1.5f, Blue), (-1, 0.5f, Black));

        texture.CopyFrom(Filled(20, (_, _) => new(255, 255, 255, 255)));
        AssertShown((1, 0.5f, Color.White));
        view.Color = Green.WithAlpha(0.5f);
        AssertShown((1, 0.5f, new(0, 0.5f, 0)));
    }

    [Fact]
    public void A_rasterised_texture_is_shared_for_as_long_as_a_mesh_holds_it_and_no_longer()
    {
        var art = Square("red");
        var held = TextureOf(art, pixelsPerUnit: 50);
        var forgotten = Forgotten(art, pixelsPerUnit: 40);
        var mesh = Mesh.Grid(1, uv => uv * 2);
        Create().Add(new MeshView(mesh, held));
        AssertShown((1, 1, Red));
        Collect();

        // The same density must give back the very object the mesh uses, while the one at 40, held
        // only weakly, must be gone.
        Assert.Same(held, art.Rasterize(50).Texture);
        Assert.Same(held.StretchedOver(mesh), art.Rasterize(50).Texture!.StretchedOver(mesh));
        Assert.False(forgotten.TryGetTarget(out _));
    }

    // Only the texture is kept, as a mesh keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Texture TextureOf(Sprite art, float pixelsPerUnit) => art.Rasterize(pixelsPerUnit).Texture!;

    /// <summary>
    /// Kept out of line so that no strong reference lingers in the calling test's frame and keeps
    /// the texture alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> Forgotten(Sprite art, float pixelsPerUnit) => new(TextureOf(art, pixelsPerUnit));

    /// <summary>
    /// Waiting lets finalizers run after the first pass, and the second pass can then free what
    /// they held.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void A_change_to_part_of_a_texture_reaches_its_place_on_a_mesh_even_once_that_is_turned()
    {
        var texture = Filled(40, (_, _) => solidRed);
        var view = Create().Add(new MeshView(Mesh.Grid(4, uv => uv * 2), texture));
        AssertShown((1.75f, 0.25f, Red));

        // At 20 texture pixels to the unit, (1.75, 0.25) is pixel (35, 5), inside this box. The
        // quarter turn later carries that point to (-0.25, 1.75).
        texture.SetPixels(new Pixel[40 * 40], new PixelBox(30, 0, 40, 10));
        AssertShown((1.75f, 0.25f, Black), (1.75f, 1.75f, Red), (0.25f, 0.25f, Red));
        view.Object.LocalRotation = 90;
        AssertShown((-0.25f, 1.75f, Black), (-1.75f, 1.75f, Red));
    }

    [Fact]
    public void In_a_window_a_large_picture_is_right_while_its_raster_is_made_and_keeps_its_outline_as_a_copy()
    {
        // With this off, the raster is left to background work. The checks before
        // FinishBackgroundWork must therefore hold without it, even after a change of pixels.
        Runtime.IsRepeatable = false;
        var texture = Filled(600, (_, _) => solidRed);
        var view = Create().Add(new SpriteView(new Sprite(texture)) { Look = new(new Outline(Green, 20)) });
        AssertShown((2, 2, Red));
        texture.SetPixels(new Pixel[600 * 600], new PixelBox(0, 0, 300, 300));
        AssertShown((-2, -2, Black));
        MainThread.FinishBackgroundWork();
        AssertShown((2, 2, Red), (-2, -2, Black), (3.1f, 2, Green));

        var copy = texture.Copy();
        // No FinishBackgroundWork follows, so the copy must show its outline at once, although its
        // pixels have just changed.
        copy.StandInFor(texture);
        view.Sprite = new Sprite(copy);
        copy.SetPixels(new Pixel[600 * 600], new PixelBox(0, 300, 300, 600));
        AssertShown((-2, 2, Black), (3.1f, 2, Green));
    }

    [Fact]
    public void A_turned_drawing_shows_nothing_that_lies_off_its_page()
    {
        var spilling = Svg("<rect x='-200' y='-200' width='600' height='600' fill='red'/>");
        Create().Add(new SpriteView(spilling.Sprite)).Object.LocalRotation = 45;
        AssertShown((1.2f, 0, Red), (1.2f, 1.2f, Black));
    }

    [Theory]
    [InlineData("fill='red'"), InlineData("fill='none' stroke='red'"), InlineData("fill='blue' stroke='red'")]
    public void A_translucent_shape_fades_as_one_whatever_paints_it_inherits(string paints)
    {
        var shape = Svg(
            $"<g {paints} stroke-width='60'><rect x='50' y='50' width='100' height='100' opacity='.5'/></g>");
        Create().Add(new SpriteView(shape.Sprite));
        // This is 135 in the drawing, where the fill (50 to 150) and the stroke (120 to 180)
        // overlap. If each faded separately, the blue fill would show through the red stroke.
        AssertShown((0.35f, 0, new(0.5f, 0, 0)));
    }

    [Fact]
    public void A_trail_stays_in_the_world_where_its_object_has_been()
    {
        var trail = Create().Add(new TrailView { Color = Red, Width = 0.4f });
        Engine.Step();
        // A step is taken at both places and the trail joins them, reaching 0.2 to either side of
        // the line.
        trail.Object.Position = new(2, 0);
        Engine.Step();
        AssertShown((1, 0, Red), (1, 0.3f, Black), (3, 0, Black));
    }

    [Fact]
    public void Particles_fade_with_their_group_and_take_their_object_with_them()
    {
        var group = Create().Add(new Group { Alpha = 0.5f });
        // Without speed the one particle stays at the middle. Once it is over, DestroysObject
        // takes the whole object, group included.
        group.Object.Add(new Particles { Sprite = Square("red"), Count = 1, Speed = default, DestroysObject = true });
        AssertShown((0, 0, new(0.5f, 0, 0)));
        Engine.Wait(1.1f);
        Assert.False(group.IsAlive);
    }

    [Theory]
    [InlineData(0, 0, 1.6f, 1.6f), InlineData(0, 200, 1, 1), InlineData(0, -75, 0.7f, 0.7f)]
    [InlineData(30, 0, 1.3f, 0.8f), InlineData(-40, 120, 0.9f, 1.4f)]
    public void Art_that_turns_or_grows_shows_nearly_as_it_does_at_rest_in_the_same_stance(
        float parentTurn, float turn, float width, float height)
    {
        var parent = Create();
        parent.LocalRotation = parentTurn;
        var thing = parent.Child("Thing");
        thing.Add(new SpriteView(Svg(
            "<rect width='120' height='200' fill='red'/><circle cx='150' cy='40' r='40' fill='#00f'/>").Sprite));
        // These frames at rest let the art get its raster before the movement starts.
        AssertShown((-0.5f, 0, Red));

        const int Frames = 12;
        for (var frame = 1; frame <= Frames; frame++)
        {
            var share = (float)frame / Frames;
            (thing.LocalRotation, thing.LocalScale) = (turn * share, Vector2.Lerp(Vector2.One, new(width, height), share));
            Runtime.Draw(Display);
        }
        // This is the last moving frame, already in the final stance, so the frames after it
        // differ only in being at rest.
        var moving = Pixels();
        for (var frame = 0; frame < 3; frame++)
            Runtime.Draw(Display);
        var still = Pixels();

        foreach (var channel in new Func<Color, float>[] { color => color.R, color => color.B })
        {
            var (inkMoving, inkStill) = (InkOf(moving, channel), InkOf(still, channel));
            Assert.True(inkStill.Count > 400, "Too little of the picture is on the screen to compare.");
            // Counts pixels lit in just one of the two pictures. The blue disc at scale 0.7 covers
            // about 616 pixels, so some 50 may differ.
            var missed = inkStill.Except(inkMoving).Count() + inkMoving.Except(inkStill).Count();
            Assert.True(missed < inkStill.Count / 12, $"{missed} of {inkStill.Count} pixels differ on the move.");
        }
    }

    [Fact]
    public void Rasters_of_art_that_keeps_growing_stay_within_their_budget_and_go_once_it_is_still()
    {
        var thing = Create();
        thing.Add(new SpriteView(Svg("<circle cx='100' cy='100' r='100' fill='red'/>").Sprite));
        // Eight displays' worth of pixels. Every frame has a new scale, so keeping a raster for
        // each would exceed it.
        var budget = 540 * 960 * 8;
        for (var frame = 0; frame < 300; frame++)
        {
            thing.LocalScale = new(0.5f + frame * 0.02f);
            thing.LocalRotation = frame * 7;
            Runtime.Draw(Display);
            Assert.True(Rasters.Area <= budget, $"Rasters cover {Rasters.Area} pixels in frame {frame}.");
        }
        AssertShown((0, 0, Red));
        // Rasters of earlier sizes go stale during this rest. The disc ends 648 pixels across, so
        // one raster of it takes about 420,000 pixels.
        for (var frame = 0; frame < 610; frame++)
            Runtime.Draw(Display);
        Rasters.DropStale();
        Runtime.Draw(Display);
        Assert.True(Rasters.Area < budget / 4, $"Rasters cover {Rasters.Area} pixels once the growing is over.");
    }

    /// <summary>
    /// Lays the source on a white target turned, resized and moved about its middle, and returns the transform from the
    /// target's pixels back to the source's.
    /// </summary>
    static Matrix3x2 LayOn(Surface source, Surface target, float turn, float across, float down, float x, float y)
    {
        target.Clear(Color.White);
        // Moves the target's middle, shifted by x and y, to the origin, turns and scales there,
        // then moves to the source's middle. An across of 2 therefore shows the source at half its
        // width, and a negative one mirrors it. The source is halved as a float because its sides
        // are odd.
        var toSource = Matrix3x2.CreateTranslation(-target.Width / 2 - x, -target.Height / 2 - y)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateScale(across, down)
            * Matrix3x2.CreateTranslation(source.Width / 2f, source.Height / 2f);
        // Draw takes the opposite direction, from source to target.
        Matrix3x2.Invert(toSource, out var toTarget);
        Blender.Plain.Draw(source, target, toTarget);
        return toSource;
    }

    [Theory]
    [InlineData(0, 2, 2, -3.5f, 4.25f), InlineData(180, -1.3f, 1, 10.5f, -10), InlineData(0, 1.03f, 0.97f, 0.4f, 7)]
    public void A_surface_laid_on_resized_or_upside_down_shows_at_each_pixel_the_source_pixel_under_its_middle(
        float turn, float across, float down, float x, float y)
    {
        using var source = new Surface(13, 7);
        using var target = new Surface(40, 40);
        // Each source pixel gets a value of its own, as column + 1 stays below 16: row 2, column 3
        // holds 36.
        for (var row = 0; row < source.Height; row++)
            for (var column = 0; column < source.Width; column++)
                source.Row(row)[column] = 0xFF000000 | (uint)(row * 16 + column + 1);
        var toSource = LayOn(source, target, turn, across, down, x, y);

        var shown = 0;
        for (var row = 0; row < target.Height; row++)
        {
            for (var column = 0; column < target.Width; column++)
            {
                // The half leads to the pixel's middle; sampling at its corner would pick a
                // neighbour near the edges.
                var under = Vector2.Transform(new Vector2(column + 0.5f, row + 0.5f), toSource);
                var (from, to) = ((int)MathF.Floor(under.X), (int)MathF.Floor(under.Y));
                // Where the middle lies all but on a line between two source pixels, either may show.
                var isClose = MathF.Abs(under.X - MathF.Round(under.X)) < 1e-3f
                    || MathF.Abs(under.Y - MathF.Round(under.Y)) < 1e-3f;
                var isCovered = from >= 0 && from < source.Width && to >= 0 && to < source.Height;
                var expected = isCovered ? source.Row(to)[from] : 0xFFFFFFFF;
                if (!isClose)
                    Assert.True(expected == target.Row(row)[column], $"({column}, {row}) shows the wrong pixel.");
                shown += isCovered ? 1 : 0;
            }
        }
        Assert.True(shown > 20, "Too little of the source was laid on to tell.");
    }

    // A wide source is read a run of lines at a time where a slight turn keeps eight points within two of them.
    [Theory]
    [InlineData(30, 1, 1, 0, 0, 13), InlineData(-90, 0.5f, 0.75f, 9, -2, 13)]
    [InlineData(12, 1.01f, -0.99f, 0.5f, 13, 13), InlineData(-2, 1, 1, 3.3f, -1.6f, 13)]
    [InlineData(3, 1, 1, 0.3f, 0.2f, 45), InlineData(-6, 0.9f, 1.1f, -1.4f, 2, 45)]
    [InlineData(177, 1.2f, -1, 2.5f, 0.7f, 45), InlineData(14, 1, 1, 0, 0, 45)]
    public void A_surface_laid_on_turned_shows_at_each_pixel_the_source_weighed_about_its_middle(
        float turn, float across, float down, float x, float y, int width)
    {
        using var source = new Surface(width, 7);
        using var target = new Surface(64, 64);
        // Opaque but for a half-clear column, so that edges inside the source are weighed as well as its rim.
        for (var row = 0; row < source.Height; row++)
            for (var column = 0; column < source.Width; column++)
                source.Row(row)[column] = column == 9 ? 0x80002040u : 0xFF000000 | (uint)(row * 16 + column + 1);
        var toSource = LayOn(source, target, turn, across, down, x, y);

        // Each channel of the source between its pixels' middles, clear beyond its rim.
        float Channel(int column, int row, int shift) => column >= 0 && column < source.Width && row >= 0
            && row < source.Height ? source.Row(row)[column] >> shift & 0xFF : 0;
        var (shown, worst) = (0, 0f);
        for (var row = 0; row < target.Height; row++)
        {
            for (var column = 0; column < target.Width; column++)
            {
                // Taking off half a pixel puts whole numbers on the middles of source pixels. The
                // remainders are then weights: at 3.25 across, column 3 counts for 0.75 and column
                // 4 for 0.25.
                var under = Vector2.Transform(new Vector2(column + 0.5f, row + 0.5f), toSource) - new Vector2(0.5f);
                var (left, top) = ((int)MathF.Floor(under.X), (int)MathF.Floor(under.Y));
                var (right, low) = (under.X - left, under.Y - top);
                float Weighed(int shift) =>
                    (1 - low) * ((1 - right) * Channel(left, top, shift) + right * Channel(left + 1, top, shift))
                    + low * ((1 - right) * Channel(left, top + 1, shift) + right * Channel(left + 1, top + 1, shift));
                var alpha = Weighed(24);
                var pixel = target.Row(row)[column];
                foreach (var shift in new[] { 0, 8, 16 })
                {
                    // Source colours are premultiplied, so white adds only what alpha leaves: a
                    // green of 32 at alpha 128 gives 159.
                    var expected = Weighed(shift) + 255 - alpha;
                    worst = MathF.Max(worst, MathF.Abs(expected - (pixel >> shift & 0xFF)));
                }
                shown += alpha > 0 ? 1 : 0;
            }
        }
        Assert.True(shown > 20, "Too little of the source was laid on to tell.");
        Assert.True(worst <= 4, $"A channel is {worst} off what the source weighs there.");
    }

    [Fact]
    public void A_snapshot_holds_a_tree_that_is_in_no_scene()
    {
        var tree = new SceneObject("Tree");
        tree.Child("Top right", 1, 1).Add(new SpriteView(Square("red")));
        // The box spans -2 to 2 and the red square 0 to 2 both ways. Pixels run from the lower
        // left, so only the last is red.
        var pixels = Texture.Snapshot(tree, new Box(default, new(4)), 8, 8).GetPixels();
        Assert.Equal((default, solidRed), (pixels[0], pixels[^1]));
    }

    [Fact]
    public void A_scene_at_rest_is_stepped_and_drawn_without_allocating()
    {
        Mask(Square("black"));
        Create().Add(new SpriteView(Square("red")) { Color = Green }).Object.TweenRotation(360, 1).Looped();
        Create().Add(new Skeleton(new Clip("bob", 1).Lift("", 0, 1, 0))).Play("bob", loop: true);
        Element(Screen.Center, new(400)).Add(new Label("Hello")).Object.Add(new Image());
        Engine.Display = Display;
        // The first round makes what is built once and then kept, so the second measures the
        // steady state alone.
        Engine.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    HashSet<(int, int)> InkOf(Color[,] pixels, Func<Color, float> channel)
    {
        // The threshold turns soft edges into a plain in or out, so two pictures compare as sets.
        HashSet<(int, int)> ink = [];
        for (var y = 0; y < pixels.GetLength(1); y++)
            for (var x = 0; x < pixels.GetLength(0); x++)
                if (channel(pixels[x, y]) > 0.5f)
                    ink.Add((x, y));
        return ink;
    }

    /// <summary>
    /// Copies the display, because the next draw overwrites it.
    /// </summary>
    Color[,] Pixels()
    {
        var pixels = new Color[Display.Width, Display.Height];
        for (var y = 0; y < Display.Height; y++)
            for (var x = 0; x < Display.Width; x++)
                pixels[x, y] = Display[x, y];
        return pixels;
    }

    // Masks a red sheet that is much larger than the mask.
    static SceneObject Mask(Sprite shape)
    {
        // Mask and sheet are separate objects, so a test can turn, move or switch off the mask
        // while the sheet stays put.
        var (mask, sheet) = (Create().Add(new SpriteMask(shape)), Create());
        sheet.Add(new Masked(mask));
        sheet.Add(new SpriteView(Square("red"))).Object.LocalScale = new(4);
        return mask.Object;
    }
}
