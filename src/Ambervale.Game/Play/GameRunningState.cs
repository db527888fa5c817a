using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Game.Play;

/// <summary>The screen of a game in progress: it steps the day, takes input and hands over to the other screens.</summary>
public sealed partial class GameRunningState : BaseState
{
    public GameRunningState(GameRunningView view)
    {
        this.view = view;
        (currentNetwork, workingNetwork) = (new Network(gameSpawnManager), new Network(gameSpawnManager));
        boardCamera.Grabbed.Subscribe(ResetDrawState);
        boardCamera.Panning.Subscribe(OnCameraPanning);
    }

    public GameRunningView view { get; }

    /// <summary>The board, kept from game to game.</summary>
    public GameSpawnManager gameSpawnManager { get; } = new();

    /// <summary>The map of the game, or of the last one; null before the first.</summary>
    public GameMap? mapReference { get; private set; }

    public GameGridCanvas gameGrid => Application.gameGrid;

    /// <summary>A house's timer has run out and no revive has been taken yet.</summary>
    public bool LostGame { get; private set; }

    public bool WonGame { get; private set; }

    public int Revives { get; private set; }

    public int MaxRevives { get; private set; }

    private static ResourcesDatabase resourcesDatabase => Application.resourcesDatabase;

    private static Color EmptyColor => resourcesDatabase.GetEmptyColor;

    private GameMap Map => mapReference ?? throw new InvalidOperationException("No game has been started.");

    private bool IsOver => LostGame || WonGame;

    private bool IsUnderWay => gameSpawnManager.gameStarted && !IsOver;

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        SwitchGameState(GameState.Interact);
    }

    public override void OnStateLeave()
    {
        CancelUnfinished();
        EndHolds();
        SwitchGameState(GameState.Interact);
        view.OnViewHide();
        SetCameraTopDown(false, animate: true, reset: true);
    }

    public override void UpdateState()
    {
        if (!IsUnderWay)
            return;

        if (gameSpawnManager.Update())
            EndDay();
        else if (!gameSpawnManager.tutorial && gameSpawnManager.CheckEndGame() is { } lostHouse)
            Lose(lostHouse);
        else
            HandleInput();
    }

    public override void OnAndroidBackButton() => OnBackButton();

    public override void OnApplicationPause(bool pause)
    {
        if (pause)
            OnBackButton();
    }

    /// <summary>Saves and opens the pause menu.</summary>
    public void OnBackButton()
    {
        if (IsOver || Application.applicationState == ApplicationState.Resume)
            return;

        CreateSave();
        Application.ChangeApplicationState(ApplicationState.Resume);
    }

    /// <summary>
    /// Saves the game as it stood when its day ended, with its generator as it was before the reward cards were dealt, so
    /// that a game left on the reward screen comes back to the same cards and wins no other deal.
    /// </summary>
    public void CreateSaveAtDayEnd(int[] randomStateBeforeDeal)
    {
        if (!IsUnderWay || gameSpawnManager.tutorial)
            return;

        SavedMapState save = SavedMapState.CreateMapSaveState(gameSpawnManager, this);
        (save.randomState, save.currentDayTime, save.spawnTimes) = (randomStateBeforeDeal, gameSpawnManager.DayLength, []);
        Application.saveManager.SetLastPlayedSave(SavedMapState.ToJSON(save));
    }

    public void CreateSave()
    {
        if (!IsUnderWay || gameSpawnManager.tutorial)
            return;

        // Neither half a tunnel nor an unconfirmed turn has been paid for.
        CancelUnfinished();
        Application.saveManager.SetLastPlayedSave(SavedMapState.ToJSON(SavedMapState.CreateMapSaveState(gameSpawnManager, this)));
    }
}
