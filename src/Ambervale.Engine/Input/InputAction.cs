/*
 * Checks its buttons against a frame's input and raises its signal at most once a call, even if
 * several of them went down together.
 */
using Ambervale.Engine.Events;

namespace Ambervale.Engine.Input;

/// <summary>A named meaning, performed by pressing any of its buttons.</summary>
public sealed class InputAction(string name, params InputButton[] buttons)
{
    public string Name => name;

    public Signal Performed { get; } = new();

    internal void RaiseIfPressed(InputState input)
    {
        foreach (InputButton button in buttons)
        {
            if (input.WasPressed(button))
            {
                Performed.Raise();
                return;
            }
        }
    }
}
