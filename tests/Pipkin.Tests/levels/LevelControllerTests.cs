/*
 * Plays an erasing level with two tools, an eraser that fits it and a pencil that does not,
 * through real presses, moves and releases. The constructor builds the level once per test case,
 * and the level and the tools share one erase2D picture. Most tests disturb a hold in some way, by
 * a wrong tool, a quick second press, a button or a deactivated level, and then call
 * AssertToolsAtRest to prove that no tool is left stranded.
 */
using Pipkin.Tools;

namespace Pipkin.Tests;

public sealed class LevelControllerTests : ToolLevelTest
{
    readonly LevelErase level;

    public LevelControllerTests() => level = Start(root =>
    {
        var kind = new LevelErase { erase2D = Picture(root), targetRemove = 0.8f };
        return WithTools(root, kind, tools => tools.erase2D = kind.erase2D);
    });

    /// <summary>
    /// Waits 0.3 s for the return flight first, so a test may call this straight after a release. A
    /// tool that is home but still selected, scaled or without its collider fails too.
    /// </summary>
    void AssertToolsAtRest()
    {
        Game.Wait(0.3f);
        Assert.False(level.Enabled);
        Assert.All(Controller.itemDrags, tool => Assert.Equal(
            (tool == Pencil ? PencilHome : EraserHome, Vector2.One, true, false),
            (tool.Object.Position, tool.Object.LocalScale, tool.collider.Enabled, tool.isSelect)));
    }

    [Fact]
    public void The_level_runs_only_while_the_right_tool_is_held_and_just_after()
    {
        Assert.Equal((false, false), (level.Enabled, level.erase2D!.Collider.Enabled));

        PickUp(EraserHome + new Vector2(0.9f, 0));
        Visit(new Vector2(1, 1));
        // The grab was 0.9 to the side of the eraser, yet the tool ends straight above the
        // pointer, 0.25 higher: the grab offset is not kept.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1.25f), EraserTool.Object.Position), 0.001f);
        Assert.Equal((true, true), (level.Enabled, level.erase2D.Collider.Enabled));

        Game.Release();
        // Erasing stops with the release, while the level itself stays enabled until the tool is
        // back.
        Assert.Equal((true, false), (level.Enabled, level.erase2D.Collider.Enabled));
        AssertToolsAtRest();
        Assert.Equal(0, WrongActions);
    }

    [Fact]
    public void A_wrong_tool_erases_nothing_and_every_third_brings_the_hand_even_after_the_hint()
    {
        level.ShowHint();
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            Assert.Equal(0, Game.Hands);
            RubAll(tool: PencilHome);
            var cross = Controller.falseIcon!.Object;
            Assert.Equal((true, PencilHome), (cross.Active, cross.Position));
            // WrongActions runs 1, 2, 3 while falseAmount runs 1, 2, 0; the hand appears when the
            // latter wraps, hence no hands at the start of attempt three and one after the loop.
            Assert.Equal((attempt, attempt % 3), (WrongActions, DataManager.falseAmount));
            Game.Wait(1.1f);
        }
        level.erase2D!.Check();
        Assert.Equal((1, 0), (Game.Hands, level.erase2D.count));
        Assert.Contains(Clips.wrong!, Heard);
        AssertToolsAtRest();
    }

    [Theory]
    [InlineData(-1.9f, -7)]
    [InlineData(0, 0)]
    public void A_drag_that_starts_beside_the_tools_picks_nothing_and_erases_nothing(float x, float y)
    {
        RubAll(tool: new Vector2(x, y));
        Assert.Equal((0, 0, 0), (level.erase2D!.count, WrongActions, Controller.axis));
        AssertToolsAtRest();
    }

    [Theory]
    [InlineData(-3, -7)]
    [InlineData(3, -7)]
    [InlineData(5, 5)]
    [InlineData(0, 5)]
    public void A_press_right_after_a_release_strands_no_tool(float x, float y)
    {
        // Gives the press at (5, 5) a collider that belongs to no tool; (0, 5) is the press on
        // empty space.
        SceneObject.Create("not a tool").Child("shape", 5, 5).Add<BoxCollider>();
        PickUp(EraserHome);
        Carry(new Vector2(1, 1));
        Game.Release();

        // No wait comes before this press, so it lands while the eraser is still on its way home.
        var point = new Vector2(x, y);
        PickUp(point);
        Assert.Equal((point == EraserHome, point == PencilHome), (EraserTool.isSelect, Pencil.isSelect));
        Assert.Equal(point == EraserHome, level.Enabled);
        LetGo();
        AssertToolsAtRest();
    }

    [Fact]
    public void Quick_clicks_leave_the_eraser_fit_for_use()
    {
        for (var i = 0; i < 3; i++)
            Tap(EraserHome);
        AssertToolsAtRest();
        RubAll();
        Assert.True(IsWon);
        Assert.All(Controller.itemDrags, tool => Assert.False(tool.Object.Active));
        Assert.True(level.Enabled);
    }

    [Fact]
    public void A_tool_let_go_over_a_button_goes_back_and_a_press_on_the_interface_picks_none()
    {
        PickUp(EraserHome);
        Game.MoveTo(Driver.ScreenPointOf(Game.Hud.hintButton));
        LetGo();
        Assert.False(level.isShowHint);
        AssertToolsAtRest();

        var events = 0;
        // Both callbacks share one counter, so a complete tap adds 2 and a tap on the cover adds
        // 0.
        Controller.actionPointerDown = Controller.actionPointerUp = () => events++;
        var cover = Cover();
        RubAll();
        Assert.Equal((0, false), (events, IsWon));

        cover.Destroy();
        Tap(EraserHome);
        Assert.Equal(2, events);
    }

    [Fact]
    public void A_level_put_away_during_a_hold_comes_back_with_its_tools_at_rest()
    {
        PickUp(EraserHome);
        Carry(new Vector2(0, 0), new Vector2(1, 1));
        // The release happens while the level is inactive, so the tools have to be reset without
        // it having handled that release.
        level.Object.Active = false;
        LetGo();
        level.Object.Active = true;
        AssertToolsAtRest();
    }

    [Fact]
    public void Draw_mode_takes_a_tool_back_in_the_frame_of_its_release_without_a_cross()
    {
        PickUp(PencilHome);
        Controller.DrawMode();
        Assert.True(Pencil.isSelect);

        Game.Release();
        // Called before any wait, so DrawMode itself must deselect the pencil; during the hold
        // above, the same call left it selected.
        Controller.DrawMode();
        Assert.False(Pencil.isSelect);
        AssertToolsAtRest();
        Assert.Equal(0, WrongActions);
    }
}
