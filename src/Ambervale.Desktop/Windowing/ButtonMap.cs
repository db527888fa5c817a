/*
 * Translates SDL's mouse buttons, keys, gamepad buttons and gamepad axes into the engine's
 * InputButton, through overloads of one method that the argument's type selects. EventPump calls
 * them for each button event and hands the result to its Report, which drops null, so an unmapped
 * button never reaches the game's input. The mapping keeps no state.
 */
using Ambervale.Engine.Input;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Ambervale.Desktop.Windowing;

/// <summary>SDL's buttons as the engine's; null for those that it has no use for.</summary>
internal static class ButtonMap
{
    public static InputButton? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => InputButton.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => InputButton.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => InputButton.MouseMiddle,
        SDLButton.SDL_BUTTON_X1 => InputButton.MouseBack,
        _ => null,
    };

    /// <summary>
    /// Scancodes name a key's place on the keyboard, not the letter printed there, so W, A, S and D
    /// keep their shape on other layouts. The digits 1 to 9 are mapped by offset: SDL_SCANCODE_3
    /// lies 2 past SDL_SCANCODE_1 and gives Digit1 + 2. This needs Digit1 to Digit9 to stay
    /// consecutive in InputButton. SDL puts 0 after 9, hence its own case.
    /// </summary>
    public static InputButton? Of(SDL_Scancode key) => key switch
    {
        SDL_SCANCODE_A => InputButton.A,
        SDL_SCANCODE_C => InputButton.C,
        SDL_SCANCODE_D => InputButton.D,
        SDL_SCANCODE_P => InputButton.P,
        SDL_SCANCODE_S => InputButton.S,
        SDL_SCANCODE_W => InputButton.W,
        SDL_SCANCODE_X => InputButton.X,
        SDL_SCANCODE_Z => InputButton.Z,
        SDL_SCANCODE_SPACE => InputButton.Space,
        SDL_SCANCODE_ESCAPE => InputButton.Escape,
        SDL_SCANCODE_LEFT => InputButton.LeftArrow,
        SDL_SCANCODE_RIGHT => InputButton.RightArrow,
        SDL_SCANCODE_UP => InputButton.UpArrow,
        SDL_SCANCODE_DOWN => InputButton.DownArrow,
        SDL_SCANCODE_0 => InputButton.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => InputButton.Digit1 + (int)(key - SDL_SCANCODE_1),
        _ => null,
    };

    public static InputButton? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => InputButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_UP => InputButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => InputButton.DpadRight,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => InputButton.DpadDown,
        SDL_GAMEPAD_BUTTON_WEST => InputButton.GamepadWest,
        SDL_GAMEPAD_BUTTON_NORTH => InputButton.GamepadNorth,
        SDL_GAMEPAD_BUTTON_EAST => InputButton.GamepadEast,
        SDL_GAMEPAD_BUTTON_SOUTH => InputButton.GamepadSouth,
        SDL_GAMEPAD_BUTTON_START => InputButton.GamepadStart,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => InputButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => InputButton.RightShoulder,
        _ => null,
    };

    /// <summary>
    /// Only the triggers act as buttons, and the sticks give null. EventPump decides from the axis
    /// value whether one is down.
    /// </summary>
    public static InputButton? Of(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => InputButton.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => InputButton.RightTrigger,
        _ => null,
    };
}
