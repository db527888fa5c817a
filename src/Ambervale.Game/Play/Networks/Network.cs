using Ambervale.Game.Board;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Play.Networks;

/// <summary>All that is of one kind and one colour on the board, joined up or not, as it stood when it was gathered.</summary>
public sealed class Network(GameSpawnManager board, DrawType type, Color color)
{
    public BuildingType Kind { get; } = type.Carries();

    public Color Color => color;

    /// <summary>The lines or pipes.</summary>
    public OrderedDictionary<Vector2Int, PlacementBase> Tiles { get; } = board.GetCurrentByTypeAndColor(type, color, false);

    public List<CityPlacement> Cities { get; } = board.GetCurrentCitiesByTypeAndColor(type, color);

    public List<StationPlacement> Stations { get; } = board.GetCurrentStationsByTypeAndColor(type, color);

    public List<TunnelPlacement> Tunnels { get; } = board.GetCurrentTunnelsByTypeAndColor(type, color);

    public List<JunctionPlacement> Junctions { get; } = board.GetCurrentJunctionsByTypeAndColor(type, color);

    /// <summary>The rule that shapes this network's pieces. It sees what is taken out of <see cref="Tiles"/> later.</summary>
    public ConnectionRule Rule() => new(color, board, Tiles, Cities, Stations, Tunnels, Junctions);

    public void ShapePieces()
    {
        ConnectionRule rule = Rule();
        foreach ((Vector2Int tile, PlacementBase piece) in Tiles)
            piece.SetPlacementDirection(rule.ShapeAt(tile));
    }

    public void ShowTunnelStubs()
    {
        foreach (TunnelPlacement end in Tunnels)
        {
            Vector2Int tile = end.RowColumn;
            end.SetConnectionsActive(
                top: Tiles.ContainsKey(tile + Vector2Int.Up), bottom: Tiles.ContainsKey(tile + Vector2Int.Down),
                left: Tiles.ContainsKey(tile + Vector2Int.Left), right: Tiles.ContainsKey(tile + Vector2Int.Right));
        }
    }

    public void Forget(PlacementBase piece)
    {
        if (Tiles.TryGetValue(piece.RowColumn, out PlacementBase? held) && held == piece)
            Tiles.Remove(piece.RowColumn);
        else if (piece is TunnelPlacement end)
            Tunnels.Remove(end);
        else if (piece is JunctionPlacement junction)
            Junctions.Remove(junction);
    }

    public void Clear()
    {
        Tiles.Clear();
        Cities.Clear();
        Stations.Clear();
        Tunnels.Clear();
        Junctions.Clear();
    }
}
