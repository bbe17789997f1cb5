using static SDL.SDL_EventType;

namespace Pipkin.Desktop;

/// <summary>Steps and draws the game at its frame rate, and sleeps in between and while it is minimised.</summary>
sealed unsafe class FrameLoop(Window window, QuitSignals signals)
{
    const ulong Second = 1_000_000_000;
    const int MillisecondsBetweenSignalChecks = 250;

    readonly InputQueue input = new();
    ulong lastFrame = SDL_GetTicksNS(), nextFrame;

    // Frames in a row in which SDL has believed the button down while the device had it up. SDL then drops the
    // next press as no change, so that press is made good here. Two frames, since a release may be on its way.
    int staleFrames;

    public void Run()
    {
        PlayFrame();
        Log.Info("The first frame is on the screen.");
        // Only now, since looking for an audio device can take a while.
        using var speaker = new Speaker();
        while (!App.IsQuitRequested && !signals.Received)
        {
            speaker.SetPaused(App.IsPaused);
            if (App.IsPaused)
                SDL_WaitEventTimeout(null, MillisecondsBetweenSignalChecks);
            else
                SleepUntilNextFrame();

            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            AskTheDevice();
            if (!App.IsPaused)
                PlayFrame();
        }
    }

    void PlayFrame()
    {
        var now = SDL_GetTicksNS();
        Runtime.Step((float)(now - lastFrame) / Second, input.NextFrame());
        lastFrame = now;
        window.Draw();
        if (App.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = App.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // Counted from when the last frame was due, so that oversleeping does not add up. Lost time is not caught up.
    void SleepUntilNextFrame()
    {
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(now, nextFrame + Second / (ulong)Math.Max(1, App.TargetFrameRate));
        SDL_DelayNS(nextFrame - now);
    }

    // SDL reports the first finger as the mouse too, and follows a held button outside the window.
    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                if (!e.button.down && !input.IsHeld && staleFrames >= 2)
                    input.SetButton(true);
                input.SetButton(e.button.down);
                staleFrames = 0;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                input.SetKey(KeyOf(e.key.key), e.key.down);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                App.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                input.ReleaseAll();
                App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                App.SetPaused(false);
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    /// <summary>
    /// While a press is held, or SDL believes one is, the device is asked whether it still is. A release that the
    /// window never heard, made outside it or while another window had the pointer, then ends the press.
    /// </summary>
    void AskTheDevice()
    {
        var believed = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        if (!believed && !input.IsHeld)
        {
            staleFrames = 0;
            return;
        }
        if ((SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
        {
            // Down again, with SDL none the wiser: the press that it dropped, now held.
            if (staleFrames >= 2 && !input.IsHeld)
                input.SetButton(true);
            staleFrames = 0;
            return;
        }
        input.Confirm(false);
        staleFrames = believed ? staleFrames + 1 : 0;
    }

    void MoveTo(float x, float y) => input.MoveTo(Screen.FromWindow(new(x, y), window.Size));

    static Keys KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Keys.Back,
        SDL_Keycode.SDLK_A => Keys.A,
        SDL_Keycode.SDLK_B => Keys.B,
        SDL_Keycode.SDLK_C => Keys.C,
        _ => Keys.None,
    };
}
