namespace Ambervale.Game.Maps;

/// <summary>Loads the regions, finds them, and puts each into the scene when it is first played.</summary>
public sealed class GameMaps : Node
{
    private readonly List<GameMap?> loadedMaps = [];
    private readonly Dictionary<string, GameMap> maps = [];

    /// <summary>The regions' folders under content/maps.</summary>
    public IReadOnlyList<string> gameMapNames { get; init; } =
        ["USA", "UK", "Japan", "Sweden", "Egypt", "NorthPole", "Australia", "NewZealand"];

    /// <summary>One entry for each name; none where the map could not be loaded.</summary>
    public IReadOnlyList<GameMap?> LoadedMaps => loadedMaps;

    /// <summary>The maps that are in the scene, by their names.</summary>
    public IReadOnlyDictionary<string, GameMap> Maps => maps;

    /// <summary>Reads them all at once: that is quicker than drawing a frame between each two.</summary>
    public void LoadMaps()
    {
        loadedMaps.Clear();
        maps.Clear();
        DestroyChildren();
        loadedMaps.AddRange(gameMapNames.Select(Load));

        // The tutorial's ground, and the likeliest first game's.
        GetMapByIndex(0)?.Prepare(0);
    }

    /// <summary>The region's one instance in the scene. Showing and hiding it is the caller's task.</summary>
    public GameMap InitializeMap(GameMap map) =>
        maps.TryGetValue(map.locationName, out GameMap? instance) ? instance : maps[map.locationName] = Add(map);

    public GameMap? GetMapByIndex(int index) => loadedMaps.Find(map => map?.index == index);

    /// <summary>The map that has a start location of this name.</summary>
    public GameMap? FindMapByLocationName(string locationName) =>
        loadedMaps.Find(map => map is not null && map.locationNames.Contains(locationName));

    public int GetMapCount() => loadedMaps.Count;

    private static GameMap? Load(string name)
    {
        try
        {
            return new GameMap(MapAsset.Load(Stage.Current.Host.Content, name));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The map {name} was not loaded. {error.Message}");
            return null;
        }
    }
}
