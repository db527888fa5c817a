/*
 * Runs the world map, where the player picks a region, one of its start locations and a mode, and
 * starts a new game with them. currentMapIndex names the selected region, and Node, LocationId and
 * CameraOverNode are worked out from it on each use, so they follow it at once. A new region goes
 * through Select, a new location through ShowLocation and a new mode through OnGameModeChanged;
 * all three end up refreshing the best score and preparing the map. Gestures and keys from
 * UpdateState reach the same methods as the buttons.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.WorldMap;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>The world map, where a region, a start location and a mode are chosen for a new game.</summary>
public sealed partial class GameMapSelectState : BaseState
{
    private const float FlightTime = 1;
    private const float SlideTime = 0.5f;

    private static readonly Vector3 cameraPosition = new(0, 20.5f, -9.1f);
    private static readonly Vector3 cameraRotation = new(66, 0, 0);

    /// <summary>
    /// The flight on entry and the later slides between regions are held apart, so OnStateLeave has
    /// to kill both.
    /// </summary>
    private Tween? cameraSequence;
    private Tween? cameraAnimation;

    public GameMapSelectView view { get; } = Application.AddView(new GameMapSelectView());

    public int currentMapIndex { get; private set; }

    private static LevelMapSelect Row => Application.levelMapSelect;

    private LevelMapNode Node => Row.GetLevelNode(currentMapIndex);

    private GameModeElement Chooser => view.modeTypesButton;

    private string LocationId => Node.Map.GetLocationName(Node.currentLocation);

    private Vector3 CameraOverNode => cameraPosition with { X = Row.GetLevelNodePosition(currentMapIndex).X };

    /// <summary>The modifiers that a mode has on a map.</summary>
    public static List<ModifierBase> CheckModifiers(GameModeType mode, GameMap map)
    {
        // The list is new on each call and stays empty for modes other than Challenge and Expert.
        // Challenge takes its modifiers from the map, while Expert has the same two on every map.
        List<ModifierBase> modifiers = [];
        if (mode == GameModeType.Challenge)
            map.GetModifiersForChallenge(modifiers);
        if (mode == GameModeType.Expert)
            modifiers.AddRange(Application.modifiersDatabase.AllOf(ModifierType.HalfHouseTime, ModifierType.ClockSlowdown));

        return modifiers;
    }

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        Application.progressionDatabase.CheckUnlocks();
        isPressing = false;

        view.backButton.Bind(OnBackButton);
        view.playButton.Bind(OnPlay);
        view.levelLeftButton.Bind(OnLevelLeft);
        view.levelRightButton.Bind(OnLevelRight);
        view.locationLeftButton.Bind(OnLocationLeft);
        view.locationRightButton.Bind(OnLocationRight);
        view.leaderboardButton.Bind(OpenLeaderboard);
        view.modifiersHolder.button.Bind(OnModifierInfoButton);
        Chooser.button.Bind(OnDifficultyButton);

        // This runs before the subscription, so a mode change it might raise does not reach
        // OnGameModeChanged.
        Chooser.SetMode(Chooser.CurrentGameMode);
        GameModeElement.OnGameModeChanged.Subscribe(OnGameModeChanged);
        cameraSequence = Application.gameCamera.FlyTo(CameraOverNode, cameraRotation, FlightTime);
        SetMapInfo();
        SetLocationHighscore();
    }

    public override void OnStateLeave()
    {
        view.OnViewHide();
        GameModeElement.OnGameModeChanged.Unsubscribe(OnGameModeChanged);
        cameraSequence?.Kill();
        cameraAnimation?.Kill();
    }

    /// <summary>An open mode list is closed first, as a menu that has dropped down is.</summary>
    public override void OnAndroidBackButton()
    {
        if (Chooser.showingDifficultySelector)
            CloseChooser();
        else
            OnBackButton();
    }

    private static void OpenLeaderboard() => Application.platformManager.platformSystem.OpenLeaderboards();

    private static void LeaveNode(int index) => Row.GetLevelNode(index).HideNodes();

    private void SetMapInfo()
    {
        Log.Information($"{currentMapIndex} node.GameMapIndex: {Node.GameMapIndex}");
        // The mode comes from the location that the node shows, so each region opens with the mode
        // last chosen there and not with that of the region just left.
        Chooser.SetMode(Node.ShowNodes().LastSelectedMode);
        view.locationLeftButton.Active = view.locationRightButton.Active = Node.Map.locationNames.Count > 1;
        view.SetMapLocations(true, LocationId);
        view.SetMapNameAndScore(Node.Map.locationName);
        CloseChooser();
    }

    private void SetLocationHighscore()
    {
        // The score belongs to a map, a location and a mode together, so a change in any of them
        // needs a new lookup. The chooser must therefore hold the right mode before this is
        // called.
        string key = ServiceKeys.Board(Node.Map.GetLeaderboardId(Node.currentLocation), Chooser.CurrentGameMode);
        view.SetLocationScore(Application.saveManager.GetHighScoreForMap(key));

        // Every change of the selection passes here, so this is the place that may be played next.
        Node.Map.Prepare(Node.currentLocation);
    }

    private void SetLocationName()
    {
        view.SetLocationName(LocationId);
        view.CheckLocationLocked(LocationId);
        CloseChooser();
    }

    private void CloseChooser()
    {
        if (Chooser.showingDifficultySelector)
            Chooser.ShowDifficultySelector(false, "");
    }

    private void Select(int index)
    {
        // Calls with an unchanged index are common, as every step of a drag selects the closest
        // region, and they must not rebuild the display. An index beyond either end is ignored
        // too, so callers may pass currentMapIndex - 1 or + 1 unchecked.
        if (index == currentMapIndex || index < 0 || index >= Row.GetMapCount())
            return;

        // The old node has to be hidden while currentMapIndex still points to it. SetMapInfo then
        // works on the new one, and it sets the mode that SetLocationHighscore reads.
        LeaveNode(currentMapIndex);
        currentMapIndex = index;
        SetMapInfo();
        SetLocationHighscore();
    }

    private void SetCameraPosition()
    {
        // A slide still under way is stopped first, so that two tweens do not pull the camera to
        // different regions.
        cameraAnimation?.Kill();
        cameraAnimation = Application.gameCamera.MoveTo(CameraOverNode, SlideTime);
    }

    private void OnLevelLeft() => MoveToLevel(currentMapIndex - 1);

    private void OnLevelRight() => MoveToLevel(currentMapIndex + 1);

    private void OnMoveToLevel(LevelMapNode node) => MoveToLevel(Row.FindLevelIndex(node));

    private void MoveToLevel(int index)
    {
        Feedback.Selection();
        Select(index);
        // The camera is sent even when Select did nothing. Moving left from region 0 asks for -1,
        // which is refused, and the camera slides back over region 0 after a pull past the end.
        SetCameraPosition();
    }

    private void OnLocationLeft() => ShowLocation(Node.SetLocationLeft());

    private void OnLocationRight() => ShowLocation(Node.SetLocationRight());

    private void ShowLocation(LevelLocation location)
    {
        Feedback.Selection();
        SetLocationHighscore();
        SetLocationName();
        // LastSelectedMode is kept by each location and written in OnGameModeChanged, so coming
        // back to a location restores the mode chosen there.
        Chooser.SetMode(location.LastSelectedMode);
    }

    private void OnDifficultyButton() => Chooser.ShowDifficultySelector(!Chooser.showingDifficultySelector, LocationId);

    private void OnGameModeChanged(GameModeType mode)
    {
        // The modifiers depend on both mode and map, so they are worked out anew here, and their
        // holder is hidden when there are none.
        List<ModifierBase> modifiers = CheckModifiers(mode, Node.Map);
        view.modifiersHolder.Active = modifiers.Count > 0;
        view.modifiersHolder.SetModifiers(modifiers);
        Node.GetCurrentLocation().SetLastSelectedMode(mode);
        SetLocationHighscore();
    }

    private void OnModifierInfoButton()
    {
        Feedback.Selection();
        GameModifierPopupState.Open(Chooser.CurrentGameMode, CheckModifiers(Chooser.CurrentGameMode, Node.Map));
    }

    private void OnPlay()
    {
        LeaveNode(currentMapIndex);
        view.playButton.OnHoverButtonExit();
        GameModeType mode = Chooser.CurrentGameMode;
        string date = GameUtilsFunctions.ToDateText(Application.Host.Clock.GetLocalNow().DateTime);
        GameMap map = Application.LeaveMenusFor(ApplicationState.Game, Node.Map);
        // The modifiers are taken from the map that LeaveMenusFor returned, the same one the game
        // is started on.
        Application.gameRunning.StartGame(map, Node.currentLocation, CheckModifiers(mode, map), mode, date);
    }

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        LeaveNode(currentMapIndex);
        Feedback.Selection();
        Application.ChangeApplicationState(ApplicationState.Menu);
    }
}
