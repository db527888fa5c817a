namespace Ambervale.Game.Board;

// The tiles that a house covers and those it is fed from. A two-colour house covers its anchor and the tiles to the
// left and above; its facing picks a corner, and each of the corner's two outer sides takes one need.
public sealed partial class CityPlacement
{
    private readonly HouseNeed[] needs;

    /// <summary>The way a line moves as it enters a one-tile house.</summary>
    public RotationDirection rotationDirection { get; private set; }

    public TileBlock Tiles => TilesOf(RowColumn, citySize);

    /// <summary>What the house must be fed with as it stands now, the primary need first.</summary>
    public ReadOnlySpan<HouseNeed> Needs
    {
        get
        {
            for (int i = 0; i < needs.Length; i++)
            {
                (Vector2Int tile, Vector2Int step) = EntryOf(RowColumn, citySize, rotationDirection, i);
                needs[i] = i == 0 ? new(Color, buildingType, tile, step) : new(ColorSecondary, secondaryBuildingType, tile, step);
            }

            return needs;
        }
    }

    /// <summary>The middle of the block, from the anchor.</summary>
    public Vector3 Centre => citySize == PlacementSize.x2 ? new Vector3(-0.5f, 0, 0.5f) : Vector3.Zero;

    public static int NeedCount(PlacementSize size) => size == PlacementSize.x2 ? 2 : 1;

    public static TileBlock TilesOf(Vector2Int anchor, PlacementSize size) => size switch
    {
        PlacementSize.x2 => new TileBlock(anchor + Vector2Int.Left, 2),
        PlacementSize.x3 => new TileBlock(anchor + Vector2Int.Left + Vector2Int.Down, 3),
        _ => new TileBlock(anchor, 1),
    };

    /// <summary>The tile that feeds one need of such a house, and the step from there into the house.</summary>
    public static (Vector2Int Tile, Vector2Int Step) EntryOf(
        Vector2Int anchor, PlacementSize size, RotationDirection facing, int need = 0)
    {
        Vector2Int ahead = facing.Vector();
        if (size != PlacementSize.x2)
            return (anchor - ahead * (size == PlacementSize.x3 ? 2 : 1), ahead);

        Vector2Int step = need == 0 ? ahead.TurnedLeft : -ahead;
        return (anchor + CornerOf(facing) - step, step);
    }

    public bool IsOccupied(Vector2Int rowColumn) => Tiles.Contains(rowColumn);

    /// <summary>Whether one of the house's needs is fed from a tile.</summary>
    public bool IsEntry(Vector2Int tile)
    {
        foreach (HouseNeed need in Needs)
        {
            if (need.Entry == tile)
                return true;
        }

        return false;
    }

    /// <summary>Says whether another house is entered from the tile of one of <see cref="Needs"/>.</summary>
    public void SetEntryShared(int need, bool shared) => connectors[need].IsEntryShared = shared;

    /// <summary>Says whether a piece lies on the tile of one of <see cref="Needs"/>.</summary>
    public void SetEntryTaken(int need, bool taken) => connectors[need].IsEntryTaken = taken;

    /// <summary>Which of <see cref="Needs"/> a network serves, or -1.</summary>
    public int NeedOf(BuildingType type, Color color) =>
        buildingType == type && Color == color ? 0
        : citySize == PlacementSize.x2 && secondaryBuildingType == type && ColorSecondary == color ? 1
        : -1;

    /// <summary>A one-tile house's own tile, a two-colour house's entries, or the middles of a 3×3 house's edges.</summary>
    public bool IsConnectingPoint(Vector2Int rowColumn) => citySize switch
    {
        PlacementSize.x2 => IsEntry(rowColumn),
        PlacementSize.x3 => Directions.Steps.Contains(rowColumn - RowColumn),
        _ => rowColumn == RowColumn,
    };

    /// <summary>The pieces that a network reaches by passing through the house; only a 3×3 house lets it.</summary>
    public List<PlacementBase> GetNeighborsConnectingPoint(IReadOnlyDictionary<Vector2Int, PlacementBase> tiles)
    {
        List<PlacementBase> beyond = [];
        if (citySize == PlacementSize.x3)
            AddAround(RowColumn, 2, tiles, beyond);
        return beyond;
    }

    private static Vector2Int CornerOf(RotationDirection facing) => facing switch
    {
        RotationDirection.up => Vector2Int.Up,
        RotationDirection.left => Vector2Int.Left + Vector2Int.Up,
        RotationDirection.down => Vector2Int.Left,
        _ => Vector2Int.Zero,
    };
}
