/*
 * Starts a game in one of three ways, ends it, and leaves it for the menu. Each start keeps one
 * order: SetStage brings up the map and resets the outcome, the spawn manager sets up the board,
 * SetStock fills the counters, and OpenForPlay prepares the view and binds the listeners. EndGame
 * unbinds them and empties the board, but the map stays up until OnQuitGame or a start on another
 * map puts it away.
 */
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    public const int TutorialSeed = 123_456_711;

    /// <summary>
    /// A drawn seed has nine digits, and both limits can come up: the draw adds 1 to the upper one
    /// because Next leaves its upper bound out.
    /// </summary>
    private const int LowestSeed = 100_000_000;
    private const int HighestSeed = 999_999_999;
    private const int NormalRevives = 2;
    private const int HarderRevives = 1;

    /// <summary>A new game draws a seed unless this is above 0.</summary>
    public int randomSeed { get; set; }

    /// <summary>
    /// A seed above 0 that is set beforehand is kept, so a known board can be asked for. It has to
    /// be set after EndGame, which leaves -1 and so makes the next new game draw its own.
    /// </summary>
    public void StartGame(GameMap map, int location, IReadOnlyList<ModifierBase> modifiers, GameModeType mode, string date)
    {
        Application.nightMode.OnNightModeChanged(Application.NightMode);
        SetStage(map, location, mode, revives: 0);
        if (randomSeed <= 0)
            randomSeed = Application.Host.Random.Next(LowestSeed, HighestSeed + 1);

        gameSpawnManager.Initialize(resourcesDatabase, map, gameGrid, randomSeed, location, modifiers, mode, date);
        GiveStartAmounts();
        OpenForPlay(modifiers);
    }

    /// <summary>Goes on with a saved game, which <see cref="SavedMapState.TryRead"/> has found sound.</summary>
    public void StartGame(GameMap map, SavedMapState save)
    {
        Application.nightMode.OnNightModeChanged(Application.NightMode);
        SetStage(map, save.startLocation, save.gameModeType, save.revives);
        List<ModifierBase> modifiers = Application.modifiersDatabase.AllOf(save.mapModifiers.Select(saved => saved.type));

        // The restore hands back the seed to show, so whatever randomSeed held before is
        // overwritten.
        randomSeed = gameSpawnManager.InitializeRestore(resourcesDatabase, map, gameGrid, save, modifiers);
        RestoreNetworks();
        SetStock(save.grid, save.pipes, save.tunnels, save.rotators, save.junctions);
        OpenForPlay(modifiers);
        // Has to follow OpenForPlay, whose ClearScore would wipe the restored figures. The casts
        // drop fractions, so 12.9 shows as 12.
        view.SetScore((int)save.electricityScore, (int)save.waterScore, save.currentTurn);
    }

    public void StartTutorialGame(GameMap map, int location)
    {
        SetStage(map, location, GameModeType.Normal, revives: 0);
        randomSeed = TutorialSeed;
        gameSpawnManager.InitializeTutorial(resourcesDatabase, map, gameGrid, randomSeed, location);
        GiveStartAmounts();
        OpenForPlay([]);
    }

    /// <summary>Clears the board, and with it the modifiers and the mode: whoever restarts reads those first.</summary>
    public void EndGame()
    {
        CancelUnfinished();
        // Lets go of the stroke's pieces and network before ClearManager clears the board they
        // stand on.
        ResetDrawState();
        UnbindListeners();
        view.SetUnconnectedCount(0);
        gameSpawnManager.PausePlay(false);
        randomSeed = -1;
        gameSpawnManager.ClearManager();
    }

    /// <summary>Leaves for the menu, saving first unless <paramref name="end"/>.</summary>
    public void OnQuitGame(bool end)
    {
        // The save has to come before EndGame, which clears the board and sets the seed to -1.
        if (!end)
            CreateSave();
        EndGame();
        PutMapAway();
        view.OnHoverExit(view.backButton);
        GameAudioManager.Instance.SwitchToMenuMusic();

        // The menu is started last, after the camera moves have stopped and the fade has been set
        // off; if no state comes back, nothing is started.
        BaseState? menu = Application.ChangeApplicationState(ApplicationState.Menu);
        StopCameraMoves();
        Application.fade.AnimateInOut(instant: true);
        menu?.OnStateStart();
    }

    private void SetStage(GameMap map, int location, GameModeType mode, int revives)
    {
        CancelUnfinished();
        StopCameraMoves();
        boardCamera.isTopDown = false;
        (LostGame, WonGame, Revives) = (false, false, revives);
        // Normal mode allows 2 revives and each other mode 1; Revives itself starts at 0, or at
        // the saved number.
        MaxRevives = mode == GameModeType.Normal ? NormalRevives : HarderRevives;

        // A restart on the same map skips this, so the map isn't switched off and on again.
        if (mapReference != map)
            PutMapAway();
        mapReference = map;
        map.Active = true;
        map.SetCurrentLocation(location);
        gameGrid.SetGridSecondary(false);
    }

    private void PutMapAway()
    {
        // Does nothing before the first game, when there is no map. The reference itself is kept,
        // so SetStage can still compare against it.
        mapReference?.Active = false;
        mapReference?.SetCurrentLocation(0);
    }

    private void GiveStartAmounts()
    {
        RemoteServicesManager remote = Application.remoteServicesManager;
        SetStock(
            remote.GetRemoteIntValue(RemoteServicesManager.StartAmountGridKey),
            remote.GetRemoteIntValue(RemoteServicesManager.StartAmountPipeKey),
            remote.GetRemoteIntValue(RemoteServicesManager.StartAmountTunnelKey),
            remote.GetRemoteIntValue(RemoteServicesManager.StartAmountRotatorKey),
            remote.GetRemoteIntValue(RemoteServicesManager.StartAmountJunctionKey));
    }

    private void OpenForPlay(IReadOnlyList<ModifierBase> modifiers)
    {
        // Reads the seed and the start position, so the spawn manager must have been initialised
        // by now.
        view.SetSeed(randomSeed);
        view.SetLocationName(Map.GetLocationName(gameSpawnManager.StartPosition));
        view.ClearScore();
        view.modifiersHolder.SetModifiers(modifiers);
        BindListeners();
        // Nothing is in hand when play opens, so PrepareDraw returns false until a type is chosen.
        DrawType = DrawType.none;
        ResetDrawState();
        CalculateUnconnectedCount();
    }

    private void BindListeners()
    {
        gameGrid.SetGridMode(GameState.Interact);
        view.deleteButton.Bind(OnDelete);
        view.backButton.Bind(OnBackButton);
        view.exchangeButton.Bind(OnExchangeButton);
        view.warningButton.Bind(OnWarningButton);
        view.modifiersHolder.button.Bind(OnModifiersButton);
        // The junction element gets no click handler: a junction is placed by a stroke that
        // crosses another line or pipe, not taken in hand.
        foreach (ResourceElement element in view.ResourceElementsButton.Where(element => element.type != DrawType.junction))
            element.Bind(() => OnResourceButton(element));

        // These signals belong to their types, not to this game, so a handler left on them would
        // still be called after the game ends. Each one added here needs its counterpart in
        // UnbindListeners.
        GameRunningView.PauseButtonDown.Subscribe(PauseDown);
        GameRunningView.PauseButtonHold.Subscribe(PauseHold);
        GameRunningView.PauseButtonUp.Subscribe(PauseUp);
        GameSpawnManager.OnSpawnCity.Subscribe(OnSpawnCity);
        GameSpawnManager.OnSpawnStation.Subscribe(OnSpawnStation);
        GameSpawnManager.OnEmptyStationSpawned.Subscribe(view.DisplayStationMessage);
    }

    private void UnbindListeners()
    {
        view.deleteButton.Unbind();
        view.backButton.Unbind();
        view.exchangeButton.Unbind();
        view.warningButton.Unbind();
        view.modifiersHolder.button.Unbind();
        foreach (ResourceElement element in view.ResourceElementsButton)
            element.Unbind();

        GameRunningView.PauseButtonDown.Unsubscribe(PauseDown);
        GameRunningView.PauseButtonHold.Unsubscribe(PauseHold);
        GameRunningView.PauseButtonUp.Unsubscribe(PauseUp);
        GameSpawnManager.OnSpawnCity.Unsubscribe(OnSpawnCity);
        GameSpawnManager.OnSpawnStation.Unsubscribe(OnSpawnStation);
        GameSpawnManager.OnEmptyStationSpawned.Unsubscribe(view.DisplayStationMessage);
    }
}
