/*
 * Runs the tutorial as a state wrapped round the running game, which it updates and leaves by
 * hand. `Open` leaves the menus for this state and calls `StartTutorial`, which starts the game
 * and subscribes the step handlers; `OnStateLeave` undoes both. `ignoreInput` is the gate: while
 * it is true, neither update reaches the running game. `StepBack` closes it at the end of a
 * lesson, and a timer opens it again after tools are handed out.
 */
using Ambervale.Game.App;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Tutorial;

namespace Ambervale.Game.Screens.Guide;

/// <summary>A scripted game: it steps the running game, follows what the player does and shows a panel for each step.</summary>
public sealed partial class GameTutorialState : BaseState
{
    private const int MapIndex = 0;
    private const int Location = 0;

    private Tween? inputDelay;

    /// <summary>
    /// The view is built on the running game's view, so `Application.gameRunning` has to exist
    /// before this state is constructed.
    /// </summary>
    public GameTutorialState() => viewTutorial = Application.AddView(new GameTutorialView(viewGame));

    public GameTutorialView viewTutorial { get; }

    public GameRunningView viewGame => gameRunningState.view;

    public GameRunningState gameRunningState => Application.gameRunning;

    public TutorialStep tutorialStep { get; private set; }

    /// <summary>While true the game stands completely still: no clock, no input, no camera.</summary>
    public bool ignoreInput { get; private set; } = true;

    private GameSpawnManager Board => gameRunningState.gameSpawnManager;

    /// <summary>Leaves the menus for the tutorial, under the black cover.</summary>
    public static void Open()
    {
        Application.fade.AnimateInOut(instant: true);
        GameMap map = Application.LeaveMenusFor(ApplicationState.Tutorial, Application.gameMaps.GetMapByIndex(MapIndex)!);
        Application.gameTutorial.StartTutorial(map);
    }

    public override void OnStateEnter()
    {
        viewGame.OnViewShow(0);
        viewGame.DisableUIElements();
        viewGame.deleteButton.SetSelected(false);
        foreach (ResourceElement counter in viewGame.ResourceElementsButton)
            counter.SetSelected(false);
        viewTutorial.nextButton.Bind(OnNextButton);
        viewTutorial.backButton.Bind(OnBackButton);
        viewTutorial.OnViewShow(0);
        (tutorialStep, drawCount, ignoreInput) = (TutorialStep.Welcome, 0, true);
    }

    public void StartTutorial(GameMap map)
    {
        // Started before the handlers are subscribed, so events raised while the game sets itself
        // up do not count as the player's.
        gameRunningState.StartTutorialGame(map, Location);
        // These events belong to the types, not to one game, so each subscription needs its
        // counterpart in `OnStateLeave`, or the handlers would go on reacting in later games.
        GameRunningState.OnGameState.Subscribe(GameRunningStateOnGameState);
        GameRunningState.OnDrawResource.Subscribe(GameRunningStateOnDrawResource);
        GameRunningState.OnDeleteResource.Subscribe(GameRunningStateOnDeleteResource);
        GameRunningState.OnConnectedHouse.Subscribe(GameRunningStateOnConnectedHouse);
        GameRunningState.OnPlaceTunnel.Subscribe(GameRunningStateOnPlaceTunnel);
        GameRunningState.OnUnconnectedCountUpdated.Subscribe(OnBoardChanged);
        GameRunningView.PauseButtonHold.Subscribe(PauseHold);
        viewTutorial.ShowWelcome();
    }

    public override void OnStateLeave()
    {
        // First, or the running game's change of mode below would count as the player's.
        GameRunningState.OnGameState.Unsubscribe(GameRunningStateOnGameState);
        GameRunningState.OnDrawResource.Unsubscribe(GameRunningStateOnDrawResource);
        GameRunningState.OnDeleteResource.Unsubscribe(GameRunningStateOnDeleteResource);
        GameRunningState.OnConnectedHouse.Unsubscribe(GameRunningStateOnConnectedHouse);
        GameRunningState.OnPlaceTunnel.Unsubscribe(GameRunningStateOnPlaceTunnel);
        GameRunningState.OnUnconnectedCountUpdated.Unsubscribe(OnBoardChanged);
        GameRunningView.PauseButtonHold.Unsubscribe(PauseHold);
        Freeze();
        viewTutorial.OnViewHide();
        // The view is the running game's own, so what the tutorial switched off has to be on again
        // for a normal game.
        viewGame.EnableUIElements();
        viewGame.ActivateResources(grid: true, pipe: true, tunnel: true, rotator: true, junction: true);
        // The running game was updated from here and not as a state in its own right, so it is
        // also left from here.
        gameRunningState.OnStateLeave();
    }

    public override void UpdateState()
    {
        // With a negative speed the tutorial's clock moves only through `PauseHold`, each time the
        // held button is reported.
        if (!ignoreInput && tutorialStep is TutorialStep.Clock or TutorialStep.FastForward && Board.dayTimeSpeed >= 0)
            TickClock();
        // The gate is read afresh, since `TickClock` may just have ended the day and frozen the
        // game.
        if (!ignoreInput)
            gameRunningState.UpdateState();
    }

    public override void LateUpdateState()
    {
        if (!ignoreInput)
            gameRunningState.LateUpdateState();
    }

    public override void OnAndroidBackButton() => OnBackButton();

    private void OnBackButton()
    {
        viewTutorial.backButton.OnHoverButtonExit();
        gameRunningState.OnQuitGame(end: true);
    }

    private void OnNextButton()
    {
        viewTutorial.nextButton.OnHoverButtonExit();
        // In the remaining steps the button does nothing, as those move on through what happens in
        // the game.
        if (tutorialStep is TutorialStep.Welcome or TutorialStep.TunnelIntro)
        {
            DisplayNextTutorial();
        }
        else if (tutorialStep == TutorialStep.Finish)
        {
            gameRunningState.OnQuitGame(end: true);
            Application.platformManager.platformSystem.AchievementsTutorial();
        }
    }

    /// <summary>Stops the game and looks at the whole board.</summary>
    private void StepBack()
    {
        // Frozen before the camera is reset, so a drag in progress is ended and cannot pull
        // against the move.
        Freeze();
        gameRunningState.SwitchGameState(GameState.Interact);
        gameRunningState.SetCameraTopDown(false, animate: true, reset: true);
    }

    private void Freeze()
    {
        // Without this, a thaw still pending from `HandOutTools` would set `ignoreInput` back to
        // false in the middle of the freeze.
        inputDelay?.Kill();
        ignoreInput = true;
        gameRunningState.boardCamera.EndDrags();
    }

    // On a timer of its own: an early click may replace the panel, and the game must not stay frozen for that.
    private void ThawOncePanelIsIn() =>
        inputDelay = viewTutorial.Delay(GameTutorialView.PanelTime).OnComplete(() => ignoreInput = false);
}
