/*
 * Checks how the back key closes BackObj panels, which form a stack with the newest on top. The
 * constructor spawns the BaseScene that reacts to the key, and Back types the key and steps the
 * engine once so that it takes effect. Panels join the stack when spawned and again through
 * ShowStack. They must leave it when closed, hidden or destroyed, or a later press would be spent
 * on a panel that is gone.
 */
using System.Runtime.CompilerServices;

namespace Pipkin.Tests;

public class BackKeyTests : FrameworkTest
{
    readonly BaseScene scene = new();

    public BackKeyTests() => Spawn(scene);

    void Back()
    {
        engine.Type(Keys.Back);
        engine.Step();
    }

    [Fact]
    public void The_newest_panel_closes_first_and_the_next_press_need_not_wait_for_it()
    {
        BaseScene.actionStackEmty = Note("empty");
        var older = Spawn(new BackObj { actionDoOff = Note("older") });
        var newer = Spawn(
            new BackObj { actionDoOff = Note("newer"), timeAnimClose = 1, popUpHide = new Clip("Shrink", 1) },
            new ClipPlayer());
        // Stopped game time must not hold up the closing animation.
        Clock.Scale = 0;

        Back();
        // A second request while the panel is closing must change nothing: "newer" is heard once.
        newer.DoOff();
        Assert.Equal("Shrink", newer.Object.Get<ClipPlayer>()!.Playing());
        Back();
        // "empty" comes before "older", as the last panel leaves the stack before its own callback
        // runs.
        Assert.Equal(["newer", "empty", "older"], heard);
        // The older panel is gone while the newer one is still shrinking; its second of animation
        // ends in the wait below.
        Assert.Equal((false, true), (older.Object.Active, newer.Object.Active));
        engine.Wait(1);
        Assert.False(newer.Object.Active);
    }

    [Fact]
    public void Closing_an_older_panel_leaves_the_newer_one_to_the_back_key()
    {
        var button = SpawnOnScreen(new Button());
        var (older, newer) = (Spawn(new BackObj { closeBtn = button }), Spawn(new BackObj()));
        engine.Tap(button);
        engine.Step();
        Assert.Equal((false, true), (older.Object.Active, newer.Object.Active));

        Back();
        Assert.False(newer.Object.Active);
    }

    [Fact]
    public void Panels_that_went_by_other_means_never_block_the_back_key()
    {
        var open = Spawn(new BackObj());
        // The hidden panel forbids the back key, so it would block the press if it still counted.
        var (hidden, destroyed) = (Spawn(new BackObj { allowBack = false }), Spawn(new BackObj()));
        hidden.Object.Active = false;
        destroyed.Object.Destroy();

        Back();
        Assert.False(open.Object.Active);
    }

    [Fact]
    public void A_destroyed_panel_leaves_the_stack_at_once_so_nothing_holds_it_and_nobody_is_told()
    {
        BaseScene.actionStackEmty = Note("empty");
        var panel = DestroyedPanel();
        // The engine gets a frame to let go of the destroyed object before the collection.
        engine.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(panel.TryGetTarget(out _));
        Assert.Empty(heard);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the panel, which would keep it
    /// from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<BackObj> DestroyedPanel()
    {
        var panel = Spawn(new BackObj());
        panel.Object.Destroy();
        return new(panel);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_locked_scene_or_a_panel_that_must_stay_stops_the_back_key(bool isLocked, bool allowsBack)
    {
        scene.isLockEscape = isLocked;
        // The lower panel allows the back key in both cases, and still must not be closed in place
        // of the one above it.
        var (below, top) = (Spawn(new BackObj()), Spawn(new BackObj { allowBack = allowsBack }));

        Back();
        Assert.True(below.Object.Active && top.Object.Active);
    }

    [Fact]
    public void A_popup_that_closes_itself_is_asked_once_for_each_showing_and_stays_until_it_does()
    {
        var button = SpawnOnScreen(new Button());
        var panel = Spawn(BackObj.ClosedBy(Note("close"), button));
        // Three requests, by key, button and key, give one call. The callback only takes a note,
        // so the panel has to stay open.
        Back();
        engine.Tap(button);
        Back();
        engine.Wait(5);
        Assert.Equal(["close"], heard);
        Assert.True(panel.Object.Active);

        // Hiding the panel and stacking it anew begins another showing, for which the callback may
        // be called once more.
        panel.Object.Active = false;
        panel.ShowStack();
        engine.Tap(button);
        Assert.Equal(["close", "close"], heard);
    }

    [Fact]
    public void The_show_and_hide_hooks_are_called_once_only()
    {
        var panel = Spawn(new BackObj
        {
            delegateOnThisPopUpShow = () => heard.Add("shown"),
            delegateOnThisPopUpHide = () => heard.Add("hidden"),
        });
        // Two closings with a showing between them, yet each hook is heard once: unlike the
        // callback of ClosedBy, they are not renewed by ShowStack.
        panel.DoOffNotDelay();
        panel.ShowStack();
        panel.DoOffNotDelay();
        Assert.Equal(["shown", "hidden"], heard);
    }
}
