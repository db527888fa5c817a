/*
 * Tells which gamepad buttons were pressed in this frame and, separately, keeps track of whether a
 * gamepad is present. The button methods pass straight through to the input state and do not look
 * at Connected. CheckForControllers is lazy: nothing in it runs until a caller steps through it
 * and honours its waits.
 */
using Ambervale.Engine.Input;

namespace Ambervale.Game.Input;

/// <summary>The gamepad's buttons that were pressed in this frame.</summary>
public sealed class ControllerInputManager(InputState input)
{
    /// <summary>
    /// In seconds. A gamepad that goes and returns between two checks goes unnoticed.
    /// </summary>
    private const float CheckInterval = 1;

    /// <summary>Raised by <see cref="CheckForControllers"/> when a gamepad comes or goes.</summary>
    public static Signal<bool> ControllerUpdate { get; } = new();

    /// <summary>
    /// False until the routine first finds a gamepad, and up to about one CheckInterval behind
    /// afterwards.
    /// </summary>
    public bool Connected { get; private set; }

    public bool DpadLeft() => input.WasPressed(InputButton.DpadLeft);

    public bool DpadUp() => input.WasPressed(InputButton.DpadUp);

    public bool DpadRight() => input.WasPressed(InputButton.DpadRight);

    public bool DpadDown() => input.WasPressed(InputButton.DpadDown);

    public bool ActionLeft() => input.WasPressed(InputButton.GamepadWest);

    public bool ActionUp() => input.WasPressed(InputButton.GamepadNorth);

    public bool ActionRight() => input.WasPressed(InputButton.GamepadEast);

    public bool ActionDown() => input.WasPressed(InputButton.GamepadSouth);

    public bool Options() => input.WasPressed(InputButton.GamepadStart);

    public bool LeftShoulderDown() => input.WasPressed(InputButton.LeftShoulder);

    public bool RightShoulderDown() => input.WasPressed(InputButton.RightShoulder);

    public bool LeftTriggerDown() => input.WasPressed(InputButton.LeftTrigger);

    public bool RightTriggerDown() => input.WasPressed(InputButton.RightTrigger);

    /// <summary>An endless routine that keeps <see cref="Connected"/> up to date.</summary>
    public IEnumerable<Wait> CheckForControllers()
    {
        // The first check comes before any wait, so a gamepad present at the start is announced at
        // once, while a missing one raises nothing.
        while (true)
        {
            if (Connected != input.HasGamepad)
            {
                // Set before the signal is raised, so that handlers reading Connected see the new
                // value.
                Connected = input.HasGamepad;
                Log.Information(Connected ? "Connected Controller" : "Disconnected Controller");
                ControllerUpdate.Raise(Connected);
            }

            yield return Wait.Seconds(CheckInterval);
        }
    }
}
