/*
 * Turns touches, mouse buttons and keys into strokes, deletions, changes of mode and presses of
 * resource buttons. HandleInput asks the touches first, then the mouse, then the keys, and a false
 * answer skips those that follow; holds are closed afterwards whatever the answers were. By finger
 * or by mouse, work on the board begins with PrepareDraw or PointAt, goes on through Draw or
 * Delete, and ends in ResetDrawState. While the board camera is being moved, those steps are left
 * out.
 */
using Ambervale.Game.Input;
using Ambervale.Game.Play.Cameras;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Ui.Hud;
using static Ambervale.Game.Input.TouchInputManager;

namespace Ambervale.Game.Play;

// The handlers that answer with a bool say whether the frame's input handling goes on.
public sealed partial class GameRunningState
{
    private bool holdsSpace;
    /// <summary>
    /// Set when the right button itself switched to removal, so that its release knows to go back
    /// to previousGameState.
    /// </summary>
    private bool holdsRightButton;

    /// <summary>The finger that is down was part of a two-finger gesture.</summary>
    private bool isLeftOverFinger;

    private static KeyboardInputManager Keyboard => Application.keyboardInputManager;

    private void HandleInput()
    {
        if (HandleTouches() && HandleMouse())
            HandleKeys();

        // A hold ends with its button, wherever the release fell.
        if (!Keyboard.GetMouseRightButtonPressed())
            EndRightButtonHold();
        // HandleKeys normally clears the flag through PauseUp; this catches a release in a frame
        // where a false answer kept the keys from being read.
        if (holdsSpace && !Keyboard.SpaceHold())
        {
            holdsSpace = false;
            EndFastForward();
        }
    }

    private void EndHolds()
    {
        (holdsSpace, holdsRightButton) = (false, false);
        EndFastForward();
        boardCamera.EndDrags();
    }

    private bool HandleTouches()
    {
        List<ScreenTouch> touches = Application.touchInputManager.Update();
        // A lone finger that has not just come down leaves the flag as it was. Two fingers set it,
        // lifting one keeps it set, and lifting both or a fresh touch clears it, so the finger
        // left over draws nothing.
        if (touches.Count != 1 || touches[0].phase == ScreenTouchState.Began)
            isLeftOverFinger = touches.Count > 1;
        if (touches.Count != 1 || isLeftOverFinger)
            return true;

        ScreenTouch touch = touches[0];
        if (Stage.Current.Ui.IsPointerOverInterface(touch.touchID))
        {
            // A stroke begun on the board may end over the interface, and must not stay open.
            if (touch.phase is ScreenTouchState.Ended or ScreenTouchState.Canceled)
                ResetDrawState();
            return false;
        }

        return boardCamera.isMovingCameraTouch || currentGameState switch
        {
            GameState.Build => BuildByTouch(touch),
            GameState.Remove => RemoveByTouch(touch),
            _ => true,
        };
    }

    private bool BuildByTouch(in ScreenTouch touch)
    {
        Vector2 point = touch.screenPosition;
        switch (touch.phase)
        {
            case ScreenTouchState.Began:
                return PrepareDraw(point);
            // The guard itself tries to begin the stroke, for a finger that came down where none
            // could begin. If that works, this case does not match and the next is tested at once,
            // so the same movement can already draw.
            case ScreenTouchState.Moved when !gameGrid.ShowingSelectElement && !PrepareDraw(point):
                return false;
            case ScreenTouchState.Moved when DrawType.IsLineOrPipe() && BoardCamera.HasDragged(touch):
                Draw(point, DrawType);
                break;
            case ScreenTouchState.Ended or ScreenTouchState.Canceled:
                // For a tap that never counted as a drag, this is the only Draw.
                if (DrawType.IsLineOrPipe())
                    Draw(point, DrawType);
                FinishBuilding(point);
                break;
        }

        return true;
    }

    private bool RemoveByTouch(in ScreenTouch touch)
    {
        switch (touch.phase)
        {
            case ScreenTouchState.Began:
                return PointAt(touch.screenPosition);
            case ScreenTouchState.Moved when BoardCamera.HasDragged(touch):
                Delete(touch.screenPosition);
                break;
            case ScreenTouchState.Ended or ScreenTouchState.Canceled:
                Delete(touch.screenPosition);
                ResetDrawState();
                break;
        }

        return true;
    }

