/*
 * Gives mouse, finger and pen the same four operations, so that a gesture need not know which
 * device it uses. Each operation goes through Do, which records the point, has the subclass report
 * the phase to the input state, and returns a description for the log.
 */
using Ambervale.Engine.Input;

namespace Ambervale.Tests.Support.RandomPlay;

// The three devices that point, behind one face. Each operation says what it has done.
public sealed partial class CarelessPlayer
{
    private abstract class Pointer(string name)
    {
        public Vector2 Point { get; private set; }

        public string Down(Vector2 point) => Do(TouchPhase.Began, point);

        public string Move(Vector2 point) => Do(TouchPhase.Moved, point);

        public string Up() => Do(TouchPhase.Ended, Point);

        /// <summary>Ends the press away from the window.</summary>
        public string Lose() => Do(TouchPhase.Canceled, Point);

        protected abstract void Report(TouchPhase phase);

        private string Do(TouchPhase phase, Vector2 point)
        {
            // The point must be stored before Report, which reads it from the property; Up and
            // Lose rely on it to end the press where it last was.
            Point = point;
            Report(phase);
            return $"{name} {phase} at ({(int)point.X}, {(int)point.Y})";
        }
    }

    private sealed class Finger(InputState input, int id) : Pointer($"finger {id}")
    {
        protected override void Report(TouchPhase phase) => input.ReportTouch(id, phase, Point);
    }

    private sealed class Mouse(InputState input, InputButton button) : Pointer($"{button}")
    {
        protected override void Report(TouchPhase phase)
        {
            // A cancelled press reports the mouse as having no position, and the button is still
            // released below.
            input.ReportMouse(phase == TouchPhase.Canceled ? null : Point);
            if (phase != TouchPhase.Moved)
                input.ReportButton(button, down: phase == TouchPhase.Began);
        }
    }

    private sealed class Pen(InputState input) : Pointer("pen")
    {
        protected override void Report(TouchPhase phase)
        {
            input.ReportPen(Point);
            if (phase != TouchPhase.Moved)
                input.ReportButton(InputButton.PenTip, down: phase == TouchPhase.Began);
        }
    }
}
