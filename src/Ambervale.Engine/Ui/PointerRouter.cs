/*
 * Keeps one record per pointer id from one Dispatch to the next, so that a press can be followed
 * from down to up. Dispatch passes the mouse, then the pen, then the touches to Move, which
 * hit-tests the widget tree, updates the hover and then handles press, drag or release. Records of
 * lifted pointers stay until the next Dispatch, so IsOverInterface can still answer for them in
 * between.
 */
using Ambervale.Engine.Input;

namespace Ambervale.Engine.Ui;

/// <summary>Turns the mouse, the pen and the fingers into enter, exit, down, up and click on controls.</summary>
internal sealed class PointerRouter(Widget root)
{
    private readonly List<Pointer> pointers = [];

    // A click may open another screen, which a second click of the same frame would go straight through.
    private bool hasClicked;

    /// <summary>
    /// An id with no record gives false.
    /// </summary>
    public bool IsOverInterface(int id) => Find(id) is { IsOverInterface: true };

    public void Dispatch(InputState input)
    {
        pointers.RemoveAll(static pointer => pointer.IsGone);
        hasClicked = false;

        bool leftIsDown = input.IsHeld(InputButton.MouseLeft);
        Move(InputState.MousePointer, input.MousePosition, leftIsDown, input.WasInterrupted, lifts: false);
        // The pen is also moved when its tip was just released, since Move must see it up once to
        // end the press.
        if (input.IsHeld(InputButton.PenTip) || input.WasReleased(InputButton.PenTip))
            Move(InputState.PenPointer, input.PenPosition, input.IsHeld(InputButton.PenTip), input.WasInterrupted, lifts: true);
        foreach (Touch touch in input.Touches)
            Move(touch.Id, touch.Position, !touch.IsOver, touch.Phase == TouchPhase.Canceled, lifts: true);
    }

    private Pointer? Find(int id)
    {
        foreach (Pointer pointer in pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    private void Move(int id, Vector2? position, bool down, bool canceled, bool lifts)
    {
        if (Find(id) is not { } pointer)
            pointers.Add(pointer = new Pointer(id));

        Widget? hit = position is { } point ? root.HitTest(point) : null;
        Control? control = ControlAt(hit);
        // BeganOnInterface is read before a release clears it below, so a press that began on a
        // widget still counts as over the interface in the frame it ends.
        pointer.IsOverInterface = hit is not null || pointer.BeganOnInterface;
        // While held, a pointer can hover only the control it pressed. IsDown still has its value
        // from the last call here, so a new press gets its enter before its down.
        pointer.Hover(pointer.IsDown && control != pointer.Pressed ? null : control);

        if (down && !pointer.IsDown)
        {
            (pointer.IsDown, pointer.BeganOnInterface) = (true, hit is not null);
            // A control that another pointer holds is not pressed a second time; this press then
            // has no control and ends without up or click.
            pointer.Pressed = IsPressed(control) ? null : control;
            // Pressed is non-null only after a hit, and a hit needs a position, so the value
            // exists.
            pointer.Pressed?.OnPointerDown(position!.Value);
        }
        else if (down && position is not null)
        {
            pointer.Pressed?.OnPointerDrag(position.Value);
        }
        else if (!down && pointer.IsDown)
        {
            // The press is cleared before the callbacks run, so they find the pointer already
            // released; the local keeps the control for them.
            Control? pressed = pointer.Pressed;
            (pointer.IsDown, pointer.BeganOnInterface, pointer.Pressed) = (false, false, null);
            pressed?.OnPointerUp();
            // A click needs the release to be over the pressed control. If two fingers leave two
            // buttons in one Dispatch, both buttons get up but only the first gets a click.
            if (pressed is not null && pressed == control && !canceled && !hasClicked)
            {
                hasClicked = true;
                pressed.OnClick();
            }
        }

        pointer.IsGone = lifts && !down;
        // A lifted finger or pen gets no further Move, so its exit must be sent now. The mouse
        // never lifts and keeps its hover.
        if (pointer.IsGone)
            pointer.Hover(null);
    }

    private bool IsPressed(Control? control)
    {
        foreach (Pointer pointer in pointers)
        {
            if (pointer.Pressed == control)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Climbs from the hit widget to the nearest Control, so a hit on a label inside a button
    /// counts for the button. If that control is not interactable the result is null, and no outer
    /// control is tried.
    /// </summary>
    private static Control? ControlAt(Widget? widget)
    {
        while (widget is not null and not Control)
            widget = widget.Parent as Widget;
        return widget is Control { Interactable: true } control ? control : null;
    }

    private sealed class Pointer(int id)
    {
        private Control? hovered;

        public int Id => id;

        public Control? Pressed { get; set; }

        public bool IsDown { get; set; }

        public bool BeganOnInterface { get; set; }

        public bool IsOverInterface { get; set; }

        public bool IsGone { get; set; }

        public void Hover(Control? control)
        {
            if (control == hovered)
                return;

            hovered?.OnPointerExit();
            hovered = control;
            hovered?.OnPointerEnter();
        }
    }
}
