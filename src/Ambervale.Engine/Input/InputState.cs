using System.Runtime.InteropServices;

namespace Ambervale.Engine.Input;

/// <summary>The devices as they stand in this frame. Points are in window points from the bottom left.</summary>
public sealed partial class InputState
{
    /// <summary>The pointer id of the mouse; the pen's and the touches' follow.</summary>
    public const int MousePointer = 0;

    public const int PenPointer = 1;

    private readonly List<Touch> touches = [];
    private readonly List<InputAction> actions = [];
    private ulong held;
    private ulong pressed;
    private ulong released;

    /// <summary>Null while no mouse is over the window.</summary>
    public Vector2? MousePosition { get; private set; }

    /// <summary>Null until a pen has been seen.</summary>
    public Vector2? PenPosition { get; private set; }

    /// <summary>This frame's notches, positive away from the user.</summary>
    public float Wheel { get; private set; }

    public bool HasGamepad { get; set; }

    /// <summary>In the order in which they began, with those that ended in this frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public bool IsHeld(InputButton button) => (held & Bit(button)) != 0;

    public bool WasPressed(InputButton button) => (pressed & Bit(button)) != 0;

    public bool WasReleased(InputButton button) => (released & Bit(button)) != 0;

    /// <summary>From now on the action is performed when one of its buttons is pressed.</summary>
    public void Enable(InputAction action) => actions.Add(action);

    internal void RaiseActions()
    {
        foreach (InputAction action in actions)
            action.RaiseIfPressed(this);
    }

    private static ulong Bit(InputButton button) => 1UL << (int)button;
}
