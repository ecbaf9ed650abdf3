/*
 * Drains SDL's event queue and sends each event through one switch to the world's pointer or UI,
 * the renderer or the rumble. Focus and minimising are kept as flags from which pausing is
 * derived, and the world is told only when the outcome changes. A request to close is only noted
 * in a property, which stays set for the caller to act on.
 */
using LanternPairs.Desktop.Drawing;
using LanternPairs.Desktop.Platform;
using LanternPairs.Engine.Ui;
using static SDL.SDL_EventType;

namespace LanternPairs.Desktop.Windowing;

/// <summary>Turns SDL's events into reports to the world. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class EventPump(World world, Window window, Renderer renderer, Rumble rumble)
{
    private static readonly Vector2 Nowhere = new(-1);

    private bool hasFocus = true;
    /// <summary>
    /// Holds back the leave event during a drag, so that the pointer keeps its last position.
    /// </summary>
    private bool isPressed;

    public bool IsCloseAsked { get; private set; }
    public bool IsMinimised { get; private set; }

    private bool IsPaused => IsMinimised || !hasFocus;

    /// <returns>Whether there was any event.</returns>
    public bool Pump()
    {
        bool any = false;
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Handle(next);
        return any;
    }

    /// <summary>
    /// Null for a key that does not edit, so that its case in Handle does not match and the key is
    /// dropped.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseAsked = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Pointer.ReportMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportButton(next.button);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                world.Pointer.ReportMove(Nowhere);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                world.Ui.ReportText(text);
                break;
            case SDL_EVENT_KEY_DOWN when EditKeyOf(next.key.key) is { } key:
                world.Ui.ReportKey(key);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                ReportAttention(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED, IsMinimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                ReportAttention(hasFocus, next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                renderer.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                renderer.Invalidate();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                break;
            case SDL_EVENT_GAMEPAD_ADDED or SDL_EVENT_GAMEPAD_REMOVED:
                rumble.SetAttached(next.gdevice.which, next.Type == SDL_EVENT_GAMEPAD_ADDED);
                break;
        }
    }

    private void ReportButton(in SDL_MouseButtonEvent button)
    {
        isPressed = button.down;
        // The change waits in the pointer's queue with its own position, so the move to Nowhere
        // below does not shift the release; it shows once the queue is empty.
        world.Pointer.ReportButton(ToScreen(button.x, button.y), isPressed);

        // A lifted finger hovers over nothing.
        if (!isPressed && button.which == SDL_TOUCH_MOUSEID)
            world.Pointer.ReportMove(Nowhere);
    }

    private void ReportAttention(bool focused, bool minimised)
    {
        // Read before the flags change, since IsPaused is computed from them. A window that is
        // minimised and then loses focus reports its pause once: the second event finds IsPaused
        // true before and after.
        var (wasPaused, wasMinimised) = (IsPaused, IsMinimised);
        (hasFocus, IsMinimised) = (focused, minimised);
        if (IsPaused != wasPaused)
            world.ReportPause(IsPaused);
        if (IsMinimised != wasMinimised)
            world.ReportForeground(!IsMinimised);
    }

    /// <summary>
    /// The density first turns window units into pixels: at a density of 2, (100, 50) becomes (200,
    /// 100). The letterbox is built anew for each call, so that a resize counts at once.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new Letterbox(world.ScreenSize, window.PixelSize).ToScreen(new Vector2(x, y) * window.PixelDensity);
}
