/*
 * Plays the bonus scene, where a picture is uncovered layer by layer and each layer costs an
 * eraser. Open goes through the chooser into the scene, and InFirstPicture does so with the first
 * picture already unlocked. RubLayer then works on the current layer, while FirstRow shows the
 * saved layers and erasers and Tray shows what the player is offered. Scene, Picture and Eraser
 * are valid only while the scene is open, so tests that leave it check BonusPlay.Scene for null.
 */
using Pipkin.Content;
using Pipkin.Tools;
using Pipkin.Trevalo.Ads;

namespace Pipkin.Tests;

public class BonusSceneTests
{
    /// <summary>
    /// The rows come from BonusPicture.All, so a picture added there is tested with no change here.
    /// </summary>
    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, BonusPicture.All.Count)];

    static SpawnLevelBonus Scene => BonusPlay.Scene!;

    static LevelBonus Picture => Scene.levelBonus!;

    static ItemDrag Eraser => Scene.levelController!.itemDrags.Single();

    static string FirstRow => BonusSaveTests.Stored().Split(' ')[0];

    /// <summary>
    /// An eraser left shows the tool, none left shows the offer, and a finished picture shows
    /// neither.
    /// </summary>
    static (bool Eraser, bool Offer) Tray => (Eraser.Object.Active, Scene.btnAddEraser.Object.Active);

    static TestGame Open(TestGame game)
    {
        game.TapButton("bonus");
        game.Wait(0.3f);
        game.PlayBonus();
        return game;
    }

    static TestGame InFirstPicture(GameSettings? settings = null) => Open(TestGame.AtLevel(7, settings, game =>
    {
        (DataManager.currentLevelBonus, ConsentDialog.AcceptConsent) = (0, 1);
        return TestGame.BlankLevels(game);
    }));

    [Theory, MemberData(nameof(Pictures))]
    public void A_picture_is_uncovered_by_an_exact_hand_and_by_a_quick_shaky_one(int index)
    {
        // Null means that the run had nothing to report. The second run is quicker and strays from
        // the path.
        Assert.Null(BonusPlay.Run(index));
        Assert.Null(BonusPlay.Run(index, pace: 2, slip: 0.3f));
    }

    [Fact]
    public void The_first_picture_is_earned_played_to_its_end_and_found_finished_after_a_restart()
    {
        using var game = TestGame.AtLevel(5, interruptions: true);
        Assert.Null(Trial.Plain.Win(game));
        game.TapNext();
        game.Wait(2);
        game.PlayBonus();
        Assert.Equal("Pass the parcel", Scene.levelTitle.Text);

        // Three layers meet two erasers, so the row goes from 3/2 to 2/1 and 1/0. The last layer
        // needs the added eraser, 1/1, and ends at 0/0 with the c for finished.
        game.RubLayer();
        Assert.Equal(("2/1u", (true, false)), (FirstRow, Tray));
        game.RubLayer();
        Assert.Equal(("1/0u", (false, true)), (FirstRow, Tray));
        game.TapButton("Add Eraser");
        Assert.Equal(("1/1u", (true, false)), (FirstRow, Tray));
        // The eraser must come back at its starting place and unselected, not where the last rub
        // left it.
        Assert.Equal((Eraser.initPos, false), (Eraser.Object.LocalPosition, Eraser.isSelect));
        game.RubLayer();
        Assert.Equal(("0/0uc", (false, false)), (FirstRow, Tray));
        Assert.Equal((true, false), (Scene.header.Active, Scene.title.Active));

        game.TapButton("DONE");
        Assert.Equal(("LEVEL 6", true, null), (game.Hud.levelLabel.Text, game.Levels.isPlay, BonusPlay.Scene));
        Assert.Empty(game.Errors);

        using var next = game.Restart();
        next.TapButton("bonus");
        Assert.DoesNotContain(Scenes.Find<LevelBonus>()!.multiErase2D, layer => layer.Object.Active);

        // Again from the top, and for nothing.
        next.PlayBonus();
        // In a replay the tool stays in the tray for all three layers and the saved row does not
        // change.
        for (var layer = 0; layer < 3; layer++)
        {
            Assert.Equal((layer, (true, false)), (Picture.currentIndex, Tray));
            next.RubLayer();
        }
        Assert.Equal((true, "0/0uc"), (Scene.btnDone.Object.Active, FirstRow));
    }

    [Fact]
    public void A_quit_in_the_middle_keeps_the_layers_done_and_the_empty_budget()
    {
        using var game = InFirstPicture();
        game.RubLayer();
        game.RubLayer();

        using var next = Open(game.Restart());
        // The two finished layers stay hidden after the restart, and the third is the one with the
        // outline.
        Assert.Equal([false, false, true], Picture.multiErase2D.Select(layer => layer.Object.Active));
        Assert.Same(Picture.materialOutline, Picture.multiErase2D[2].Object.Get<SpriteView>()!.Look);
        // No eraser is left, so this rub must change nothing. A restart may not refill the budget.
        next.RubLayer();
        Assert.Equal(("1/0u", (false, true)), (FirstRow, Tray));
    }

    [Fact]
    public void A_short_rub_or_a_bare_finger_finishes_nothing_and_costs_nothing()
    {
        using var game = InFirstPicture();
        Vector2[] path = [.. Solution.Of(Picture).Next!.Aim().Path.Select(Driver.ToScreen)];
        // Leaving out the first point means the tool is never picked up, so the whole path is
        // rubbed with a bare finger.
        game.Drag(4, path[1..]);
        // The first five points do pick the eraser up, but cover too little to finish the layer or
        // to use the eraser up.
        game.Drag(1, path[..5]);
        game.Wait(0.5f);
        Assert.Equal((0, "3/2u"), (Picture.currentIndex, FirstRow));
    }

    [Fact]
    public void Out_of_erasers_a_bare_finger_or_a_drag_off_the_offer_wobbles_the_offer_and_the_words_name_it()
    {
        using var game = InFirstPicture();
        var (offer, caption) = (Scene.btnAddEraser.Object, Scene.title.All<Label>().Last());

        // The widest swing of the offer, before and after the release, while the pointer goes down at one point and
        // comes up at the other; it is still swinging half a second later, when a player looks for the answer.
        (float Before, float After) Swing(Vector2 from, Vector2 to)
        {
            var (rest, before, after, late) = (offer.LocalScale, 0f, 0f, 0f);
            game.Press(from);
            // The pointer travels during frames 0 to 20 and is let go at frame 21. Frame 51 is
            // thirty frames later, half a second at sixty a second, and from there the swing
            // counts as late.
            for (var frame = 0; frame <= 120; frame++)
            {
                if (frame <= 20)
                    game.MoveTo(Vector2.Lerp(from, to, frame / 20f));
                else if (frame == 21)
                    game.Release();
                else
                    game.Wait(1 / 60f);
                var turn = MathF.Abs(offer.LocalRotation);
                (before, after) = frame <= 20 ? (MathF.Max(before, turn), after) : (before, MathF.Max(after, turn));
                if (frame >= 51)
                    late = MathF.Max(late, turn);
            }
            // The offer must be back at exactly its resting turn and scale, or repeated wobbles
            // would leave it askew.
            Assert.Equal((0f, rest), (offer.LocalRotation, offer.LocalScale));
            Assert.True(late > 1, "The answer was over before a player would look.");
            return (before, after);
        }

        game.RubLayer();
        game.RubLayer();
        Assert.Contains("+1 ERASER", caption.Text);

        var (onOffer, picture) = (Driver.ScreenPointOf(offer), OnScreen.Picture);
        // The three cases are a tap on the picture, a drag across it and a drag that starts on the
        // offer and ends off it. Each must answer only after the release.
        Assert.All([Swing(picture, picture), Swing(picture, picture + new Vector2(200, 80)), Swing(onOffer, picture)],
            answer =>
        {
            Assert.Equal(0, answer.Before);
            Assert.InRange(answer.After, 3, 10);
        });
        Assert.Equal(("1/0u", (false, true), 2), (FirstRow, Tray, Picture.currentIndex));

        game.TapButton("Add Eraser");
        Assert.Equal(("1/1u", (true, false)), (FirstRow, Tray));
        Assert.DoesNotContain("+1 ERASER", caption.Text);
    }

    [Fact]
    public void Escape_leaves_the_scene_even_with_the_eraser_in_hand()
    {
        using var game = InFirstPicture();
        game.Press(Driver.ToScreen(Eraser.collider.Bounds.Center));
        for (var frame = 0; frame < 20; frame++)
            game.MoveTo(OnScreen.Picture + new Vector2(frame * 10, 0));
        // Escape comes while the eraser is still held, so the release below reaches a game whose
        // bonus scene is gone.
        game.Escape();
        game.Release();

        Assert.Equal((null, true, "3/2u"), (BonusPlay.Scene, game.Levels.isPlay, FirstRow));
        // The rubbing sound must stop with the scene, since the eraser is never put down in it.
        Assert.False(GameManager.Instance.eraserSound.Channel.IsPlaying);
        game.TapButton("settings");
        Assert.True(OnScreen.Shows<SettingPopup>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_eraser_is_paid_only_for_a_finished_video()
    {
        // These settings make a reward video available, so the offer has to be earned by watching.
        using var game = InFirstPicture(new GameSettings { FirstScene = "Main" });
        game.RubLayer();
        game.RubLayer();
        Assert.True(Advertisements.Instance.IsRewardVideoAvailable());

        game.TapButton("Add Eraser");
        // Escape breaks the video off. The wait shows that no eraser arrives late.
        game.Escape();
        game.Wait(3);
        Assert.Equal(("1/0u", (false, true)), (FirstRow, Tray));

        game.TapButton("Add Eraser");
        // This time the video gets its three seconds, and the eraser is paid once the reward
        // button is tapped.
        game.Wait(3);
        game.TapButton(AdCards.RewardButton);
        Assert.Equal(("1/1u", (true, false)), (FirstRow, Tray));
    }
}
