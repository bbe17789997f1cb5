/*
 * Tests the window in which the player picks a bonus picture: when it opens by itself, what it
 * blocks beneath it, how it pages and where closing it leads. Earn wins the fifth level and MoveOn
 * taps Next, after which the chooser is due. Results are read from the chooser instance, the open
 * scenes and the first row of the stored save. Every test disposes its game, and some restart it
 * to see what the save has kept.
 */
using System.Runtime.CompilerServices;
using Pipkin.Providers;
using Pipkin.Tools;

namespace Pipkin.Tests;

public class BonusChooserTests
{
    static BonusLevelManager Chooser => BonusLevelManager.Instance;

    static bool IsOpen => Chooser.graphic.IsActiveInScene;

    /// <summary>
    /// A row such as "3/2u" holds the layers left, the erasers left and then flags: u once the
    /// picture is unlocked, c once it is finished.
    /// </summary>
    static string FirstRow => BonusSaveTests.Stored().Split(' ')[0];

    /// <summary>Wins the fifth level, which earns the first bonus picture.</summary>
    static TestGame Earn()
    {
        var game = TestGame.WithBlankLevels(shown: 5, interruptions: true);
        game.Level.CompleteLevel();
        return game;
    }

    static void MoveOn(TestGame game)
    {
        // Next comes first, then two seconds for the chooser to open over the new level.
        game.TapNext();
        game.Wait(2);
    }

