/*
 * Checks how a draggable item's scale, layer, icon and collider change when it is picked, dropped
 * or sent back, and how an ItemAction responds to a release. A test places an item in a bare
 * LevelBase, then calls its methods directly or taps through the game. Values read straight after
 * a call show its immediate effect; those read after a wait show the settled state.
 */
namespace Pipkin.Tests;

public sealed class ItemDragTests : ToolLevelTest
{
    static readonly Vector2 home = new(1, 2), away = new(4, 4);

    /// <summary>
    /// The scale of 2 is set before the first step, and later asserts expect a return to 2, so an
    /// item has to restore its own scale, not one.
    /// </summary>
    T Place<T>(T item) where T : ItemDrag
    {
        Start(root => root.Add<LevelBase>());
        TestEngine.Spawn(root => Item(root, home, item).Object.LocalScale = new Vector2(2));
        Game.Step();
        return item;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picked_item_grows_and_comes_forward_until_it_is_dropped_or_sent_back(bool sendBack)
    {
        var item = Place(new ItemDrag());
        item.OnSelect();
        item.Object.LocalPosition = away;
        Game.Wait(0.25f);
        Assert.Equal(
            (Layers.ItemSelect, item.iconSelect, false),
            (item.icon.SortingLayer, item.icon.Sprite, item.collider.Enabled));
        Assert.Equal(2.3f, item.Object.LocalScale.X, 0.001f);

        (sendBack ? item.SetBack : (Action)item.OnDeselect)();
        // Letting go shrinks the item at once to 2.3 * 0.75 = 1.725, below its resting 2, and the
        // wait lets it recover.
        Assert.Equal(2.3f * 0.75f, item.Object.LocalScale.X, 0.001f);
        Game.Wait(0.25f);
        Assert.Equal(
            (Layers.Front, true, 2), (item.icon.SortingLayer, item.collider.Enabled, item.Object.LocalScale.X));
        // SetBack clears isSelect and restores place and icon; OnDeselect leaves all three as they
        // were.
        Assert.Equal(
            sendBack ? (home, item.iconNomal, false) : (away, item.iconSelect, true),
            (item.Object.LocalPosition, item.icon.Sprite, item.isSelect));
    }

    [Fact]
    public void An_item_that_is_picked_twice_and_dropped_at_once_can_be_picked_again()
    {
        var item = Place(new ItemDrag { needChangeSortOrder = false });
        item.OnSelect();
        item.OnSelect();
        Assert.Equal(Layers.Front, item.icon.SortingLayer);
        // Two frames are too few for the growth seen after 0.25 s above, so the drop interrupts
        // it.
        Game.Step(2);
        item.OnDeselect();
        Game.Wait(0.5f);
        Assert.Equal((true, 2), (item.collider.Enabled, item.Object.LocalScale.X));
    }

    [Theory]
    [InlineData(false, 4, 2)]
    [InlineData(true, 2, 3)]
    public void The_magnifier_doubles_and_the_pencil_rises(bool isPencil, float scale, float y)
    {
        var item = Place<ItemDrag>(isPencil ? new ItemDraw() : new ItemGlass());
        item.OnSelect();
        Game.Wait(0.25f);
        Assert.Equal(
            (scale, y, isPencil), (item.Object.LocalScale.X, item.Object.LocalPosition.Y, item.collider.Enabled));

        item.SetBack();
        Game.Wait(0.25f);
        Assert.Equal((2, home), (item.Object.LocalScale.X, item.Object.LocalPosition));
    }

    [Fact]
    public void An_action_fires_at_every_release_while_its_own_target_is_in_its_circle()
    {
        var (target, raised) = (Place(new ItemDrag()).Object, 0);
        var action = TestEngine.Spawn(root =>
        {
            // This second item lies in the circle from the start, yet the first tap must raise
            // nothing, because it is not the action's target.
            Item(root, away, new ItemDrag());
            return root.Add(new ItemAction { target = target, offset = away, dataAnimations = [Cue(root)] });
        });
        action.onCorrect = () => raised++;
        Tap(away);
        Assert.Equal(0, raised);

        target.Position = away;
        Tap(home);
        Tap(home);
        Game.Step(5);
        Assert.Equal((2, true), (raised, HasPlayed(action.dataAnimations[0])));
    }
}
