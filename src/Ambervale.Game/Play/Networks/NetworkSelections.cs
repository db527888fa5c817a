/*
 * Picks out of the board's registries the pieces that belong to one network, for Network.Gather to
 * fill its collections with. Lines and pipes go through AddOfColor into a dictionary keyed by
 * tile; houses, stations, tunnels and junctions go through Select into lists, each with its own
 * test of belonging. A type that is neither line nor pipe leaves the collection empty.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Play.Networks;

/// <summary>
/// The pieces of one kind and colour, in the order in which they were registered. Each selection replaces what the caller's
/// collection held, since every piece placed gathers every network anew.
/// </summary>
public static class NetworkSelections
{
    public static void GetCurrentByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, bool includeJunction,
        OrderedDictionary<Vector2Int, PlacementBase> tiles)
    {
        // Cleared before the type is looked at, so no earlier network's tiles remain, and so that
        // Add in AddOfColor meets no old key.
        tiles.Clear();
        if (type == DrawType.grid)
            AddOfColor(board.gridPlacements, color, tiles);
        else if (type == DrawType.pipe)
            AddOfColor(board.pipesPlacements, color, tiles);

        if (!includeJunction || !type.IsLineOrPipe())
            return;

        foreach ((Vector2Int tile, JunctionPlacement junction) in board.junctionPlacements)
        {
            // TryAdd lets a line or pipe already gathered on that tile keep its place, where Add
            // would throw.
            if (junction.Color == color && junction.buildingType == type.Carries())
                tiles.TryAdd(tile, junction);
        }
    }

    /// <summary>A two-colour house belongs to the networks of both its needs.</summary>
    public static void GetCurrentCitiesByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, List<CityPlacement> cities) =>
        Select(board.citiesPlacements, type, color, cities, static (house, kind, color) => house.NeedOf(kind, color) >= 0);

    public static void GetCurrentStationsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, List<StationPlacement> stations) =>
        Select(board.stationPlacements, type, color, stations,
            static (station, kind, color) => station.buildingType == kind && station.Color == color);

    /// <summary>
    /// Only colour counts here: a red tunnel end is selected for red lines and for red pipes alike,
    /// whatever its buildingType.
    /// </summary>
    public static void GetCurrentTunnelsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, List<TunnelPlacement> tunnels) =>
        Select(board.tunnelPlacements, type, color, tunnels, static (end, _, color) => end.Color == color);

    public static void GetCurrentJunctionsByTypeAndColor(
        this GameSpawnManager board, DrawType type, Color color, List<JunctionPlacement> junctions) =>
        Select(board.junctionPlacements, type, color, junctions, static (junction, _, color) => junction.Color == color);

    private static void AddOfColor<T>(
        OrderedDictionary<Vector2Int, T> registry, Color color, OrderedDictionary<Vector2Int, PlacementBase> tiles)
        where T : PlacementBase
    {
        foreach ((Vector2Int tile, T piece) in registry)
        {
            if (piece.Color == color)
                tiles.Add(tile, piece);
        }
    }

    /// <summary>
    /// The kind and colour are handed to the test as arguments, which lets callers pass static
    /// lambdas that capture nothing. For DrawType.pipe the test receives BuildingType.water.
    /// </summary>
    private static void Select<T>(
        OrderedDictionary<Vector2Int, T> registry, DrawType type, Color color, List<T> selected,
        Func<T, BuildingType, Color, bool> belongs)
    {
        selected.Clear();
        if (!type.IsLineOrPipe())
            return;

        foreach (T piece in registry.Values)
        {
            if (belongs(piece, type.Carries(), color))
                selected.Add(piece);
        }
    }
}
