namespace Pipkin.Engine;

/// <summary>What the game asks of its host, and what the host tells the game.</summary>
public static class App
{
    static App() => Statics.OnReset(() =>
    {
        (IsPlaying, IsQuitRequested, IsPaused, HasFocus) = (false, false, false, true);
        (TargetFrameRate, KeepsScreenAwake, RunsInBackground, MultiTouch) = (60, false, false, true);
        (Version, DataPath, Language) = ("", null, SystemLanguage.English);
        (Quitting, PauseChanged, FrameStarted, FrameEnded) = (null, null, null, null);
    });

    public static string Version { get; internal set; } = "";

    /// <summary>The folder for files that outlive the run; none in a run that keeps nothing.</summary>
    public static string? DataPath { get; set; }

    public static SystemLanguage Language { get; set; } = SystemLanguage.English;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepsScreenAwake { get; set; }
    public static bool RunsInBackground { get; set; }
    public static bool MultiTouch { get; set; } = true;

    public static bool IsPlaying { get; internal set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The window is minimised. Losing the focus is no pause.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Raised once the frame's input is known, before anything reads it.</summary>
    public static event Action? FrameStarted;

    /// <summary>Raised after the frame's late steps.</summary>
    public static event Action? FrameEnded;

    public static event Action<bool>? PauseChanged;
    public static event Action? Quitting;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Steps.Tell(component => component.PauseChanged(paused));
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Steps.Tell(component => component.FocusChanged(focused));
    }

    internal static void StartFrame() => Log.Guard(FrameStarted);

    internal static void EndFrame() => Log.Guard(FrameEnded);

    internal static void AnnounceQuit()
    {
        Log.Guard(Quitting);
        Steps.Tell(component => component.Quitting());
    }
}
