/*
 * Checks the eraser brush pixel by pixel: the shape that it clears, what it reports, what counts
 * as erased, and the sound and flash that go with it. Lay puts one picture of 100 by 100 pixels in
 * a level with tools. Tests either carry the eraser over it, which goes through the whole input
 * path, or call Stamp to try the brush alone. At and IsClear use the same pixel coordinates, so a
 * position that is rubbed can be looked up directly.
 */
namespace Pipkin.Tests;

public sealed class EraserTests : ToolLevelTest
{
    Erase2D Lay(bool isMask = false, byte alpha = 255) => Start(root =>
    {
        var level = new LevelErase { erase2D = Picture(root, isMask: isMask, alpha: alpha), targetRemove = 1 };
        return WithTools(root, level, tools => tools.erase2D = level.erase2D);
    }).erase2D!;

    /// <summary>The middle of a pixel of the picture.</summary>
    static Vector2 At(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / 25 - new Vector2(2);

    /// <summary>
    /// Pixels are stored row by row, so y is multiplied by the width of 100.
    /// </summary>
    static bool IsClear(Eraser eraser, int x, int y) => eraser.Picture.GetPixels()[y * 100 + x].A == 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_clears_a_capsule_in_a_copy_of_the_picture_which_keeps_its_size(bool isMask)
    {
        var picture = Lay(isMask);
        var shared = picture.Picture;
        PickUp(EraserHome);
        Carry(At(20, 30), At(80, 30));
        // The share is brought up to date when the eraser is let go, not during the stroke.
        Assert.Equal(0, picture.count);
        LetGo();

        // The brush reaches 10 pixels: (10, 30) is just in and (9, 30) just out. The end is round,
        // as (86, 38) is 6 across and 8 up from it, exactly 10 away, while (88, 38) is over 11
        // away.
        Assert.All([(10, 30), (50, 20), (50, 39), (86, 38)], at => Assert.True(IsClear(picture, at.Item1, at.Item2)));
        Assert.All([(9, 30), (50, 19), (50, 41), (88, 38)], at => Assert.False(IsClear(picture, at.Item1, at.Item2)));
        Assert.Equal(picture.Picture.GetPixels().Count(pixel => pixel.A == 0) / 10_000f, picture.count);
        // Other objects may show the same picture, so the original has to stay whole.
        Assert.Equal(1, shared.ShareAbove(0.9f));

        var shown = picture.Object.Get<SpriteView>()?.Sprite ?? picture.Object.Get<SpriteMask>()!.Sprite!;
        // The copy must keep the scale of 25 pixels to a unit, or the picture and its collider
        // would change size at the first stroke.
        Assert.Equal(4, picture.Object.ToWorld(shown.Bounds).Size.X, 0.001f);
        Assert.Equal(4, picture.Collider.Bounds.Size.X, 0.001f);
    }

    [Fact]
    public void A_stamp_at_the_edge_does_not_wrap_round_to_the_other_side()
    {
        var picture = Lay();
        picture.Stamp(At(99, 99));
        Assert.True(IsClear(picture, 99, 99));
        // Without a limit on x, column 100 of one row would be column 0 of the next. These are the
        // rows that such a spill would hit.
        Assert.DoesNotContain(Enumerable.Range(80, 20), y => IsClear(picture, 0, y));
    }

    [Fact]
    public void The_brush_tells_of_each_pixel_that_it_clears_once_with_what_it_was()
    {
        // An alpha other than full shows that the pixel handed over is the one from before the
        // clearing.
        var picture = Lay(alpha: 200);
        var before = picture.Picture.GetPixels();
        List<(int X, int Y, Pixel Was)> heard = [];
        picture.Clearing = (x, y, was) => heard.Add((x, y, was));
        picture.Stamp(At(30, 50));
        // Only 15 pixels from the first stamp, so the two overlap, and the third overlaps them as
        // well. Pixels in the shared parts must not be told of again.
        picture.Stamp(At(45, 50));
        picture.Drawing = false;
        picture.Stamp(At(40, 60));

        var after = picture.Picture.GetPixels();
        var cleared = Enumerable.Range(0, before.Length).Where(i => after[i] != before[i]).ToList();
        // Keeps the comparison below from passing on two empty lists.
        Assert.True(cleared.Count > 500, $"Only {cleared.Count} pixels were cleared.");
        // Duplicates stay in the sorted list of what was heard, so a pixel reported twice makes
        // the two lists differ.
        Assert.Equal(cleared, heard.Select(pixel => pixel.Y * 100 + pixel.X).Order());
        Assert.All(heard, pixel => Assert.Equal(before[pixel.Y * 100 + pixel.X], pixel.Was));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_that_comes_back_in_starts_with_a_disc(bool overAnotherCollider)
    {
        var picture = Lay();
        var outside = new Vector2(4, 0);
        // With the collider on, the pointer leaves the picture for another object; with it off,
        // for empty space. Both have to break the stroke.
        SceneObject.Create("neighbour").Child("shape", outside).Add(new BoxCollider { Enabled = overAnotherCollider });
        PickUp(EraserHome);
        Carry(At(10, 50), outside, At(90, 50));
        // A line joined up across the gap would have cleared x = 50.
        Assert.Equal([true, false, true], new[] { 10, 50, 90 }.Select(x => IsClear(picture, x, 50)));
    }

    /// <summary>
    /// The limit lies between alpha 25 and 26, about a tenth of 255.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 0)]
    public void Faint_pixels_count_as_erased_whether_or_not_the_picture_has_been_rubbed(byte alpha, float share)
    {
        var picture = Lay(alpha: alpha);
        picture.Check();
        Assert.Equal(share, picture.count);

        // A stamp on the corner clears under a hundredth of the picture, so the share stays within
        // the tolerance while the rubbed picture is now the one that is counted.
        picture.Stamp(At(0, 0));
        picture.Check();
        Assert.Equal(share, picture.count, 0.01f);

        picture.ClearAll();
        picture.Check();
        Assert.Equal((1, 0), (picture.count, picture.Picture.ShareAbove(0)));
    }

    [Theory]
    [InlineData("rest")]
    [InlineData("release")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void The_scratching_always_ends(string how)
    {
        var picture = Lay();
        PickUp(EraserHome);
        // Holding the eraser is silent; the sound starts when it moves over the picture.
        Assert.False(IsScratching);
        Carry(At(20, 20), At(80, 80));
        Assert.True(IsScratching);

        // "rest" has no branch: the eraser stays in hand without moving, and the sound must end by
        // itself.
        if (how == "release")
            Game.Release();
        else if (how == "hide")
            picture.Object.Active = false;
        else if (how == "destroy")
            Game.Level.Object.Destroy();
        Game.Wait(0.8f);
        Assert.False(IsScratching);
    }

    [Fact]
    public void A_muted_game_does_not_scratch()
    {
        Lay();
        // Muted before the stroke, which is the same one that is heard in the test above.
        SoundManager.Instance.IsMuteSound = true;
        PickUp(EraserHome);
        Carry(At(20, 20), At(80, 80));
        Assert.False(IsScratching);
    }

    [Fact]
    public void A_new_look_ends_the_flashing_for_good()
    {
        var (picture, look) = (Lay(), new Look(Wash: Color.White));
        var flash = picture.flashTool = picture.Object.Add<SpriteFlash>();
        picture.Flash();
        Assert.Equal(1, flash.Strength);

        picture.SetMaterial(look);
        // Gives the flash a frame in which it could still write its own look over the new one.
        Game.Step();
        // A later call must not start it again either, or the look that was set would be lost.
        picture.Flash();
        Assert.Equal((0, look), (flash.Strength, picture.Object.Get<SpriteView>()!.Look));
    }
}
