/*
 * Checks how winning, skipping, picking and replaying levels move the player's progress, and what
 * follows from it: the win screen, analytics, the rate popup and actions queued for the next
 * start. Most tests start at a shown level, act on it through TestGame, and read the Progress
 * triple from DataManager. Shown levels count from one and positions from zero, so shown: 5 starts
 * at position 4. Events stands in for the analytics service and records or refuses what is sent.
 */
using Pipkin.Providers;

namespace Pipkin.Tests;

public class LevelProgressTests
{
    static (int Position, int Display, int Unlocked) Progress =>
        (DataManager.CurrentLevel, DataManager.CurrentLevelDisplay, DataManager.levelUnlockAmount);

    /// <summary>
    /// The three steps depend on each other: the win brings the screen that TapNext presses, and
    /// the next level only begins after the fade.
    /// </summary>
    static void WinAndMoveOn(TestGame game)
    {
        game.Level.CompleteLevel();
        game.TapNext();
        game.WaitForLevel();
    }

    [Fact]
    public void A_new_player_wins_the_first_level_and_moves_on_to_the_second()
    {
        var analytics = new Events();
        using var game = new TestGame(change: definition =>
        {
            // Set while the game is being defined, so that the start event of the very first level
            // is caught too.
            Sdk.Analytics = analytics;
            return TestGame.BlankLevels(definition);
        });
        game.WaitForLevel();
        var first = game.Level;
        // Raises the count of wrong actions, so that the zero found in the next level proves it
        // was reset.
        first.Warning();

        first.CompleteLevel();
        // Progress moves at the win itself, before the win screen has appeared or been tapped.
        Assert.Equal(((1, 1, 1), 1), (Progress, DataManager.levelWinAmount));
        // The win screen appears between 0.9 and 1.1 seconds after the win; the bar of the level
        // is hidden before that.
        game.Wait(0.9f);
        Assert.False(game.Hud.Object.Active);
        Assert.Null(game.WinScreen);
        game.Wait(0.2f);
        Assert.NotNull(game.WinScreen);
        Assert.True(game.Levels.confettiFX!.Active);

        game.TapNext();
        game.WaitForLevel();
        Assert.Equal(("LEVEL 2", "Level111(Clone)"), (game.Hud.levelLabel.Text, game.Level.Object.Name));
        Assert.False(first.IsAlive || game.Levels.confettiFX.Active);
        Assert.Equal(0, DataManager.falseAmount);
        // A start carries the position from zero, with a space before the number; a completion
        // carries the number one higher, without the space.
        Assert.Equal(
        [
            "level_engage Level_Index=Level 0 progress=Start",
            "level_engage_passed Level_Index=Level1 progress=Complete",
            "level_engage Level_Index=Level 1 progress=Start",
        ], analytics.Sent);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Failing_analytics_do_not_stop_the_game()
    {
        using var game = TestGame.WithBlankLevels();
        Sdk.Analytics = new Events { Fails = true };
        WinAndMoveOn(game);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_test_jump_plays_that_position_under_its_own_number_and_keeps_what_was_unlocked()
    {
        using var game = TestGame.WithBlankLevels(shown: 3);
        game.Level.CompleteLevel();
        game.Wait(2);
        game.Levels.DetectLevelTest(9);
        game.WaitForLevel();

        Assert.Equal(((9, 9, 3), "LEVEL 10"), (Progress, game.Hud.levelLabel.Text));
        Assert.Equal(game.Levels.levelTable.GetLevel(9) + "(Clone)", game.Level.Object.Name);
        // The screen of the earlier win must have gone before the next one, or TapNext could meet
        // the old screen.
        Assert.True(game.WaitUntil(() => game.WinScreen is null, seconds: 2));
        WinAndMoveOn(game);
        Assert.Equal((10, 10, "LEVEL 11"), (Progress.Position, Progress.Display, game.Hud.levelLabel.Text));
    }

    /// <summary>
    /// Each row starts at position 4 and may reach 5 at most. In "win report" the win moves to 5
    /// and the repeated report changes nothing. In "pend pick" the choice of position 1 cancels the
    /// pending win, so no screen appears and the position stays 1.
    /// </summary>
    [Theory]
    [InlineData("win win", 5, true)]
    [InlineData("win report", 5, true)]
    [InlineData("skip report", 5, false)]
    [InlineData("pend pend", 5, true)]
    [InlineData("win skip", 5, true)]
    [InlineData("skip win", 5, false)]
    [InlineData("skip skip", 5, false)]
    [InlineData("pend skip", 5, false)]
    [InlineData("pend wait skip", 5, false)]
    [InlineData("pend pick", 1, false)]
    [InlineData("pend wait pick", 1, false)]
    [InlineData("pick skip", 1, false)]
    [InlineData("pend reload", 4, false)]
    [InlineData("pend hide wait wait reload", 4, false)]
    [InlineData("win pick", 1, false)]
    [InlineData("win wait pick", 1, false)]
    [InlineData("win wait wait pick", 1, false)]
    [InlineData("win reload", 5, false)]
    [InlineData("win wait wait reload", 5, false)]
    public void A_level_advances_the_progress_at_most_once(string actions, int position, bool winScreen)
    {
        using var game = TestGame.WithBlankLevels(shown: 5);
        var level = game.Level;
        foreach (var action in actions.Split(' '))
        {
            Do(action);
            game.Step();
        }
        // Long enough for a pending win or a fade to finish, so a late second advance would be
        // seen.
        game.Wait(4);

        // A win at once unlocks 5 even if the player then picks position 1. In other rows picking
        // 1 leaves the 4 unlocked at the start.
        var unlocked = actions.StartsWith("win") ? 5 : Math.Max(4, position);
        Assert.Equal((position, position, unlocked), Progress);
        // A level is in play exactly when no win screen is up.
        Assert.Equal((winScreen, !winScreen), (game.WinScreen is not null, game.Levels.isPlay));
        Assert.Empty(game.Errors);

        void Do(string action)
        {
            Action step = action switch
            {
                "win" => level.CompleteLevel,
                "report" => () => game.Levels.CompleteLevel("Again"),
                "pend" => () => level.DelayWin(level.CompleteLevel),
                "skip" => game.Hud.NextLevelWithAds,
                "pick" => Pick,
                "hide" => () => level.Object.Active = false,
                "reload" => game.Levels.InitLevel,
                // Just short of a second, so that what is pending falls due within the fade.
                _ => () => game.Wait(0.85f),
            };
            step();
        }

        static void Pick()
        {
            // NextLevel loads the current position without raising it, so the position has to be
            // set first.
            DataManager.MoveTo(1);
            GameManager.Instance.NextLevel();
        }
    }

    [Fact]
    public void Replaying_an_old_level_unlocks_nothing_and_the_next_run_starts_at_the_newest()
    {
        using var game = TestGame.WithBlankLevels(shown: 9);
        game.Levels.JumpToLevel(4);
        game.WaitForLevel();
        WinAndMoveOn(game);
        // Replaying position 4 moves the player to 5, but 8 stays unlocked and the win is not
        // counted.
        Assert.Equal(((5, 5, 8), 0, -1), (Progress, DataManager.levelWinAmount, DataManager.currentLevelBonus));

        using var next = game.Restart();
        Assert.Equal(((8, 8, 8), "LEVEL 9"), (Progress, next.Hud.levelLabel.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rate_popup_is_due_once_at_its_level_and_opens_unless_the_player_has_rated(bool rated)
    {
        using var game = TestGame.WithBlankLevels(shown: 11, interruptions: true);
        DataManager.rate = rated;
        WinAndMoveOn(game);
        // RateIndex becomes 11 whether or not the popup opens, so a player who has rated uses up
        // the occasion too.
        Assert.Equal((11, rated), (DataManager.RateIndex, Scenes.Find<RatePopup>() is null));

        Scenes.Find<RatePopup>()?.Later();
        // Reaching position 11 a second time must not bring the popup back.
        game.Levels.JumpToLevel(11);
        Assert.Null(Scenes.Find<RatePopup>());
    }

    [Fact]
    public void The_rate_popup_waits_until_an_arrows_level_is_over()
    {
        using var game = TestGame.WithLevel(
            level => level.Add(new LevelBase { levelType = level.Name == "Level4(Clone)" ? LevelType.Sort : default }),
            shown: 11, interruptions: true);
        // This win leads to position 11, where the popup is due, but Level4 there is of the Sort
        // kind and holds it back until the next win.
        WinAndMoveOn(game);
        Assert.Null(Scenes.Find<RatePopup>());
        WinAndMoveOn(game);
        Assert.NotNull(Scenes.Find<RatePopup>());
    }

    [Fact]
    public void Actions_for_the_next_start_wait_while_bonus_levels_are_off_and_then_run_once()
    {
        using var game = TestGame.WithBlankLevels(interruptions: true);
        var runs = 0;
        game.Levels.actionLoadLevelComplete += () => runs++;
        // The action is added once. It waits through the start with bonus levels off, runs at the
        // first with them on, and is not run again at the third.
        foreach (var (enabled, expected) in new[] { (false, 0), (true, 1), (true, 1) })
        {
            RemoteConfigControl.instance.configVersion.EnableLevelBonus = enabled;
            game.Levels.InitLevel();
            game.WaitForLevel();
            Assert.Equal(expected, runs);
        }
    }

    sealed class Events : IAnalytics
    {
        public bool Fails { get; init; }
        public List<string> Sent { get; } = [];

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        /// <summary>
        /// The argument is evaluated before Add, so a failing call throws and records nothing.
        /// </summary>
        public void LogEvent(string name, params AnalyticsParameter[] parameters) => Sent.Add(Fails
            ? throw new IOException()
            : string.Join(' ', parameters.Select(p => $"{p.Name}={p.Value}").Prepend(name)));

        public void SetUserProperty(string name, string value) { }
    }
}
