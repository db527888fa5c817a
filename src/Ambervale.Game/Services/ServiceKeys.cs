using Ambervale.Game.App;

namespace Ambervale.Game.Services;

/// <summary>The keys of the leaderboards and achievements. Stored scores are filed under them, so none may change.</summary>
public static class ServiceKeys
{
    public const string Daily = "daily_leaderboard";
    public const string Weekly = "weekly_leaderboard";

    public const string Tutorial = "tutorial";
    public const string Silly = "silly";
    public const string Reroll = "reroll";
    public const string Tunnels = "tunnels";
    public const string Industrial = "industrial";

    public static IReadOnlyList<string> Locations { get; } =
    [
        "usa_central", "usa_east", "usa_west", "british_central", "japan_central", "japan_north",
        "sweden_central", "sweden_north", "egypt_central", "egypt_north", "newzealand_north", "newzealand_south",
        "greenland_central", "greenland_north", "australia_east", "australia_west",
    ];

    /// <summary>The modes that have a board at every location and an achievement in every region.</summary>
    public static IReadOnlyList<GameModeType> Modes { get; } = [GameModeType.Normal, GameModeType.Expert, GameModeType.Challenge];

    /// <summary>The achievements that belong to no region.</summary>
    public static IReadOnlyList<string> Feats { get; } = [Tutorial, Silly, Reroll, Tunnels, Industrial];

    public static IEnumerable<string> Boards =>
        [Daily, Weekly, .. from location in Locations from mode in Modes select Board(location, mode)];

    public static IEnumerable<string> Achievements =>
        [.. Feats, .. from map in Enum.GetValues<GameMapType>() from mode in Modes select Victory(map, mode)];

    /// <summary>The board, and so the local best, of a location's leaderboard key in a mode.</summary>
    public static string Board(string location, GameModeType mode) => mode switch
    {
        GameModeType.Expert => location + "_expert",
        GameModeType.Challenge => location + "_challenge",
        _ => location,
    };

    /// <summary>The achievement for winning in a region; empty for the daily and weekly modes, which have none.</summary>
    public static string Victory(GameMapType map, GameModeType mode) => mode switch
    {
        GameModeType.Normal => Prefix(map) + "_normal",
        GameModeType.Expert or GameModeType.Challenge => Board(Prefix(map), mode),
        _ => "",
    };

    private static string Prefix(GameMapType map) => map switch
    {
        GameMapType.USA => "usa",
        GameMapType.UK => "uk",
        GameMapType.Japan => "japan",
        GameMapType.Sweden => "sweden",
        GameMapType.Egypt => "egypt",
        GameMapType.NorthPole => "greenland",
        GameMapType.Australia => "australia",
        GameMapType.NewZealand => "newzealand",
        _ => "",
    };
}
