namespace Ambervale.Tests.Support.Player;

/// <summary>A value for each tile up to a distance from the centre.</summary>
internal readonly struct TileMap<T>(int reach, T[] values)
{
    public TileMap(int reach) : this(reach, new T[(2 * reach + 1) * (2 * reach + 1)])
    {
    }

    public ref T this[Vector2Int tile] => ref values[(tile.Y + reach) * (2 * reach + 1) + tile.X + reach];

    public TileMap<T> Clone() => new(reach, [.. values]);
}
