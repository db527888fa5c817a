using Ambervale.Game.Board;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Play.Networks;

/// <summary>All that is of one kind and one colour on the board, joined up or not, as it stood when it was gathered.</summary>
public sealed class Network(GameSpawnManager board)
{
    public BuildingType Kind { get; private set; }

    public Color Color { get; private set; }

    /// <summary>The lines or pipes.</summary>
    public OrderedDictionary<Vector2Int, PlacementBase> Tiles { get; } = [];

    public List<CityPlacement> Cities { get; } = [];

    public List<StationPlacement> Stations { get; } = [];

    public List<TunnelPlacement> Tunnels { get; } = [];

    public List<JunctionPlacement> Junctions { get; } = [];

    /// <summary>Becomes the network of this type and colour as the board holds it now.</summary>
    public Network Gather(DrawType type, Color color)
    {
        (Kind, Color) = (type.Carries(), color);
        board.GetCurrentByTypeAndColor(type, color, includeJunction: false, Tiles);
        board.GetCurrentCitiesByTypeAndColor(type, color, Cities);
        board.GetCurrentStationsByTypeAndColor(type, color, Stations);
        board.GetCurrentTunnelsByTypeAndColor(type, color, Tunnels);
        board.GetCurrentJunctionsByTypeAndColor(type, color, Junctions);
        return this;
    }

    /// <summary>Which of the needs of one of its houses this network serves.</summary>
    public int NeedOf(CityPlacement house) => house.NeedOf(Kind, Color);

    /// <summary>The rule that shapes this network's pieces. It sees what is taken out of <see cref="Tiles"/> later.</summary>
    public ConnectionRule Rule() => new(Color, board, Tiles, Cities, Stations, Tunnels, Junctions);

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
