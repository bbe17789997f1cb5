/*
 * Tests a level where the right thing among three must be tapped, or all three in order. Lay
 * builds the row with its marks, cues and win callbacks, and Choose taps things by their place in
 * it. The tests then read the cross, the marks, the cues and the raised list, waiting past the win
 * delay where needed. Others cover things that are answered through a video reward and an object
 * let go near a forbidden place.
 */
using Pipkin.Providers;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

public sealed class LevelSelectionTests : ToolLevelTest
{
    readonly List<string> raised = [];

    /// <summary>Three things in a row, of which the middle one is correct.</summary>
    LevelSelection Lay(bool isSequence = false, bool withAds = false) => Start(root =>
    {
        foreach (var place in Enumerable.Range(0, 3))
        {
            var host = root.Child("thing", PlaceOf(place));
            host.Add<BoxCollider>();
            var mark = host.Child("mark");
            mark.Active = false;
            host.Add(new SelectItem { isCorrect = place == 1, check = mark, dataAnimation = Cue(root) });
        }
        var level = root.Add(new LevelSelection
        {
            isSequence = isSequence,
            falseIcon = Cross(root),
            dataAnimations = { dataAnimation = [Cue(root), Cue(root), Cue(root)] },
            winData = { onComplete = () => raised.Add("win"), showAdsOnWin = () => raised.Add("later") },
        });
        level.winData.delayShow = 0.5f;
        // Comes after the three SelectItems are added, since the tests index selectionItem by
        // place and nothing else here fills it.
        level.FindButton();
        return level;
    }, withAds);

    /// <summary>
    /// Places 0, 1 and 2 lie at x = -3, 0 and 3.
    /// </summary>
    static Vector2 PlaceOf(int thing) => new(3 * thing - 3, 1);

    void Choose(params int[] things)
    {
        foreach (var thing in things)
            Tap(PlaceOf(thing));
    }

    [Fact]
    public void A_wrong_thing_gets_the_cross_and_the_right_one_wins_after_the_delay()
    {
        var level = Lay();
        Choose(2);
        var cross = level.falseIcon!.Object;
        Assert.Equal((true, PlaceOf(2), 2), (cross.Active, cross.Position, DataManager.falseAmount));

        Choose(1, 0, 1);
        Assert.Single(Heard, Clips.right);
        // The wrong thing 2 keeps its mark, while thing 0, tapped after the right answer, gets
        // none.
        Assert.Equal([false, true, true], level.selectionItem.Select(item => item.check!.Active));
        Game.Wait(0.8f);
        Assert.False(IsWon);
        Game.Wait(0.3f);
        Assert.True(IsWon);
        Assert.Equal(["win"], raised);
        // "later" follows the win by the 0.5 s of delayShow.
        Game.Wait(0.5f);
        Assert.Equal(["win", "later"], raised);
    }

    [Fact]
    public void A_sequence_goes_on_after_a_wrong_tap_and_late_taps_neither_count_nor_win_again()
    {
        var level = Lay(isSequence: true);
        // In a sequence the place in the row decides, not isCorrect: thing 0 is accepted first,
        // and thing 2 is wrong because 1 is due.
        Choose(0, 2);
        Assert.Equal([true, false, false], level.dataAnimations.dataAnimation.Select(HasPlayed));
        Assert.Equal(2, WrongActions);

        Choose(1, 2, 2, 0);
        Game.Wait(1.2f);
        Assert.Equal(["win"], raised);
        // The wrong count is unchanged, so the taps after the last right one cost nothing, and the
        // level is passed once.
        Assert.Equal((2, 2), (WrongActions, DataManager.levelUnlockAmount));
    }

    [Fact]
    public void The_pending_win_of_a_skipped_level_does_nothing()
    {
        Lay();
        Choose(1);
        // Skips while the win is still pending; the 3 s wait would let it fire if it had survived.
        Game.Hud.NextLevelWithAds();
        Game.Wait(3);
        Assert.Empty(raised);
        Assert.Equal((2, null), (DataManager.levelUnlockAmount, Game.WinScreen));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_thing_answers_every_tap_or_only_the_first_and_plays_its_cue_after_its_delay(bool isOnce, int answers)
    {
        // Thing 0 is not the correct one, so its event receives False. The event comes with the
        // tap, while the cue waits for delayAnim.
        var item = Lay().selectionItem[0];
        (item.isOnce, item.delayAnim, item.selectEvent) = (isOnce, 0.5f, verdict => raised.Add($"{verdict}"));
        Choose(0, 0);
        Assert.Equal(Enumerable.Repeat("False", answers), raised);
        Assert.False(HasPlayed(item.dataAnimation));
        Game.Wait(0.5f);
        Assert.True(HasPlayed(item.dataAnimation));
    }

    [Fact]
    public void A_press_on_the_interface_does_not_use_up_the_answer_beneath_it()
    {
        // With isOnce, a tap that got through the cover would spend the single answer and make the
        // later win impossible.
        Lay().selectionItem[1].isOnce = true;
        var cover = Cover();
        Choose(1);
        cover.Destroy();
        Assert.DoesNotContain(Clips.right!, Heard);

        Choose(1);
        Game.Wait(1.1f);
        Assert.True(IsWon);
    }

    [Fact]
    public void A_thing_behind_a_video_is_chosen_by_its_reward_even_during_a_press_on_the_interface()
    {
        var item = Lay(withAds: true).selectionItem[1];
        item.needShowAds = item.isOnce = true;
        Assert.True(Game.WaitUntil(Advertisements.Instance.IsRewardVideoAvailable));
        Choose(1);
        // Lets the reward countdown run out, so that closing the card earns the reward.
        Game.Wait(RewardCountdown.Seconds + 1);
        Cover();
        AdCard.InFront!.Close();
        Game.Step();
        // Holds a press on the cover while the reward arrives, since the choice must not depend on
        // where the pointer is.
        Press(Vector2.Zero);
        Game.Wait(1);
        Game.Release();
        Game.Wait(1.1f);
        Assert.True(IsWon);
    }

    [Fact]
    public void Letting_go_of_an_object_near_a_forbidden_place_is_one_wrong_action()
    {
        var level = Lay();
        var carried = level.selectionItem[0].Object;
        var place = level.Object.Child("place", 0, 5)
            .Add(new ItemDeselect { check = carried, isOnce = true, dataAnimation = Cue(level.Object) });
        // The correct thing sits exactly on the forbidden place, but only the object in check
        // matters, so the first tap counts nothing.
        level.selectionItem[1].Object.Position = new Vector2(0, 5);
        carried.Position = new Vector2(2.6f, 5);
        Tap(new Vector2(5, -2));
        Assert.Equal(0, WrongActions);

        // 2.6 away was out of reach and 2.4 is within it. The taps land elsewhere, as any release
        // triggers the check, and isOnce keeps the second from counting.
        carried.Position = new Vector2(2.4f, 5);
        Tap(new Vector2(5, -2));
        Tap(new Vector2(5, -2));
        Assert.Equal((1, 1, true), (WrongActions, DataManager.falseAmount, HasPlayed(place.dataAnimation)));
    }
}
