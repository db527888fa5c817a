using Ambervale.Engine.Meshes;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Play;
using Ambervale.Game.Services;

namespace Ambervale.Game.Spawning;

/// <summary>
/// The board of one game: its pieces by tile, its colours, its generator and its clock. Every registry keeps the order of
/// insertion, because the draws of the generator, and so the board that a seed gives, depend on that order.
/// </summary>
public sealed partial class GameSpawnManager
{
    public const int TutorialBoardSide = 11;
    public const int FirstBoardSide = 13;
    public const int LargestBoardSide = 2 * TileGrid.BoardRadius + 1;

    /// <summary>The saved number of the empty colour.</summary>
    public const int EmptyColorNumber = -1;

    private readonly List<FloatingScoreIcon> scoreIconPool = [];
    private ResourcesDatabase resourcesDatabase = null!;
    private GameMap mapReference = null!;
    private GameGridCanvas gameGridReference = null!;

    public static Signal<Vector2Int> OnGridSizeUpdated { get; } = new();

    /// <summary>The current day and the last one.</summary>
    public static Signal<int, int> OnTurnUpdated { get; } = new();

    public static Signal<List<CityPlacement>> OnSpawnCity { get; } = new();

    /// <summary>A new station has been registered; whatever the player built on its tile has to go.</summary>
    public static Signal<StationPlacement> OnSpawnStation { get; } = new();

    /// <summary>The fraction of the day that has passed.</summary>
    public static Signal<float> OnDayTimeUpdated { get; } = new();

    public static Signal<float> OnDayTimeSpeedUpdated { get; } = new();

    public static Signal OnEmptyStationSpawned { get; } = new();

    /// <summary>The palette's five network colours; a colour's place here is its saved number.</summary>
    public List<Color> mapColors { get; set; } = [];

    /// <summary>The colours still to come, the next one first.</summary>
    public List<Color> remainingColors { get; set; } = [];

    /// <summary>The colours in play with their kinds, the newest last.</summary>
    public OrderedDictionary<Color, BuildingType> currentColors { get; set; } = [];

    public IReadOnlyDictionary<Color, Material> materials { get; set; } = new Dictionary<Color, Material>();

    /// <summary>Whether this game is played by night: its materials glow, and its pieces are made for that light.</summary>
    public bool ByNight { get; private set; }

    /// <summary>The colour in which this game draws a network colour: by night, that colour's night look.</summary>
    public Color ShownColor(Color color) => materials.TryGetValue(color, out Material? material) ? material.Color : color;

    public OrderedDictionary<Vector2Int, GridPlacement> gridPlacements { get; } = [];

    public OrderedDictionary<Vector2Int, PipePlacement> pipesPlacements { get; } = [];

    /// <summary>A house of several tiles stands here once, under its anchor.</summary>
    public OrderedDictionary<Vector2Int, CityPlacement> citiesPlacements { get; } = [];

    public OrderedDictionary<Vector2Int, StationPlacement> stationPlacements { get; } = [];

    public OrderedDictionary<Vector2Int, TunnelPlacement> tunnelPlacements { get; } = [];

    /// <summary>The line or pipe that a junction crosses keeps its own entry for the same tile.</summary>
    public OrderedDictionary<Vector2Int, JunctionPlacement> junctionPlacements { get; } = [];

    public OrderedDictionary<ModifierType, ModifierBase> modifiers { get; } = [];

    public GameRandom randomizer { get; set; } = new(0);

    public Vector2Int CurrentMapSize { get; set; }

    /// <summary>The index of the map's start location.</summary>
    public int StartPosition { get; set; }

    /// <summary>False until the camera has flown in.</summary>
    public bool gameStarted { get; set; }

    public bool tutorial { get; set; }

    public string startDate { get; set; } = "";

    public GameModeType gameMode { get; set; }

    /// <summary>Every piece but the stations.</summary>
    private PlacementBase[] LoosePieces =>
    [
        .. gridPlacements.Values, .. pipesPlacements.Values, .. citiesPlacements.Values,
        .. tunnelPlacements.Values, .. junctionPlacements.Values,
    ];

    public int ColorToNumber(Color color) => mapColors.FindIndex(candidate => candidate == color);

    public Color NumberToColor(int number) => number == EmptyColorNumber ? resourcesDatabase.GetEmptyColor : mapColors[number];

    public void ReviveHouses()
    {
        foreach (CityPlacement house in citiesPlacements.Values)
            house.ResetLoseTime();
    }

    /// <summary>Ends the game: destroys every piece and forgets the colours, the modifiers and the mode.</summary>
    public void ClearManager()
    {
        cameraIntroTween?.Kill();
        cameraIntroTween = null;
        gameStarted = false;
        gameMode = GameModeType.Normal;

        // The popups belong to this game's map, and the next game may be on another.
        foreach (Node node in (Node[])[.. LoosePieces, .. stationPlacements.Values, .. scoreIconPool])
            resourcesDatabase.DestroySceneObject(node);

        scoreIconPool.Clear();
        stationPlacements.Clear();
        tilesWithoutWater.Clear();
        currentColors.Clear();
        mapColors.Clear();
        ForgetLoosePieces();
    }

    /// <summary>Makes room for the tutorial's next lesson: the stations, the colours and the clock stay.</summary>
    public void ClearTutorial()
    {
        foreach (PlacementBase piece in LoosePieces)
            piece.AnimateOut();
        ForgetLoosePieces();
    }

    private static void Register<T>(OrderedDictionary<Vector2Int, T> registry, T piece) where T : PlacementBase
    {
        piece.PlaceOnTile();
        registry.Add(piece.RowColumn, piece);
    }

    private void ForgetLoosePieces()
    {
        gridPlacements.Clear();
        pipesPlacements.Clear();
        citiesPlacements.Clear();
        tunnelPlacements.Clear();
        junctionPlacements.Clear();
        modifiers.Clear();
        RemoteServicesManager tuning = GameApplication.Instance.remoteServicesManager;
        dayLength = (float)tuning.GetRemoteDoubleValue(RemoteServicesManager.DayLengthKey);
        OnDayTimeUpdated.Raise(0);
    }
}
