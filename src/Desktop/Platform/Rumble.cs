/*
 * Keeps a list of the gamepads it has opened and shakes each one when a haptic is played. The host
 * calls WatchForGamepads once the window is shown, and SetAttached keeps the list up to date.
 */
using LanternPairs.Engine.Platform;

namespace LanternPairs.Desktop.Platform;

/// <summary>Haptics, as a short shake of every attached gamepad.</summary>
internal sealed unsafe class Rumble : IHaptics
{
    /// <summary>
    /// SDL's motor strengths run from 0 to 0xFFFF, so 0x5000 is about 31 percent.
    /// </summary>
    private static readonly Shake Light = new(LowMotor: 0, HighMotor: 0x5000, Milliseconds: 35);
    private static readonly Shake Medium = new(LowMotor: 0x6000, HighMotor: 0x7000, Milliseconds: 60);

    private readonly List<SDL_JoystickID> gamepads = [];

    public bool IsEnabled { get; set; } = true;

    /// <summary>Searching the devices is slow, so the host asks for it after the first frame.</summary>
    public void WatchForGamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void SetAttached(SDL_JoystickID gamepad, bool isAttached)
    {
        // A gamepad that fails to open falls through to Remove, which normally finds nothing. Only
        // one that was in the list gets closed.
        if (isAttached && SDL_OpenGamepad(gamepad) is not null)
            gamepads.Add(gamepad);
        else if (gamepads.Remove(gamepad))
            SDL_CloseGamepad(SDL_GetGamepadFromID(gamepad));
    }

    public void Play(HapticKind kind)
    {
        if (!IsEnabled)
            return;
        // Every kind other than LightImpact gets the medium shake.
        var (low, high, milliseconds) = kind == HapticKind.LightImpact ? Light : Medium;
        foreach (var gamepad in gamepads)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(gamepad), low, high, milliseconds);
    }

    private readonly record struct Shake(ushort LowMotor, ushort HighMotor, uint Milliseconds);
}
