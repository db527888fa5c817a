/*
 * Checks which neighbours a line joins, by asking GameUtilsFunctions.CalculateConnections for the
 * shape that a line of a given colour takes on a tile. A test first fills the shared collections
 * through Put or AddHouse, then reads the shape with ShapeAt, either for the middle tile or,
 * through JoiningTiles, for the area round a house. xUnit makes a new instance of the class for
 * each case, so the collections start empty and Dispose ends that case's game.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;
using static Ambervale.Game.Board.PlacementDirection;

namespace Ambervale.Tests.Game.Board;

public sealed class ConnectionRuleTests : IDisposable
{
    private static readonly Color Ours = Color.Hex(0xFF0000);
    private static readonly Color Theirs = Color.Hex(0x0000FF);

    private readonly TestGame game = new(waitForMenu: false);
    private readonly GameSpawnManager manager = new();
    private readonly Dictionary<Vector2Int, PlacementBase> lines = [];
    private readonly List<CityPlacement> houses = [];
    private readonly List<StationPlacement> stations = [];
    private readonly List<TunnelPlacement> tunnels = [];
    private readonly List<JunctionPlacement> junctions = [];

    // The tiles left, right, above and below, then the tile itself. o: our line; S, T: our station, tunnel end;
    // < > ^ v: our house by its facing; - |: our junction over their line; = ": their junction over our line;
    // ~: their junction over a third colour's line.
    [Theory]
    [InlineData("....o", None)]
    [InlineData("o...o", OneLeft)]
    [InlineData(".o..o", OneRight)]
    [InlineData("..o.o", OneTop)]
    [InlineData("...oo", OneBottom)]
    [InlineData("S.o.o", TwoLeftTop)]
    [InlineData("T..So", TwoLeftBottom)]
    [InlineData(".ST.o", TwoRightTop)]
    [InlineData(".T.To", TwoRightBottom)]
    [InlineData("ooo.o", LeftRightTop)]
    [InlineData("oo.oo", LeftRightBottom)]
    [InlineData("o.ooo", LeftTopBottom)]
    [InlineData(".oooo", RightTopBottom)]
    [InlineData("<>^vo", All)]
    [InlineData("><v^o", None)]
    [InlineData("^v<>o", None)]
    [InlineData("oooo=", TwoTopBottom)]
    [InlineData("SToo\"", TwoLeftRight)]
    [InlineData("----o", TwoLeftRight)]
    [InlineData("||||o", TwoTopBottom)]
    [InlineData("====o", TwoTopBottom)]
    [InlineData("\"\"\"\"o", TwoLeftRight)]
    [InlineData("~~~~o", None)]
    public void A_line_joins_what_belongs_to_its_network(string around, PlacementDirection shape)
    {
        // Zip pairs these tiles with the characters by position, so this order has to match the
        // test data: in "S.o.o" the station goes to the left, a line above and a line in the
        // middle.
        Vector2Int[] tiles = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Up, Vector2Int.Down, Vector2Int.Zero];
        foreach ((char piece, Vector2Int tile) in around.Zip(tiles))
            Put(piece, tile);

        Assert.Equal(shape, ShapeAt(Vector2Int.Zero, Ours));
    }

    [Theory]
    [InlineData(RotationDirection.right, 0, -1, OneTop, 1, 0, OneLeft)]
    [InlineData(RotationDirection.up, 1, 1, OneLeft, 0, 2, OneBottom)]
    [InlineData(RotationDirection.left, -1, 2, OneBottom, -2, 1, OneRight)]
    [InlineData(RotationDirection.down, -2, 0, OneRight, -1, -1, OneTop)]
    public void A_two_colour_house_takes_each_colour_at_its_own_entry_alone(RotationDirection facing,
        int x, int y, PlacementDirection primary, int secondX, int secondY, PlacementDirection secondary)
    {
        // The list already holds this same house, painted in our colour, so the rule sees the
        // second colour although it is set after the house was added.
        AddHouse(Vector2Int.Zero, facing, PlacementSize.x2).ColorSecondary = Theirs;

        Assert.Equal([(new Vector2Int(x, y), primary)], JoiningTiles(Ours));
        Assert.Equal([(new Vector2Int(secondX, secondY), secondary)], JoiningTiles(Theirs));
    }

    [Fact]
    public void The_largest_house_takes_lines_at_the_middles_of_its_edges()
    {
        AddHouse(Vector2Int.Zero, RotationDirection.up, PlacementSize.x3);

        // The order is that of the search in JoiningTiles: by x first, then by y.
        Assert.Equal([(new(-2, 0), OneRight), (new(0, -2), OneTop), (new(0, 2), OneBottom), (new(2, 0), OneLeft)],
            JoiningTiles(Ours));
    }

    public void Dispose() => game.Dispose();

    private PlacementDirection ShapeAt(Vector2Int tile, Color color) =>
        GameUtilsFunctions.CalculateConnections(tile, color, manager, lines, houses, stations, tunnels, junctions);

    /// <summary>
    /// Tries the 49 tiles from -3 to 3 in both directions and keeps those where a line would join
    /// something. Tiles under the house are left out, as no line can lie there. The list of houses
    /// must not be empty, because its first house is the one asked about.
    /// </summary>
    private List<(Vector2Int, PlacementDirection)> JoiningTiles(Color color) =>
    [
        .. from x in Enumerable.Range(-3, 7)
           from y in Enumerable.Range(-3, 7)
           let tile = new Vector2Int(x, y)
           where !houses[0].IsOccupied(tile) && ShapeAt(tile, color) != None
           select (tile, ShapeAt(tile, color)),
    ];

    private CityPlacement AddHouse(Vector2Int tile, RotationDirection facing, PlacementSize size)
    {
        houses.Add(new CityPlacement(size) { RowColumn = tile, Color = Ours });
        houses[^1].RotateCity(facing, animate: false);
        return houses[^1];
    }

    private void Put(char piece, Vector2Int tile)
    {
        // The marks = and " stand for two pieces on one tile, so they put our line here and go on
        // to the junction below.
        if (piece is 'o' or '=' or '"')
            lines[tile] = new GridPlacement { RowColumn = tile, Color = Ours };
        if (piece is 'S')
            stations.Add(new StationPlacement { RowColumn = tile, Color = Ours });
        if (piece is 'T')
            tunnels.Add(new TunnelPlacement { RowColumn = tile, Color = Ours });
        // The index is cast to the facing, so the order of the marks has to follow the values of
        // RotationDirection: v, for example, is cast from 3.
        if ("<>^v".IndexOf(piece) is >= 0 and int facing)
            AddHouse(tile, (RotationDirection)facing, PlacementSize.x1);
        if (piece is not ('-' or '|' or '=' or '"' or '~'))
            return;

        JunctionPlacement junction = manager.junctionPlacements[tile] = new JunctionPlacement
        {
            RowColumn = tile,
            Color = piece is '-' or '|' ? Ours : Theirs,
            Direction = piece is '|' or '"' ? TwoTopBottom : TwoLeftRight,
        };
        // The manager gets each junction, whatever its colour, but the list gets ours alone. A
        // foreign junction, as in "====o", can therefore be found only through the manager; it
        // runs left to right, which leaves our line beneath it the way from top to bottom.
        if (junction.Color == Ours)
            junctions.Add(junction);
    }
}