    [Fact]
    public void The_chooser_opens_over_the_next_level_and_nothing_beneath_it_stirs()
    {
        using var game = Earn();
        MoveOn(game);
        Assert.Equal((true, "3/2u", 0), (IsOpen, FirstRow, DataManager.levelWinAmount));
        Assert.False(game.Level.Object.IsActiveInScene);

        // Both buttons lie under the chooser, so these taps must open nothing. The long wait gives
        // a tutorial hand time to turn up, and none may.
        game.Tap(game.Hud.hintButton);
        game.Tap(game.Hud.Object.Find("levels")!);
        game.Wait(25);
        Assert.False(OnScreen.Shows<HintPopup>() || OnScreen.Shows<SelectLevelPopUp>());
        Assert.Equal(0, game.Hands);

        game.Escape();
        game.WaitForLevel();
        Assert.Equal((false, "LEVEL 6", true), (IsOpen, game.Hud.levelLabel.Text, game.Level.CanComplete));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_player_who_quits_before_Next_still_gets_the_bonus_level()
    {
        using var game = Earn();
        // Winning alone has not set the u yet. The restart must set it, or a player who quits here
        // would lose the picture.
        Assert.Equal("3/2", FirstRow);
        using var next = game.Restart();
        Assert.Equal("3/2u", FirstRow);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_closing_a_first_showing_takes_the_tutorial_hand_away(bool isFirst, int hands)
    {
        using var game = TestGame.WithBlankLevels();
        game.Hud.ShowTutorial();
        // The flag is set by hand to cover both cases. Closing clears it either way, but takes the
        // hand away only when it was true.
        Chooser.isFirstShow = isFirst;
        game.TapButton("bonus");
        game.TapButton("close");
        Assert.Equal((hands, false), (game.Hands, Chooser.isFirstShow));
    }

    [Fact]
    public void A_rate_popup_that_is_due_at_the_same_level_waits_for_the_chooser()
    {
        using var game = Earn();
        // Level 6 follows the one just won, so the rating and the chooser fall due together.
        game.Levels.levelRate = [6];
        MoveOn(game);
        Assert.Equal((true, false), (IsOpen, OnScreen.Shows<RatePopup>()));
        // The rating must show as soon as the chooser closes, so no wait stands between the two.
        game.Escape();
        Assert.Equal((false, true), (IsOpen, OnScreen.Shows<RatePopup>()));
    }

    [Fact]
    public void Opened_over_a_won_level_it_leads_to_the_next_with_no_win_screen_left()
    {
        using var game = Earn();
        // Two seconds let the win screen come up, so that the chooser really opens on top of it.
        game.Wait(2);
        Chooser.Show();
        game.Wait(1);
        Assert.True(Chooser.btnPlay.Object.Active);

        game.TapButton("close");
        game.Wait(2);
        Assert.Equal(("LEVEL 6", true, null), (game.Hud.levelLabel.Text, game.Levels.isPlay, game.WinScreen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_picture_rubbed_or_its_badge_tapped_says_which_level_opens_it(bool onThePicture)
    {
        using var game = TestGame.WithBlankLevels();
        game.TapButton("bonus");
        // One page to the right is index 1, whose picture opens at level 16.
        game.TapAndWait(Chooser.btnNextRight);
        var note = Chooser.btnUnlock.Object.Find("wide-white")!;
        var padlock = Chooser.btnUnlock.Object.Find("lock")!;
        var shook = false;
        // The padlock swings through zero, so a single look could miss it. The flag keeps any turn
        // beyond 3 seen in any frame.
        game.FrameDone += () => shook |= MathF.Abs(padlock.LocalRotation) > 3;
        Assert.False(note.Active);

        if (onThePicture)
        {
            var middle = Driver.ScreenPointOf(
                Chooser.spawnPoint.All<Image>().Single(image => image.Sprite?.Texture is not null).Object);
            // Around the middle the points are (-120, -40), (120, 0) and (-120, 40): a rub to the
            // right and back, rising 80 in all.
            game.Drag(0.6f, middle - new Vector2(120, 40), middle + new Vector2(120, 0), middle - new Vector2(120, -40));
        }
        else
        {
            game.Tap(Chooser.btnUnlock);
        }
        game.Wait(0.5f);
        Assert.True(note.Active, "Nothing said what opens the picture.");
        Assert.Equal("Win level 16 to open it", note.All<Label>().Single().Text);
        Assert.True(shook, "The padlock kept still.");
        game.Wait(2.5f);
        // The index is still 1, so the sideways rub was not taken for a turn of the page.
        Assert.Equal((false, 1), (note.Active, Chooser.currentIndex));
    }

    [Fact]
    public void Paging_shows_one_locked_picture_at_a_time_and_stops_at_both_ends()
    {
        using var game = TestGame.WithBlankLevels();
        game.TapButton("bonus");
        int[] unlocks = [6, 16, 30, 46, 64, 84];
        foreach (var (index, unlock) in unlocks.Index())
        {
            Assert.Equal($"Unlock Level {unlock}", Chooser.levelUnlockText.Text);
            Assert.Same(Chooser.levelBonus[index], Scenes.FindAll<LevelBonus>().Single());
            Assert.Equal((false, true), (Chooser.btnPlay.Object.Active, Chooser.btnUnlock.Object.Active));
            Assert.Equal(index > 0, Chooser.btnNextLeft.Object.Active);
            Assert.Equal(index < 5, Chooser.btnNextRight.Object.Active);
            Assert.Single(Chooser.spawnPoint.All<Image>(), image => image.Sprite?.Texture is not null);
            // On the last page the right button is hidden, so the sixth tap must change nothing.
            // That is why one step left leads to index 4.
            game.TapAndWait(Chooser.btnNextRight);
        }
        game.TapButton("left");
        Assert.Equal(4, Chooser.currentIndex);

        game.Escape();
        Assert.DoesNotContain(Chooser.spawnPoint.All<Image>(), image => image.Sprite?.Texture is not null);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_page_paged_away_from_lets_its_painted_picture_go_once_its_rasters_are_stale()
    {
        using var game = TestGame.WithBlankLevels();
        using var screen = new Surface(108, 192);
        game.Display = screen;
        game.TapButton("bonus");
        Assert.True(game.WaitUntil(() => ShownPreview() is not null));
        game.Step(5);
        var painted = PaintedArtwork();

        game.TapAndWait(Chooser.btnNextRight);
        // The wait outlasts the time for which the rasters of the page left behind are kept.
        game.Wait(11);
        Resources.UnloadUnused();
        game.Step();
        // The stale rasters are given back on another thread.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // One collection may come too early, while the other thread still holds the rasters,
            // so it is repeated for up to ten seconds.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return !painted.TryGetTarget(out _);
        }, TimeSpan.FromSeconds(10)));

        static Image? ShownPreview() =>
            Chooser.spawnPoint.All<Image>().SingleOrDefault(image => image.Sprite?.Texture is not null);

        // Without inlining, the strong references to the artwork end with this call. Inlined, one
        // could linger in the test's own frame and keep the artwork alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<object> PaintedArtwork() => new(ShownPreview()!.Sprite!.Texture!.Artwork);
    }

    [Fact]
    public void A_double_tap_on_Play_or_on_close_counts_once()
    {
        using var game = Earn();
        MoveOn(game);
        DoubleTap(Chooser.btnPlay);
        // A second tap that counted would open LevelBonus twice.
        Assert.Equal(["Main", "LevelBonus"], Scenes.Open.Select(scene => scene.Name));

        // The settings button lies under the close button.
        DoubleTap(Scenes.FindAll<Button>().Single(button => button.Object.Name == "close"));
        Assert.Equal((1, true, false), (Scenes.Open.Count, game.Levels.isPlay, OnScreen.Shows<SettingPopup>()));
        Assert.Empty(game.Errors);

        void DoubleTap(Button button)
        {
            // The point is taken before the first tap, because the button may be gone by the
            // second.
            var point = Driver.ScreenPointOf(button.Object);
            game.Tap(point);
            game.Wait(0.15f);
            game.Tap(point);
            game.Wait(1);
        }
    }

    [Fact]
    public void A_fetched_switch_hides_the_button_and_keeps_the_chooser_shut_in_the_same_run()
    {
        using var game = TestGame.WithBlankLevels(shown: 5, interruptions: true);
        game.TapButton("bonus");
        // The new backend arrives while the chooser is open, as a fetch finishing in the middle of
        // a run would.
        Sdk.RemoteConfig = new BonusOff();
        RemoteConfigControl.instance.InitializeBackend();
        game.Wait(0.2f);
        Assert.False(Chooser.btnshow.Object.Active);

        game.Escape();
        game.Level.CompleteLevel();
        MoveOn(game);
        // The u is there although the chooser stayed shut, so the picture is still unlocked in the
        // save.
        Assert.Equal((false, false, "3/2u"), (Chooser.btnshow.Object.Active, IsOpen, FirstRow));
    }

    sealed class BonusOff : IRemoteConfig
    {
        public RemoteConfigSettings Settings { get; set; } = new();
        public FetchRecord LastFetch => new(FetchStatus.Success);

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

        /// <summary>
        /// The tasks are already complete, so the fetched values can be applied without any real
        /// waiting.
        /// </summary>
        public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        public Task FetchAndActivate() => Task.CompletedTask;

        /// <summary>
        /// Only the one key carries the JSON switch. Every other key gets an empty text.
        /// </summary>
        public RemoteValue GetValue(string key) =>
            new(key == RemoteConfigControl.remoteKey ? """{"EnableLevelBonus":false}""" : "");
    }
}
