/*
 * Plays the in-game display through a simulated game: the hint button, the skip, the tutorial hand
 * and the currency counter. Each test builds its own TestGame, acts on game.Hud and then reads the
 * level, the saved progress or the screen. The video tests start from WithVideos and pass every
 * advertisement through CloseVideo, which decides whether the reward was earned. Level numbers
 * given to the helpers count from one, while DataManager.CurrentLevel counts from zero, so shown
 * level 5 is stored as 4.
 */
using Pipkin.Providers;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

public class HeadsUpDisplayTests
{
    /// <summary>
    /// An active badge means the hint still has to be paid for with a video.
    /// </summary>
    static bool ShowsBadge(TestGame game) => game.Hud.hintButton.Get<HintButton>()!.ads.Active;

    static TestGame WithVideos()
    {
        var game = TestGame.AtLevel(5, TestGame.Quiet with { Ads = true }, definition =>
        {
            // Consent is stored while the definition is being made, so it is in place before the
            // game can use that definition.
            Preferences.SetInt("ACCEPT_CONSENT", 1);
            return TestGame.BlankLevels(definition);
        });
        // Without a loaded video, a tap on hint or skip would not exercise the advertisement path.
        Assert.True(game.WaitUntil(Advertisements.Instance.IsRewardVideoAvailable));
        return game;
    }

    static void CloseVideo(TestGame game, bool watched)
    {
        Assert.True(game.WaitUntil(() => AdCard.InFront is not null));
        // Half a second past the countdown earns the reward; half a second in all closes the video
        // too early for it.
        game.Wait(watched ? RewardCountdown.Seconds + 0.5f : 0.5f);
        AdCard.InFront!.Close();
        game.Wait(2);
    }

