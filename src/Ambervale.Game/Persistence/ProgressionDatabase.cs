using Ambervale.Game.App;
using Ambervale.Game.Content;
using Ambervale.Game.Services;

namespace Ambervale.Game.Persistence;

/// <summary>Decides from the best scores which locations and modes the player may choose.</summary>
public sealed class ProgressionDatabase(List<ProgressionBase> progression)
{
    private static readonly string[] OpenFromTheStart = ["CentralUSA", "CentralNorthPole", "UnitedKingdom", "EastAustralia"];

    public List<ProgressionBase> progression { get; } = progression;

    /// <summary>What was open at the last <see cref="CheckUnlocks"/>.</summary>
    public List<UnlockBase> unlockedContent { get; } = [];

    public static ProgressionDatabase Load(ContentFolder content) =>
        new(content.ReadJson("progression.json", ContentJson.Default.ListProgressionBase));

    public void CheckUnlocks()
    {
        unlockedContent.Clear();
        unlockedContent.AddRange(OpenFromTheStart.Select(id => new UnlockBase { Id = id, normal = true }));
        unlockedContent.AddRange(progression.Where(IsMet).SelectMany(requirement => requirement.unlocks));
        Log.Information($"Unlocked Content: {unlockedContent.Count}");
    }

    public bool IsUnlocked(string id, GameModeType gameMode) => unlockedContent.Exists(unlock => unlock.Opens(id, gameMode));

    /// <summary>The first requirement that opens a location in a mode, whether met or not.</summary>
    public ProgressionBase? FindProgressionRequirement(string id, GameModeType gameMode) =>
        progression.Find(requirement => requirement.unlocks.Exists(unlock => unlock.Opens(id, gameMode)));

    /// <summary>What opens the mode that a requirement asks for, when that mode is itself still locked at its place.</summary>
    public ProgressionBase? EarlierStep(ProgressionBase requirement) => IsUnlocked(requirement.level, requirement.mode)
        ? null
        : FindProgressionRequirement(requirement.level, requirement.mode);

    private static bool IsMet(ProgressionBase requirement)
    {
        GameApplication application = GameApplication.Instance;
        if (application.gameMaps.FindMapByLocationName(requirement.level) is not { } map)
        {
            Log.Error($"Error finding map for progression: {requirement.level}");
            return false;
        }

        string location = map.GetLeaderboardId(map.locationNames.IndexOf(requirement.level));
        return application.saveManager.GetHighScoreForMap(ServiceKeys.Board(location, requirement.mode))
            >= requirement.scoreRequirement;
    }
}
