/*
 * Checks what a level shows the player: the hand after repeated mistakes, the cross, the tick of a
 * win, and the localized texts. One small level, built in the game field, serves the tests of the
 * first three; the text test makes its own objects. The count of wrong actions lives in
 * DataManager, outside the level, so tests read it there.
 */
namespace Pipkin.Tests;

public sealed class LevelFeedbackTests : IDisposable
{
    /// <summary>
    /// The tick gets an unusual alpha and scale, so a test can tell its own values being restored
    /// from a plain reset to one. FindTick comes last, when the tick child exists.
    /// </summary>
    readonly TestGame game = TestGame.WithLevel(level =>
    {
        var cross = level.Child("cross").Add(new SpriteView());
        cross.Object.Active = false;
        level.Child("tick").Add(new SpriteView { Alpha = 0.8f }).Object.LocalScale = new(3);
        level.Add(new LevelBase { falseIcon = cross, hintObj = level.Child("hint") }).FindTick();
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void Every_third_wrong_action_brings_the_hand_until_a_hint(bool hinted, bool evenAfterHint, int hands)
    {
        if (hinted)
            game.Level.ShowHint();
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            LevelFeedback.CountWrongAction(game.Level, evenAfterHint);
            return (DataManager.falseAmount, game.Hands);
        });
        // ToList is what runs the four actions, since Select is lazy. The third action sets the
        // count back to 0 and brings the hand; the fourth starts again at 1 without a second hand.
        Assert.Equal([(1, 0), (2, 0), (0, hands), (1, hands)], seen.ToList());
    }

    [Fact]
    public void The_count_of_wrong_actions_outlasts_a_restart()
    {
        game.Level.Warning();
        game.Level.Warning();
        // Two mistakes before the restart and one after make three, so the hand appears only if
        // the count was kept.
        using var next = game.Restart();
        next.Level.Warning();
        Assert.Equal(1, next.Hands);
    }

    [Fact]
    public void The_cross_swells_and_goes_and_counts_once_while_it_is_up()
    {
        var cross = game.Level.falseIcon!.Object;
        game.Level.ShowFalseIcon(new(1, 2));
        Assert.Equal(new Vector2(0.5f), cross.LocalScale);
        game.Wait(0.5f);
        game.Level.ShowFalseIcon(new(3, 4));
        // The second call came while the cross was up, so it neither moves the cross nor raises
        // the count.
        Assert.Equal((new Vector2(1, 2), 1), (cross.LocalPosition, DataManager.falseAmount));
        Assert.Equal(2, cross.LocalScale.X, 0.01);
        // This is 1.05 seconds after the first call: the cross is gone and its scale is back at
        // one for the next use.
        game.Wait(0.55f);
        Assert.Equal((false, Vector2.One), (cross.Active, cross.LocalScale));

        game.Level.needShowFalseIcon = false;
        game.Level.ShowFalseIcon(default);
        Assert.Equal((false, 1), (cross.Active, DataManager.falseAmount));
    }

    [Fact]
    public void A_win_hides_the_hint_and_pops_the_tick_which_fades_two_seconds_later()
    {
        var (level, tick) = (game.Level, game.Level.tick!);
        Assert.False(tick.Object.Active || level.hintObj!.Active);
        level.ShowHint();
        level.CompleteLevel();
        Assert.Equal((true, false, Vector2.Zero), (level.endLevel, level.hintObj!.Active, tick.Object.LocalScale));
        // At 2.2 seconds the tick is still at its full 0.8, and at 2.6 it has gone, so the fade
        // lies between.
        game.Wait(2.2f);
        Assert.Equal((true, new Vector2(3), 0.8f), (tick.Object.Active, tick.Object.LocalScale, tick.Alpha));
        game.Wait(0.4f);
        Assert.Equal(0, tick.Alpha);
    }

    /// <summary>
    /// "Level7" gets the placeholders because the row says "07", which does not match 7. "Level5"
    /// has a row without hint or win text, and those become empty, not placeholders.
    /// </summary>
    [Theory]
    [InlineData("Level12(Clone)", "Twelve|Look up|Yes!")]
    [InlineData("Level5", "Five||")]
    [InlineData("Level7(Clone)", "writing something here!!!|hint here!!!|writing win text here!!!")]
    [InlineData("Bonus", "writing something here!!!|hint here!!!|writing win text here!!!")]
    public void A_level_takes_the_first_row_of_its_number(string name, string texts)
    {
        LocalizeManager.Instance.LoadData("""
            [{"Level": "07", "English version": "Seven"}, {"Level": 5, "English version": "Five", "Note": [1]}, null,
             {"Level": "12", "English version": "Twelve", "Hint (English version)": "Look up",
              "Text Win (English)": "Yes!"},
             {"Level": "12", "English version": "Again"}]
            """);
        // A table that is cut short must leave the rows loaded before it in place.
        LocalizeManager.Instance.LoadData("[{\"cut short");
        var level = new SceneObject(name).Add<LevelBase>();
        level.InitLocalized();
        Assert.Equal(texts, $"{level.title}|{level.tileHint}|{level.titleWin}");
    }
}
