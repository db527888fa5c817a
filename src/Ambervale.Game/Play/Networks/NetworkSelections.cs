using Ambervale.Game.Board;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Play.Networks;

/// <summary>The pieces of one kind and colour, in the order in which they were registered.</summary>
public static class NetworkSelections
{
    public static OrderedDictionary<Vector2Int, PlacementBase> GetCurrentByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, bool includeJunction)
    {
        IEnumerable<PlacementBase> pieces = type switch
        {
            DrawType.grid => board.gridPlacements.Values,
            DrawType.pipe => board.pipesPlacements.Values,
            _ => [],
        };
        if (includeJunction && type.IsLineOrPipe())
            pieces = pieces.Concat(board.junctionPlacements.Values.Where(junction => junction.buildingType == type.Carries()));

        OrderedDictionary<Vector2Int, PlacementBase> tiles = [];
        foreach (PlacementBase piece in pieces)
        {
            if (piece.Color == color)
                tiles.TryAdd(piece.RowColumn, piece);
        }

        return tiles;
    }

    /// <summary>A two-colour house belongs to the networks of both its needs.</summary>
    public static List<CityPlacement> GetCurrentCitiesByTypeAndColor(this GameSpawnManager board, DrawType type, Color color) =>
        Select(board.citiesPlacements, type, house => house.NeedOf(type.Carries(), color) >= 0);

    public static List<StationPlacement> GetCurrentStationsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color) =>
        Select(board.stationPlacements, type, station => station.buildingType == type.Carries() && station.Color == color);

    public static List<TunnelPlacement> GetCurrentTunnelsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color) =>
        Select(board.tunnelPlacements, type, end => end.Color == color);

    public static List<JunctionPlacement> GetCurrentJunctionsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color) =>
        Select(board.junctionPlacements, type, junction => junction.Color == color);

    private static List<T> Select<T>(OrderedDictionary<Vector2Int, T> registry, DrawType type, Func<T, bool> belongs) =>
        type.IsLineOrPipe() ? [.. registry.Values.Where(belongs)] : [];
}
