using Ambervale.Game.Board;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.App;

public static partial class GameUtilsFunctions
{
    /// <summary>The shape of the line or pipe on a tile, within the given network.</summary>
    public static PlacementDirection CalculateConnections(Vector2Int rowColumn, Color color, GameSpawnManager gameSpawnManager,
        IReadOnlyDictionary<Vector2Int, PlacementBase> placements, List<CityPlacement> cities, List<StationPlacement> stations,
        List<TunnelPlacement> tunnels, List<JunctionPlacement> junctions) =>
        new ConnectionRule(color, gameSpawnManager, placements, cities, stations, tunnels, junctions).ShapeAt(rowColumn);

    /// <summary>Whether the line or pipe on a tile joins its network on one side.</summary>
    public static bool CheckConnection(Color color, GameSpawnManager gameSpawnManager,
        IReadOnlyDictionary<Vector2Int, PlacementBase> placements, List<StationPlacement> stations, List<TunnelPlacement> tunnels,
        List<JunctionPlacement> junctions, List<CityPlacement> cities, Vector2Int current, Vector2Int direction) =>
        new ConnectionRule(color, gameSpawnManager, placements, cities, stations, tunnels, junctions).Joins(current, direction);
}
