using Ambervale.Engine.Input;

namespace Ambervale.Game.Input;

/// <summary>The mouse and the keyboard in this frame. "Down" and "Up" are edges; "Pressed" is held.</summary>
public sealed class KeyboardInputManager(InputState input)
{
    /// <summary>A press shorter than this many seconds is a tap.</summary>
    public const float ClickTime = 0.25f;

    private const float PointerOffset = 10;

    /// <summary>What one notch counts on wheels that report raw steps.</summary>
    private const float RawNotch = 120;

    /// <summary>When <see cref="SpaceDown"/> last answered true.</summary>
    public float spacePressed { get; private set; }

    /// <summary>When <see cref="SpaceUp"/> last answered true.</summary>
    public float spaceReleased { get; private set; }

    public int GetPointerId() => input.MousePosition is null ? -1 : InputState.MousePointer;

    /// <summary>Negative infinity without a mouse.</summary>
    /// <param name="offset">Whether to point a little higher, as a finger does.</param>
    public Vector3 GetMousePosition(bool offset) =>
        input.MousePosition is { } point
            ? new Vector3(point.X, point.Y + (offset ? PointerOffset : 0), 0)
            : Vector3.NegativeInfinity;

    /// <summary>This frame's notches. A quick spin puts a few in one frame, which must not be taken for raw steps.</summary>
    public float GetScrollWheel() => Math.Abs(input.Wheel) >= RawNotch ? input.Wheel / RawNotch : input.Wheel;

    public bool GetMouseLeftButtonDown() => input.WasPressed(InputButton.MouseLeft);

    public bool GetMouseLeftButtonPressed() => input.IsHeld(InputButton.MouseLeft);

    public bool GetMouseLeftButtonUp() => input.WasReleased(InputButton.MouseLeft);

    public bool GetMouseRightButtonDown() => input.WasPressed(InputButton.MouseRight);

    public bool GetMouseRightButtonPressed() => input.IsHeld(InputButton.MouseRight);

    public bool GetMouseRightButtonUp() => input.WasReleased(InputButton.MouseRight);

    public bool GetMouseMiddleButtonDown() => input.WasPressed(InputButton.MouseMiddle);

    public bool GetMouseMiddletButtonPressed() => input.IsHeld(InputButton.MouseMiddle);

    public bool GetMouseMiddleButtonUp() => input.WasReleased(InputButton.MouseMiddle);

    public bool WDown() => input.WasPressed(InputButton.W);

    public bool WPressed() => input.IsHeld(InputButton.W);

    public bool WUp() => input.WasReleased(InputButton.W);

    public bool ADown() => input.WasPressed(InputButton.A);

    public bool APressed() => input.IsHeld(InputButton.A);

    public bool AUp() => input.WasReleased(InputButton.A);

    public bool SDown() => input.WasPressed(InputButton.S);

    public bool SPressed() => input.IsHeld(InputButton.S);

    public bool SUp() => input.WasReleased(InputButton.S);

    public bool DDown() => input.WasPressed(InputButton.D);

    public bool DPressed() => input.IsHeld(InputButton.D);

    public bool DUp() => input.WasReleased(InputButton.D);

    public bool PDown() => input.WasPressed(InputButton.P);

    public bool SpaceHold() => input.IsHeld(InputButton.Space);

    public bool SpaceDown()
    {
        bool pressed = input.WasPressed(InputButton.Space);
        if (pressed)
            spacePressed = Time.SinceStart;
        return pressed;
    }

    public bool SpaceUp()
    {
        bool released = input.WasReleased(InputButton.Space);
        if (released)
            spaceReleased = Time.SinceStart;
        return released;
    }

    // The shortcuts from here on answer when their key is let go.
    public bool NumberKeyDown(int number) => number is >= 0 and <= 9 && WasTyped(InputButton.Digit0 + number);

    public bool LeftArrowDown() => WasTyped(InputButton.LeftArrow);

    public bool RightArrowDown() => WasTyped(InputButton.RightArrow);

    public bool UpArrowDown() => WasTyped(InputButton.UpArrow);

    public bool DownArrowDown() => WasTyped(InputButton.DownArrow);

    public bool XDown() => WasTyped(InputButton.X);

    public bool ZDown() => WasTyped(InputButton.Z);

    public bool CDown() => WasTyped(InputButton.C);

    public bool EscapeDown() => WasTyped(InputButton.Escape);

    // Losing focus lets go of every key, and the player meant nothing by that.
    private bool WasTyped(InputButton key) => input.WasReleased(key) && !input.WasInterrupted;
}
