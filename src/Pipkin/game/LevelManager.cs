namespace Pipkin;

/// <summary>Runs the main scene's levels, one at a time: their order, loading, start and end.</summary>
public sealed partial class LevelManager : Pellox.Singleton<LevelManager>
{
    const float IdleSecondsBeforeHand = 20;

    public LevelTable levelTable = new();
    public Win winData = new();
    public SceneObject? confettiFX;
    public string dataFetch = "";

    /// <summary>The shown level numbers at which the rate popup may open.</summary>
    public List<int> levelRate = [];

    /// <summary>The shown level numbers that unlock a bonus level when first reached.</summary>
    public List<int> levelShowLevelBonus = [];

    /// <summary>From a level's start until it is won, skipped or left. Only then can it advance the progress.</summary>
    public bool isPlay;

    public float timePlay;
    public bool isShowTutorial;

    /// <summary>The level keys in play order.</summary>
    public List<string> index = [];

    /// <summary>Runs once, at the next level start at which bonus levels are on.</summary>
    public Action? actionLoadLevelComplete;

    // Nothing sets or reads these.
    public SceneObject? nextLevelRoot;
    public LevelBase? _currentLevelPlayer;

    SceneObject? popUpCheckInternet;

    static LevelManager() => Statics.OnReset(() => OnCompleteLevel = null);

    /// <summary>The level that started last; it is already destroyed while the next one loads.</summary>
    public LevelBase? CurrentLevel { get; private set; }

    public int LevelAmount => index.Count;

    public bool isTest => false;

    static ConfigLevel Config => RemoteConfigControl.instance.configVersion;

    /// <param name="data">A level-order file, or an empty text.</param>
    public void Init(string data, Action? callback)
    {
        dataFetch = data;
        ApplyOrderFile();
        levelTable.BuildReplayOrder();
        InitLevel();
        callback?.Invoke();
    }

    /// <summary>Plays that position, under its own number, without counting it as reached.</summary>
    public void DetectLevelTest(int level)
    {
        DataManager.MoveTo(level);
        InitLevel();
    }

    public void CheckConnect()
    {
        Log.Info("checking connection....");
        MainThread.When(Web.Get(GameSettings.Current.ProbeUrl), probe =>
        {
            if (probe.Result.Error is null || !IsAlive)
                return;
            Log.Info("lost connection");
            if (popUpCheckInternet is not { IsAlive: true })
                popUpCheckInternet = Resources.Load<Template>("UI/Check Connect")?.Instantiate();
            popUpCheckInternet?.Active = true;
        });
    }

    protected override void Wake()
    {
        SaveRepair.Run(levelShowLevelBonus);
        BuildPlayOrder();
        UIManager.Instance.Init(() =>
        {
            SoundManager.Instance.Init();
            ShowFirstTutorial();
        });
        Log.Info("Version: " + App.Version);
        LocalizeManager.Instance.Init();
        Init("", null);
    }

    protected override void Frame()
    {
        if (!isPlay)
            timePlay = 0;
        else if (!isShowTutorial)
            CountIdleTime();
    }

    protected override void Quitting() => DataManager.MoveTo(DataManager.levelUnlockAmount);

    static void ShowFirstTutorial()
    {
        if (DataManager.IsDoneTutorials)
            return;
        var hud = UIManager.Instance.GetPopup<MainPopup>();
        Log.Info(hud);
        hud?.ShowTutorial();
        DataManager.IsDoneTutorials = true;
    }

    void CountIdleTime()
    {
        if (timePlay <= IdleSecondsBeforeHand)
        {
            timePlay += Clock.Delta;
            return;
        }
        (timePlay, isShowTutorial) = (0, true);
        UIManager.Instance.GetPopup<MainPopup>()?.ShowTutorial();
    }

    void BuildPlayOrder()
    {
        index = LevelKey.ParseOrder(Config.StageOrder, Assets.Has);
        if (index.Count == 0)
            index = LevelKey.ParseOrder(ConfigLevel.BuiltInOrder, Assets.Has);
        levelTable.levelPrefabs = [.. index];
    }

    void ApplyOrderFile()
    {
        if (dataFetch == "" || JsonText.Read<LevelTable.LevelData>(dataFetch, "The level-order file")
            is not { version: PluginManager.buildBundle } file)
            return;
        DataManager.ReportChangeConfig = file.changeNumber;
        foreach (var (position, number) in (file.levelIndex ?? []).Take(levelTable.levelPrefabs.Length).Index())
            levelTable.levelPrefabs[position] = LevelKey.Of(number);
    }
}
