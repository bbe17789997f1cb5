/*
 * Tests two overlays through engine frames: the offline notice, which informs but lets touches
 * through, and the loading overlay, which keeps touches and keys from the game. Both are reached
 * through Instance, and what the game hears is gathered in a list and compared in order.
 */
using Pipkin.Content;

namespace Pipkin.Tests;

public sealed class OverlayTests : AdServicesTest
{
    [Fact]
    public void The_offline_notice_reports_only_changes_takes_no_press_and_outlives_the_scene()
    {
        List<bool> reported = [];
        Action<GameMessages.InternetMessage> listener = message => reported.Add(message.isConnected);
        GameUtils.AddHandler(listener);
        var notice = InternetNotAvailable.Instance;
        notice.HideLoading();
        notice.ShowLoading();
        Scenes.Load("Test");
        engine.Step(3);
        // The bus forgets its handlers with each scene.
        GameUtils.AddHandler(listener);
        // The notice is still up from the earlier scene, so this call reports nothing. Only the
        // first show (false) and the first hide (true) are heard.
        notice.ShowLoading();
        Assert.NotEmpty(Scenes.FindAll<Graphic>());
        // NotEmpty comes first because Assert.All passes on an empty list.
        Assert.All(Scenes.FindAll<Graphic>(), shown => Assert.Empty(PointerEvents.Raycast(shown.Object.Position)));

        notice.HideLoading();
        notice.HideLoading();
        Assert.Equal([false, true], reported);
    }

    [Fact]
    public void The_loading_overlay_hides_every_press_and_key_that_touches_it_from_the_game()
    {
        List<string> heard = [];
        var screen = SceneObject.Create("Screen");
        screen.AsScreen();
        screen.Dimmer().AsButton("Everything", () => heard.Add("click"));
        engine.FrameDone += () => heard.AddRange(new[]
        {
            Pointer.WasPressed ? "press" : null,
            Pointer.WasReleased ? "release" : null,
            Keyboard.WasReleased(Keys.Back) ? "back" : null,
        }.OfType<string>());

        engine.Press(Screen.Center);
        LoadingAdsCanvas.Instance.ShowLoading();
        engine.Step();
        // The overlay cuts the press short: the game hears a release but no click.
        Assert.Equal(["press", "release"], heard);

        heard.Clear();
        engine.Release();
        engine.Tap(Screen.Center);
        engine.Type(Keys.Back);
        // Held down under the overlay and let go only after it has gone, this press and key must
        // stay unheard too.
        engine.Input = new InputState(Screen.Center, IsDown: true, Keys: Keys.Back);
        engine.Step();
        LoadingAdsCanvas.Instance.HideLoading();
        engine.Step();
        engine.Input = new InputState(Screen.Center);
        engine.Step();
        Assert.Empty(heard);

        engine.Tap(Screen.Center);
        engine.Type(Keys.Back);
        Assert.Equal(["press", "click", "release", "back"], heard);
    }
}
