/*
 * Tests a level where dropping an object on its spot makes a pen draw a stroke, and the object
 * counts as solved when that stroke ends. StartTracing builds two records and lets a test change
 * them before the game starts; Drag then begins a stroke, and waits measured against StrokeSeconds
 * look into it or past it. The scratching sound, the pen's visibility and the order of events show
 * which phase the level is in.
 */
namespace Pipkin.Tests;

public class LevelMovingDrawTests : LevelKindTest<LevelMovingDraw>
{
    /// <summary>Two pauses, and one move of the two points' second each.</summary>
    const float StrokeSeconds = 1.5f;

    /// <summary>
    /// The sound is read from the shared GameManager, not the level, so it can still be queried
    /// after the level has been destroyed.
    /// </summary>
    static bool IsScratching => GameManager.Instance.eraserSound.Channel.IsPlaying;

    /// <summary>A cup at (-4, 0) for (-4, 5) and a plate at (4, 0) for (4, 5); the pen goes 2 up from each.</summary>
    void StartTracing(Action<LevelMovingDraw>? change = null) => Start(level =>
    {
        level.data = [Record(level, "cup", -4), Record(level, "plate", 4)];
        level.hints = [Hidden(level, "cup hint"), Hidden(level, "plate hint")];
        (level.radiusCorrect, level.pen, level.delayShowItemAds) = (1, Hidden(level, "pen"), 0.5f);
        level.pen.Add<TrailView>();
        level.winData = new() { onComplete = Note("win"), onItemShowAds = Note("after win") };
        // Runs last, so a change can use the finished records and the draggable objects.
        change?.Invoke(level);
    });

    LevelMovingDraw.DataMove Record(LevelMovingDraw level, string name, float x) => new()
    {
        target = Draggable(level, name, x, 0),
        pos = new(x, 5),
        movePoint = [level.Object.Child("from", x, 5), level.Object.Child("to", x, 7)],
        moveAction = { onDropCorrect = Note($"{name} dropped"), onCorrect = Note($"{name} traced") },
    };

    [Fact]
    public void A_drop_succeeds_when_its_stroke_is_drawn_and_the_last_stroke_wins()
    {
        StartTracing();
        Level.ShowHint();
        Drag("cup", -4, 5);
        Game.Wait(0.75f);
        // 0.75 s is half the stroke, so the pen is midway between 5 and 7. The extra 1/30 is what
        // it covers in 1/60 s at 2 units a second.
        AssertAt(-4, 6 + 1 / 30f, Level.pen);
        Assert.Equal((true, true, false), (Level.pen.Active, IsScratching, The("cup hint").Active));

        Game.Wait(0.75f);
        Assert.Equal((false, false, true), (Level.pen.Active, IsScratching, The("plate hint").Active));

        Drag("plate", 4, 5);
        Game.Wait(StrokeSeconds - 0.1f);
        // A point at another x would mean that the trail had drawn a line across from the cup's
        // stroke at x = -4.
        Assert.All(Level.pen.Get<TrailView>()!.Points, point => Assert.Equal(4, point.X));
        Assert.Equal(0, Advances);

        // The waits add up to 2.1 s, just past the 1.5 s stroke plus the 0.5 s of
        // delayShowItemAds.
        Game.Wait(0.7f);
        Assert.Equal(["cup dropped", "cup traced", "plate dropped", "win", "plate traced", "after win"], Events);
        Assert.Equal(1, Advances);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_can_be_picked_up_until_the_stroke_ends(bool itemsAreListed)
    {
        // The lock has to work whether or not the level's own itemDrag list names the objects.
        StartTracing(level => level.itemDrag = itemsAreListed ? [.. level.Object.All<ItemDrag>()] : []);
        Drag("cup", -4, 5);
        Drag("plate", 4, 5);
        AssertAt(4, 0, The("plate"));

        Game.Wait(StrokeSeconds);
        Drag("plate", 4, 5);
        Assert.Equal(["cup dropped", "cup traced", "plate dropped"], Events);
    }

    [Fact]
    public void A_decoy_gets_no_stroke_and_an_object_dragged_away_does()
    {
        // The cup is a decoy: it snaps to its spot and raises its drop event, but costs a wrong
        // action. The inverted plate is right when dropped away from (4, 5), and isAny lets it win
        // alone.
        StartTracing(level => (level.isAny, level.data[0].correctable, level.data[1].isInvert) = (true, false, true));
        Drag("cup", -4, 5.5f);
        AssertAt(-4, 5, The("cup"));
        Assert.Equal((false, 1), (Level.pen.Active, WrongActions));

        Drag("plate", 0, 0);
        Game.Wait(StrokeSeconds);
        Assert.Equal(["cup dropped", "plate dropped", "win", "plate traced"], Events);
    }

    [Fact]
    public void A_skip_during_the_last_stroke_ends_the_scratching_and_advances_once()
    {
        // With isAny the cup's stroke is already the last one, so the skip competes with a win
        // that is about to happen.
        StartTracing(level => level.isAny = true);
        Drag("cup", -4, 5);
        Game.Hud.NextLevelWithAds();
        Game.WaitUntil(() => !Level.IsAlive);
        Game.Step();
        Assert.False(IsScratching);

        Game.Wait(3);
        Assert.Equal(1, Advances);
        Assert.DoesNotContain("win", Events);
    }

    [Fact]
    public void Muting_in_the_middle_of_a_stroke_does_not_leave_it_scratching_and_the_next_is_silent()
    {
        StartTracing();
        Drag("cup", -4, 5);
        SoundManager.Instance.IsMuteSound = true;
        Game.Wait(StrokeSeconds);
        Assert.False(IsScratching);

        Drag("plate", 4, 5);
        // The pen still draws while muted; only the sound is missing.
        Assert.Equal((true, false), (Level.pen.Active, IsScratching));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(4, 2f)]
    public void A_pencil_of_its_own_runs_through_its_points_and_then_raises_its_event(int points, float seconds)
    {
        StartTracing();
        var pencil = Level.pen.Add(new PencilDraw { onComplete = Note("drawn") });
        pencil.movePoints = [.. Enumerable.Range(1, points).Select(x => Level.Object.Child("point", x, 1))];

        pencil.Draw();
        // A point takes 0.5 s, so four take 2 s. The two waits look 0.1 s before the end and 0.05
        // s after it.
        Game.Wait(seconds - 0.1f);
        Assert.Equal((0, true), (Events.Count, IsScratching));

        Game.Wait(0.15f);
        AssertAt(points, 1, Level.pen);
        // Unlike the level's own strokes, this one leaves the pen visible when it ends.
        Assert.Equal((1, false, true), (Events.Count, IsScratching, Level.pen.Active));
    }
}
