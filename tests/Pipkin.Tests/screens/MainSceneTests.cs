/*
 * Checks the main scene around a level: popups and their closing, the fade between levels, the win
 * screen's dancer, the tray and the clipping of the picture to its card. Tests press buttons and
 * keys through the OnScreen helpers, which wait for animations to settle, and use raw taps and
 * single steps where the moment in between matters. IsCovered answers the recurring question of
 * whether something would take a press at a point.
 */
using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

public class MainSceneTests
{
    static bool IsCovered(Vector2 point) => PointerEvents.Raycast(point).Count > 0;

    static void Open(TestGame game, string screen)
    {
        // The rating popup has no button here, so it is instantiated directly and given the same
        // 0.4 seconds to settle that TapButton allows.
        if (screen != "rate")
        {
            game.TapButton(screen);
            return;
        }
        Resources.Load<Template>("UI/Rate")!.Instantiate();
        game.Wait(0.4f);
    }

    [Theory]
    [InlineData("hint", typeof(HintPopup), false)]
    [InlineData("settings", typeof(SettingPopup), true)]
    [InlineData("levels", typeof(SelectLevelPopUp), true)]
    [InlineData("rate", typeof(RatePopup), true)]
    public void A_popup_closes_by_its_button_and_by_escape_time_after_time(string screen, Type popup, bool isModal)
    {
        using var game = TestGame.WithBlankLevels();
        // The order covers a button close after a key close, a key close after a button close, and
        // two key closes in a row, so state left by either way would show.
        foreach (var byKey in (bool[])[true, false, true, true])
        {
            Open(game, screen);
            Assert.Contains(Scenes.FindAll<Component>(), popup.IsInstanceOfType);
            Assert.Equal(isModal, IsCovered(OnScreen.Picture));
            // A modal popup must take presses over the lower part of the screen too, not only over
            // the picture; a hint must take them in neither place.
            Assert.Equal(isModal, IsCovered(Driver.ToScreen(new Vector2(-2.4f, -7))));

            if (byKey)
                game.Escape();
            else
                game.TapButton("close");
            Assert.DoesNotContain(Scenes.FindAll<Component>(), popup.IsInstanceOfType);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("hint", typeof(HintPopup), true, true)]
    [InlineData("hint", typeof(HintPopup), false, false)]
    [InlineData("settings", typeof(SettingPopup), false, true)]
    [InlineData("settings", typeof(SettingPopup), true, false)]
    public void A_popup_opened_again_while_it_closes_stays_open_and_closes_as_a_fresh_one_does(
        string screen, Type popup, bool closedByKey, bool closesByKey)
    {
        using var game = TestGame.WithBlankLevels();
        game.TapButton(screen);
        var shown = (UIPopup)Scenes.FindAll<Component>().Single(popup.IsInstanceOfType);
        // The raw key or tap is used because Escape and TapButton wait 0.4 seconds, which could
        // let the closing finish.
        if (closedByKey)
            game.Type(Keys.Back);
        else
            game.Tap(Scenes.FindAll<Button>().Single(button => button.Object.Name == "close"));
        // One frame starts the closing, so the popup is reopened in the middle of it.
        game.Step();

        // What the buttons do; the closing settings still cover theirs.
        if (screen == "hint")
            game.Hud.ShowHint();
        else
            UIManager.Instance.ShowSetting();
        game.Wait(1);
        // This is the instance found before closing: it must be revived, not replaced by a second
        // popup.
        Assert.True(shown is { IsAlive: true, Object.IsActiveInScene: true });
        // Full scale shows that the interrupted closing animation no longer acts on the popup.
        Assert.Equal(Vector2.One, shown.Object.Children[0].LocalScale);

        if (closesByKey)
            game.Escape();
        else
            game.TapButton("close");
        game.Wait(1);
        Assert.False(shown is { IsAlive: true, Object.IsActiveInScene: true });
    }

    [Fact]
    public void Escape_closes_the_newest_popup_first_and_never_the_win_screen()
    {
        using var game = OnScreen.TapToWinGame(2);
        game.TapButton("hint");
        game.TapButton("settings");
        game.Escape();
        // The settings were opened last, so the first escape takes them and leaves the hint.
        Assert.Equal((true, false), (OnScreen.Shows<HintPopup>(), OnScreen.Shows<SettingPopup>()));

        game.Win();
        game.Wait(2);
        game.Escape();
        game.Escape();
        // Two escapes with the win screen up must leave it open and still ready for a press.
        Assert.True(game.WinScreen is { canPress: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hint_goes_when_its_level_is_won_or_skipped(bool isWon)
    {
        using var game = OnScreen.TapToWinGame(2);
        game.TapButton("hint");
        // Three seconds show that the hint does not leave by itself, so its going below is due to
        // the win or the skip.
        game.Wait(3);
        Assert.True(OnScreen.Shows<HintPopup>());

        if (isWon)
            game.Win();
        else
            game.TapButton("skip");
        game.Wait(0.3f);
        Assert.False(OnScreen.Shows<HintPopup>());
    }

    [Fact]
    public void The_fade_takes_presses_until_it_begins_to_clear()
    {
        using var game = TestGame.WithBlankLevels();
        GameManager.Instance.NextLevel();
        // Every frame until play begins is checked, so a gap of a single frame in the cover fails.
        while (!game.Levels.isPlay)
        {
            Assert.True(IsCovered(OnScreen.Picture));
            game.Step();
        }

        game.Wait(0.15f);
        // The fade must still be visible here, or the loop below would end without checking
        // anything.
        Assert.True(game.Transition.Object.Active);
        while (game.Transition.Object.Active)
        {
            Assert.False(IsCovered(OnScreen.Picture));
            game.Step();
        }
    }

    [Fact]
    public void Each_win_is_celebrated_by_someone_other_than_the_last()
    {
        using var game = OnScreen.TapToWinGame(17);
        string? last = null;
        for (var i = 0; i < 10; i++)
        {
            game.Win();
            game.WaitUntil(() => game.WinScreen is not null);
            // Single requires exactly one running skeleton, so a second dancer left running would
            // fail.
            var dancer = game.WinScreen!.Object.All<Skeleton>().Single(skeleton => skeleton.IsRunning);
            Assert.Equal("cheer", dancer.Playing());
            // Arguments are evaluated from left to right, so the previous name is read before the
            // new one is assigned. In the first round it is null and cannot match.
            Assert.NotEqual(last, last = dancer.Object.Name);
            game.TapNext();
            game.WaitForLevel();
        }
    }

    [Fact]
    public void Every_kind_of_level_has_one_tray_which_takes_no_presses()
    {
        using var game = TestGame.WithBlankLevels();
        foreach (var kind in Enum.GetValues<LevelType>())
        {
            var tray = Assert.Single(UIManager.Instance.ShowPopup<Tool>(kind)!.data, tray => tray.graphic.Active);
            Assert.Equal(Driver.ToScreen(new Vector2(0, -7)), tray.graphic.Position);
            // The tray is drawn where the player may need to press, so it must not catch the press
            // itself.
            Assert.False(IsCovered(tray.graphic.Position));
        }
    }

    [Theory]
    [InlineData(540)]
    [InlineData(423)]
    public void Nothing_of_a_level_shows_outside_the_card(int windowWidth)
    {
        var magenta = new Color(1, 0, 1);
        using var game = TestGame.WithLevel(level =>
        {
            level.Add<LevelBase>();
            level.Add(new SpriteView(Art.Ui("disc")) { Color = magenta });
            // Enlarged forty times, the disc reaches far beyond the card, so only clipping can
            // keep it inside.
            level.LocalScale = new Vector2(40);
        });
        using var screen = Driver.Screenshot(windowWidth);

        // The query is lazy and reads the screenshot again for each assertion, so the screenshot
        // must stay undisposed until both are done. Each magenta pixel is turned from window to
        // screen to world coordinates to compare it with the card.
        var flooded =
            from x in Enumerable.Range(0, screen.Width)
            from y in Enumerable.Range(0, screen.Height)
            where screen[x, y] is { R: > 0.9f, G: < 0.3f, B: > 0.9f }
            select Camera.Main!.ToWorld(Screen.FromWindow(new Vector2(x, y), new Vector2(screen.Width, screen.Height)));
        // Without this, a disc that was not drawn at all would pass the next check.
        Assert.NotEmpty(flooded);
        Assert.DoesNotContain(flooded, point => !Card.InWorld.Contains(point));
    }
}
