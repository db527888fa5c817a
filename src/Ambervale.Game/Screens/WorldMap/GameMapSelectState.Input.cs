/*
 * Turns touches, the mouse and the arrow keys into moves along the row of regions. UpdateState
 * polls them each time it runs, and touch and mouse feed the same three steps, DragStarted,
 * DragMoved and DragEnded, which share isPressing and the drag positions. While dragging, the
 * camera follows the pointer and the nearest region is selected; on release the gesture is judged
 * a tap, a swipe or a slow drag, and the camera settles over a region.
 */
using Ambervale.Game.Input;
using static Ambervale.Game.Input.TouchInputManager;

namespace Ambervale.Game.Screens.WorldMap;

// Dragging, swiping and tapping the row, and the arrow keys.
public sealed partial class GameMapSelectState
{
    private const float threshold = 100;
    private const float moveSpeed = 0.5f;
    private const float LongestSwipe = 0.3f;
    private const float Overshoot = 5;

    private Vector2 startDragPosition;
    private Vector2 dragPosition;
    private float startDragTime;

    // A press that began during the fade-in or on a control has no start to measure a drag from.
    private bool isPressing;

    public override void UpdateState()
    {
        if (!view.ViewShowing)
            return;

        List<ScreenTouch> touches = Application.touchInputManager.Update();
        ReadTouch(touches);
        ReadMouse(Application.keyboardInputManager);
        ReadArrows(Application.keyboardInputManager);

        // A release goes unseen while a pop-up or the leaderboards lie over the screen.
        if (isPressing && touches.Count == 0 && !Application.keyboardInputManager.GetMouseLeftButtonPressed())
        {
            isPressing = false;
            MoveToClosestNode(moveCamera: true);
        }
    }

    private void ReadTouch(List<ScreenTouch> touches)
    {
        // Only the first touch in the list steers the row; further fingers are ignored.
        if (touches is not [ScreenTouch touch, ..] || IsOverControl(touch.touchID))
            return;

        if (touch.phase is ScreenTouchState.Ended or ScreenTouchState.Canceled)
            DragEnded(touch.screenPosition);
        else if (touch.phase == ScreenTouchState.Moved)
            DragMoved(touch.screenPosition);
        else if (touch.phase == ScreenTouchState.Began)
            DragStarted(touch.screenPosition);
    }

    private void ReadMouse(KeyboardInputManager mouse)
    {
        if (IsOverControl(mouse.GetPointerId()))
            return;

        // A pointer that has left the window has no position, and its drag must still end.
        Vector2 position = mouse.GetMousePosition(offset: true).AsVector2();
        if (!float.IsFinite(position.X))
            position = dragPosition;

        if (mouse.GetMouseLeftButtonDown())
            DragStarted(position);
        else if (mouse.GetMouseLeftButtonPressed())
            DragMoved(position);
        else if (mouse.GetMouseLeftButtonUp())
            DragEnded(position);
    }

    private void ReadArrows(KeyboardInputManager keys)
    {
        if (keys.LeftArrowDown())
            OnLevelLeft();
        else if (keys.RightArrowDown())
            OnLevelRight();
        else if (keys.UpArrowDown())
            OnLocationLeft();
        else if (keys.DownArrowDown())
            OnLocationRight();
    }

    // A drag of the row goes on across the controls; otherwise one released there would leave the camera between regions.
    private bool IsOverControl(int pointerId) => !isPressing && Stage.Current.Ui.IsPointerOverInterface(pointerId);

    private void DragStarted(Vector2 position)
    {
        startDragPosition = dragPosition = position;
        startDragTime = Time.SinceStart;
        isPressing = true;
    }

    private void DragMoved(Vector2 position)
    {
        if (!isPressing)
            return;

        Camera camera = Application.gameCamera;
        // The camera moves against the pointer, so the row seems to go with it. A step of 20 to
        // the right with a Delta of 0.02 moves the camera 20 * 0.02 * 0.5 = 0.2 to the left. The
        // step is measured from the last position, so dragPosition must be updated after it.
        float x = camera.Position.X - (position.X - dragPosition.X) * Time.Delta * moveSpeed;
        float first = Row.GetLevelNodePosition(0).X, last = Row.GetLevelNodePosition(Row.GetMapCount() - 1).X;
        // Math.Clamp throws if its lower bound exceeds the upper, so the last node must not lie
        // more than twice Overshoot to the left of the first.
        camera.Position = camera.Position with { X = Math.Clamp(x, first - Overshoot, last + Overshoot) };
        dragPosition = position;
        MoveToClosestNode(moveCamera: false);
    }

    private void DragEnded(Vector2 position)
    {
        if (!isPressing)
            return;

        isPressing = false;
        float distance = position.X - startDragPosition.X;
        // Only sideways travel counts, and exactly 100 is still a tap.
        bool isTap = MathF.Abs(distance) <= threshold;
        // A quick pull to the right, say 150 in 0.2 seconds, has sign 1 and goes to the region on
        // the left. The step is taken from the current selection, which DragMoved may already have
        // changed during the pull.
        if (!isTap && Time.SinceStart - startDragTime <= LongestSwipe)
            MoveToLevel(currentMapIndex - MathF.Sign(distance));
        else if (!isTap || !PressedLevelNode(position))
            MoveToClosestNode(moveCamera: true);
    }

    private void MoveToClosestNode(bool moveCamera)
    {
        float x = Application.gameCamera.Position.X;
        if (Row.GetMapNodes().MinBy(node => MathF.Abs(node.WorldPosition.X - x)) is not { } closest)
        {
            Log.Information("No Closest node");
            return;
        }

        Select(Row.FindLevelIndex(closest));
        if (moveCamera)
            SetCameraPosition();
    }

    private bool PressedLevelNode(Vector2 position)
    {
        Ray ray = Application.gameCamera.ScreenPointToRay(position);
        if (Row.GetMapNodes().FirstOrDefault(node => ray.Hit(node.Collider) is not null) is not { } pressed)
            return false;

        OnMoveToLevel(pressed);
        return true;
    }
}
