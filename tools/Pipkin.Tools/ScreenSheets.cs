/*
 * Photographs the game's screens and bonus pictures, saving each at full width and again, small,
 * on a contact sheet. Run goes through the table of shots: an entry's Start boots a fresh game,
 * its Reach steps that game until the wanted screen is up, and only then is the picture taken. The
 * bonus pictures are played by BonusPlay instead, which calls back at each layer. The engine is
 * static, so one game must end before the next starts. A screen that can't be reached throws,
 * which ends the run.
 */
using Pipkin.Content;
using Pipkin.Providers;

namespace Pipkin.Tools;

/// <summary>Pictures of every screen, popup and bonus layer, and contact sheets of them.</summary>
static class ScreenSheets
{
    /// <summary>
    /// With six columns, a full sheet of twelve has two rows.
    /// </summary>
    const int FullWidth = 1080, ShotsPerSheet = 12;

    /// <summary>Each starts a game of its own and brings the screen up.</summary>
    static readonly (string Name, Func<GameDriver> Start, Action<GameDriver> Reach)[] shots =
    [
        ("preload", First("Preload"), game => game.Wait(0.8f)),
        ("simple-loader", First("SimpleLoader"), game => game.Wait(0.8f)),
        ("timed-loader", First("TimedLoader"), game => game.Wait(0.5f)),
        ("consent", () => new GameDriver(settings: new()), game => Await<ConsentDialog>(game)),
        ("app-open-card", First("Preload"), game => Await<AdCard>(game)),
        ("test-panel", First("AdTest"), game => game.Wait(1)),
        ("test-menu", First("AdTest"), game => Open(game, () => Scenes.Load(nameof(SceneName.Menu)))),
        ("rate-dialog", First("AdTest"), game => Tap(game, "Rate")),
        ("settings-dialog", First("AdTest"), game => Tap(game, "Settings")),
        ("first-level", InGame(shown: 1), game => game.Wait(0.3f)),
        ("tutorial-hand", InGame(), game => game.Wait(21)),
        ("rewarded-card", InGame(), game => Tap(game, "hint")),
        ("rewarded-card-earned", InGame(), EarnHint),
        ("hint", InGame(), TakeHint),
        ("win", InGame(), Win),
        ("rate", InGame(), game => OpenResource(game, "UI/Rate")),
        ("settings", InGame(), game => Tap(game, "settings")),
        ("advertisement-loading", InGame(), game => Open(game, LoadingAdsCanvas.Instance.ShowLoading)),
        ("interstitial-card", InGame(), game => Tap(game, "settings", "close")),
        ("no-video", InGame(), game => Open(game, AdsNotAvailable.Instance.Show)),
        ("no-internet", InGame(), GoOffline),
        ("lost-connection", InGame(), game => OpenResource(game, "UI/Check Connect")),
        ("level-select", InGame(), game => Tap(game, "levels")),
        ("developer-list", InGame(), OpenDeveloperList),
        ("bonus-chooser", InGame(), game => Tap(game, "bonus")),
        ("bonus-chooser-locked", InGame(), game => Tap(game, "bonus", "right")),
        ("bonus-scene", InGame(), game => Tap(game, "bonus", "PLAY")),
        ("bonus-half-rubbed", InGame(), RubHalfALayer),
        ("bonus-out-of-erasers", InGame(), game => RubBonus(game, layers: 2)),
        ("bonus-finished", InGame(), game => RubBonus(game, layers: 3)),
        ("bonus-chooser-finished", InGame(), game => AfterBonus(game, "DONE", "bonus")),
        ("bonus-again", InGame(), game => AfterBonus(game, "DONE", "bonus", "PLAY")),
    ];

    /// <summary>
    /// Returns 0 or throws; the sheets saved before a failure stay in the folder.
    /// </summary>
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var sheet = new ContactSheet(columns: 6, screenWidth: 324);
        // The 32 shots make three sheets, of 12, 12 and 8.
        foreach (var (number, page) in shots.Chunk(ShotsPerSheet).Index())
        {
            foreach (var (name, start, reach) in page)
            {
                // Disposed at the end of each pass, before the next entry boots its own game, and
                // after the picture is taken.
                using var game = start();
                reach(game);
                Shoot($"screen-{name}");
            }
            // Saving also empties the sheet, so the next page, and later the first bonus picture,
            // starts at a count of zero.
            sheet.Save(Path.Combine(folder, $"contact-screens-{number + 1}.png"));
        }

        foreach (var (index, picture) in BonusPicture.All.Index())
        {
            // The sheet's count tells how far the picture is: with three layers, counts 0, 1 and 2
            // give layer-1 to layer-3, and 3 gives "won". The name is built before Shoot raises
            // the count.
            var fault = BonusPlay.Run(index, look: () => Shoot(
                $"bonus-{index + 1}-{(sheet.Count < picture.LayerCount ? $"layer-{sheet.Count + 1}" : "won")}"));
            if (fault is not null)
                throw new InvalidOperationException($"{picture.Title}: {fault}");
            sheet.Save(Path.Combine(folder, $"contact-bonus-{index + 1}.png"));
        }
        return 0;

