using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Services;

/// <summary>What differs from one deployment to the next, read from a JSON file beside the program.</summary>
public sealed record BuildSettings
{
    public string ApplicationId { get; set; } = "";

    /// <summary>
    /// With <see cref="StoreSalt"/>, the key of the stored data: changing either makes existing data unreadable.
    /// </summary>
    public string StorePassword { get; set; } = "";

    public string StoreSalt { get; set; } = "";

    /// <summary>Followed by <see cref="ApplicationId"/>, the address of the store page. Empty for none.</summary>
    public string StorePagePrefix { get; set; } = "";

    /// <summary>Empty for none.</summary>
    public string CommunityAddress { get; set; } = "";

    /// <summary>An http, https or file address, or a path; a relative path starts in the data folder.</summary>
    public string TuningAddress { get; set; } = "tuning.json";

    /// <summary>The games service's id for each board key. A key that is not listed is its own id.</summary>
    public Dictionary<string, string> LeaderboardIds { get; set; } = [];

    /// <summary>The games service's id for each achievement key. A key that is not listed is its own id.</summary>
    public Dictionary<string, string> AchievementIds { get; set; } = [];

    /// <summary>The settings beside the running program.</summary>
    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    /// <exception cref="InvalidDataException">The file is malformed; the message names it and the place.</exception>
    public static BuildSettings Load() =>
        new ContentFolder(AppContext.BaseDirectory).ReadJson("build-settings.json", EngineJson.Default.BuildSettings);
}
