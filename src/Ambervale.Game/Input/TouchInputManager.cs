using Ambervale.Engine.Input;

namespace Ambervale.Game.Input;

/// <summary>The frame's touches; a pen counts as one touch while no finger is down.</summary>
public sealed class TouchInputManager(InputState input)
{
    /// <summary>A finger hides what it touches, so it points a little above itself.</summary>
    private static readonly Vector2 FingerOffset = new(0, 10);

    private readonly List<ScreenTouch> activeTouches = [];
    private bool penPressed;
    private Vector2 penStartPosition;

    public enum ScreenTouchState
    {
        None,
        Began,
        Moved,
        Ended,
        Canceled,
        Stationary,
    }

    /// <summary>Set by whichever camera is following a pinch.</summary>
    public bool twoFingers { get; set; }

    public bool IsSingleTouch() => !twoFingers;

    /// <summary>This frame's touches, in a list that the next call refills.</summary>
    public List<ScreenTouch> Update()
    {
        activeTouches.Clear();
        foreach (Touch touch in input.Touches)
        {
            activeTouches.Add(new ScreenTouch((ScreenTouchState)touch.Phase, touch.Position + FingerOffset,
                touch.StartPosition + FingerOffset, touch.Delta, activeTouches.Count, touch.Id));
        }

        if (activeTouches.Count == 0 && input.PenPosition is { } pen)
            ReadPen(pen, input.IsHeld(InputButton.PenTip));
        return activeTouches;
    }

    private void ReadPen(Vector2 position, bool tipDown)
    {
        if (!tipDown && !penPressed)
            return;

        if (!penPressed)
            penStartPosition = position;
        ScreenTouchState phase = !tipDown ? ScreenTouchState.Ended : penPressed ? ScreenTouchState.Moved : ScreenTouchState.Began;
        penPressed = tipDown;
        activeTouches.Add(new ScreenTouch(phase, position, penStartPosition, Vector2.Zero, index: 0, InputState.PenPointer));
    }

    /// <param name="delta">The movement since the previous frame.</param>
    /// <param name="index">The finger's place among those that are down.</param>
    /// <param name="touchID">The pointer id, by which the interface tells whether the touch is on a control.</param>
    public readonly record struct ScreenTouch(
        ScreenTouchState phase, Vector2 screenPosition, Vector2 startScreenPosition, Vector2 delta, int index, int touchID);
}
