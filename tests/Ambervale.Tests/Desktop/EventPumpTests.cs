/*
 * Pushes SDL events through the real queue and checks what the game's input, pause signal,
 * full-screen callback and gamepads make of them. Send is the path for all of it: it queues the
 * events, lets EventPump drain them, then steps the headless stage once, after which the
 * assertions read world.Input. The gamepad test attaches a virtual joystick instead, and calls
 * Send with no events so that SDL's own are pumped.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ambervale.Desktop.Windowing;
using Ambervale.Engine.Input;
using Ambervale.Tests.Support.Hosting;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ambervale.Tests.Desktop;

/// <summary>Events go through SDL's own queue, on a display where a pointer unit is half a window point.</summary>
public sealed unsafe class EventPumpTests : IDisposable
{
    /// <summary>
    /// Static because the native callback that writes it has no instance to reach. It only grows
    /// and is never reset, so a second test reading it would see the first one's rumble.
    /// </summary>
    private static int strongestRumble;

    private readonly HeadlessStage world = new();
    private readonly OffscreenDisplay display = new();
    private readonly Gamepads gamepads = new();
    private readonly EventPump pump;
    private int fullScreenToggles;

    /// <summary>
    /// Field initialisers run before this body, so the offscreen display already exists when the
    /// pump is built.
    /// </summary>
    public EventPumpTests() =>
        pump = new EventPump(world.Stage, gamepads) { ToggleFullScreen = () => fullScreenToggles++ };

    /// <summary>
    /// Releases in the reverse order of creation, the gamepads before the display and the stage
    /// last.
    /// </summary>
    public void Dispose()
    {
        gamepads.Dispose();
        display.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Pointers_arrive_in_window_points_from_the_bottom_left_each_as_itself()
    {
        // Fingers come as fractions of the window with y downwards, so on 1280 by 720 points
        // (0.25, 0.25) becomes (320, 540). The pen comes in pointer units: (20, 40) halves to (10,
        // 20), and flipping y gives 700.
        Send(
            new SDL_Event { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)1, x = 0.25f, y = 0.25f } },
            new SDL_Event { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)2, x = 0.5f, y = 1 } },
            new SDL_Event { ptouch = new() { type = SDL_EVENT_PEN_DOWN, x = 20, y = 40 } });
        Assert.Equal([new(320, 540), new(640, 0)], world.Input.Touches.ToArray().Select(touch => touch.Position));
        Assert.Equal(new Vector2(10, 700), world.Input.PenPosition);
        Assert.True(world.Input.WasPressed(InputButton.PenTip));
        // A pen touching down must not also count as the left mouse button.
        Assert.False(world.Input.IsHeld(InputButton.MouseLeft));

        const byte back = (byte)SDL_BUTTON_X1;
        Send(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = back, x = 200, y = 100 } });
        Assert.Equal(new Vector2(100, 670), world.Input.MousePosition);
        Assert.True(world.Input.WasPressed(InputButton.MouseBack));
    }

    [Fact]
    public void Leaving_the_window_pauses_once_and_lets_go_of_the_keys()
    {
        List<bool> pauses = [];
        world.Stage.PauseChanged.Subscribe(pauses.Add, world.Stage.Root);
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_9 } });
        Assert.True(world.Input.IsHeld(InputButton.Digit9));

        // Losing focus and being minimised both mean leaving, yet may report only one pause.
        // Likewise the two events of coming back report one resumption, and gaining focus while
        // not paused reports nothing.
        Send(Plain(SDL_EVENT_WINDOW_FOCUS_GAINED), Plain(SDL_EVENT_WINDOW_FOCUS_LOST), Plain(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.False(world.Input.IsHeld(InputButton.Digit9));
        Send(Plain(SDL_EVENT_WINDOW_RESTORED), Plain(SDL_EVENT_WINDOW_FOCUS_GAINED));
        Assert.Equal([true, false], pauses);
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE, 1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_SHIFT, 1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT, 1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_RALT, 1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_LALT, 1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, 0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_LCTRL, 0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F10, SDL_Keymod.SDL_KMOD_NONE, 0)]
    public void F11_and_Alt_Enter_switch_full_screen_once_however_long_held_and_the_game_goes_on_unaware(
        SDL_Scancode key, SDL_Keymod held, int toggles)
    {
        SDL_Event Key(SDL_EventType type, bool repeat = false) =>
            new() { key = new() { type = type, scancode = key, mod = held, repeat = repeat, down = type == SDL_EVENT_KEY_DOWN } };
        var digit = new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_4 } };

        // The repeat stands for a key held down and must not toggle again. The digit, sent while
        // the shortcut is still down, shows that other keys keep reaching the game.
        Send(Key(SDL_EVENT_KEY_DOWN), Key(SDL_EVENT_KEY_DOWN, repeat: true), digit, Key(SDL_EVENT_KEY_UP));

        InputButton[] pressed = [.. Enum.GetValues<InputButton>().Where(world.Input.WasPressed)];
        Assert.Equal(toggles, fullScreenToggles);
        // When the shortcut fires, the digit must be the only button the game saw. Otherwise the
        // key may count as an ordinary press, so only the digit's arrival is checked.
        Assert.Equal([InputButton.Digit4], toggles > 0 ? pressed : pressed.Intersect([InputButton.Digit4]));
    }

    [Fact]
    public void A_gamepad_is_read_and_rumbled_from_plugging_in_to_pulling_out()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &Rumble,
        };
        // SDL drops joystick input while no window of the program has focus, unless this hint is
        // set.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Send();
        Assert.True(world.Input.HasGamepad && gamepads.HasVibrator);

        // A virtual joystick's new state takes effect only when SDL next updates its joysticks, so
        // the Send below must come before the assertions.
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER,
            short.MaxValue);
        Send();
        Assert.True(world.Input.IsHeld(InputButton.GamepadWest) && world.Input.IsHeld(InputButton.RightTrigger));
        gamepads.PlayBrief();
        // A brief rumble must be felt but stay gentle: at least 1 and at most 16383, a quarter of
        // the motor's range of 65535.
        Assert.InRange(strongestRumble, 1, ushort.MaxValue / 4);

        // Pulled out with the button and trigger still down, the gamepad sends no release of its
        // own, so both must be let go for it.
        SDL_DetachVirtualJoystick(id);
        Send();
        Assert.False(world.Input.IsHeld(InputButton.GamepadWest) || world.Input.IsHeld(InputButton.RightTrigger));
    }

    /// <summary>
    /// SDL calls this through a raw function pointer, which is why it must be static and use the C
    /// calling convention.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint user, ushort low, ushort high)
    {
        strongestRumble = Math.Max(strongestRumble, Math.Max(low, high));
        return true;
    }

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// SDL_PushEvent copies the event into the queue, so the address of a loop variable is enough.
    /// All events of one call land in the same step, which lets WasPressed see them together.
    /// </summary>
    private void Send(params SDL_Event[] events)
    {
        foreach (SDL_Event sent in events)
            SDL_PushEvent(&sent);
        pump.Pump(pointsPerPointerUnit: 0.5f);
        world.Step();
    }
}
