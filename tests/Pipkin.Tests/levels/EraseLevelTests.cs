/*
 * Checks the levels that are won by rubbing pictures away: a single picture, several side by side,
 * layers on top of one another, and a textured mesh. Lay gives the level a cue and a winAction and
 * hands its pictures to the tools, after which the Rub helpers work the eraser. Progress is the
 * erased share in count, which is held against targetRemove when the eraser is let go. The
 * pictures differ in whether reaching the target exactly is enough.
 */
namespace Pipkin.Tests;

public sealed class EraseLevelTests : ToolLevelTest
{
    /// <summary>
    /// Keeps the callbacks in the order in which they came, so that a repeated or early one shows.
    /// </summary>
    readonly List<string> raised = [];

    T Lay<T>(Func<SceneObject, T> make) where T : EraseLevel => Start(root =>
    {
        var level = make(root);
        level.winData = new() { data = [Cue(root)], winAction = () => raised.Add("win") };
        // The other kind of level has no single picture, so the tools get null for it.
        return WithTools(root, level, tools =>
            (tools.erase2D, tools.erase2Ds) = ((level as LevelErase)?.erase2D, level.multiErase2D));
    });

    LevelErase LayMesh(byte red = 255) => Lay(root =>
    {
        // The square runs from -2 to 2 with a picture of 100 by 100 pixels on it, which makes 25
        // pixels to a unit.
        var (host, mesh) = (root.Child("mesh"), Mesh.Grid(2, uv => uv * 4 - new Vector2(2)));
        var erase = host.Add(new Erase
        {
            isTest = true,
            erSize = 10,
            meshFilter = host.Add(new MeshView(mesh, Solid(100, red))),
            meshCollider = host.Add(new MeshCollider { Mesh = mesh }),
        });
        return new LevelErase { erase = erase, targetRemove = 0.5f };
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_picture_is_won_by_erasing_more_than_the_target(bool isSimple)
    {
        var level = Lay(root => new LevelErase { erase2D = Picture(root), targetRemove = 1, isSimpleLevel = isSimple });
        RubOneDisc();
        // The next disc falls on the same spot and adds nothing, so the share equals the target
        // exactly. For a single picture that is not enough.
        level.targetRemove = level.erase2D!.count;
        RubOneDisc();
        Assert.Equal((false, 0), (level.isDone, WrongActions));

        RubOneDisc(x: 1);
        // Either kind wipes the rest of the picture, plays the cue and raises winAction, but only
        // the simple level counts as won by that alone.
        Assert.Equal((isSimple, 0), (IsWon, level.erase2D.Picture.ShareAbove(0)));
        Assert.True(HasPlayed(level.winData.data[0]));
        Assert.Contains(Clips.correct!, Heard);
        // Rubbing a finished picture must not raise the win again.
        RubOneDisc();
        Assert.Equal(["win"], raised);
    }

    [Fact]
    public void A_press_right_after_the_winning_release_does_not_lose_the_win()
    {
        Lay(root => new LevelErase { erase2D = Picture(root), targetRemove = 0.01f });
        PickUp(EraserHome);
        Carry(Vector2.Zero);
        Game.Release();
        // Comes before any engine time is waited for, so a win that is still being settled must
        // survive the new press.
        Tap(new Vector2(5, 5));
        Assert.True(IsWon);
    }

    [Fact]
    public void Pictures_side_by_side_must_all_reach_the_target_and_exactly_is_enough()
    {
        var level = Lay(root =>
            new LevelErase { isMulti = true, multiErase2D = [Picture(root, -3), Picture(root, 3)], targetRemove = 1 });
        RubOneDisc(x: -3);
        // The target becomes the share that one disc clears. The left picture then meets it
        // exactly, but the untouched right one holds the win back.
        level.targetRemove = level.multiErase2D[0].count;
        RubOneDisc(x: -3);
        Assert.False(IsWon);

        RubOneDisc(x: 3);
        Assert.True(IsWon);
        Assert.Equal(["win"], raised);
        Assert.DoesNotContain(level.multiErase2D, picture => picture.Object.Active);
    }

    [Fact]
    public void Layers_go_one_at_a_time_in_their_order_and_the_level_needs_no_cross()
    {
        var level = Lay(root => new LevelMultiErase
        {
            multiErase2D = [Picture(root), Picture(root), Picture(root)],
            completeDatas = [.. "abc".Select(name => new LevelMultiErase.CompleteData
            {
                data = [Cue(root)],
                completeAction = () => raised.Add($"{name}"),
            })],
            targetRemove = 0.8f,
        });
        // Rubbing swaps a picture for a copy, so finding the same object later proves that the
        // strokes above did not reach this layer.
        var lowest = level.multiErase2D[2].Picture;
        RubOneDisc();
        Assert.Empty(raised);

        RubAll();
        RubAll();
        // Two full rubs remove two layers: one pass must not go through to the layer beneath, even
        // though they lie in the same place.
        Assert.Equal([false, false, true], level.multiErase2D.Select(layer => layer.Object.Active));
        Assert.Same(lowest, level.multiErase2D[2].Picture);
        RubOneDisc();
        Assert.False(IsWon);

        RubAll();
        Assert.Equal(["a", "b", "c", "win"], raised);
        Assert.True(IsWon && HasPlayed(level.winData.data[0]));
        // Finishing a layer raises its completeAction without playing its cue. The cue that plays
        // is the one in winData.
        Assert.DoesNotContain(level.completeDatas, layer => HasPlayed(layer.data[0]));
        Game.Wait(0.3f);
        Assert.False(IsScratching);
    }

    [Fact]
    public void A_mesh_is_rubbed_only_with_the_eraser_in_hand()
    {
        var mesh = LayMesh().erase!;
        // Five attempts that must leave the mesh whole: no tool, a grab at an empty spot, the
        // pencil, the eraser with isTest off, and the eraser after it was released. One check
        // afterwards covers them all.
        Visit(Vector2.Zero, Vector2.One);
        RubAll(tool: Vector2.Zero);
        RubAll(tool: PencilHome);
        mesh.isTest = false;
        RubAll();
        mesh.isTest = true;
        PickUp(EraserHome);
        Game.Release();
        Visit(Vector2.Zero, Vector2.One);
        Assert.Equal((0, 1), (mesh.count, mesh.Picture.ShareAbove(0)));

        PickUp(EraserHome);
        Visit(new Vector2(-1.99f));
        // The eraser is just inside the corner at -2, so about a quarter of its disc lies on the
        // picture: 88 pixels of 10,000. A disc that wrapped round the edge would clear more.
        Assert.Equal(88 / 10_000f, mesh.count);
        // Seven rows of seven stops, 0.55 apart, from -1.65 to 1.65. This clears more than the
        // target of half, yet the win has to wait for the release.
        Visit(Enumerable.Range(0, 49).Select(i => new Vector2(i % 7 - 3, i / 7 - 3) * 0.55f));
        Assert.False(IsWon);

        LetGo();
        Assert.Equal((true, 0), (IsWon, mesh.Picture.ShareAbove(0)));
    }

    [Fact]
    public void Hits_on_a_mesh_rub_only_once_allowed_and_join_up_only_while_a_stroke_is_under_way()
    {
        var mesh = LayMesh().erase!;
        // Nothing is rubbed here because canDraw is not yet set.
        Hit(0.2f, 0.5f);
        Assert.Equal(1, mesh.Picture.ShareAbove(0));

        mesh.canDraw = true;
        Hit(0.2f, 0.5f);
        Hit(0.8f, 0.5f);
        // The two hits leave discs around x = 20 and x = 80, with the middle untouched.
        Assert.Equal([true, false, true], new[] { 20, 50, 80 }.Select(x => IsClear(50, x)));
        mesh.Drawing = true;
        Hit(0.2f, 0.3f);
        // The stroke now runs from the last hit at (80, 50) to (20, 30), so it crosses x = 50 at y
        // = 40 and leaves y = 20 alone.
        Assert.Equal([true, false], new[] { 40, 20 }.Select(y => IsClear(y, 50)));

        void Hit(float u, float v) => mesh.RemoveFrom(new MeshHit(mesh.meshCollider, new(u, v)));
        bool IsClear(int y, int x) => mesh.Picture.GetPixels()[y * 100 + x].A == 0;
    }

    [Fact]
    public void The_dark_pixels_of_a_mesh_count_as_erased_from_its_first_stamp()
    {
        var mesh = LayMesh(red: 20).erase!;
        PickUp(EraserHome);
        // The share is worked out with a stamp, so it is still 0 while the eraser is merely held,
        // dark as the pixels are. One disc then brings it to 1.
        Assert.Equal(0, mesh.count);
        Visit(Vector2.Zero);
        Assert.Equal(1, mesh.count);
    }
}
