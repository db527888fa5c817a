using Ambervale.Game.App;
using Ambervale.Game.Input;
using static Ambervale.Game.Input.TouchInputManager;

namespace Ambervale.Game.Play.Cameras;

public sealed partial class BoardCamera
{
    /// <summary>How far a finger travels, in window points, before it drags.</summary>
    public const float DragThreshold = 20;

    /// <summary>A held key is a pointer that moves this many window points a second.</summary>
    private const float KeyPanSpeed = 600;

    // Limits on the cosine of the angle between the ways that two fingers take.
    private const float MovingTogether = 0.8f;
    private const float Pinching = -0.5f;
    private const float Still = 1e-5f;

    /// <summary>The middle button drags.</summary>
    public bool isMovingCamera { get; private set; }

    /// <summary>One or two fingers drag.</summary>
    public bool isMovingCameraTouch { get; private set; }

    /// <summary>False leaves a single finger to whoever builds with it.</summary>
    public bool OneFingerPans { get; set; } = true;

    /// <summary>Whether a single finger on a control is left to that control.</summary>
    public bool YieldsToControls { get; init; }

    /// <summary>A drag has begun, or a second finger has landed.</summary>
    public Signal Grabbed { get; } = new();

    private static KeyboardInputManager Keyboard => GameApplication.Instance.keyboardInputManager;

    public static bool HasDragged(in ScreenTouch touch) =>
        Vector2.Distance(touch.screenPosition, touch.startScreenPosition) >= DragThreshold;

    /// <summary>Follows this frame's fingers, middle button, keys and wheel.</summary>
    public void Update()
    {
        TouchInputManager touchInput = GameApplication.Instance.touchInputManager;
        List<ScreenTouch> touches = touchInput.Update();
        if (isMovingCameraTouch && (touches.Count == 0 || (touchInput.twoFingers && touches.Count == 1)))
            EndCameraMove(touch: true);
        if (touches.Count > 1 && !touchInput.twoFingers)
        {
            // The fingers pan from their midpoint, not from where the first one was, lest the view leap.
            if (isMovingCameraTouch)
                EndCameraMove(touch: true);
            Grabbed.Raise();
        }

        touchInput.twoFingers = touches.Count > 1;

        if (touches.Count > 1)
            HandleMultipleTouch(touches);
        else if (touches.Count == 1 && OneFingerPans)
            FollowFinger(touches[0]);

        FollowMiddleButton();
        FollowKeys();
        if (Keyboard.GetScrollWheel() is var notches and not 0 && !isMovingCamera)
            ZoomIn(notches);
    }

    public void HandleMultipleTouch(List<ScreenTouch> touches)
    {
        ScreenTouch first = touches[0], second = touches[1];
        if (!IsDown(first) && !IsDown(second))
        {
            if (isMovingCameraTouch && (IsLifted(first) || IsLifted(second)))
                EndCameraMove(touch: true);
            return;
        }

        float agreement = Vector2.Dot(Heading(first), Heading(second));
        if (agreement > MovingTogether)
        {
            DragTo((first.screenPosition + second.screenPosition) / 2);
        }
        else if (agreement < Pinching)
        {
            isMovingCameraTouch = false;
            float spread = Vector2.Distance(first.screenPosition, second.screenPosition)
                - Vector2.Distance(first.screenPosition - first.delta, second.screenPosition - second.delta);
            ZoomIn(spread * TuningFrame);
        }
    }

    public void StartCameraMove(Vector2 point, bool touch)
    {
        SetDragging(touch, true);
        currentScreenPos = point;
        Grabbed.Raise();
    }

    public void EndCameraMove(bool touch)
    {
        SetDragging(touch, false);
        currentScreenPos = Vector2.Zero;
    }

    /// <summary>For when nobody will call <see cref="Update"/> for a while, and releases would go unseen.</summary>
    public void EndDrags()
    {
        EndCameraMove(touch: true);
        EndCameraMove(touch: false);
    }

    private void FollowFinger(in ScreenTouch touch)
    {
        if (IsLifted(touch))
        {
            if (isMovingCameraTouch)
                EndCameraMove(touch: true);
        }
        else if (IsDown(touch) && (isMovingCameraTouch || HasDragged(touch)))
        {
            if (!YieldsToControls || !Stage.Current.Ui.IsPointerOverInterface(touch.touchID))
                DragTo(touch.screenPosition);
        }
    }

    private void FollowMiddleButton()
    {
        Vector3 mouse = Keyboard.GetMousePosition(offset: true);
        var point = new Vector2(mouse.X, mouse.Y);
        if (!Keyboard.GetMouseMiddletButtonPressed() || !float.IsFinite(point.X))
        {
            if (isMovingCamera)
                EndCameraMove(touch: false);
        }
        else if (Keyboard.GetMouseMiddleButtonDown())
        {
            StartCameraMove(point, touch: false);
        }
        else if (isMovingCamera)
        {
            MoveCamera(point);
        }
    }

    private void FollowKeys()
    {
        var way = new Vector2(
            (Keyboard.APressed() ? 1 : 0) - (Keyboard.DPressed() ? 1 : 0),
            (Keyboard.SPressed() ? 1 : 0) - (Keyboard.WPressed() ? 1 : 0));
        if (way == Vector2.Zero)
            return;

        Vector2 step = way * KeyPanSpeed * Time.Delta;
        Pan((Stage.Current.Viewport + step) / 2, step);
    }

    private void DragTo(Vector2 point)
    {
        if (!isMovingCameraTouch)
            StartCameraMove(point, touch: true);
        MoveCamera(point);
    }

    private void ZoomIn(float amount) => ZoomCamera(isTopDown ? amount : -amount);

    private void SetDragging(bool touch, bool dragging)
    {
        if (touch)
            isMovingCameraTouch = dragging;
        else
            isMovingCamera = dragging;
    }

    private static bool IsDown(in ScreenTouch touch) => touch.phase is ScreenTouchState.Moved or ScreenTouchState.Stationary;

    private static bool IsLifted(in ScreenTouch touch) => touch.phase is ScreenTouchState.Ended or ScreenTouchState.Canceled;

    private static Vector2 Heading(in ScreenTouch touch) =>
        touch.delta.Length() > Still ? Vector2.Normalize(touch.delta) : Vector2.Zero;
}
