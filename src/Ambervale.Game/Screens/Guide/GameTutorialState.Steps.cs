/*
 * Drives the tutorial from events of the running game. Handlers for mode changes, drawn and
 * removed pieces, connected houses, tunnels and the held pause button look at `tutorialStep` and
 * either refresh the panel or move on. Moves pass through `GoTo`, which stores the step and then
 * runs what its arrival needs; `DisplayNextTutorial` is the plain step forward. The tunnel lesson
 * differs: `FollowTunnelLesson` works out its step from the board and may go back.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;

namespace Ambervale.Game.Screens.Guide;

// The script: what moves the tutorial on, and what happens on arrival in each step.
public sealed partial class GameTutorialState
{
    public const int PiecesToDraw = 8;

    private const float ToolbarDelay = 0.5f;
    private const float ClockDelay = 0.2f;

    /// <summary>Too few to reach the last house without the tunnel.</summary>
    private const int TunnelLessonPieces = 4;

    private static readonly Vector2Int LastHousePlace = new(-3, -3);

    /// <summary>Pieces drawn minus pieces removed.</summary>
    private int drawCount;

    private void GameRunningStateOnGameState(GameState state)
    {
        // While pieces are being drawn the panel follows the mode: Build shows how to draw, and
        // any other mode asks for a tap on a resource again.
        if (tutorialStep == TutorialStep.TapResource && state == GameState.Build)
            viewTutorial.ShowDraw();
        else if (tutorialStep == TutorialStep.TapResource)
            viewTutorial.ShowTapResource();
        else if (tutorialStep == TutorialStep.Delete && state != GameState.Remove)
            viewTutorial.ShowDelete();
        else if (tutorialStep == TutorialStep.ZoomOut && state == GameState.Interact)
            DisplayNextTutorial();
    }

    private void GameRunningStateOnDrawResource(PlacementBase piece)
    {
        drawCount++;
        // Drawing in `ZoomOut` goes back to `Delete`, because that step ends only at a count of
        // zero. In `TapResource` the net count decides: 7 drawn and 1 removed make 6, so two more
        // are needed.
        if (tutorialStep == TutorialStep.ZoomOut || (tutorialStep == TutorialStep.TapResource && drawCount >= PiecesToDraw))
            GoTo(TutorialStep.Delete);
        else if (tutorialStep == TutorialStep.ConnectInfo)
            viewTutorial.ShowConnectHouse();
    }

    private void GameRunningStateOnDeleteResource(PlacementBase piece)
    {
        // Lowered before the checks, so the last removal in `Delete` sees 0 and moves on; starting
        // from 8 pieces, the first seven removals ask for the rest.
        drawCount--;
        if (tutorialStep == TutorialStep.TapResource)
            viewTutorial.ShowTapResource();
        else if (tutorialStep == TutorialStep.Delete && drawCount > 0)
            viewTutorial.ShowDeleteAll();
        else if (tutorialStep == TutorialStep.Delete)
            DisplayNextTutorial();
    }

    private void GameRunningStateOnConnectedHouse(PlacementBase house)
    {
        // Each step from `ConnectInfo` to `Points` spawns a house on arrival, so each connection
        // leads one step on and the one made in `Points` reaches `Clock`.
        if (tutorialStep is >= TutorialStep.ConnectInfo and <= TutorialStep.Points)
            DisplayNextTutorial();
    }

    private void GameRunningStateOnPlaceTunnel(PlacementBase end) => FollowTunnelLesson();

    private void OnBoardChanged(int unfedHouses) => FollowTunnelLesson();

    private void PauseHold(float held)
    {
        if (tutorialStep == TutorialStep.Clock)
            DisplayNextTutorial();
        // Not an `else`: the call that moves `Clock` on to `FastForward` also ticks the clock.
        if (tutorialStep == TutorialStep.FastForward)
            TickClock();
    }

    private void TickClock()
    {
        if (Board.TickTime())
            GoTo(TutorialStep.TunnelIntro);
    }

    /// <summary>The step is read off the board, since its ends and lines can come and go in any order.</summary>
    private void FollowTunnelLesson()
    {
        // Recounts before the lesson change nothing, and `Finish` is final even if the connection
        // is broken again.
        if (tutorialStep is < TutorialStep.TunnelPlacementOne or TutorialStep.Finish)
            return;

        // The order sets the priority: a connected house wins, then a tunnel still in progress,
        // then tunnels on the board. Removing the only tunnel therefore leads back to
        // `TunnelPlacementOne`.
        TutorialStep step = Board.citiesPlacements.Values.Any(house => house.IsConnected) ? TutorialStep.Finish
            : gameRunningState.currentTunnelPlacement is not null ? TutorialStep.TunnelPlacementTwo
            : Board.tunnelPlacements.Count > 0 ? TutorialStep.TunnelPlacementThree
            : TutorialStep.TunnelPlacementOne;
        // Skipping an unchanged step keeps its panel from being shown anew on each recount.
        if (step != tutorialStep)
            GoTo(step);
    }

    private void DisplayNextTutorial() => GoTo(tutorialStep + 1);

    private void GoTo(TutorialStep step)
    {
        TutorialStep from = tutorialStep;
        // The step is stored before its case runs, so an event raised by that work is judged
        // against the new step.
        switch (tutorialStep = step)
        {
            case TutorialStep.TapResource:
                viewTutorial.ShowTapResource();
                HandOutTools(tunnel: false);
                break;
            case TutorialStep.Delete:
                viewTutorial.ShowDelete();
                break;
            case TutorialStep.ZoomOut:
                viewTutorial.ZoomOut();
                break;
            case TutorialStep.ConnectInfo:
                viewTutorial.ShowConnectInfo();
                Board.SpawnTutorialCityStart();
                viewGame.ShowScore();
                break;
            case TutorialStep.ConnectNextHouse:
                viewTutorial.ShowConnectNextHouse();
                Board.SpawnCity();
                break;
            case TutorialStep.PanGesture:
                viewTutorial.ShowPanGesture();
                Board.SpawnCity();
                break;
            case TutorialStep.Points:
                viewTutorial.ShowPoints();
                Board.SpawnCity();
                break;
            case TutorialStep.Clock:
                viewTutorial.ShowClock();
                viewGame.ShowClock(ClockDelay);
                break;
            case TutorialStep.FastForward:
                viewTutorial.ShowFastForward();
                break;
            case TutorialStep.TunnelIntro:
                EndDay();
                break;
            case TutorialStep.TunnelPlacementOne:
                viewTutorial.ShowTunnelPlacementOne();
                // Only the arrival from the intro sets up the lesson; coming back from a later
                // step must not spawn another house or reset the pieces.
                if (from == TutorialStep.TunnelIntro)
                    BeginTunnelLesson();
                break;
            case TutorialStep.TunnelPlacementTwo:
                viewTutorial.ShowTunnelPlacementTwo();
                break;
            case TutorialStep.TunnelPlacementThree:
                viewTutorial.ShowTunnelPlacementThree();
                break;
            case TutorialStep.Finish:
                FinishTutorial();
                break;
        }
    }

    private void HandOutTools(bool tunnel)
    {
        viewGame.ActivateResources(grid: true, pipe: true, tunnel, rotator: false, junction: false);
        viewGame.ShowResources(ToolbarDelay);
        // The panel before this one was shown with the game frozen; from here the player has tools
        // and needs the game to move.
        ThawOncePanelIsIn();
    }

    private void EndDay()
    {
        // The step is already `TunnelIntro`, which the handlers ignore, so neither the recount
        // here nor the change of mode in `StepBack` moves the tutorial on.
        ClearBoard();
        viewGame.OnPauseButtonUp();
        Board.SetDayTimeSpeed(1);
        StepBack();
        viewGame.DisableUIElements();
        viewTutorial.ShowTunnelIntro();
    }

    private void ClearBoard()
    {
        Board.ClearTutorial();
        gameRunningState.CalculateUnconnectedCount();
    }

    private void BeginTunnelLesson()
    {
        Board.SpawnTutorialCity(LastHousePlace);
        gameRunningState.UpdateTutorialResources(TunnelLessonPieces, TunnelLessonPieces, tunnel: 1, junction: 0, rotator: 0);
        HandOutTools(tunnel: true);
    }

    private void FinishTutorial()
    {
        viewGame.OnViewHide();
        StepBack();
        // The Next button is passed as a callback, so the view decides when the player can leave
        // the last panel.
        viewTutorial.ShowFinish(viewTutorial.ShowNextButton);
    }
}
