/*
 * Queues what the host reports and turns it into input one frame at a time. The reporting methods
 * only enqueue; BeginFrame clears the last frame's edges and then applies events from the head of
 * the queue until TryApply refuses one. A refused event stays at the head and holds back those
 * behind it, which keeps their order. It can go through in the next frame, which starts with no
 * edges and no ended touches.
 */
namespace Ambervale.Engine.Input;

// The host reports events as they come. A frame takes as many as it can show without hiding one behind another:
// a release in the frame of its press, or a move away from where a click fell, waits for the next.
public sealed partial class InputState
{
    /// <summary>
    /// One bit for each value from 0 up to and including PenTip, since + binds tighter than the
    /// shift. A button numbered above PenTip does not hold back pointer moves.
    /// </summary>
    private const ulong PointerButtons = (1UL << (int)InputButton.PenTip + 1) - 1;

    private readonly Queue<Event> pending = new();
    private int nextTouchId = PenPointer + 1;

    private enum Kind { Press, Release, MouseMove, PenMove, Wheel, Touch, ReleaseAll }

    public void ReportButton(InputButton button, bool down) =>
        pending.Enqueue(new Event(down ? Kind.Press : Kind.Release, button));

    /// <summary>Null reports that the mouse has left the window.</summary>
    public void ReportMouse(Vector2? position) => pending.Enqueue(new Event(Kind.MouseMove, Point: position));

    public void ReportPen(Vector2 position) => pending.Enqueue(new Event(Kind.PenMove, Point: position));

    public void ReportWheel(float notches) => pending.Enqueue(new Event(Kind.Wheel, Point: new Vector2(0, notches)));

    public void ReportTouch(long finger, TouchPhase phase, Vector2 position) =>
        pending.Enqueue(new Event(Kind.Touch, Point: position, Finger: finger, Phase: phase));

    /// <summary>Lets go of every button and cancels every touch, without a click.</summary>
    public void ReleaseAll() => pending.Enqueue(new Event(Kind.ReleaseAll));

    /// <summary>Whether this frame's releases came from <see cref="ReleaseAll"/> and not from the user.</summary>
    public bool WasInterrupted { get; private set; }

    internal void BeginFrame()
    {
        (pressed, released, Wheel, WasInterrupted) = (0, 0, 0, false);
        // A touch that is over has had its one frame by now. The others are stilled, so that Delta
        // counts only the new frame's movement.
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (!WasInterrupted && pending.TryPeek(out Event next) && TryApply(next))
            pending.Dequeue();
    }

    private bool TryApply(Event e)
    {
        ulong edges = pressed | released;
        switch (e.Kind)
        {
            // Pressing a held button or releasing a free one changes nothing and is used up, such
            // as the real release that comes after ReleaseAll.
            case Kind.Press or Kind.Release when IsHeld(e.Button) == (e.Kind == Kind.Press):
                return true;
            // Press, release and press again of one button thus take three frames, with one edge
            // in each.
            case Kind.Press or Kind.Release when (edges & Bit(e.Button)) != 0:
            case Kind.MouseMove or Kind.PenMove when (edges & PointerButtons) != 0:
            case Kind.ReleaseAll when edges != 0 || touches.Exists(static touch => touch.Phase != TouchPhase.Stationary):
                return false;
            case Kind.Press:
                held |= Bit(e.Button);
                pressed |= Bit(e.Button);
                return true;
            case Kind.Release:
                held &= ~Bit(e.Button);
                released |= Bit(e.Button);
                return true;
            case Kind.MouseMove:
                MousePosition = e.Point;
                return true;
            case Kind.PenMove:
                PenPosition = e.Point;
                return true;
            case Kind.Wheel:
                Wheel += e.Point!.Value.Y;
                return true;
            case Kind.Touch:
                return TryApplyTouch(e.Finger, e.Phase, e.Point!.Value);
            // Only ReleaseAll is left. The tuple reads held before clearing it, so the buttons
            // that were down count as released in this frame.
            default:
                (released, held, WasInterrupted) = (held, 0, true);
                for (int i = 0; i < touches.Count; i++)
                    touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
                return true;
        }
    }

    private bool TryApplyTouch(long finger, TouchPhase phase, Vector2 position)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.Finger != finger)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsOver)
                return false;

            // Moves within a frame add up: (3, 0) and then (2, 0) give a Delta of (5, 0).
            touches[i] = touch with
            {
                Phase = phase == TouchPhase.Began ? TouchPhase.Moved : phase,
                Position = position,
                Delta = touch.Delta + position - touch.Position,
            };
            return true;
        }

        // Other phases of an unknown finger are dropped: once ReleaseAll has cancelled a touch and
        // it is removed, its finger counts again only after a new Began.
        if (phase == TouchPhase.Began)
            touches.Add(new Touch(nextTouchId++, finger, phase, position, position, default));
        return true;
    }

    private readonly record struct Event(Kind Kind, InputButton Button = default, Vector2? Point = null, long Finger = 0,
        TouchPhase Phase = default);
}
