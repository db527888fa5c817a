/*
 * Turns the text of a grid into a TileGrid, or throws with the path, line and reason. The
 * constructor keeps the meaningful rows with their line numbers. Read then checks that they form a
 * large enough square, converts each character and finally matches landmarks with their
 * footprints. That order matters, since ReadTile and Fault index the rows as a full square.
 */
namespace Ambervale.Game.Maps.Format;

/// <summary>Reads a start location's grid: a character for each tile, north at the top, lines with # as comments.</summary>
public sealed class TileGridReader
{
    /// <summary>
    /// 2 * 18 + 1 = 37, so a grid covers the largest board.
    /// </summary>
    private const int SmallestSide = 2 * TileGrid.BoardRadius + 1;

    private readonly string path;
    private readonly List<(string Text, int Line)> rows;

    private TileGridReader(string path, string text)
    {
        this.path = path;
        // Lines are numbered before filtering, so faults name the line in the text. TrimEnd also
        // drops the '\r' of Windows line ends, and the pattern needs a first character, which
        // leaves out blank lines.
        rows = [.. text.Split('\n').Select((row, i) => (Text: row.TrimEnd(), Line: i + 1))
            .Where(row => row.Text is [not '#', ..])];
    }

    /// <exception cref="InvalidDataException">The grid is malformed; the message gives the file, line and reason.</exception>
    public static TileGrid Read(string path, string text) => new TileGridReader(path, text).Read();

    private TileGrid Read()
    {
        // An odd count gives the square a middle tile for (0, 0).
        if (rows.Count < SmallestSide || rows.Count % 2 == 0)
        {
            throw Fault(rows.Count > 0 ? rows[^1].Line : 1,
                $"the grid has {rows.Count} rows; it needs an odd number, at least {SmallestSide}");
        }

        foreach ((string text, int line) in rows)
        {
            if (text.Length != rows.Count)
                throw Fault(line, $"the row has {text.Length} tiles; a square grid of {rows.Count} rows needs {rows.Count}");
        }

        int radius = rows.Count / 2;
        // Rows run southwards while y grows northwards, hence the flip: with 37 rows, y = 18 reads
        // rows[0] and y = -18 reads rows[36].
        var grid = new TileGrid(radius, (x, y) => ReadTile(rows[radius - y], x + radius));
        CheckLandmarks(grid);
        return grid;
    }

    private TileKind ReadTile((string Text, int Line) row, int column)
    {
        char symbol = row.Text[column];
        // A kind's value is its character code, so the cast is the whole lookup.
        return char.IsAscii(symbol) && Enum.IsDefined((TileKind)symbol)
            ? (TileKind)symbol
            : throw Fault(row.Line, $"'{symbol}' in column {column + 1} is not a kind of tile");
    }

    // What is drawn and what blocks building must be the same tiles.
    private void CheckLandmarks(TileGrid grid)
    {
        // Starts with every footprint tile; each landmark below takes out its own.
        var unclaimed = TileGrid.Square(grid.Radius).Where(tile => grid[tile] == TileKind.Footprint).ToHashSet();
        foreach (Vector2Int tile in TileGrid.Square(grid.Radius))
        {
            if (grid[tile] == TileKind.Boat && TileGrid.IsOnLargestBoard(tile))
                throw Fault(tile, "would be in the way of building: boats stay off the board");

            float radius = grid[tile].FootprintRadius();
            if (radius == 0)
                continue;

            // Cutting the radius to a whole number loses nothing, as steps are whole: a radius of
            // 1.5 would cover all eight neighbours, the diagonal ones being about 1.41 away.
            foreach (Vector2Int step in TileGrid.Square((int)radius))
            {
                bool isCovered = step != Vector2Int.Zero && Vector2Int.Distance(step, Vector2Int.Zero) <= radius;
                // Remove fails for a tile that is no footprint, lies off the grid or was claimed
                // by an earlier landmark, so overlapping landmarks are refused too.
                if (isCovered && !unclaimed.Remove(tile + step))
                    throw Fault(tile, $"needs '+' on every tile within {radius} of it");
            }
        }

        if (unclaimed.Count > 0)
            throw Fault(unclaimed.First(), "is not covered by a landmark");
    }

    private InvalidDataException Fault(Vector2Int tile, string reason)
    {
        // Reverses the mapping used in Read, so the tile must lie within the grid. In a grid of 37
        // rows, (-18, 18) is the first row's column 1.
        int radius = rows.Count / 2, column = tile.X + radius;
        (string text, int line) = rows[radius - tile.Y];
        return Fault(line, $"'{text[column]}' in column {column + 1} {reason}");
    }

    private InvalidDataException Fault(int line, string reason) => new($"{path}:{line}: {reason}.");
}
