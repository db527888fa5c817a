/*
 * Finds a network tile's shape by testing its four sides, and answers the same test for a single
 * side. Each test looks for a junction over the tile itself, then for one on the neighbouring
 * tile, and only then for pieces, stations, tunnels and houses there. Junctions are looked up in
 * the spawn manager's dictionary whatever their colour, while the collections passed in are taken
 * as the network's own. Nothing is kept between calls, so an answer holds only until those
 * collections change.
 */
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Board;

/// <summary>Decides which sides of a line or pipe join the rest of its network: the pieces of one kind and colour.</summary>
public readonly struct ConnectionRule(
    Color color,
    GameSpawnManager gameSpawnManager,
    IReadOnlyDictionary<Vector2Int, PlacementBase> placements,
    List<CityPlacement> cities,
    List<StationPlacement> stations,
    List<TunnelPlacement> tunnels,
    List<JunctionPlacement> junctions)
{
    public PlacementDirection ShapeAt(Vector2Int tile)
    {
        // Looked up once and shared by the four tests. Joining left and up alone gives 1 + 4 = 5,
        // the index of TwoLeftTop.
        JunctionPlacement? overhead = JunctionAt(tile);
        return Directions.Shape(
            Joins(tile, Vector2Int.Left, overhead),
            Joins(tile, Vector2Int.Right, overhead),
            Joins(tile, Vector2Int.Up, overhead),
            Joins(tile, Vector2Int.Down, overhead));
    }

    public bool Joins(Vector2Int tile, Vector2Int step) => Joins(tile, step, JunctionAt(tile));

    private static bool AnyOn<T>(List<T> pieces, Vector2Int tile) where T : PlacementBase
    {
        foreach (T piece in pieces)
        {
            if (piece.RowColumn == tile)
                return true;
        }

        return false;
    }

    private bool Joins(Vector2Int tile, Vector2Int step, JunctionPlacement? overhead)
    {
        // A line never turns into the junction that crosses it.
        if (overhead is not null && overhead.Color != color && overhead.Direction.RunsAlong(step))
            return false;

        // A junction on the target settles the answer alone, so a piece beneath it can't join
        // against the junction's axis.
        Vector2Int target = tile + step;
        return JunctionAt(target) is { } junction
            ? JoinsCrossing(junction, step)
            : placements.ContainsKey(target) || AnyOn(stations, target) || AnyOn(tunnels, target) || EntersHouse(tile, step);
    }

    /// <summary>The network passes over by a junction of its own, or under one of another colour.</summary>
    private bool JoinsCrossing(JunctionPlacement junction, Vector2Int step) => junction.Direction.RunsAlong(step)
        ? junctions.Contains(junction)
        : junction.Color != color && junction.Direction.RunsAlong(step.TurnedLeft)
            && placements.ContainsKey(junction.RowColumn);

    private bool EntersHouse(Vector2Int tile, Vector2Int step)
    {
        Vector2Int target = tile + step;
        foreach (CityPlacement house in cities)
        {
            // A one-tile house at (3, 2) facing left is entered only from (4, 2), by the step (-1,
            // 0). Only the two-colour case compares colours here.
            bool enters = house.citySize switch
            {
                PlacementSize.x1 => house.RowColumn == target && house.rotationDirection.Vector() == step,
                PlacementSize.x2 => house.IsOccupied(target) && IsOurEntry(house, tile),
                _ => house.IsConnectingPoint(target),
            };
            if (enters)
                return true;
        }

        return false;
    }

    private bool IsOurEntry(CityPlacement house, Vector2Int tile)
    {
        // Needs follows the current facing, so turning the house moves the entries that match.
        foreach (HouseNeed need in house.Needs)
        {
            if (need.Entry == tile && need.Color == color)
                return true;
        }

        return false;
    }

    private JunctionPlacement? JunctionAt(Vector2Int tile) =>
        gameSpawnManager.junctionPlacements.TryGetValue(tile, out JunctionPlacement? junction) ? junction : null;
}
