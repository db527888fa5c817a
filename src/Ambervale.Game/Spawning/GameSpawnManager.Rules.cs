using Ambervale.Game.Board;

namespace Ambervale.Game.Spawning;

// Which tiles may take a station or a house, and which ways a house may face there. Every spacing is inclusive.
public sealed partial class GameSpawnManager
{
    private const float StationToStation = 5;
    private const float StationToHouse = 3;
    private const float HouseToStation = 2;
    private const float HouseToOtherColor = 2;
    private const float HouseToLargestHouse = 3;
    private const float LargeHouseToHouse = 2.5f;

    /// <summary>The order in which facings are offered to the generator.</summary>
    private static readonly RotationDirection[] Facings =
        [RotationDirection.left, RotationDirection.right, RotationDirection.down, RotationDirection.up];

    public bool IsValidTileStationPosition(Vector2Int tile) =>
        !AnyWithin(stationPlacements, tile, StationToStation) && !AnyWithin(citiesPlacements, tile, StationToHouse);

    public bool IsValidTileCityPosition(Vector2Int tile, PlacementSize size, Color color) =>
        !AnyWithin(stationPlacements, tile, HouseToStation)
        && (size == PlacementSize.x1
            ? AllowedSpawn1x1(tile, color) && CanPlaceSpawnCheck(tile)
            : !AnyWithin(citiesPlacements, tile, LargeHouseToHouse) && HasRoomForBlock(tile, size))
        && FacingsFor(tile, size).Count > 0;

    /// <summary>Whether the houses on the board let a one-tile house of this colour stand on the tile.</summary>
    public bool AllowedSpawn1x1(Vector2Int tile, Color color)
    {
        bool hasKin = false;
        foreach (CityPlacement house in citiesPlacements.Values)
        {
            float distance = Vector2Int.Distance(house.RowColumn, tile);
            bool isKin = house.citySize == PlacementSize.x1 && house.Color == color;
            bool objects = house.citySize switch
            {
                PlacementSize.x3 => distance <= HouseToLargestHouse,
                PlacementSize.x1 when !isKin => distance <= HouseToOtherColor,
                _ => house.IsEntry(tile),
            };
            if (objects)
                return false;

            hasKin |= isKin;
        }

        return !hasKin || (HasClearance(tile, Vector2Int.Up) && HasClearance(tile, Vector2Int.Down));
    }

    /// <summary>Lines, pipes and junctions do not block a spawn: they are cleared away and refunded.</summary>
    public bool CanPlaceSpawnCheck(Vector2Int tile) =>
        !stationPlacements.ContainsKey(tile) && !tunnelPlacements.ContainsKey(tile) && HouseAt(tile) is null;

    /// <summary>The facings that leave a one-tile house a usable tile to be fed from.</summary>
    public List<RotationDirection> GetAllowedRotationDirections(Vector2Int tile) => FacingsFor(tile, PlacementSize.x1);

    private static bool AnyWithin<T>(OrderedDictionary<Vector2Int, T> registry, Vector2Int tile, float range)
    {
        foreach (Vector2Int other in registry.Keys)
        {
            if (Vector2Int.Distance(other, tile) <= range)
                return true;
        }

        return false;
    }

    private static bool IsInside(Vector2Int tile, Vector2Int edge) => Math.Abs(tile.X) <= edge.X && Math.Abs(tile.Y) <= edge.Y;

    /// <summary>Keeps a cluster of houses from closing up around the tile above or below.</summary>
    private bool HasClearance(Vector2Int tile, Vector2Int side) =>
        CanPlaceSpawnCheck(tile + side + Vector2Int.Left)
        || CanPlaceSpawnCheck(tile + side * 2)
        || CanPlaceSpawnCheck(tile + side + Vector2Int.Right);

    private bool HasRoomForBlock(Vector2Int anchor, PlacementSize size)
    {
        foreach (Vector2Int tile in CityPlacement.TilesOf(anchor, size))
        {
            bool isOpenLand =
                IsInside(tile, InnerEdge) && !CheckWater(tile.X, tile.Y, checkCorners: true) && !CheckMountains(tile);
            if (!isOpenLand || !CanPlaceSpawnCheck(tile) || citiesPlacements.Values.Any(house => house.IsEntry(tile)))
                return false;
        }

        return true;
    }

    private List<RotationDirection> FacingsFor(Vector2Int anchor, PlacementSize size) =>
    [
        .. Facings.Where(facing => Enumerable.Range(0, CityPlacement.NeedCount(size))
            .All(need => IsUsableEntry(CityPlacement.EntryOf(anchor, size, facing, need).Tile, size))),
    ];

    private bool IsUsableEntry(Vector2Int tile, PlacementSize size)
    {
        if (!IsInside(tile, Edge) || stationPlacements.ContainsKey(tile) || CheckMountains(tile))
            return false;

        // One-tile houses close enough to share an entry are of one colour. With a two-colour house that is not so,
        // and one line could not feed both.
        foreach (CityPlacement house in citiesPlacements.Values)
        {
            bool mayShare = size != PlacementSize.x2 && house.citySize != PlacementSize.x2;
            if (house.IsOccupied(tile) || (!mayShare && house.IsEntry(tile)))
                return false;
        }

        return true;
    }
}
