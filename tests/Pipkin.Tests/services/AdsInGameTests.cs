/*
 * Plays built levels with the local networks on and checks how advertisement cards, the clock, the
 * popups and the rewards act on one another. Play starts level 8 with consent preset and returns
 * once an interstitial is available; two tests set up their own game instead. Cards come up
 * through a tap, through closing the settings or through Minimise, and go when a button on them is
 * tapped or Back is typed.
 */
using Pipkin.Content;
using Pipkin.Providers;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

/// <summary>The real game on its local networks, played with the pointer.</summary>
public sealed class AdsInGameTests
{
    static readonly GameSettings withAds = new() { FirstScene = "Main" };

    static bool IsSettingsOpen => Scenes.Find<SettingPopup>() is not null;

    /// <summary>
    /// The video is watched twice: closed after 2.8 seconds it pays nothing, rewarded after 3.1
    /// seconds it pays. The offers are the names of two HUD children and of an item that the test
    /// adds to the level.
    /// </summary>
    [Theory]
    [InlineData("hint")]
    [InlineData("skip")]
    [InlineData("choice")]
    public void A_reward_is_paid_only_for_a_finished_video(string offer)
    {
        var chosen = false;
        using var game = Play(level =>
        {
            var item = new SelectItem { needShowAds = true, selectEvent = _ => chosen = true };
            level.Child("Choice").Add(item).Object.Add<BoxCollider>();
            level.Add(new LevelSelection { selectionItem = [item] });
        });
        var shown = DataManager.CurrentLevelDisplay;

        Watch(2.8f, AdCards.CloseButton);
        Assert.False(IsPaid());
        Watch(3.1f, AdCards.RewardButton);
        Assert.True(IsPaid());
        Assert.Empty(game.Errors);

        // Each offer pays in its own way: the choice calls selectEvent, the hint opens its popup
        // and the skip raises the displayed level above the one noted at the start.
        bool IsPaid() => chosen || Scenes.Find<HintPopup>() is not null || DataManager.CurrentLevelDisplay > shown;

        // While the card is up the clock must stand at 0 with nothing paid, even after 3.1
        // seconds, since only the tap on a button settles it. Three seconds later the clock runs
        // again and no other card may have followed.
        void Watch(float seconds, string button)
        {
            game.Tap(offer == "choice" ? game.Level.Object.Find("Choice")! : game.Hud.Object.Find(offer)!);
            game.Wait(seconds);
            Assert.Equal((0, false), (Clock.Scale, IsPaid()));
            game.Tap(AdCard.InFront!.Object.Find(button)!);
            game.Wait(3);
            Assert.Equal((1, null), (Clock.Scale, AdCard.InFront));
        }
    }

    [Fact]
    public void A_minimised_video_does_not_count_down_and_its_return_brings_no_other_card()
    {
        using var game = Play();
        game.Tap(game.Hud.hintButton);
        var video = AdCard.InFront!;
        // Ten seconds away are more than the video needs, so a countdown that ran on would be
        // finished by now.
        Minimise(game, seconds: 10);

        Assert.Same(video, AdCard.InFront);
        Assert.False(video.Object.Get<RewardCountdown>()!.IsFinished);
        // An app open card was ready, so its absence is due to the video and not to a lack of one.
        Assert.True(AppOpenAdManager.Instance.IsAppOpenAdAvailable());
    }

