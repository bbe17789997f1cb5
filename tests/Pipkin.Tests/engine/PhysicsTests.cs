/*
 * Places colliders in a scene and asks for distances, nearby colliders and mesh hits, comparing
 * them with values worked out by hand.
 */
namespace Pipkin.Tests;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// Turned and doubled, the 2 by 1 box is 2 wide and 4 tall. From (4, 6) the gaps are 3 and 4,
    /// hence 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9f, 0), InlineData(0, 3, 1), InlineData(1.5f, 0, 0.5f), InlineData(4, 6, 5)]
    public void A_box_turns_and_grows_with_its_object(float x, float y, float distance)
    {
        var box = Create().Add(new BoxCollider { Size = new(2, 1) });
        (box.Object.LocalRotation, box.Object.LocalScale) = (90, new(2));
        Assert.Equal(distance, box.DistanceTo(new(x, y)), 0.001f);
    }

    [Fact]
    public void What_contains_the_point_comes_first_and_then_what_is_drawn_on_top()
    {
        // Containing the point outranks order 9, and on equal order the later collider comes
        // first. The one at 3 is out of reach.
        Collider nearOnTop = At(1, order: 9), top = At(0, order: 2), under = At(0, order: 1), later = At(0, order: 1);
        var nearBelow = At(1, order: 0);
        At(3, order: 0);
        Assert.Equal([top, later, under, nearOnTop, nearBelow], Physics.AllNear(default, 1));

        static Collider At(float x, int order) =>
            Create(x).Add(new SpriteView { Order = order }).Object.Add<BoxCollider>();
    }

    [Fact]
    public void What_is_off_gone_or_shrunk_to_nothing_is_not_found()
    {
        Create().Add<BoxCollider>().Enabled = false;
        Create().Add<BoxCollider>().Object.Active = false;
        Create().Add<BoxCollider>().Destroy();
        Create().Add<BoxCollider>().Object.LocalScale = default;
        Assert.Null(Physics.At(new(0.1f, 0.1f)));
    }

    [Fact]
    public void A_ray_finds_the_texture_coordinate_anywhere_on_a_mesh_even_on_its_seams()
    {
        Create(1, 2).Add(new MeshCollider { Mesh = Mesh.Grid(7, uv => uv * new Vector2(3, 5)) });
        for (var i = 1; i < 70; i++)
        {
            // The points run along a diagonal of the 7 by 7 grid and meet cell corners whenever i
            // is a multiple of 10.
            var uv = new Vector2(i, 70 - i) / 70;
            AssertNear(uv, Physics.RaycastMesh(new Vector2(1, 2) + uv * new Vector2(3, 5))?.Uv ?? -Vector2.One);
        }
        Assert.Null(Physics.RaycastMesh(new(0.9f, 3)));
    }
}
