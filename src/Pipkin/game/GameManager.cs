namespace Pipkin;

/// <summary>Whether a game is under way.</summary>
public enum GAME_STATE { IDLE, PLAYING }

/// <summary>The game's persistent shell: knows whose press it is, and fades from level to level.</summary>
public sealed class GameManager : Trevalo.Singleton<GameManager>
{
    const float FadeSeconds = 0.25f;

    /// <summary>The play area, in world units.</summary>
    public readonly Box Bounds = new(new Vector2(0, 1.7f), new Vector2(14));

    /// <summary>The scratching that erasers and pens share.</summary>
    public SoundSource eraserSound = null!;

    /// <summary>The pictures that <see cref="RenameSprites"/> numbers.</summary>
    public Texture[] sprites = [];

    // Nothing reads these.
    public SceneObject? cheatPanel;
    public GAME_STATE gameState = GAME_STATE.IDLE;
    public bool isShowDebug;

    static GameManager() => Statics.OnReset(() => IsClickOnUi = false);

    /// <summary>The press began on the interface. Holds for the whole of its press and release frames.</summary>
    public static bool IsClickOnUi { get; private set; }

    public static List<SceneObject> GetEventSystemRaycastResults() => PointerEvents.Raycast(Pointer.Position);

    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    public static bool IsPointerOverUIElement(List<SceneObject> results) =>
        results.Exists(hit => hit.Layer == SceneObject.InterfaceLayer);

    /// <summary>Leaves the level in play at once, and loads the saved position behind a fade.</summary>
    public void NextLevel()
    {
        var levels = LevelManager.Instance;
        levels.LeaveLevel();
        SoundManager.Instance.StopSound();
        UIManager.Instance.ShowPopup<TransitionPopup>()?.StartTransition(FadeSeconds, () =>
        {
            levels.LoadNewLevel();
            levels.CheckUnlockLevelBonus();
        }, null);
    }

    /// <summary>An aid to authoring: names each picture after its place, from 1.</summary>
    public void RenameSprites()
    {
        foreach (var (place, texture) in sprites.Index())
            texture.Name = $"Level_{place + 1}";
    }

    protected override void Wake() => Object.Persist();

    protected override void SwitchedOn()
    {
        App.FrameStarted += NotePress;
        App.FrameEnded += NoteRelease;
    }

    protected override void SwitchedOff()
    {
        App.FrameStarted -= NotePress;
        App.FrameEnded -= NoteRelease;
    }

    protected override void FirstFrame()
    {
        (App.KeepsScreenAwake, App.TargetFrameRate, App.MultiTouch) = (true, 60, false);
        StartRoutine(FetchLevelConfiguration());
    }

    protected override void Quitting() => DataManager.MoveTo(DataManager.levelUnlockAmount);

    static IEnumerable<Wait> FetchLevelConfiguration()
    {
        while (AnalyticsBackendManager.Instance is not { IsRemoteConfigReady: true })
            yield return Wait.NextFrame;
        RemoteConfigControl.instance.InitializeBackend();
    }

    static void NotePress()
    {
        if (Pointer.WasPressed)
            IsClickOnUi = IsPointerOverUIElement();
    }

    static void NoteRelease()
    {
        if (Pointer.WasReleased)
            IsClickOnUi = false;
    }
}