    private bool HandleMouse()
    {
        if (Stage.Current.Ui.IsPointerOverInterface(Keyboard.GetPointerId()))
        {
            if (Keyboard.GetMouseLeftButtonUp() || Keyboard.GetMouseRightButtonUp())
                ResetDrawState();
            return false;
        }

        if (boardCamera.isMovingCamera)
            return true;

        Vector2 point = Keyboard.GetMousePosition(offset: true).AsVector2();
        if (Keyboard.GetMouseRightButtonDown() && !Keyboard.GetMouseLeftButtonPressed())
        {
            holdsRightButton = true;
            // Pressed while building, this stores Build as the previous mode, and the release
            // restores it with the same piece, since only Interact clears DrawType. Pressed in
            // removal, it stores Remove, so the release stays there.
            SwitchGameState(GameState.Remove);
            if (!PointAt(point))
                return false;
        }

        if (currentGameState == GameState.Remove && Keyboard.GetMouseRightButtonPressed())
            Delete(point);
        return currentGameState != GameState.Build || BuildByMouse(point);
    }

    private bool BuildByMouse(Vector2 point)
    {
        if (Keyboard.GetMouseLeftButtonDown())
            PrepareDraw(point);

        if (Keyboard.GetMouseLeftButtonPressed() && DrawType.IsLineOrPipe())
        {
            if (!gameGrid.ShowingSelectElement && !PrepareDraw(point))
                return false;
            Draw(point, DrawType);
        }

        if (Keyboard.GetMouseLeftButtonUp())
            FinishBuilding(point);
        return true;
    }

    private void FinishBuilding(Vector2 point)
    {
        // Lines and pipes are laid by Draw along the way; turning a piece and placing a tunnel
        // wait for the release.
        if (DrawType == DrawType.rotate)
            Rotate(point, DrawType);
        else if (DrawType == DrawType.tunnel)
            PlaceTunnel(point, DrawType);
        ResetDrawState();
    }

    private void EndRightButtonHold()
    {
        if (holdsRightButton && currentGameState == GameState.Remove)
            SwitchGameState(previousGameState);
        else if (currentGameState == GameState.Remove && Keyboard.GetMouseRightButtonUp())
            ResetDrawState();
        // HandleInput calls this in each frame without the button down, so a flag left set would
        // undo the next switch to removal.
        holdsRightButton = false;
    }

    private void HandleKeys()
    {
        holdsSpace |= Keyboard.SpaceDown();
        if (holdsSpace && Keyboard.SpaceUp())
        {
            holdsSpace = false;
            PauseUp(Keyboard.spaceReleased - Keyboard.spacePressed);
        }
        else if (holdsSpace && Keyboard.SpaceHold())
        {
            // Gets the length of the hold so far, frame after frame, while PauseUp gets the full
            // length once.
            PauseHold(Time.SinceStart - Keyboard.spacePressed);
        }

        for (int i = 0; i < StockBar.Kinds.Length; i++)
        {
            // Key 1 picks Kinds[0]. The first key found ends the method, so two pressed together
            // pick one piece, and X is not read in that frame.
            if (Keyboard.NumberKeyDown(i + 1))
            {
                PressResourceButton(StockBar.Kinds[i]);
                return;
            }
        }

        if (Keyboard.XDown())
            OnWarningButton();
    }

    /// <summary>
    /// Takes the same path as a click, so the key of the piece in hand puts it down again.
    /// </summary>
    private void PressResourceButton(DrawType type)
    {
        // The tutorial hides the pieces that it has not come to yet.
        if (view.ResourceElementsButton.FirstOrDefault(element => element.type == type && element.Active) is { } button)
            OnResourceButton(button);
    }

    /// <summary>Shows the selector on the tile under a point; false when there is none.</summary>
    private bool PointAt(Vector2 point)
    {
        if (!gameGrid.UpdateElementPosition(point, single: true))
            return false;

        if (!gameGrid.ShowingSelectElement)
            gameGrid.FadeInSingleElement();
        return true;
    }
}
