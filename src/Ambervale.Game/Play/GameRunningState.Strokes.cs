using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Game.Play;

// A stroke is one drag with the line or the pipe in hand. This is its course, and what it does on occupied tiles.
public sealed partial class GameRunningState
{
    /// <summary>The network of the stroke's kind and colour; empty between strokes.</summary>
    private readonly Network currentNetwork;

    /// <summary>The tile on which the stroke began, then the last free tile on which it placed a piece.</summary>
    private Vector2Int lastPlacement;

    /// <summary>The tile of the stroke's previous frame; a resting pointer draws there again and again.</summary>
    private Vector2Int? lastVisited;

    /// <summary>The stroke's colour; the empty colour until it has one.</summary>
    public Color DrawColor { get; private set; }

    /// <summary>What the stroke has placed, or the pieces that its last flood reached.</summary>
    public List<PlacementBase> currentDraw { get; } = [];

    /// <summary>The last piece of the stroke's own colour that it passed over.</summary>
    public PlacementBase? lastPlacementEmpty { get; private set; }

    public OrderedDictionary<Vector2Int, PlacementBase> currentPlacements => currentNetwork.Tiles;

    public IReadOnlyList<CityPlacement> currentCityPlacements => currentNetwork.Cities;

    public IReadOnlyList<StationPlacement> currentStationsPlacements => currentNetwork.Stations;

    public IReadOnlyList<TunnelPlacement> currentTunnelsPlacements => currentNetwork.Tunnels;

    public IReadOnlyList<JunctionPlacement> currentJunctionPlacements => currentNetwork.Junctions;

    /// <summary>Begins a stroke in the colour of what lies under a point; false off the board or with nothing in hand.</summary>
    public bool PrepareDraw(Vector2 point)
    {
        if (!gameGrid.UpdateElementPosition(point, single: true))
            return false;

        if (DrawType is not (DrawType.none or DrawType.rotate))
            gameGrid.FadeInSingleElement();
        ForgetStroke();
        TakeColor(CheckColor());
        lastPlacement = gameGrid.SelectedTile;
        return DrawType != DrawType.none;
    }

    /// <summary>One frame of the stroke, on the tile under a point.</summary>
    public void Draw(Vector2 point, DrawType drawType)
    {
        if (!gameGrid.UpdateElementPosition(point, single: true) || !drawType.IsLineOrPipe())
            return;

        Vector2Int tile = gameGrid.SelectedTile;
        bool arriving = tile != lastVisited;
        lastVisited = tile;
        if (gameSpawnManager.CheckMountains(tile))
            return;

        if (gameSpawnManager.CanPlaceAt(tile, out PlacementBase? piece))
        {
            if (!ColorPanel.Active)
                DrawResource(point, tile, drawType);
        }
        else if (piece is JunctionPlacement && gameSpawnManager.LineOrPipeAt(tile) is null)
        {
            DrawResource(point, tile, drawType);
        }
        else
        {
            DrawOver(piece, drawType, arriving);
        }
    }

    public void ResetDrawState()
    {
        gameGrid.FadeOutingleElement();
        view.HideUnavailableResource();
        ForgetStroke();
        DrawColor = EmptyColor;
        currentNetwork.Clear();
        lastDeletePlacement = NoTile;
    }

    /// <summary>The colour of a stroke that begins on the selector's tile.</summary>
    private Color CheckColor()
    {
        Vector2Int tile = gameGrid.SelectedTile;
        if (gameSpawnManager.junctionPlacements.TryGetValue(tile, out JunctionPlacement? junction)
            && junction.buildingType == DrawType.Carries())
        {
            return junction.Color;
        }

        foreach (CityPlacement house in gameSpawnManager.citiesPlacements.Values)
        {
            bool startsOnIt = house.citySize == PlacementSize.x2 ? house.IsOccupied(tile) : house.IsConnectingPoint(tile);
            if (startsOnIt && ColorOffered(house, DrawType) is { } color)
                return color;
        }

        PlacementBase? piece = gameSpawnManager.stationPlacements.GetValueOrDefault(tile) ?? gameSpawnManager.LineOrPipeAt(tile);
        return ColorOffered(piece, DrawType) ?? EmptyColor;
    }

