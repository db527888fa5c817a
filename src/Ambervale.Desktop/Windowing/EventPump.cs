using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>
/// Hands SDL's events to a stage: the devices to its input, leaving and closing the window to its pause. The keys for full
/// screen go to the window alone.
/// </summary>
public sealed class EventPump
{
    // A trigger lets go well before the point where it took hold, so that a trembling finger presses once.
    private const short TriggerPress = short.MaxValue / 2;
    private const short TriggerRelease = short.MaxValue / 3;

    private readonly Stage stage;
    private readonly Gamepads gamepads;
    private float pointerScale;
    private bool paused;

    public EventPump(Stage stage, Gamepads gamepads)
    {
        (this.stage, this.gamepads) = (stage, gamepads);

        // Every device arrives as itself and not a second time as another.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    public bool CloseRequested { get; private set; }

    /// <summary>Called for F11 and Alt+Enter, which belong to the window and never reach the game.</summary>
    public Action? ToggleFullScreen { get; init; }

    private InputState Input => stage.Input;

    /// <param name="pointsPerPointerUnit">Window points to a unit of SDL's mouse and pen positions.</param>
    public unsafe void Pump(float pointsPerPointerUnit)
    {
        pointerScale = pointsPerPointerUnit;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            HandlePointers(next);
            HandleButtons(next);
        }

        Input.HasGamepad = gamepads.Any;
    }

    private void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED when !paused:
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED when paused:
                paused = !paused;
                stage.SetPaused(paused);
                break;
        }
    }

    private void HandlePointers(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMouse(ScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Input.ReportMouse(ScreenPoint(e.button.x, e.button.y));
                Report(ButtonMap.Of(e.button.Button), e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.ReportMouse(null);
                break;
            case SDL_EVENT_PEN_MOTION:
                Input.ReportPen(ScreenPoint(e.pmotion.x, e.pmotion.y));
                break;
            case SDL_EVENT_PEN_DOWN or SDL_EVENT_PEN_UP:
                Input.ReportPen(ScreenPoint(e.ptouch.x, e.ptouch.y));
                Report(InputButton.PenTip, e.Type == SDL_EVENT_PEN_DOWN);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Report(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Report(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    private void HandleButtons(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && IsFullScreenKey(e.key):
                ToggleFullScreen?.Invoke();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                Report(ButtonMap.Of(e.key.scancode), e.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Connect(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Disconnect(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                gamepads.MarkUsed(e.gbutton.which);
                Report(ButtonMap.Of(e.gbutton.Button), e.Type == SDL_EVENT_GAMEPAD_BUTTON_DOWN);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.value is > TriggerPress or < TriggerRelease:
                Report(ButtonMap.Of(e.gaxis.Axis), e.gaxis.value > TriggerPress);
                break;
        }
    }

    // Alt+Enter with Ctrl or the system key held is some other chord, which the desktop may want for itself.
    private static bool IsFullScreenKey(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_F11 => true,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER =>
            (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) == 0,
        _ => false,
    };

    private void Report(InputButton? button, bool down)
    {
        if (button is { } known)
            Input.ReportButton(known, down);
    }

    // A trackpad reports its fingers too, but they are not on the screen.
    private void Report(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) <= SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.ReportTouch((long)finger.fingerID, phase, stage.Viewport * new Vector2(finger.x, 1 - finger.y));
    }

    private Vector2 ScreenPoint(float x, float y) => new(x * pointerScale, stage.Viewport.Y - y * pointerScale);
}
