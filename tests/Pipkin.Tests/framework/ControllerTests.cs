/*
 * Checks three kinds of component on a running engine: the mover with its replaceable tween, the
 * health bar, and popups with their opening and closing. Callbacks add words to heard, so a test
 * can tell which ran, how often and in what order.
 */
namespace Pipkin.Tests;

public class ControllerTests : FrameworkTest
{
    HealthBar Bar(float value) => Spawn(new HealthBar
    {
        maxValue = 100,
        currentsValue = value,
        healthBar = new Image(),
        realHP = new Image(),
        dieEvent = () => heard.Add("die"),
        fullEvent = () => heard.Add("full"),
    });

    [Fact]
    public void Only_a_tween_of_the_replacing_kind_is_replaced()
    {
        var mover = Spawn(new BehaviourController());
        mover.MoveToPos(Vector2.One, Note("kept"));
        mover.MoveUpdate(Vector2.UnitX, Note("replaced"));
        engine.Wait(0.1f);
        // Takes the place of the unfinished MoveUpdate, whose callback is then lost, but leaves
        // MoveToPos running. Started last, it also decides the final position.
        mover.MoveUpdate(Vector2.UnitY, Note("replacement"));
        engine.Wait(0.3f);

        Assert.Equal(["kept", "replacement"], heard);
        Assert.Equal(Vector2.UnitY, mover.Object.Position);
    }

    /// <summary>
    /// The bar starts at 40 of 100. Damage of 39.5 leaves half a point, which counts as empty, and
    /// damage of -90 heals to 130, which is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(10, 30, "")]
    [InlineData(39.5f, 0, "die")]
    [InlineData(70, 0, "die")]
    [InlineData(-90, 100, "full")]
    public void A_health_bar_stays_in_range_and_tells_when_it_empties_or_fills(float damage, float left, string told)
    {
        var bar = Bar(40);
        bar.ChangeHP(damage);
        Assert.Equal((left, told), (bar.HP, string.Concat(heard)));

        engine.Wait(1);
        Assert.Equal(left / 100, bar.realHP.Fill);
        // The second image trails the real value and stops one point above or below it: with 30
        // left it is 0.29 full, and at zero it stays at zero.
        Assert.Equal(MathF.Max(0, left - 1) / 100, bar.healthBar.Fill, tolerance: 0.001f);
    }

    /// <summary>
    /// Raising the maximum by 20 raises the value too, from 40 to 60. Lowering it by 70 leaves a
    /// maximum of 30, and the value is held to that.
    /// </summary>
    [Theory]
    [InlineData(20, 60)]
    [InlineData(-70, 30)]
    public void A_new_maximum_carries_the_value_with_it(int change, float value)
    {
        var bar = Bar(40);
        bar.PlusMax(change);

        Assert.Equal((100 + change, value), (bar.max, bar.HP));
    }

    [Fact]
    public void The_exit_button_shrinks_a_popup_away_and_leaves_it_active()
    {
        var exit = SpawnOnScreen(new ButtonController());
        var popup = Spawn(new BasePopUp { BtnExit = exit, _callbackClosePopUp = Note("closed") });
        engine.Step();
        Assert.Equal(BasePopUp.TypeClosePopUp.None, popup.currentTypeClosePopUp);
        engine.Wait(0.3f);
        // The closing type is set only once the popup has finished opening, so the wait has to
        // come before the click.
        Assert.Equal(BasePopUp.TypeClosePopUp.ClickButtonToClose, popup.currentTypeClosePopUp);

        // Two clicks, one by call and one by tap, must close the popup once.
        exit.OnClick(null);
        engine.Tap(exit);
        engine.Step(2);
        Assert.Equal(["closed"], heard);
        Assert.Equal((Vector2.Zero, true), (popup.Object.LocalScale, popup.Object.Active));
    }

    [Fact]
    public void A_popup_of_the_scene_announces_each_opening_once_the_first_included()
    {
        // Opening and closing have to finish although game time stands still.
        Clock.Scale = 0;
        var popup = Spawn(new BasePopupInScene());
        popup.Object.Active = false;
        // Both callbacks are registered once, before the loop, and must last through both
        // openings.
        popup.OpenPopUpEvent(Note("open"));
        popup.ClosePopUpEvent(Note("close"));
        for (var opening = 0; opening < 2; opening++)
        {
            popup.OpenPopUp();
            engine.Wait(0.5f);
            popup.ClosePopUp();
            engine.Wait(0.3f);
            Assert.False(popup.Object.Active);
        }

        Assert.Equal(["open", "close", "open", "close"], heard);
    }
}
