using Ambervale.Engine.Hosting;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Support;

/// <summary>A game on an empty plain where nothing spawns by itself. Red and gold are power, blue is water.</summary>
public sealed class Meadow : IDisposable
{
    public const int Stock = 50;

    public static readonly Vector2Int Water = new(-4, 5), Rock = new(-2, 5), Tree = new(0, 5), Mountain = new(2, 5);

    private static readonly Lazy<MapAsset> Asset = new(() => CreateAsset("USA"));

    public Meadow(params ModifierType[] modifiers)
        : this(byNight: false, colorBlind: 0, modifiers)
    {
    }

    /// <summary>The same plain with the night setting and a colour-blind palette as the player may have chosen them.</summary>
    public Meadow(bool byNight, int colorBlind, params ModifierType[] modifiers)
    {
        (Game.App.NightMode, Game.App.ColorBlind) = (byNight, colorBlind);
        Game.StartGame(Game.Stage.Root.Add(new GameMap(Asset.Value)), seed: 1, location: 0, GameModeType.Normal, modifiers);
        foreach (PlacementBase piece in Game.Pieces)
            piece.Destroy();
        Board.citiesPlacements.Clear();
        Board.stationPlacements.Clear();
        Board.spawnTimes.Clear();
        Board.currentColors = new() { [Red] = BuildingType.power, [Blue] = BuildingType.water, [Gold] = BuildingType.power };
        Board.remainingColors = Board.mapColors[3..];
        Game.Running.ExchangedElements(Stock, Stock, Stock, Stock, Stock);
        Game.Running.CalculateUnconnectedCount();
    }

    public TestGame Game { get; } = new();

    public Color Red => Board.mapColors[0];

    public Color Blue => Board.mapColors[1];

    public Color Gold => Board.mapColors[2];

    public Color Empty => Game.App.resourcesDatabase.GetEmptyColor;

    private GameSpawnManager Board => Game.Board;

    /// <param name="kind">Needed only for a colourless station.</param>
    public StationPlacement Station(Color color, Vector2Int tile, BuildingType? kind = null) =>
        Board.MakeStationSpawn(tile, kind ?? Board.currentColors[color], color);

    /// <summary>A house that by default is entered from its left; with a second colour, a two-colour house.</summary>
    public CityPlacement House(
        Color color, Vector2Int tile, RotationDirection facing = RotationDirection.right, Color? second = null)
    {
        BuildingType kind = Board.currentColors[color];
        CityPlacement house = Board.MakeCitySpawn(tile, kind, second is null ? PlacementSize.x1 : PlacementSize.x2, color)!;
        if (second is { } other)
        {
            house.SetBigCityMaterial(
                Board.materials[color], color, Board.materials[other], other, kind, Board.currentColors[other]);
        }

        house.RotateCity(facing, animate: false);
        GameSpawnManager.OnSpawnCity.Raise([house]);
        return house;
    }

    /// <summary>
    /// The tiles from corner to corner as text: r, b and g for lines and pipes by colour, - for colourless ones, + for a
    /// junction, O for a tunnel end, S for a station, H for a house and a dot for a free tile.
    /// </summary>
    public string Along(params Vector2Int[] corners) => string.Concat(TestGame.Path(corners).Select(tile =>
        Board.CanPlaceAt(tile, out PlacementBase? piece) ? '.' : piece switch
        {
            JunctionPlacement => '+',
            TunnelPlacement => 'O',
            StationPlacement => 'S',
            CityPlacement => 'H',
            _ => "-rbg"[Board.ColorToNumber(piece.Color) + 1],
        }));

    /// <summary>The seven tiles in the middle of a row.</summary>
    public string Row(int y = 0) => Along(new(-3, y), new(3, y));

    /// <summary>Whatever a test has done must have left the game sound.</summary>
    public void Dispose()
    {
        using (Game)
            Game.AssertInvariants();
    }

    /// <summary>The plain, under the rules and in the look of a shipped region.</summary>
    public static MapAsset CreateAsset(string region)
    {
        const int Radius = TileGrid.BoardRadius;
        Dictionary<Vector2Int, char> features = new() { [Water] = '~', [Rock] = 'o', [Tree] = 't', [Mountain] = '^' };
        IEnumerable<int> range = Enumerable.Range(-Radius, 2 * Radius + 1);
        string[] grid = [.. range.Select(y => string.Concat(range.Select(x => features.GetValueOrDefault(new(x, -y), '.'))))];

        using var content = new TemporaryFolder();
        string folder = Directory.CreateDirectory(Path.Combine(content.Path, "maps", "Meadow")).FullName;
        File.WriteAllText(Path.Combine(folder, "map.json"), ContentFolder.Shipped.ReadText($"maps/{region}/map.json"));
        foreach (var location in MapAsset.Load(ContentFolder.Shipped, region).Header.Locations)
            File.WriteAllLines(Path.Combine(folder, $"{location.Name}.txt"), grid);
        return MapAsset.Load(new ContentFolder(content.Path), "Meadow");
    }
}