        // Draws whichever game is running, twice and without a step, so both pictures show the
        // same moment.
        void Shoot(string name)
        {
            Driver.SaveScreenshot(Path.Combine(folder, $"{name}.png"), FullWidth);
            sheet.Shoot();
        }
    }

    /// <summary>The game as it ships, from that first scene, with the consent question answered.</summary>
    static Func<GameDriver> First(string scene, Action? progress = null) => () =>
        new GameDriver(settings: new() { FirstScene = scene }, change: definition =>
        {
            // This runs after the new store is in use and before the engine starts, so the game
            // boots with the answer and the progress already saved. The "consent" shot bypasses
            // this method to get the question.
            ConsentDialog.AcceptConsent = 1;
            progress?.Invoke();
            return definition;
        });

    /// <summary>
    /// Boots into that level with advertisements left on, unlike GameDriver.AtLevel, since several
    /// shots need the cards.
    /// </summary>
    static Func<GameDriver> InGame(int shown = 8) => () =>
    {
        var game = First("Main", () =>
        {
            // Progress counts from zero: shown level 8 is saved as 7.
            DataManager.MoveTo(DataManager.levelUnlockAmount = shown - 1);
            DataManager.IsDoneTutorials = shown > 1;
            // The index of the last unlocked picture, given that they are listed in the order they
            // unlock: three unlocked give 2.
            DataManager.currentLevelBonus = BonusPicture.All.Count(picture => picture.UnlocksAt <= shown) - 1;
        })();
        game.WaitForLevel();
        // The first card is the banner.
        Await<AdCard>(game);
        return game;
    };

    /// <summary>
    /// Taps the buttons one after another by exact object name. Each may take up to 20 seconds of
    /// frames to appear, so one call can follow a chain in which a tap brings up the next button.
    /// </summary>
    static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            Button? Shown() => Scenes.FindAll<Button>().Find(button => button.Object.Name == name);
            game.Wait(0.3f);
            if (!game.WaitUntil(() => Shown() is not null))
                throw new InvalidOperationException($"There is no button \"{name}\" on the screen.");
            game.TapAndWait(Shown()!);
        }
        game.Wait(0.5f);
    }

    /// <summary>
    /// Calls the game's code directly, for screens that aren't reached through the pointer here,
    /// and gives them 36 frames to come to rest.
    /// </summary>
    static void Open(GameDriver game, Action open)
    {
        open();
        game.Wait(0.6f);
    }

    static void OpenResource(GameDriver game, string path) =>
        Open(game, () => Resources.Load<Template>(path)!.Instantiate());

    /// <summary>
    /// The popup is already in the scene but inactive, so the search has to include inactive
    /// objects. Single throws unless there is exactly one.
    /// </summary>
    static void OpenDeveloperList(GameDriver game) =>
        Open(game, () => Scenes.FindAll<CheatPopup>(includeInactive: true).Single().Object.Active = true);

    /// <summary>
    /// The extra 0.6 seconds let what was found finish opening before the picture.
    /// </summary>
    static void Await<T>(GameDriver game) where T : class
    {
        if (!game.WaitUntil(() => Scenes.Find<T>() is not null))
            throw new InvalidOperationException($"No {typeof(T).Name} came.");
        game.Wait(0.6f);
    }

    /// <summary>
    /// Stays on the card without taking the reward; TakeHint goes on to tap its button.
    /// </summary>
    static void EarnHint(GameDriver game)
    {
        Tap(game, "hint");
        game.Wait(3);
    }

    static void TakeHint(GameDriver game) => Tap(game, "hint", AdCards.RewardButton);

    static void Win(GameDriver game)
    {
        new Player(game).Solve(Solution.Of(game.Level));
        Await<WinPopup>(game);
        game.Wait(1);
    }

    /// <summary>
    /// The probe is swapped only once the level is in play, so that the game starts online and then
    /// has time to notice the loss.
    /// </summary>
    static void GoOffline(GameDriver game)
    {
        Network.Probe = () => false;
        game.Wait(3);
    }

    static void RubHalfALayer(GameDriver game)
    {
        Tap(game, "bonus", "PLAY");
        // The path is in world units, while Drag wants screen points. Of ten points the first five
        // are rubbed, which leaves the layer in play.
        var path = Solution.Of(BonusPlay.Scene!.levelBonus!).Next!.Aim().Path;
        game.Drag(2, [.. path[..(path.Length / 2)].Select(Driver.ToScreen)]);
        game.Wait(0.5f);
    }

    static void RubBonus(GameDriver game, int layers)
    {
        Tap(game, "bonus", "PLAY");
        for (var layer = 0; layer < layers; layer++)
        {
            // Checked before a layer and not after it, so a call for two layers can end with the
            // offer of an eraser still on the screen. With advertisements on, the eraser has to be
            // earned on a card, hence the second button.
            if (BonusPlay.Scene!.btnAddEraser.Object.Active)
                Tap(game, "Add Eraser", AdCards.RewardButton);
            game.RubLayer();
        }
    }

    /// <summary>
    /// All three layers must be gone first, as the buttons start with the finished picture's
    /// "DONE".
    /// </summary>
    static void AfterBonus(GameDriver game, params string[] buttons)
    {
        RubBonus(game, layers: 3);
        Tap(game, buttons);
    }
}
