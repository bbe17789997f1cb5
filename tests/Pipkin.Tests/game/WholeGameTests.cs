/*
 * Plays the game from a new player's first level through the whole built-in order and into the
 * replays, and separately lets a random player loose on it. The first test notes, for each level
 * number shown, which level was loaded and which popups were tapped away before it, and compares
 * these notes with the game's own tables at the end.
 */
using Pipkin.Content;
using Pipkin.Tools;

namespace Pipkin.Tests;

/// <summary>The game as it ships, with every service on, played by pointer input alone.</summary>
public class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_every_level_and_on_into_the_replay_order()
    {
        const int Levels = 111, Replayed = 3;

        using var game = new TestGame(settings: new());
        List<string> played = [];
        List<int> rateAt = [], bonusAt = [];
        for (var shown = 1; shown <= Levels + Replayed; shown++)
        {
            // The callback sees the buttons tapped on the way to the level, so a popup is booked
            // under the number of the level that follows it.
            game.GetToLevel(tapping: button =>
            {
                if (button.Object.GetAbove<RatePopup>() is not null)
                    rateAt.Add(shown);
                if (button.Object.GetAbove<BonusLevelManager>() is not null)
                    bonusAt.Add(shown);
            });
            Assert.Equal(($"LEVEL {shown}", shown - 1), (game.Hud.levelLabel.Text, DataManager.levelUnlockAmount));
            played.Add(LevelKey.Of(LevelKey.NumberIn(game.Level.Object.Name)!.Value));
            game.WinLevel();
        }

        Assert.Equal(ConfigLevel.BuiltInOrder.Split(", ").Select(number => $"Level{number}"), played[..Levels]);
        // The replays add no new names, so equal counts mean that the built-in order leaves no
        // puzzle out.
        Assert.Equal(Puzzle.All.Count, played.Distinct().Count());
        Assert.Equal(game.Levels.levelTable.RandomLevel[..Replayed], played[Levels..]);
        Assert.Equal([12, 41, 80], rateAt);
        Assert.Equal(BonusPicture.All.Select(picture => picture.UnlocksAt), bonusAt);
        Assert.Empty(game.Logged(LogLevel.Warning).Concat(game.Errors));
    }

    [Fact]
    public void A_monkey_gets_everywhere_and_breaks_nothing()
    {
        var tally = Monkey.Play(frames: 120_000, seed: 1);

        Assert.True(tally.Faults is [], string.Join('\n', tally.Faults));
        // A place that the run never reached fails the test, since its lack of faults would prove
        // nothing.
        Assert.Empty(tally.Visits.Where(place => place.Value == 0).Select(place => place.Key));
    }
}
