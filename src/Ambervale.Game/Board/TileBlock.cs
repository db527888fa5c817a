namespace Ambervale.Game.Board;

/// <summary>A square of tiles from its bottom left one; walking it makes no garbage.</summary>
public readonly record struct TileBlock(Vector2Int Min, int Side)
{
    public bool Contains(Vector2Int tile) => tile.X >= Min.X && tile.X < Min.X + Side && tile.Y >= Min.Y && tile.Y < Min.Y + Side;

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the rows from the bottom, each from the left.</summary>
    public struct Enumerator(TileBlock block)
    {
        private int index = -1;

        public readonly Vector2Int Current => block.Min + new Vector2Int(index % block.Side, index / block.Side);

        public bool MoveNext() => ++index < block.Side * block.Side;
    }
}
