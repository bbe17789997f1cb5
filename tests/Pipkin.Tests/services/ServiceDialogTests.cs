/*
 * Drives the consent, rating, settings and connection dialogs as a player would. Most tests start
 * on the AdTest scene, open a dialog by tapping a button by name, and then check the preferences,
 * the links opened and whether the dialog is still there. Tap waits for opening dialogs to settle
 * first, so the two quick clicks on the connection notice bypass it.
 */
namespace Pipkin.Tests;

public sealed class ServiceDialogTests : ShellTest
{
    [Theory]
    [InlineData("YES", 1)]
    [InlineData("NO", 0)]
    public void An_answer_is_stored_and_lets_time_run_again_even_after_a_change_of_scene(string answer, int stored)
    {
        Start(OnTestPanel);
        Tap("Consent");
        // The dialog must survive the scene change, with time still stopped and ResumeFromAds
        // still set, until it is answered.
        Scenes.Load(nameof(SceneName.Menu));
        Game.Wait(1);
        Assert.Equal(("Menu", 0f, true), (OpenScene, Clock.Scale, AppOpenAdManager.Instance.ResumeFromAds));

        Tap(answer);
        // The default of -1 tells a stored NO, which is 0, from no answer at all.
        Assert.Equal((stored, 1), (Preferences.GetInt("ACCEPT_CONSENT", -1), Preferences.GetInt("CAN_SHOW_CONSENT")));
        Assert.Equal((1f, false), (Clock.Scale, AppOpenAdManager.Instance.ResumeFromAds));
        Assert.Null(Scenes.Find<ConsentDialog>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/policy")]
    public void The_privacy_button_opens_the_set_address_or_else_our_own_page(string address)
    {
        Start(OnTestPanel with { PolicyUrl = address });
        Tap("Consent");
        Tap("Privacy policy");

        var link = Assert.Single(LinksOpened);
        // Without a set address the link is a file on disk, so its text can be read back through
        // the local path.
        if (address == "")
            Assert.Contains("your privacy", File.ReadAllText(new Uri(link).LocalPath));
        else
            Assert.Equal(address, link);
        Assert.NotNull(Scenes.Find<ConsentDialog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_privacy_page_that_cannot_be_written_is_reported_and_not_opened(bool hasFolder)
    {
        // Two ways to fail: a path to a folder that this test never creates, and no data path at
        // all.
        Start(OnTestPanel, () => App.DataPath = hasFolder ? Folder.PathOf("gone") : null);
        Tap("Consent");
        Tap("Privacy policy");
        Assert.Empty(LinksOpened);
        Assert.Contains(Game.Logged(LogLevel.Warning), line => line.StartsWith("privacy.html"));
    }

    [Theory]
    [InlineData(null, "", "market://details?id=pipkin")]
    [InlineData(4, "https://example.org/store", "https://example.org/store")]
    [InlineData(3, "", null)]
    public void Only_a_good_rating_leads_to_the_store_and_ends_the_asking(int? stars, string storeUrl, string? opened)
    {
        Start(OnTestPanel with { StoreUrl = storeUrl });
        Tap("Rate");
        if (stars is not null)
            Tap($"Star {stars}");
        // With no star tapped all five are lit, so RATE alone counts as a good rating.
        Assert.Equal(stars ?? 5, LitStars());
        Tap("RATE");
        Assert.Equal(opened, LinksOpened.SingleOrDefault());
        Assert.Null(LitStars());

        Tap("Rate");
        // After three stars the dialog may open again, and it starts from five lit stars, not from
        // the last choice. After a good rating it stays away.
        Assert.Equal(opened is null ? 5 : null, LitStars());
        Assert.Equal(opened is not null, Infos.Contains("=== CanShowRate: false ==="));

        // Null means that no dialog is open, which differs from an open one with no star lit.
        static int? LitStars() => Scenes.Find<RateGameDialog>() is { } dialog
            ? dialog.starButton.Count(star => star.Object.Get<Image>()!.Sprite == dialog.yellowStar)
            : null;
    }

    [Fact]
    public void The_switches_show_what_is_stored_so_the_first_tap_always_changes_it()
    {
        // Only the sound is stored, as off. Vibration has no stored value and counts as on, so one
        // tap each turns sound on and vibration off.
        Start(OnTestPanel, () => Preferences.SetInt("SOUND_ON", 0));
        Tap("Settings");
        var dialog = SettingsDialog.Setup();
        Assert.Equal((0f, false, true),
            (Mixer.Volume, dialog.soundToggleOnGraphic.Active, dialog.soundToggleOffGraphic.Active));

        Tap("Sound");
        Tap("Vibration");
        Assert.Equal((1f, true, false), (Mixer.Volume, dialog.soundToggleOnGraphic.Active, Haptics.Enabled));
        Assert.Equal((1, 0), (Preferences.GetInt("SOUND_ON"), Preferences.GetInt("VIBRATION_ON", 1)));

        Game.Type(Keys.Back);
        // Back hides the dialog without destroying it, and the next tap on Settings must show the
        // same object again.
        Assert.False(dialog.Object.Active);
        Tap("Settings");
        Assert.Same(dialog, Scenes.Find<SettingsDialog>());
    }

    [Fact]
    public void The_connection_notice_probes_once_at_a_time_and_leaves_only_after_a_success()
    {
        using var server = new LoopbackServer().Answer("", status: 503);
        Start(OnTestPanel with { ProbeUrl = server.Url });
        var notice = Resources.Load<Template>("UI/Check Connect")!.Instantiate().Get<CheckConnection>()!;
        Game.Step();
        Assert.False(notice.load.Active);

        // Two clicks with no frame between them, so that no answer can come first.
        notice.button.OnPointerClick(default!);
        notice.button.OnPointerClick(default!);
        Assert.True(notice.load.Active);
        UntilAnswered(() => !notice.checking);
        // A failed probe leaves the notice up and only takes the loading sign away, so the player
        // can retry.
        Assert.Equal((true, false), (notice.IsAlive, notice.load.Active));

        server.Answer("hello");
        Tap("RETRY");
        UntilAnswered(() => !notice.IsAlive);
        // One request for the double click and one for RETRY. A second probe from the double click
        // would make three.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void Each_failed_probe_from_the_level_shows_the_one_notice_which_covers_the_game()
    {
        using var server = new LoopbackServer().Answer("", status: 503);
        Start(WithoutAds with { ProbeUrl = server.Url });
        Game.WaitForLevel();
        var notice = ProbeAndFail(losses: 1);
        // The notice lies over the button, so this tap must not reach the game.
        Game.Tap(Game.Hud.hintButton);
        Game.Wait(1);
        Assert.False(OnScreen.Shows<HintPopup>());

        Assert.Same(notice, ProbeAndFail(losses: 2));
        // A hidden notice is brought back by the next failure, not doubled. Only one that left
        // after a success is replaced by a new object.
        notice.Object.Active = false;
        Assert.Same(notice, ProbeAndFail(losses: 3));

        server.Answer("hello");
        Tap("RETRY");
        UntilAnswered(() => !notice.IsAlive);
        server.Answer("", status: 503);
        Assert.NotSame(notice, ProbeAndFail(losses: 4));

        // The losses are the running total of "lost connection" lines in this run, so each call
        // must pass one more than the last. It returns the single active notice.
        CheckConnection ProbeAndFail(int losses)
        {
            Scenes.Find<LevelManager>()!.CheckConnect();
            UntilAnswered(() => Infos.Count(line => line == "lost connection") == losses);
            Game.Step();
            return Assert.Single(Scenes.FindAll<CheckConnection>(), shown => shown.Object.IsActiveInScene);
        }
    }
}
