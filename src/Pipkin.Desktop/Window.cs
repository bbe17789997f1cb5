namespace Pipkin.Desktop;

/// <summary>The one window. SDL runs for as long as it is open.</summary>
sealed unsafe class Window : IDisposable
{
    // Leaves room for the title bar.
    const float MostOfDisplay = 0.92f;

    readonly SDL_Window* window;
    (nint Pixels, int Width, int Height, int Pitch) wrapped;
    Surface? surface;
    SDL_Surface* staging;

    public Window(string title)
    {
        StartVideo(title);
        var size = FirstSize();
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null || SDL_GetWindowSurface(window) is null)
            throw new HostException($"The window can't be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, (int)Screen.Width / 8, (int)Screen.Height / 8);
    }

    /// <summary>In the units of pointer events, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public void SetIcon(Texture picture)
    {
        fixed (Pixel* pixels = picture.GetPixels())
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * sizeof(Pixel));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Draws straight into the window's pixels, or by way of a copy if their format is another.</summary>
    public void Draw()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        var isDirect = shown->format
            is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Runtime.Draw(Wrap(isDirect ? shown : StagingFor(shown)));
        if (!isDirect)
            SDL_BlitSurface(staging, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        // Left to choose, SDL would fall back on a driver that shows nothing. SDL_VIDEO_DRIVER overrules this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");
        // These two take pixels as they are. Going through a GPU driver would only slow the start.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display)) / 2;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MostOfDisplay * MathF.Min(room.w / Screen.Width, room.h / Screen.Height));
        // Whole multiples of 9 by 16 need no letterbox.
        return new Vector2(9, 16) * MathF.Floor(Screen.Width * scale / 9);
    }

    SDL_Surface* StagingFor(SDL_Surface* shown)
    {
        if (staging is null || (staging->w, staging->h) != (shown->w, shown->h))
        {
            SDL_DestroySurface(staging);
            staging = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return staging;
    }

    Surface Wrap(SDL_Surface* target)
    {
        var memory = (target->pixels, target->w, target->h, target->pitch);
        if (surface is null || memory != wrapped)
        {
            surface?.Dispose();
            wrapped = memory;
            surface = new Surface(wrapped.Pixels, wrapped.Width, wrapped.Height, wrapped.Pitch);
        }
        return surface;
    }
}
