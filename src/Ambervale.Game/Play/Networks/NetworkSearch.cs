using Ambervale.Game.Board;

namespace Ambervale.Game.Play.Networks;

/// <summary>Walks from piece to piece. Whatever their shapes, neighbours are joined; only a junction narrows the way.</summary>
public static class NetworkSearch
{
    /// <summary>The houses that any of a network's stations reaches.</summary>
    public static HashSet<CityPlacement> FindSupplied(Network network)
    {
        HashSet<CityPlacement> connected = [];
        if (network.Cities.Count == 0)
            return connected;

        var nodes = new Dictionary<Vector2Int, PlacementBase>(network.Tiles);
        foreach (PlacementBase piece in network.Tunnels.Concat<PlacementBase>(network.Junctions))
            nodes.TryAdd(piece.RowColumn, piece);

        ILookup<Vector2Int, (CityPlacement House, Vector2Int Step)> entries = network.Cities
            .SelectMany(house => EntriesOf(house, network.Kind), (house, entry) => (house, entry))
            .ToLookup(pair => pair.entry.Tile, pair => (pair.house, pair.entry.Step));

        var queue = new Queue<PlacementBase>(network.Stations);
        HashSet<PlacementBase> visited = [];
        List<PlacementBase> neighbors = [];
        while (queue.TryDequeue(out PlacementBase? piece))
        {
            neighbors.Clear();
            foreach ((CityPlacement house, Vector2Int step) in entries[piece.RowColumn])
            {
                if ((house.citySize == PlacementSize.x3 || LeadsOn(piece, step)) && connected.Add(house))
                    neighbors.AddRange(house.GetNeighborsConnectingPoint(nodes));
            }

            piece.AddNeighbors(nodes, neighbors);
            foreach (PlacementBase next in neighbors)
            {
                if (visited.Add(next))
                    queue.Enqueue(next);
            }
        }

        return connected;
    }

    /// <summary>The tiles from which a house takes in power or water, each with the step into the house.</summary>
    public static IEnumerable<(Vector2Int Tile, Vector2Int Step)> EntriesOf(CityPlacement house, BuildingType kind)
    {
        IEnumerable<HouseNeed> needs = house.Needs.ToArray().Where(need => need.Type == kind);
        return house.citySize == PlacementSize.x3
            ? needs.SelectMany(_ => Directions.Steps.ToArray(), (_, step) => (house.RowColumn - step * 2, step))
            : needs.Select(need => (need.Entry, need.Step));
    }

    /// <summary>Appends a piece and, depth first, all of <paramref name="tiles"/> that is joined to it above ground.</summary>
    public static void CheckConnectingNeighbors(
        PlacementBase piece, IReadOnlyDictionary<Vector2Int, PlacementBase> tiles, List<PlacementBase> joined)
    {
        if (joined.Contains(piece))
            return;

        joined.Add(piece);
        foreach (Vector2Int step in Directions.Steps)
        {
            if (LeadsOn(piece, step) && tiles.TryGetValue(piece.RowColumn + step, out PlacementBase? next))
                CheckConnectingNeighbors(next, tiles, joined);
        }
    }

    private static bool LeadsOn(PlacementBase piece, Vector2Int step) =>
        piece is not JunctionPlacement || piece.Direction.RunsAlong(step);
}
