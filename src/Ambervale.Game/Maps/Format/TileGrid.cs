namespace Ambervale.Game.Maps.Format;

/// <summary>A square of tiles centred on (0, 0), with north towards +y.</summary>
public sealed class TileGrid
{
    /// <summary>How far the largest board reaches from its centre.</summary>
    public const int BoardRadius = 18;

    private readonly TileKind[] tiles;

    public TileGrid(int radius, Func<int, int, TileKind> kindAt)
    {
        Radius = radius;
        tiles = new TileKind[Side * Side];
        for (int i = 0; i < tiles.Length; i++)
            tiles[i] = kindAt(i % Side - radius, i / Side - radius);
    }

    public int Radius { get; }

    private int Side => 2 * Radius + 1;

    /// <summary>Beyond the edge lies plain land.</summary>
    public TileKind this[int x, int y] =>
        Math.Abs(x) <= Radius && Math.Abs(y) <= Radius ? tiles[(y + Radius) * Side + x + Radius] : TileKind.Land;

    public TileKind this[Vector2Int tile] => this[tile.X, tile.Y];

    public static bool IsOnLargestBoard(Vector2Int tile) => Math.Abs(tile.X) <= BoardRadius && Math.Abs(tile.Y) <= BoardRadius;

    /// <summary>The tiles of the square that reaches so far from (0, 0), row by row from the south.</summary>
    public static IEnumerable<Vector2Int> Square(int radius)
    {
        for (int y = -radius; y <= radius; y++)
        {
            for (int x = -radius; x <= radius; x++)
                yield return new Vector2Int(x, y);
        }
    }
}
