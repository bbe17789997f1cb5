/*
 * Plays LevelSort in a running game: the player watches a sequence of arrows light up and then
 * repeats it on buttons. StartArrows has to run first, since the other helpers read the Level and
 * Game it sets up. Answer waits until the level takes answers and then taps buttons by the names
 * Button gave them. Picture turns the state of the arrows and buttons into a short string, so a
 * test can follow the preview and the progress by comparing text.
 */
namespace Pipkin.Tests;

public class LevelSortTests : LevelKindTest<LevelSort>
{
    /// <summary>The sequence is up, left, up. The fade into the level takes about the preview's first second.</summary>
    void StartArrows(Action<LevelSort>? change = null) => Start(level =>
    {
        // Up stands in the sequence twice, so three arrows are answered with only two buttons.
        level.choose = [.. new[] { SortType.UP, SortType.LEFT, SortType.UP }.Select(way => Arrow(level, way))];
        level.option = [Button(level, SortType.UP, -2), Button(level, SortType.LEFT, 2)];
        // There is one hint for each place in the sequence, so the index of a hint is also the
        // place it points to.
        level.hints = [.. level.choose.Select(_ => Hidden(level, "hint"))];
        (level.falseIcon, level.winData.winAction) = (Cross(level), Note("win"));
        // The change runs last so that a test can replace anything wired above, such as setting
        // falseIcon to null.
        change?.Invoke(level);
    });

    static ItemSortArrow Arrow(LevelSort level, SortType way)
    {
        var arrow = Hidden(level, "arrow");
        return arrow.Add(new ItemSortArrow { sortType = way, circleLight = arrow.Add(new SpriteView()) });
    }

    static ItemSortArrow Button(LevelSort level, SortType way, float x)
    {
        var button = Thing(level, $"{way}", x, 0);
        return button.Add(new ItemSortArrow { sortType = way, collider2D = button.Get<Collider>() });
    }

    /// <summary>A character for each arrow (hidden, shown or lit), then whether there are buttons.</summary>
    string Picture =>
        string.Concat(Level.choose.Select(arrow => !arrow.Object.Active ? '.' : arrow.circleLight!.Enabled ? 'O' : 'o'))
        + (Level.option[0].Object.Active ? " buttons" : "");

    /// <summary>
    /// Gives -1 when no hint is active.
    /// </summary>
    int ShownHint => Array.FindIndex(Level.hints, hint => hint!.Active);

    /// <summary>
    /// With no names it taps nothing and only waits for the level to take answers.
    /// </summary>
    void Answer(params string[] buttons)
    {
        Assert.True(Game.WaitUntil(() => Level.IsAnswering));
        Array.ForEach(buttons, Tap);
    }

    [Fact]
    public void The_preview_lights_each_arrow_in_turn_and_then_shows_the_buttons()
    {
        StartArrows();
        // The picture first differs from its resting state when the preview begins. The extra
        // quarter second puts each half-second sample in the middle of a step, at 0.25, 0.75, 1.25
        // and so on.
        Game.WaitUntil(() => Picture != "... buttons");
        Game.Wait(0.25f);
        foreach (var expected in new[] { "Ooo", "oOo", "ooO", "ooO", "ooO", "... buttons" })
        {
            Assert.Equal(expected, Picture);
            Game.Wait(0.5f);
        }
    }

    [Fact]
    public void Repeating_the_sequence_wins_even_while_the_interface_is_pressed()
    {
        StartArrows();
        Answer("UP", "LEFT");
        Assert.Equal("oo. buttons", Picture);
        // UP completes the sequence. The LEFT after it is surplus and must not count as a wrong
        // action.
        Answer("UP", "LEFT");
        PressInterface(0, 4);
        Game.Wait(0.6f);
        Assert.Equal(0, Advances);

        Game.Wait(0.2f);
        Assert.Equal(["win"], Events);
        Assert.Equal((1, 0, "..."), (Advances, WrongActions, Picture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrong_tap_clears_the_progress_and_replays_the_preview(bool hasCross)
    {
        StartArrows(level => level.falseIcon = hasCross ? level.falseIcon : null);
        // The third tap should have been UP, so it is the wrong one. The fourth falls after it and
        // must not raise the count to two.
        Answer("UP", "LEFT", "LEFT", "LEFT");
        Assert.Equal((1, hasCross), (WrongActions, The("cross").Active));
        Assert.True(Game.WaitUntil(() => Picture == "oOo"));

        Answer("UP");
        Assert.Equal(("o.. buttons", false), (Picture, The("cross").Active));
        Answer("LEFT", "UP");
        Game.Wait(1);
        Assert.Equal(1, Advances);
    }

    [Theory]
    [InlineData(0, "LEFT")]
    [InlineData(2, "UP", "LEFT", "LEFT")]
    public void A_wrong_tap_is_crossed_out_on_the_arrow_it_missed(int missed, params string[] taps)
    {
        StartArrows(level =>
        {
            // The arrows stand at x = -3, 0 and 3, so a miss at place 2 expects the cross at 3 * 2
            // - 3 = 3.
            foreach (var (place, arrow) in level.choose.Index())
                arrow.Object.Position = new Vector2(3 * place - 3, 5);
        });
        Answer(taps);
        AssertAt(3 * missed - 3, 5, The("cross"));
    }

    [Fact]
    public void Behind_a_loading_screen_the_preview_waits_and_no_tap_counts_until_it_is_over()
    {
        StartArrows(level => level.Object.Add<Loading>());
        Game.Wait(5);
        Tap("UP");
        Assert.Equal("... buttons", Picture);

        Observer.Instance.Notify(ObserverName.END_LOADING);
        // This tap comes while the preview is only starting. If it counted, LEFT would be wrong at
        // the first place.
        Tap("LEFT");
        Answer("UP");
        Assert.Equal(("o.. buttons", 0), (Picture, WrongActions));
    }

    [Fact]
    public void The_hint_follows_the_next_place_and_stays_away_during_a_replay()
    {
        StartArrows();
        Answer();
        Level.ShowHint();
        Answer("UP");
        Assert.Equal(1, ShownHint);

        // The second place wants LEFT, so this UP starts a replay. The hint asked for meanwhile
        // appears at place 0 once answering begins, with no further call.
        Answer("UP");
        Level.ShowHint();
        Assert.Equal(-1, ShownHint);
        Answer();
        Assert.Equal(0, ShownHint);
    }
}