    /// <summary>The colour that a piece has for a stroke of the given type; null when it is of the other kind.</summary>
    private static Color? ColorOffered(PlacementBase? piece, DrawType type) => piece switch
    {
        CityPlacement house when house.ColorOfNeed(type.Carries()) is { } needed => needed,
        CityPlacement house when house.buildingType.Accepts(type) => house.Color,
        StationPlacement station when station.buildingType.Accepts(type) => station.Color,
        TunnelPlacement end when end.buildingType.Accepts(type) => end.Color,
        JunctionPlacement junction when junction.buildingType.Accepts(type) => junction.Color,
        DrawPlacement when piece.DrawnAs() == type => piece.Color,
        _ => null,
    };

    private void DrawOver(PlacementBase piece, DrawType type, bool arriving)
    {
        if (MustCross(piece, type))
        {
            if (PlaceJunction(piece.RowColumn, type.Carries()))
                OnStrokeNetworkChanged();
        }
        else if (piece is StationPlacement station && station.Color == EmptyColor
            && currentDraw.Count == 0 && !ColorPanel.Active)
        {
            OpenColorPanel(station);
        }
        else if (ColorOffered(piece, type) is { } color)
        {
            Meet(piece, color, arriving);
        }
        else if (piece is CityPlacement && arriving)
        {
            Application.platformManager.platformSystem.AchievementsSilly();
        }
    }

    /// <summary>A straight line or pipe of another colour is crossed, unless the stroke can take that colour itself.</summary>
    private bool MustCross(PlacementBase piece, DrawType type) =>
        piece is DrawPlacement
        && piece.Direction <= PlacementDirection.TwoLeftRight
        && piece.Color != DrawColor && piece.Color != EmptyColor
        && (DrawColor != EmptyColor || piece.DrawnAs() != type);

    /// <summary>The stroke runs into a piece of its kind. If just one of the two has a colour, that colour spreads.</summary>
    private void Meet(PlacementBase piece, Color color, bool arriving)
    {
        if (color == DrawColor)
        {
            lastPlacementEmpty = piece;
            return;
        }

        bool strokeHasColor = DrawColor != EmptyColor;
        if (strokeHasColor && (color != EmptyColor || (lastPlacementEmpty is null && !arriving)))
            return;

        currentDraw.Clear();
        if (lastPlacementEmpty is not null)
        {
            OrderedDictionary<Vector2Int, PlacementBase> colorless = [];
            gameSpawnManager.GetCurrentByTypeAndColor(DrawType, EmptyColor, includeJunction: true, colorless);
            NetworkSearch.CheckConnectingNeighbors(strokeHasColor ? piece : lastPlacementEmpty, colorless, currentDraw);
        }

        if (!strokeHasColor)
            DrawColor = color;
        PaintCurrentDraw();
        OnStrokeNetworkChanged();
    }

    /// <summary>Gives the stroke's colour to all that it has placed or flooded.</summary>
    private void PaintCurrentDraw()
    {
        foreach (PlacementBase piece in currentDraw)
        {
            if (piece is TunnelPlacement end)
                PaintTunnel(end);
            else
                Paint(piece, DrawColor);
        }

        PlayPlacementSound(DrawType);
    }

    private void PaintTunnel(TunnelPlacement end)
    {
        foreach (TunnelPlacement? each in (ReadOnlySpan<TunnelPlacement?>)[gameSpawnManager.GetTunnelPlacement(end), end])
        {
            if (each is null)
                continue;

            each.SetBuildingType(DrawType.Carries());
            Paint(each, DrawColor);
        }
    }

    private void Paint(PlacementBase piece, Color color)
    {
        piece.SetMaterialAndColor(gameSpawnManager.materials[color], color);
        piece.AnimateIn();
    }

    private void TakeColor(Color color)
    {
        DrawColor = color;
        currentNetwork.Gather(DrawType, color);
    }

    private void OnStrokeNetworkChanged()
    {
        CheckConnection(DrawType, DrawColor);
        CalculateUnconnectedCount();
    }

    private void ForgetStroke()
    {
        currentDraw.Clear();
        (lastPlacementEmpty, lastVisited) = (null, null);
    }
}
