using Ambervale.Game.Board;

namespace Ambervale.Game.Spawning;

// Finding a tile: the anchor to search from, and the rings around it.
public sealed partial class GameSpawnManager
{
    private const int RingWidth = 3;
    private const int StationFirstRadius = 10;
    private const int StationRings = 11;
    private const int HouseFirstRadius = 4;
    private const int LargeHouseFirstRadius = 6;
    private const int HouseRings = 13;
    private const float StationNeighbourhood = 8;
    private const float HouseNeighbourhood = 5;
    private const int LoneliestHouses = 3;

    private readonly HashSet<Vector2Int> tilesWithoutWater = [];

    /// <summary>The board's largest x and y.</summary>
    private Vector2Int Edge => new(CurrentMapSize.X / 2, CurrentMapSize.Y / 2);

    /// <summary>The same without the outer ring, which is left to lines and pipes.</summary>
    private Vector2Int InnerEdge => Edge - new Vector2Int(1, 1);

    public StationPlacement? SpawnStation(Vector2Int near, BuildingType kind, Color color) =>
        SearchRings(near, StationFirstRadius, StationRings, landOnly: false, IsValidTileStationPosition) is { } tile
            ? MakeStationSpawn(tile, kind, color)
            : null;

    public CityPlacement? SpawnCity(Vector2Int near, BuildingType kind, PlacementSize size, Color color)
    {
        int radius = size == PlacementSize.x1 ? HouseFirstRadius : LargeHouseFirstRadius;
        return SearchRings(near, radius, HouseRings, landOnly: true, Suits) is { } found
            ? MakeCitySpawn(found, kind, size, color)
            : null;

        bool Suits(Vector2Int tile) => IsValidTileCityPosition(tile, size, color);
    }

    /// <summary>The station of a colour with the fewest houses around it, or else the centre.</summary>
    public Vector2Int GetStationPositionForColor(Color color) =>
        LeastCrowded(stationPlacements.Values, color, StationNeighbourhood).FirstOrDefault();

    /// <summary>One of a colour's houses with the fewest others around them, or else the centre.</summary>
    public Vector2Int GetHousePositionForColor(Color color)
    {
        List<Vector2Int> tiles = [.. LeastCrowded(citiesPlacements.Values, color, HouseNeighbourhood).Take(LoneliestHouses)];
        return tiles.Count > 0 ? randomizer.Choose(tiles) : Vector2Int.Zero;
    }

    public Vector2Int GetRandomPosition() =>
        new(randomizer.NextRange(-InnerEdge.X, Edge.X), randomizer.NextRange(-InnerEdge.Y, Edge.Y));

    /// <summary>The free inner tiles of a ring, both of its edges included, shuffled.</summary>
    /// <param name="ignoreWater">Leaves the water out.</param>
    public List<Vector2Int> GetFreeTilesInRadius(Vector2Int centre, int minRadius, int maxRadius, bool ignoreWater)
    {
        List<Vector2Int> tiles = FreeTilesBetween(centre, minRadius, maxRadius, ignoreWater);
        randomizer.Shuffle(tiles);
        return tiles;
    }

    /// <summary>The free inner tiles of a disc, from the largest x and y down.</summary>
    public List<Vector2Int> GetFreeTilesInRange(Vector2Int centre, float maxRange, bool ignoreWater)
    {
        List<Vector2Int> tiles = FreeTilesBetween(centre, 0, maxRange, ignoreWater);
        tiles.Reverse();
        return tiles;
    }

    /// <summary>The tiles of the largest board whose centre is land.</summary>
    public List<Vector2Int> GetTilesWithoutWater()
    {
        const int edge = LargestBoardSide / 2;
        List<Vector2Int> land = [];
        for (int x = edge; x >= -edge; x--)
        {
            for (int y = edge; y >= -edge; y--)
            {
                if (!CheckWater(x, y, checkCorners: false))
                    land.Add(new Vector2Int(x, y));
            }
        }

        return land;
    }

    private void ScanLand() => tilesWithoutWater.UnionWith(GetTilesWithoutWater());

    private Vector2Int? SearchRings(Vector2Int centre, int firstRadius, int rings, bool landOnly, Func<Vector2Int, bool> suits)
    {
        (int inner, int outer) = (0, firstRadius);
        for (int ring = 0; ring < rings; ring++)
        {
            foreach (Vector2Int tile in GetFreeTilesInRadius(centre, inner, outer, landOnly))
            {
                if (suits(tile))
                    return tile;
            }

            (inner, outer) = (outer, outer + RingWidth);
        }

        return null;
    }

    private List<Vector2Int> FreeTilesBetween(Vector2Int centre, float min, float max, bool landOnly)
    {
        List<Vector2Int> tiles = [];
        Vector2Int edge = InnerEdge;
        for (int x = -edge.X; x <= edge.X; x++)
        {
            for (int y = -edge.Y; y <= edge.Y; y++)
            {
                var tile = new Vector2Int(x, y);
                float distance = Vector2Int.Distance(tile, centre);
                if (distance >= min && distance <= max && IsCandidate(tile, landOnly))
                    tiles.Add(tile);
            }
        }

        return tiles;
    }

    private bool IsCandidate(Vector2Int tile, bool landOnly) =>
        (!landOnly || tilesWithoutWater.Contains(tile))
        && !stationPlacements.ContainsKey(tile)
        && !citiesPlacements.ContainsKey(tile)
        && !tunnelPlacements.ContainsKey(tile)
        && !CheckMountains(tile);

    /// <summary>The tiles of a colour's pieces by the number of houses around them; equals keep their order.</summary>
    private IEnumerable<Vector2Int> LeastCrowded(IEnumerable<PlacementBase> pieces, Color color, float radius) => pieces
        .Where(piece => piece.Color == color)
        .Select(piece => piece.RowColumn)
        .OrderBy(tile => citiesPlacements.Keys.Count(house => Vector2Int.Distance(house, tile) <= radius));
}
