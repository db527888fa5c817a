using Ambervale.Game.Board;

namespace Ambervale.Game.Play.Networks;

/// <summary>Walks from piece to piece. Whatever their shapes, neighbours are joined; only a junction narrows the way.</summary>
public sealed class NetworkSearch
{
    private readonly Dictionary<Vector2Int, PlacementBase> nodes = [];
    private readonly List<(CityPlacement House, HouseNeed Need)> needs = [];
    private readonly HashSet<CityPlacement> connected = [];
    private readonly HashSet<PlacementBase> visited = [];
    private readonly Queue<PlacementBase> queue = [];
    private readonly List<PlacementBase> neighbors = [];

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

    /// <summary>Whether a piece stands where a house takes in one of its needs, and leads into the house.</summary>
    public static bool Reaches(PlacementBase piece, CityPlacement house, in HouseNeed need)
    {
        if (house.citySize != PlacementSize.x3)
            return piece.RowColumn == need.Entry && LeadsOn(piece, need.Step);

        foreach (Vector2Int step in Directions.Steps)
        {
            if (house.IsConnectingPoint(piece.RowColumn + step))
                return true;
        }

        return false;
    }

    /// <summary>The houses that any of a network's stations reaches. The next search reuses the set.</summary>
    public IReadOnlySet<CityPlacement> FindSupplied(Network network)
    {
        Prepare(network);
        foreach (StationPlacement station in network.Stations)
            IsConnectedBuilding(station);
        return connected;
    }

    private static bool LeadsOn(PlacementBase piece, Vector2Int step) =>
        piece is not JunctionPlacement || piece.Direction.RunsAlong(step);

    private void Prepare(Network network)
    {
        nodes.Clear();
        needs.Clear();
        connected.Clear();
        visited.Clear();
        foreach ((Vector2Int tile, PlacementBase piece) in network.Tiles)
            nodes.Add(tile, piece);
        foreach (TunnelPlacement end in network.Tunnels)
            nodes.TryAdd(end.RowColumn, end);
        foreach (JunctionPlacement junction in network.Junctions)
            nodes.TryAdd(junction.RowColumn, junction);
        foreach (CityPlacement house in network.Cities)
            needs.Add((house, house.Needs[network.NeedOf(house)]));
    }

    /// <summary>Adds the houses that one station reaches, breadth first. What another has walked is not walked again.</summary>
    private void IsConnectedBuilding(StationPlacement start)
    {
        queue.Enqueue(start);
        while (queue.TryDequeue(out PlacementBase? piece))
        {
            neighbors.Clear();
            foreach ((CityPlacement house, HouseNeed need) in needs)
            {
                if (Reaches(piece, house, need) && connected.Add(house))
                    neighbors.AddRange(house.GetNeighborsConnectingPoint(nodes));
            }

            piece.AddNeighbors(nodes, neighbors);
            foreach (PlacementBase next in neighbors)
            {
                if (visited.Add(next))
                    queue.Enqueue(next);
            }
        }
    }
}
