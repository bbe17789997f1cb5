namespace Pipkin.Engine;

/// <summary>The frame loop, stepped from outside: the window, the tests and the tools all drive these calls.</summary>
public static class Runtime
{
    static readonly GameDefinition nothing = new() { Scenes = [], FirstScene = "" };

    /// <summary>
    /// Each step first waits for the loading that earlier frames began, so the same input always gives the same
    /// run. A window leaves this off.
    /// </summary>
    public static bool IsRepeatable { get; set; }

    internal static GameDefinition Game { get; private set; } = nothing;

    /// <summary>Forgets the previous run. The host then plugs in its devices and calls <see cref="Start"/>.</summary>
    public static void Reset()
    {
        MainThread.FinishBackgroundWork();
        Statics.Reset();
        (Game, IsRepeatable) = (nothing, false);
    }

    public static void Start(GameDefinition game)
    {
        Game = game;
        (App.Version, App.IsPlaying) = (game.Version, true);
        Log.Guard(game.BeforeFirstScene);
        Scenes.OpenNow(Scenes.Named(game.FirstScene), additive: false);
        Log.Guard(game.AfterFirstScene);
    }

    public static void Step(float seconds, in InputState input)
    {
        Clock.Advance(seconds);
        Pointer.Read(input);
        Keyboard.Read(input.Keys);
        App.StartFrame();

        MainThread.RunPosted();
        Scenes.ActivateLoaded();
        Steps.RunFirstFrames();
        PointerEvents.Send();
        Steps.RunFrames();
        Routines.Resume();
        Schedulers.RunDue();
        Tweens.Advance();
        Steps.RunLateFrames();
        App.EndFrame();
        Steps.FinishDestruction();

        if (!Mixer.HasDevice)
            Mixer.Skip(seconds);
    }

    public static void Draw(Surface surface) => Painter.DrawScreen(surface);

    /// <summary>Runs the quit steps, destroys everything and saves the preferences.</summary>
    public static void Quit()
    {
        if (!App.IsPlaying)
            return;
        App.AnnounceQuit();
        Scenes.DestroyEverything();
        App.IsPlaying = false;
        Preferences.Flush();
    }
}
