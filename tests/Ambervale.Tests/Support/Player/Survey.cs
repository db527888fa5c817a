/*
 * Copies the state of a running game into tile maps and lists that planning code can read quickly.
 * The constructor does the work in a fixed order: terrain gives each tile its cost, buildings then
 * block the tiles they stand on, and pieces fill the cells. The maps and lists are not refreshed
 * afterwards, so once the board has changed a new survey is needed, though Board still refers to
 * the live game.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Support.Player;

/// <summary>The board as the player sees it at one moment.</summary>
internal sealed class Survey
{
    public const int Colorless = GameSpawnManager.EmptyColorNumber;

    private readonly Dictionary<int, DrawType> pieceOfColor;

    public Survey(GameRunningState game)
    {
        Board = game.gameSpawnManager;
        Stock = Stock.Of(game);
        Refunds = !Board.modifiers.ContainsKey(ModifierType.NoRefund);
        pieceOfColor = Board.currentColors.ToDictionary(
            entry => Board.ColorToNumber(entry.Key), entry => entry.Value.CarriedBy());

        int half = Board.CurrentMapSize.X / 2;
        Tiles = [.. TileGrid.Square(half)];

        // The ring round the board counts as blocked, which spares every search a test of its bounds.
        Reach = half + 1;
        (Cost, Built) = (new(Reach), new(Reach));
        // Terrain has to come first, since it writes a cost for tiles under buildings too, which
        // ReadBuildings then sets back to 0.
        ReadTerrain();
        ReadBuildings();
        ReadPieces();
    }

    public GameSpawnManager Board { get; }

    public Stock Stock { get; }

    public bool Refunds { get; }

    public int Reach { get; }

    public Vector2Int[] Tiles { get; }

    /// <summary>What a line or pipe costs on each tile; 0 where nothing can be built.</summary>
    public TileMap<int> Cost { get; }

    public TileMap<Cell> Built { get; }

    public List<Need> Needs { get; } = [];

    public Dictionary<Vector2Int, int> StationColors { get; } = [];

    /// <summary>
    /// PieceOf falls back to the enum's zero value for a number that is not among these keys.
    /// </summary>
    public IEnumerable<int> Colors => pieceOfColor.Keys;

    /// <summary>The piece that a colour is drawn with; none for what is colourless.</summary>
    public DrawType PieceOf(int color) => pieceOfColor.GetValueOrDefault(color);

    private void ReadTerrain()
    {
        // Mountains are skipped and so keep the map's initial 0, which means that nothing can be
        // built there.
        foreach (Vector2Int tile in Tiles.Where(tile => !Board.CheckMountains(tile)))
        {
            bool water = Board.CheckWater(tile.X, tile.Y, checkCorners: false);
            Cost[tile] = Board.GetCost(water, Board.CheckStones(tile), Board.CheckForest(tile, out _));
        }
    }

    private void ReadBuildings()
    {
        foreach ((Vector2Int tile, StationPlacement station) in Board.stationPlacements)
            (Cost[tile], StationColors[tile]) = (0, Board.ColorToNumber(station.Color));

        foreach (CityPlacement house in Board.citiesPlacements.Values)
        {
            foreach (Vector2Int tile in house.Tiles)
                Cost[tile] = 0;
            // A house adds one entry for each of its needs, so a house with two colours appears
            // twice in the list.
            for (int i = 0; i < house.Needs.Length; i++)
                Needs.Add(new Need(house, i, Board.ColorToNumber(house.Needs[i].Color)));
        }
    }

    private void ReadPieces()
    {
        foreach (PlacementBase line in Board.gridPlacements.Values.Concat<PlacementBase>(Board.pipesPlacements.Values))
            Built[line.RowColumn] = new Cell(Board.ColorToNumber(line.Color));
        // An end without a partner names its own tile as the far end, so it can still be told from
        // a plain line.
        foreach ((Vector2Int tile, TunnelPlacement end) in Board.tunnelPlacements)
            Built[tile] = new Cell(Board.ColorToNumber(end.Color), end.tunnelConnection?.RowColumn ?? tile);
        // Junctions come last because they add a crosser to the cell already read; the loops above
        // replace the whole cell and would wipe it out.
        foreach ((Vector2Int tile, JunctionPlacement junction) in Board.junctionPlacements)
        {
            int color = Board.ColorToNumber(junction.Color);
            Built[tile] = Built[tile] with { Crosser = color, CrossesSideways = junction.Direction.IsHorizontal() };
        }
    }
}
