using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Persistence;

/// <summary>
/// A game in progress, as it is stored: the properties' names and order are the JSON format. A colour is saved as its place in
/// the palette, or -1 for the empty colour, so that a game can be restored under another palette.
/// </summary>
public sealed partial class SavedMapState
{
    public string applicationVersion { get; set; } = "";
    public GameModeType gameModeType { get; set; }
    public string startDate { get; set; } = "";
    public int mapIndex { get; set; }
    public int startLocation { get; set; }
    public int revives { get; set; }
    public List<int> remainingColors { get; set; } = [];
    public List<int> activeBuildingColors { get; set; } = [];
    public List<BuildingType> activeBuildingTypes { get; set; } = [];
    public int[] randomState { get; set; } = [];
    public int currentTurn { get; set; }
    public float currentDayTime { get; set; }
    public float mapSizeX { get; set; }
    public float mapSizeY { get; set; }
    public List<float> spawnTimes { get; set; } = [];
    public long electricityScore { get; set; }
    public long waterScore { get; set; }
    public int grid { get; set; }
    public int pipes { get; set; }
    public int tunnels { get; set; }
    public int rotators { get; set; }
    public int junctions { get; set; }
    public List<SavedCityPlacement> cityPlacements { get; set; } = [];
    public List<SavedDrawPlacement> drawPlacements { get; set; } = [];
    public List<SavedStationPlacement> stationPlacements { get; set; } = [];
    public List<SavedTunnelPlacement> tunnelPlacements { get; set; } = [];
    public List<SavedJunctionPlacement> junctionPlacements { get; set; } = [];

    /// <summary>For each tree of the map: 1 while it stands, 0 once it is cleared.</summary>
    public List<int> removedTrees { get; set; } = [];

    public List<SavedModifier> mapModifiers { get; set; } = [];

    public static SavedMapState CreateMapSaveState(GameSpawnManager spawnManager, GameRunningState state)
    {
        SavedMapState save = OfBoard(spawnManager, state.mapReference!);
        (save.grid, save.pipes, save.tunnels) = (state.GridCount, state.PipesCount, state.TunnelCount);
        (save.rotators, save.junctions, save.revives) = (state.RotationCount, state.JunctionCount, state.Revives);
        (save.electricityScore, save.waterScore) = (state.GetElectricityScore(), state.GetWaterScore());
        return save;
    }

    /// <summary>
    /// The serialiser's first use takes a tenth of a second, so it is made on another thread before the menu needs it.
    /// </summary>
    public static void WarmUp() => Task.Run(static () => FromJSON(ToJSON(new SavedMapState
    {
        cityPlacements = [default],
        drawPlacements = [default],
        stationPlacements = [default],
        tunnelPlacements = [default],
    })));

    public static string ToJSON(SavedMapState save) => JsonSerializer.Serialize(save, SavedGameJson.Default.SavedMapState);

    /// <summary>Parses without checking; a stored text goes through <see cref="TryRead"/>.</summary>
    /// <exception cref="JsonException">The text is not a saved game's JSON.</exception>
    public static SavedMapState FromJSON(string text) =>
        JsonSerializer.Deserialize(text, SavedGameJson.Default.SavedMapState) ?? throw new JsonException("It holds no game.");

    /// <summary>Reads a game that is safe to restore. Why another is refused is logged; an empty slot is no fault.</summary>
    public static bool TryRead(string? text, [NotNullWhen(true)] out SavedMapState? save)
    {
        save = null;
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            SavedMapState parsed = FromJSON(text);
            SavedGameCheck.Run(parsed, GameApplication.Instance.gameMaps);
            save = parsed;
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"The saved game cannot be restored. {error.Message}");
            return false;
        }
    }
}