    [Fact]
    public void The_settings_close_behind_one_interstitial_in_each_capping_time()
    {
        using var game = Play();
        Assert.True(CloseSettingsShowsCard(game));
        // The second try comes about 172.6 seconds after the first card is closed (2 + 170 + 0.6)
        // and the third about 11.6 seconds later, so the capping time must end between them.
        game.Wait(170);
        Assert.False(CloseSettingsShowsCard(game));
        game.Wait(10);
        Assert.True(CloseSettingsShowsCard(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_settings_close_even_when_an_app_open_card_takes_the_interstitials_place()
    {
        using var game = Play();
        OpenSettings(game);
        game.Type(Keys.Back);
        // The window is minimised right after the settings ask for their interstitial, so the app
        // open card is already in front when that one is due, and it fails to show.
        Minimise(game);
        game.Wait(1);
        CloseCard(game);

        Assert.Equal((false, false, 1), (IsSettingsOpen, LoadingAdsCanvas.Instance.IsShown, Clock.Scale));
        Assert.Contains(game.Logged(LogLevel.Info), line => line.Contains("Interstitial Failed To Show"));
    }

    [Fact]
    public void A_restored_window_shows_a_card_that_takes_all_input_while_game_time_runs_on()
    {
        using var game = Play();
        OpenSettings(game);
        var music = Scenes.Find<SettingPopup>()!.sliceMusic;
        Minimise(game);
        var (card, since) = (AdCard.InFront!, Clock.Time);
        Minimise(game);
        game.Tap(music);
        game.Wait(1);
        Assert.Equal((card, 1, false), (AdCard.InFront, Clock.Scale, SoundManager.Instance.IsMuteMusic));
        Assert.True(Clock.Time > since + 1);

        game.Type(Keys.Back);
        game.Wait(2);
        Assert.Equal((null, 1, true), (AdCard.InFront, Clock.Scale, IsSettingsOpen));
    }

    [Fact]
    public void A_restored_window_shows_no_card_while_consent_is_asked()
    {
        // No consent is preset here, so the dialog comes up. An advertisement is waited for as
        // well, which leaves the dialog as the reason why no card is shown.
        using var game = new TestGame(settings: withAds, change: TestGame.BlankLevels);
        Assert.True(game.WaitUntil(() => Scenes.Find<ConsentDialog>() is not null));
        Assert.True(game.WaitUntil(AppOpenAdManager.Instance.IsAppOpenAdAvailable));
        Minimise(game);
        Assert.Null(Scenes.Find<AdCard>());

        game.Wait(1);
        game.Tap(Scenes.Find<ConsentDialog>()!.buttonNo);
        game.Wait(2);
        Minimise(game);
        Assert.NotNull(AdCard.InFront);
    }

    [Fact]
    public void The_golden_hat_wins_after_its_video_with_doves_of_its_own()
    {
        using var game = TestGame.AtLevel(50, withAds, definition =>
        {
            ConsentDialog.AcceptConsent = 1;
            return definition;
        });
        var level = game.Level.Object;
        Assert.True(game.WaitUntil(() => Advertisements.Instance.IsInterstitialAvailable()));

        game.Tap(level.Find("golden-hat")!);
        game.Wait(3.1f);
        Assert.True(game.Levels.isPlay);
        game.Tap(AdCard.InFront!.Object.Find(AdCards.RewardButton)!);

        Assert.True(game.WaitUntil(() => level.Get<Director>()!.IsOver, seconds: 6));
        Assert.False(game.Levels.isPlay);
        Assert.Equal((false, true), (level.Find("Badge")!.Active, level.Find("dove-3")!.Active));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("bonus")]
    public void Neither_the_banner_nor_the_offline_notice_covers_a_button(string popup)
    {
        using var game = Play();
        Network.Probe = () => false;
        game.Wait(2.1f);
        game.TapButton(popup);
        game.Wait(0.5f);

        var notice = Scenes.FindAll<Label>().Single(label => label.Text == "No internet").Object.Parent!;
        Box[] covers = [AreaOf(Scenes.Find<AdCard>()!.Object), AreaOf(notice)];
        Assert.Empty(Scenes.FindAll<Button>()
            .Where(button => covers.Any(cover => Overlap(cover, AreaOf(button.Object))))
            .Select(button => button.Object.Name));

        static Box AreaOf(SceneObject shown) => shown.ToWorld(shown.Rect);
        // The point of b nearest to the centre of a lies in a exactly when the boxes meet. On one
        // axis, with a from 0 to 10 and b from 8 to 20, the centre 5 gives 8, which is inside; b
        // from 12 gives 12, which is not.
        static bool Overlap(Box a, Box b) => a.Contains(b.Nearest(a.Center));
    }

    static TestGame Play(Action<SceneObject>? level = null)
    {
        var game = TestGame.AtLevel(8, withAds, definition =>
        {
            ConsentDialog.AcceptConsent = 1;
            return level is null ? TestGame.BlankLevels(definition) : TestGame.EveryLevel(level)(definition);
        });
        Assert.True(game.WaitUntil(() => Advertisements.Instance.IsInterstitialAvailable()));
        return game;
    }

    static void Minimise(TestGame game, float seconds = 0)
    {
        App.SetPaused(true);
        game.Wait(seconds);
        App.SetPaused(false);
        game.Step(5);
    }

    static void OpenSettings(TestGame game)
    {
        game.Tap(game.Hud.Object.Find("settings")!);
        game.Wait(0.6f);
        Assert.True(IsSettingsOpen);
    }

    static void CloseCard(TestGame game)
    {
        game.Tap(AdCard.InFront!.Object.Find(AdCards.CloseButton)!);
        game.Wait(2);
    }

    /// <summary>
    /// Tells whether closing the settings brought up a card. If so, the settings must still be open
    /// beneath it and a minimise must not replace it; they go once it is closed.
    /// </summary>
    static bool CloseSettingsShowsCard(TestGame game)
    {
        OpenSettings(game);
        game.Tap(Scenes.Find<SettingPopup>()!.Object.Find("close")!);
        game.Wait(1);
        var shown = AdCard.InFront is not null;
        if (shown)
        {
            var card = AdCard.InFront;
            Minimise(game);
            Assert.Equal((card, true), (AdCard.InFront, IsSettingsOpen));
            CloseCard(game);
        }
        Assert.Equal((false, 1), (IsSettingsOpen, Clock.Scale));
        return shown;
    }
}
