/*
 * Keeps the opened gamepads in a list ordered by use, whose last entry is the one that rumbles.
 * EventPump adds, removes and reorders entries as SDL's events arrive, and the haptics calls read
 * the end of the list.
 */
using Ambervale.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>The connected gamepads. The one used last stands in for a vibrator, faintly and briefly.</summary>
public sealed unsafe class Gamepads : IHaptics, IDisposable
{
    private const ushort BriefStrength = 0x2800;
    private const ushort SharpStrength = 0x3800;
    private const uint BriefMilliseconds = 40;
    private const uint SharpMilliseconds = 20;

    private readonly List<SDL_JoystickID> connected = [];

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public bool Any => connected.Count > 0;

    public bool HasVibrator =>
        Any && SDL_GetBooleanProperty(SDL_GetGamepadProperties(Current), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false);

    private SDL_Gamepad* Current => Any ? SDL_GetGamepadFromID(connected[^1]) : null;

    public void Connect(SDL_JoystickID id)
    {
        // SDL counts how often a gamepad is opened, so a repeated id must not open it again:
        // Disconnect closes it once.
        if (!connected.Contains(id) && SDL_OpenGamepad(id) is not null)
            connected.Add(id);
    }

    public void Disconnect(SDL_JoystickID id)
    {
        if (connected.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void MarkUsed(SDL_JoystickID id)
    {
        // Moves the id to the end, making it Current; an id that was never connected stays out.
        if (connected.Remove(id))
            connected.Add(id);
    }

    /// <summary>A rumble motor needs no warming up.</summary>
    public void Prepare()
    {
    }

    public void PlayBrief() => SDL_RumbleGamepad(Current, BriefStrength, 0, BriefMilliseconds);

    public void PlaySharp() => SDL_RumbleGamepad(Current, 0, SharpStrength, SharpMilliseconds);

    public void Dispose()
    {
        // Each pass removes one entry, and all are closed before the subsystem quits.
        while (Any)
            Disconnect(connected[^1]);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