    [Fact]
    public void Switching_the_hint_icon_swaps_its_pictures_once_and_switching_back_restores_the_built_button()
    {
        using var game = TestGame.WithBlankLevels();
        var button = game.Hud.hintButton.Get<HintButton>()!;
        var built = Pictures();
        var badgeShown = ShowsBadge(game);
        // If both pictures were the same, the swap checked below could not be seen.
        Assert.NotSame(built.Face, built.Badge);

        button.SwitchIcon(true);
        // The repeated call must change nothing: a plain toggle would put the pictures back and
        // fail the next assertion.
        button.SwitchIcon(true);
        Assert.Equal((built.Badge, built.Face), Pictures());
        button.SwitchIcon(false);
        Assert.Equal(built, Pictures());
        Assert.Equal(badgeShown, ShowsBadge(game));

        (Sprite? Face, Sprite? Badge) Pictures() =>
            (button.hint.Get<Image>()!.Sprite, button.ads.Get<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_buys_a_hint_or_a_skip(bool watched)
    {
        using var game = WithVideos();
        game.Tap(game.Hud.hintButton);
        CloseVideo(game, watched);
        // A watched video gives (true, false), the hint shown and the badge gone; an abandoned one
        // gives (false, true).
        Assert.Equal((watched, !watched), (game.Level.isShowHint, ShowsBadge(game)));

        game.Hud.NextLevelWithAds();
        CloseVideo(game, watched);
        // Shown level 5 has index 4, so a paid skip lands on 5 and an unpaid one stays on 4.
        Assert.Equal(watched ? 5 : 4, DataManager.CurrentLevel);
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("skip")]
    public void A_level_won_behind_a_video_gets_its_win_screen_and_no_reward(string button)
    {
        using var game = WithVideos();
        // The win is left pending so that it falls due once the video has been asked for.
        game.Level.DelayWin(game.Level.CompleteLevel);
        game.TapButton(button);
        CloseVideo(game, watched: true);

        // The win alone moves the index from 4 to 5. A skip rewarded on top would make it 6, and a
        // rewarded hint would set isShowHint.
        Assert.Equal((5, false), (DataManager.CurrentLevel, game.Level.isShowHint));
        Assert.NotNull(game.WinScreen);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_hint_is_free_on_the_first_level_and_once_it_has_been_granted(int shown, bool badge)
    {
        using var game = TestGame.WithBlankLevels(shown);
        Assert.Equal(badge, ShowsBadge(game));

        game.Tap(game.Hud.hintButton);
        Assert.Equal(game.Level.tileHint, Scenes.Find<HintPopup>()!.text.Text);
        Assert.Equal((true, false), (game.Level.isShowHint, ShowsBadge(game)));

        // The grant belongs to one level, so after the skip the next level shows the badge again,
        // even when coming from the free first level.
        game.Hud.NextLevelWithAds();
        game.WaitForLevel();
        Assert.True(ShowsBadge(game));
    }

    [Fact]
    public void A_skip_counts_as_a_win_without_its_celebration()
    {
        using var game = TestGame.WithBlankLevels(shown: 5);
        List<string> heard = [];
        LevelManager.OnCompleteLevel += () => heard.Add("won");
        MainPopup.onNextLevelWithAds += () => heard.Add("skipped");

        game.Hud.NextLevelWithAds();
        // Progress is read straight after the call, so the skip has to record its win without
        // waiting for a frame.
        Assert.Equal((5, 1), (DataManager.levelUnlockAmount, DataManager.levelWinAmount));
        Assert.Equal(0, DataManager.currentLevelBonus);
        Assert.Equal(["skipped"], heard);
    }

    [Fact]
    public void The_first_run_alone_starts_with_the_hand()
    {
        using var game = new TestGame(change: TestGame.BlankLevels);
        game.WaitForLevel();
        Assert.Equal(1, game.Hands);
        // The restarted game keeps the saved data, which is what makes it a second run.
        using var next = game.Restart();
        Assert.Equal(0, next.Hands);
    }

    [Fact]
    public void The_hand_comes_once_after_twenty_idle_seconds()
    {
        using var game = TestGame.WithBlankLevels();
        game.Wait(18.5f);
        Assert.Equal(0, game.Hands);
        // The hand is due between 18.5 and 19.5 seconds of waiting, because part of the twenty
        // idle seconds has passed by the time the helper returns.
        game.Wait(1);
        Assert.Equal(1, game.Hands);
        game.Hud.DestroyHintHand();
        // 25 seconds outlasts a whole idle period, so a hand that was scheduled again would be
        // caught.
        Assert.False(game.WaitUntil(() => game.Hands > 0, 25));
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("win")]
    [InlineData("skip")]
    [InlineData(ObserverName.ON_SELECT_LEVEL)]
    [InlineData(ObserverName.ON_CLOSE_LEVEL_BONUS)]
    public void The_one_hand_goes_when_it_is_no_longer_wanted(string cause)
    {
        using var game = TestGame.WithBlankLevels();
        game.Hud.ShowTutorial();
        game.Hud.ShowTutorial();
        Assert.Equal(1, game.Hands);

        // Causes without an arm of their own are observer event names and are sent as they stand.
        Action act = cause switch
        {
            "hint" => () => game.Tap(game.Hud.hintButton),
            "win" => game.Level.CompleteLevel,
            "skip" => game.Hud.NextLevelWithAds,
            _ => () => Observer.Instance.Notify(cause),
        };
        act();
        Assert.Equal(0, game.Hands);
        // Only these two causes are also checked for the hand staying away through another idle
        // period.
        if (cause is "hint" or "win")
            Assert.False(game.WaitUntil(() => game.Hands > 0, 25));
    }

    [Fact]
    public void The_currency_counter_shows_only_while_there_is_a_balance()
    {
        using var game = TestGame.WithBlankLevels();
        var counter = game.Hud.Object.All<NoodixLabel>().Single();
        var group = counter.Object.Get<Group>()!;
        Assert.Equal(0, group.Alpha);

        game.Type(Keys.C);
        game.Wait(0.6f);
        Assert.Equal((1, "999"), (group.Alpha, counter.noodix.Text));

        // Removing the whole balance must hide the counter at once, as no time passes before the
        // check.
        NoodixLabel.TryRemove(DataManager.Noodix);
        Assert.Equal(0, group.Alpha);
    }
}
