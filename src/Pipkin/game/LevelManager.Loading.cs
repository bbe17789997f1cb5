namespace Pipkin;

// From the request for a level to its start.
public sealed partial class LevelManager
{
    const int LoadAttempts = 3;

    AssetLoad? levelLoader, nextLevelLoader;
    SceneObject? levelRoot;

    /// <summary>Goes up whenever the player moves on, which makes every load still under way a stale one.</summary>
    int newestRequest;

    /// <summary>Whether the following level was preloaded. The level in play starts either way.</summary>
    public bool isLoadNextLevelSuccess { get; private set; }

    /// <summary>Replaces the level in play by the one at the saved position.</summary>
    public void InitLevel()
    {
        LeaveLevel();
        DismissWinScreen();
        levelRoot?.Destroy();
        LoadAndStart(newestRequest).Forget();
    }

    /// <summary>The player is moving on: the level in play can't be won, and one on its way won't start.</summary>
    public void LeaveLevel()
    {
        newestRequest++;
        isPlay = false;
        CurrentLevel?.Leave();
    }

    /// <summary>Hides the level and stops its idle timer. A rate popup comes back when the next one starts.</summary>
    public void PutLevelAway()
    {
        LeaveLevel();
        DismissWinScreen();
        levelRoot?.Active = false;
        ratePopup?.Active = false;
    }

    async Task LoadAndStart(int request)
    {
        for (var attempt = 1; attempt <= LoadAttempts && LevelAmount > 0; attempt++)
        {
            var load = Request(DataManager.CurrentLevel);
            await load;
            if (IsStale(load))
                return;
            if (load.Result is { } template)
            {
                // The earlier loads are let go only now: one of them kept this level's pictures in memory.
                Hold(ref levelLoader, load);
                var preload = Request(DataManager.CurrentLevel + 1);
                Hold(ref nextLevelLoader, preload);
                await preload;
                if (!IsStale(preload))
                    StartLevel(template, preload);
                return;
            }
            Log.Error($"levelLoader.Status {load.Status}");
            if (attempt < LoadAttempts)
                DataManager.CurrentLevel = Math.Max(0, DataManager.CurrentLevel - 1);
        }
        Log.Error("No level could be loaded, so there is nothing to play.");
        FadeOutTransition();

        bool IsStale(AssetLoad load)
        {
            if (IsAlive && request == newestRequest)
                return false;
            load.Release();
            return true;
        }
    }

    AssetLoad Request(int position) => Assets.Load(levelTable.GetLevel(position));

    static void Hold(ref AssetLoad? held, AssetLoad load)
    {
        held?.Release();
        held = load;
    }

    // The level's object is made no sooner than this, so it can't take input before it has started.
    void StartLevel(Template template, AssetLoad preload)
    {
        isLoadNextLevelSuccess = preload.Result is not null;
        levelRoot = template.Instantiate();
        CurrentLevel = levelRoot.Get<LevelBase>();
        if (CurrentLevel is null)
        {
            Log.Error("Something wrong =)), init level fail");
            return;
        }

        // An arrows level shows its preview only once, so the rate popup waits for the level after it.
        ratePopup?.Active = CurrentLevel.levelType != LevelType.Sort;
        MaskManager.Instance.RandomMask();
        CurrentLevel.InitLocalized();
        CurrentLevel.BeginLevel();
        EventLevel.SentEventStart($"Level {DataManager.CurrentLevel}");
        Log.Info("Initialize level success");
        (isShowTutorial, isPlay) = (false, true);
        UIManager.Instance.StartLevel();
        if (Config.EnableLevelBonus)
        {
            Log.Guard(actionLoadLevelComplete);
            actionLoadLevelComplete = null;
        }
        FadeOutTransition();
    }

    static void FadeOutTransition() => UIManager.Instance.GetPopup<TransitionPopup>()?.SetDuration(1).Hide(null);
}
