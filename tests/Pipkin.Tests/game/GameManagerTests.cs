/*
 * Checks through a simulated game which presses count as clicks on the interface, when a fade
 * swaps the levels, and how pictures are named. Input and requests go in through TestGame and
 * GameManager, then time is stepped until the effect can be read. The press test relies on a level
 * that notes the click flag while the frames run.
 */
namespace Pipkin.Tests;

public class GameManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_belongs_to_where_it_began_from_its_first_step_to_its_last(bool onButton)
    {
        using var game = TestGame.WithLevel(level => level.Add<Watchful>());
        var (button, picture) = (TestGame.ScreenPointOf(game.Hud.hintButton), TestGame.ToScreen(new(0, 1.7f)));

        // The first point is where the press begins, so true drags from the button to the picture
        // and false the other way.
        game.Drag(0.1f, onButton ? [button, picture] : [picture, button]);

        Assert.Equal([onButton], ((Watchful)game.Level).Seen);
        Assert.False(GameManager.IsClickOnUi);
    }

    [Fact]
    public void The_old_level_stays_until_the_fade_covers_it_even_while_game_time_stands_still()
    {
        using var game = TestGame.WithBlankLevels();
        var old = game.Level;
        // With game time at zero, a fade that ran on scaled time would never finish and the wait
        // below would fail.
        Clock.Scale = 0;
        GameManager.Instance.NextLevel();
        Assert.True(game.WaitUntil(() => !old.IsAlive, 0.3f));
        Assert.Equal(1, game.Transition.image.Alpha);
        game.WaitForLevel();
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(1.4f, 2)]
    public void A_new_fade_in_ends_whatever_is_left_of_the_last_transition(float secondsBetween, int loads)
    {
        using var game = TestGame.WithBlankLevels();
        GameManager.Instance.NextLevel();
        game.Wait(secondsBetween);
        GameManager.Instance.NextLevel();
        // Each pass keeps the alpha from before the step, so a single step that fails to raise it,
        // or a restart from zero, fails the test.
        for (var alpha = 0f; alpha < 1; alpha = game.Transition.image.Alpha)
        {
            game.Step();
            Assert.True(game.Transition.Object.Active && game.Transition.image.Alpha > alpha);
        }
        game.WaitForLevel();
        Assert.Equal(loads, game.Levels.TotalPlay);
    }

    [Fact]
    public void Pictures_are_renamed_by_their_place_from_one()
    {
        var manager = new GameManager { sprites = [new(1, 1), new(1, 1)] };
        manager.RenameSprites();
        Assert.Equal(["Level_1", "Level_2"], manager.sprites.Select(texture => texture.Name));
    }

    sealed class Watchful : LevelBase
    {
        /// <summary>
        /// A set, so an answer that changes during the press leaves two entries and cannot equal
        /// the one expected.
        /// </summary>
        public HashSet<bool> Seen { get; } = [];

        protected internal override void Frame()
        {
            if (Pointer.IsHeld || Pointer.WasReleased)
                Seen.Add(GameManager.IsClickOnUi);
        }

        protected internal override void LateFrame() => Frame();
    }
}
