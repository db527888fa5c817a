/*
 * Checks how map files are read and what happens when they are broken. The grid cases build text
 * in memory with Grid, spoil one row and read it with TileGridReader, which must name the file,
 * line and reason. The map case copies two shipped regions to a temporary folder, damages one of
 * them and loads both, to show that the error is logged once and the other region still works.
 */
using Ambervale.Engine.Hosting;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Maps;

public class MapFormatTests
{
    /// <summary>
    /// Tiles run from -18 to 18 in both directions, which makes 37.
    /// </summary>
    private const int Side = 37;

    [Fact]
    public void North_is_at_the_top_whatever_the_comments_and_line_endings()
    {
        // Row 0 is the northern edge, z = 18, and its first two characters are x = -18 and -17.
        // The last row is z = -18.
        TileGrid grid = TileGridReader.Read("a.txt", Grid(row: 0, "~^").ReplaceLineEndings("\r\n") + "\r\n\r\n");

        Assert.Equal((TileKind.Water, TileKind.Mountain, TileKind.Land), (grid[-18, 18], grid[-17, 18], grid[-18, -18]));
    }

    [Theory]
    [InlineData(3, "..?", "a.txt:5: '?' in column 3 is not a kind of tile")]
    [InlineData(3, "Į", "a.txt:5: 'Į' in column 1 is not a kind of tile")]
    [InlineData(0, "......................................", "a.txt:2: the row has 38 tiles")]
    [InlineData(36, ".....................................\n.", "a.txt:39: the grid has 38 rows")]
    [InlineData(9, "....+P+", "a.txt:11: 'P' in column 6 needs '+'")]
    [InlineData(9, ".+", "a.txt:11: '+' in column 2 is not covered")]
    [InlineData(9, "~b~", "a.txt:11: 'b' in column 2 would be in the way")]
    public void A_malformed_grid_is_refused_with_file_line_and_reason(int row, string start, string message) =>
        Assert.StartsWith(message,
            Assert.Throws<InvalidDataException>(() => TileGridReader.Read("a.txt", Grid(row, start))).Message);

    [Theory]
    [InlineData("\"maxTurns\"", "\"maxTurnz\"", "maps/UK/map.json:6: ", "maxTurnz")]
    [InlineData("\"mapType\": \"UK\"", "\"mapType\": \"Atlantis\"", "maps/UK/map.json:4: ", "mapType")]
    [InlineData("\"theme\": \"UK\"", "\"theme\": 99", "maps/UK/map.json:5: ", "theme")]
    [InlineData("\"locations\": [", "\"locations\": [null,", "maps/UK/map.json:1: ", "start location")]
    [InlineData("\"UnitedKingdom\"", "\"Elsewhere\"", "Elsewhere.txt", "not find")]
    public void A_broken_map_is_logged_and_leaves_a_gap_that_lookups_pass_over(string sound, string broken, string place,
        string reason)
    {
        using var folder = new TemporaryFolder();
        foreach (string path in ContentFolder.Shipped.List("maps/UK").Concat(ContentFolder.Shipped.List("maps/Japan")))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[path])!);
            string text = ContentFolder.Shipped.ReadText(path);
            // Only the UK's map.json is altered; Japan stays as shipped, so the single error
            // expected below belongs to the UK.
            File.WriteAllText(folder[path], path == "maps/UK/map.json" ? text.Replace(sound, broken) : text);
        }

        using var stage = new HeadlessStage(new HeadlessHost { Content = new ContentFolder(folder.Path) });
        GameMaps maps = stage.Stage.Root.Add(new GameMaps { gameMapNames = ["UK", "Japan"] });
        maps.LoadMaps();

        string error = Assert.Single(stage.Host.Log.Errors);
        Assert.Contains(place, error);
        Assert.Contains(reason, error);
        // The failed region keeps its place as null, so the regions after it do not move up.
        Assert.Equal([null, "Japan"], maps.LoadedMaps.Select(map => map?.locationName));
        // The index is the map's own and not its place in the list: Japan stands at place 1 but
        // answers to index 2.
        Assert.Null(maps.GetMapByIndex(1));
        // The search goes by the locations within a region, so the region's own name finds
        // nothing.
        Assert.Null(maps.FindMapByLocationName("Japan"));
        Assert.Same(maps.GetMapByIndex(2), maps.FindMapByLocationName("NorthJapan"));
    }

    /// <summary>
    /// Pads each row with land to full width. A start that is already longer passes unchanged,
    /// which is how the cases get a row of 38 tiles or an extra row.
    /// </summary>
    private static string Grid(int row, string start) =>
        "# A comment\n" + string.Join('\n', Enumerable.Range(0, Side).Select(i => (i == row ? start : "").PadRight(Side, '.')));
}
