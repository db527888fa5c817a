using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Play.Cameras;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Maps;

/// <summary>One region. It stays at the origin with the pieces under it, and slides its land beneath the board.</summary>
public sealed partial class GameMap : Behaviour
{
    // The start locations lie side by side on the main land, each beyond the others' horizon.
    private const int LocationSpacing = 256;

    private readonly MapHeader header;
    private readonly Landscape[] landscapes;

    public GameMap(MapAsset asset)
    {
        header = asset.Header;
        (Name, Active) = (locationName, false);
        locationNames = [.. header.Locations.Select(location => location.Name)];
        leaderboardIds = [.. header.Locations.Select(location => location.LeaderboardId)];
        startLocations = [.. header.Locations.Select((_, i) => new Vector2(-i * LocationSpacing, 0))];
        landscapes = [.. asset.Landforms.Select((landform, i) =>
        {
            var place = new Vector3(i * LocationSpacing, 0, 0);
            Node water = waterOutline.Add(new Node { Position = place, Active = false });
            return mainLand.Add(new Landscape(asset, landform, water) { Position = place, Active = false });
        })];
        effects = [.. header.Locations.Index()
            .Where(entry => entry.Item.Weather is not null)
            .Select(entry => AddWeather(entry.Item.Weather!.Value, entry.Index))];
        Children.Add([mainLand, waterOutline, new GameSeagullGroup(), new ToolbarClearance()]);
    }

    public Node mainLand { get; } = new();

    public Node waterOutline { get; } = new();

    public int index => header.Index;

    /// <summary>The string key of the region's name.</summary>
    public string locationName => header.LocationName;

    public GameMapType mapType => header.MapType;

    public CityCountryTheme theme => header.Theme;

    public RegionLook Look => header.Look;

    public int maxTurns => header.MaxTurns;

    public bool largeHouses => header.LargeHouses;

    public IReadOnlyList<ModifierType> challengeModifiers => header.ChallengeModifiers;

    /// <summary>For each start location, the x and z at which the land stands to bring it under the board.</summary>
    public IReadOnlyList<Vector2> startLocations { get; }

    public List<string> leaderboardIds { get; }

    public List<string> locationNames { get; }

    /// <summary>The start location that is under the board.</summary>
    public int currentLocation { get; private set; }

    /// <summary>The start location chosen for the next or the running game.</summary>
    public int currentStartLocation { get; set; }

    public void SetStartPoint(int index)
    {
        currentLocation = index;
        mainLand.Position = waterOutline.Position = new Vector3(startLocations[index].X, 0, startLocations[index].Y);
        for (int i = 0; i < landscapes.Length; i++)
            landscapes[i].Active = i == index;
    }

    /// <summary>Starts shaping a location's ground in the background, so that a game there starts without a hitch.</summary>
    public void Prepare(int location) => _ = landscapes[location].Landform.Meshes;

    public int SetRandomStartPoint(GameRandom randomizer)
    {
        SetStartPoint(randomizer.NextInteger(startLocations.Count));
        return currentLocation;
    }

    public Vector2 GetCurrentStartPoint() => startLocations[currentLocation];

    public Vector3 WorldToMap(Vector3 world) => mainLand.WorldToLocal(world);

    public string GetLeaderboardId() => leaderboardIds[currentLocation];

    public string GetLeaderboardId(int index) => leaderboardIds[index];

    public string GetLocationName(int index) => locationNames[index];

    public void SetCurrentLocation(int location) => currentStartLocation = location;

    public void GetModifiersForChallenge(List<ModifierBase> modifiers) =>
        modifiers.AddRange(GameApplication.Instance.modifiersDatabase.AllOf(challengeModifiers));
}
