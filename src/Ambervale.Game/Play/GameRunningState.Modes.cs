using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    /// <summary>Which of the unfed houses the warning button shows next.</summary>
    private int warrningToggleCount;

    /// <summary>Raised at the end of every switch of mode.</summary>
    public static Signal<GameState> OnGameState { get; } = new();

    public GameState currentGameState { get; private set; }

    /// <summary>The mode to which the right mouse button returns.</summary>
    public GameState previousGameState { get; private set; }

    /// <summary>The piece that the player builds.</summary>
    public DrawType DrawType { get; private set; }

    /// <summary>Changes the mode. No stroke outlives that, for its colour belongs to the piece it began with.</summary>
    public void SwitchGameState(GameState state)
    {
        ResetDrawState();
        (previousGameState, currentGameState) = (currentGameState, state);
        if (state == GameState.Interact)
            DrawType = DrawType.none;

        foreach (ResourceElement element in view.ResourceElementsButton)
            element.SetSelected(state == GameState.Build && element.type == DrawType);
        view.deleteButton.SetSelected(state == GameState.Remove);
        gameGrid.SetGridMode(state);
        OnGameState.Raise(state);
    }

    /// <summary>Picks a piece up, or puts it down again.</summary>
    public void OnResourceButton(ResourceElement element)
    {
        Feedback.Selection();
        bool selected = !element.Selected;
        if (selected)
            DrawType = element.type;

        SwitchGameState(selected ? GameState.Build : GameState.Interact);
        SetCameraTopDown(selected, animate: true, reset: false);
        CancelUnfinished();
        if (DrawType == DrawType.rotate)
            view.DisplayRotationMessage();
    }

    public void OnDelete()
    {
        Feedback.Medium();
        bool selected = !view.deleteButton.Selected;
        SwitchGameState(selected ? GameState.Remove : GameState.Interact);
        CancelUnfinished();
        SetCameraTopDown(selected, animate: true, reset: false);
    }

    /// <summary>Visits the unfed houses in turn.</summary>
    public void OnWarningButton()
    {
        Feedback.Medium();
        List<CityPlacement> unfed = [.. gameSpawnManager.citiesPlacements.Values.Where(house => !house.IsConnected)];
        if (unfed.Count == 0)
            return;

        if (warrningToggleCount >= unfed.Count)
            warrningToggleCount = 0;
        CenterCameraAt(unfed[warrningToggleCount++].WorldPosition);
    }

    public void OnExchangeButton()
    {
        if (IsOver)
            return;

        view.OnHoverExit(view.exchangeButton);
        Application.ChangeApplicationState(ApplicationState.Exchange);
    }

    public void OnModifiersButton()
    {
        if (gameSpawnManager.modifiers.Count == 0)
            return;

        Feedback.Medium();
        GameModifierPopupState.Open(gameSpawnManager.gameMode, gameSpawnManager.modifiers.Values);
    }

    /// <summary>Drops half a tunnel, undoes an unconfirmed turn and closes the colour panel.</summary>
    private void CancelUnfinished()
    {
        CancelPlace();
        CancelRotation(fadeOut: true);
        CancelColorsPick(fadeOut: true);
    }
}
