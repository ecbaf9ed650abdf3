namespace LanternPairs.Desktop.Windowing;

/// <summary>The game's one window, and with it the life of SDL.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Lantern Pairs";

    /// <summary>Room for the title bar, whose height is unknown until the window is shown.</summary>
    private const int FrameAllowance = 48;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <exception cref="SetupException">There is no display.</exception>
    public Window((int Width, int Height)? size)
    {
        StartVideo();
        var (width, height) = size ?? TallestThatFits();
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        if (Handle is null)
            throw new SetupException($"Cannot open a window on the display: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, Options.SmallestSide, Options.SmallestSide);
    }

    public bool IsShown { get; private set; }

    /// <summary>Pixels to one of the units in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    internal SDL_Window* Handle { get; }

    public void Show(string iconPath)
    {
        // Not a bitmap of ours, since an icon keeps its straight alpha.
        var icon = SDL_LoadPNG(iconPath);
        if (icon is null)
            throw ContentCheck.Broken(iconPath, $"{SDL_GetError()}");
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        SDL_ShowWindow(Handle);
        IsShown = true;
    }

    public void SetTextEntry(bool isWanted) => _ = isWanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        try
        {
            SDL_SetHint(SDL_HINT_APP_NAME, Title);
        }
        catch (DllNotFoundException)
        {
            throw new SetupException("Cannot load the library SDL3, which belongs beside the game.");
        }
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // With XInput2 and a window manager, an instantaneous click arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Left to search, SDL has Wayland complain on the console, and in the end settles for a driver that shows nothing.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SetupException($"Cannot open a window: there is no display ({SDL_GetError()}).");
    }

    private static (int, int) TallestThatFits()
    {
        SDL_Rect desktop;
        var screen = World.StandardScreen;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(desktop.w / screen.X, (desktop.h - FrameAllowance) / screen.Y)
            : 0.5f;
        return ((int)MathF.Round(screen.X * scale), (int)MathF.Round(screen.Y * scale));
    }
}
