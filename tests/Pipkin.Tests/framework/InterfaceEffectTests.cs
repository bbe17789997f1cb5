/*
 * Drives the show and hide effects of interface objects through simulated time and checks the
 * state they leave behind. A test spawns an effect, calls ShowEffect or HideEffect or presses a
 * button, lets engine.Wait pass the time, then reads the scene object. Callbacks made with Note
 * write their text to the inherited heard list, so the order of end events can be compared as a
 * list.
 */
namespace Pipkin.Tests;

public class InterfaceEffectTests : FrameworkTest
{
    [Fact]
    public void A_showing_cancels_a_fade_out_whose_callback_waits_for_the_next_one()
    {
        var fade = Spawn(new EffectAlphaShow { lastAlpha = 0.8f }, new Group());
        fade.AddHideEndEvent(Note("hidden"));
        // The second show callback replaces this one, so "dropped" is never heard.
        fade.AddShowEndEvent(Note("dropped"));
        fade.AddShowEndEvent(Note("shown"));
        fade.HideEffect();
        // At 0.1 s the fade-out is still running; had it ended, "hidden" would come before
        // "shown".
        engine.Wait(0.1f);
        // Callbacks are used up by their first call, so the second round adds nothing to heard.
        for (var round = 0; round < 2; round++)
        {
            fade.ShowEffect();
            engine.Wait(0.3f);
            Assert.Equal((true, 0.8f), (fade.Object.Active, fade.currentAlpha));
            fade.HideEffect();
            engine.Wait(0.3f);
            Assert.False(fade.Object.Active);
        }

        Assert.Equal(["shown", "hidden"], heard);
    }

    [Fact]
    public void A_slide_that_is_hidden_half_way_is_ready_to_slide_again()
    {
        var slide = Spawn(new EffectSlide { moveTo = new Vector2(5, 2) });
        slide.AddHideEndEvent(Note("hidden"));
        slide.AddShowEndEvent(Note("shown"));
        slide.ShowEffect();
        engine.Wait(0.1f);
        slide.HideEffect();
        engine.Wait(0.3f);
        // The broken-off slide goes back to zero, and "shown" is kept for the next slide that
        // reaches moveTo.
        Assert.Equal((false, Vector2.Zero), (slide.Object.Active, slide.Object.Position));

        slide.ShowEffect();
        engine.Wait(0.3f);
        Assert.Equal((true, slide.moveTo), (slide.Object.Active, slide.Object.Position));
        Assert.Equal(["hidden", "shown"], heard);
    }

    [Fact]
    public void A_drop_down_opens_at_an_even_pace_and_blurs_as_soon_as_it_closes()
    {
        var dropDown = Spawn(new EffectBtnDropDown { blurImage = new SceneObject("Blur") });
        dropDown.Object.Size = new Vector2(300, 198);
        dropDown.ShowEffect();
        engine.Wait(0.25f);
        Assert.Equal(498, dropDown.Object.Size.Y, tolerance: 0.1f);
        Assert.False(dropDown.blurImage.Active);

        dropDown.HideEffect();
        // Read without a wait, so HideEffect itself must switch the blur on.
        Assert.True(dropDown.blurImage.Active);
        engine.Wait(0.5f);
        // Closing ends at a height of 235, not at the 198 from before the opening.
        Assert.Equal(new Vector2(300, 235), dropDown.Object.Size);
    }

    [Fact]
    public void A_button_swells_and_changes_colour_for_as_long_as_it_is_held()
    {
        var button = SpawnOnScreen(new EffectBtnScale()).Object;
        button.Add(new EffectBtnColor { ToColor = Color.Black });
        engine.Press(Screen.Center);
        engine.Wait(0.5f);
        Assert.Equal((1.08f, Color.Black), (button.LocalScale.X, button.Get<Image>()!.Color));

        engine.Release();
        engine.Wait(0.3f);
        Assert.Equal((1f, Color.White), (button.LocalScale.X, button.Get<Image>()!.Color));
    }

    [Fact]
    public void A_flight_starts_at_its_far_height_and_keeps_its_column()
    {
        var flyer = Spawn(new EffectFlyShow { firstY = -4, lastY = 6 });
        flyer.Object.Position = new Vector2(2, 1);
        flyer.ShowEffect();
        Assert.Equal(new Vector2(2, -4), flyer.Object.Position);
        engine.Wait(0.1f);

        flyer.HideEffect();
        // The hide jumps from wherever the flight was to lastY at once, then flies back to firstY;
        // X stays 2.
        Assert.Equal(new Vector2(2, 6), flyer.Object.Position);
        engine.Wait(0.3f);
        Assert.Equal(new Vector2(2, -4), flyer.Object.Position);
    }
}
