/*
 * Checks a reported score against the table of boards, raises the local best and hands the score
 * to Post; game events become an achievement key and a percentage for Achieve. Post, Achieve and
 * the screens do nothing here, so a platform overrides only what its service offers. Both tables
 * are filled on demand through FillOnce, and board lookups go through IsBoard, which sees to that
 * first.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>What all platforms share: the table of boards, the local bests and the choice of achievements.</summary>
public abstract class PlatformBase(SaveManager saves, TimeProvider clock, ILog log) : IPlatformSystem
{
    public const int TunnelsForAchievement = 10;
    public const int TreesForAchievement = 40;

    protected const string UnknownBoard = "leaderboardId cannot be null or Id not present in dictionary";
    protected const string UnknownAchievement = "achievementsId cannot be null or Id not present in dictionary";

    private const float Complete = 100;

    /// <summary>The service's id for each board key; empty until first needed.</summary>
    protected Dictionary<string, string> leaderboardIDs { get; } = [];

    /// <summary>The service's id for each achievement key; empty until first needed.</summary>
    protected Dictionary<string, string> achievementsIDs { get; } = [];

    protected SaveManager Saves => saves;

    protected TimeProvider Clock => clock;

    protected ILog Log => log;

    public virtual void Authenticate() => CreateLeaderboards();

    public virtual void CreateLeaderboards() => FillOnce(leaderboardIDs, ServiceKeys.Boards);

    /// <summary>
    /// IsBoard runs first and fills the table, so the lookup after it finds the key.
    /// </summary>
    public string? GetLeaderboardId(string key) => IsBoard(key) ? leaderboardIDs[key] : null;

    public virtual void CheckLeaderboardScore(string key, Action<int> callback) =>
        callback(RequireBoard(key, UnknownBoard) ? saves.GetHighScoreForMap(key) : 0);

    public virtual void ReportLeaderboardScore(string key, long score)
    {
        if (!RequireBoard(key, $"{UnknownBoard} {key}"))
            return;

        // The local best is raised before posting, so it is kept even when Post sends nothing, as
        // when the player is not signed in.
        saves.SetHighScoreForMap(key, (int)score);
        Post(key, score);
    }

    public virtual void ReportRecurringLeaderboardScore(string key, long score, string? date, GameModeType mode)
    {
        // An unknown board is logged, while a date text that gives no start ends the call
        // silently. Either way nothing is kept or posted.
        if (!RequireBoard(key, UnknownBoard) || GameUtilsFunctions.ConvertStringToDateTime(date) is not { } start)
            return;

        // A score that comes after its period has ended is dropped. A daily game dated the 5th at
        // 00:00 counts until just before 00:00 on the 6th, a weekly one for seven days; every mode
        // but Weekly is held to one day.
        if (clock.GetLocalNow().DateTime - start >= (mode == GameModeType.Weekly ? RecurringPeriod.Week : RecurringPeriod.Day))
            return;

        // Filed under the date rather than the board key, so a new period does not start with the
        // last one's best.
        saves.SetHighScoreForMap(date!, (int)score);
        Post(key, score);
    }

    public virtual void CheckRecurringLeaderboard(IReadOnlyList<string>? keys, Action<List<LeaderboardInfo>?> callback) { }

    public virtual void CheckRecurringLeaderboard(string? key, Action<LeaderboardInfo?>? callback) { }

    public virtual void OpenLeaderboards() { }

    public virtual void OpenAchievements() { }

    public virtual void ReportAchievementProgress(string id, float percent) { }

    /// <summary>
    /// A lost game still reaches Achieve, but with a key that no achievement has, so the platforms
    /// log a warning and report nothing.
    /// </summary>
    public void AchievementsMapAndMode(GameModeType mode, GameMapType map, bool won) =>
        Achieve(won ? ServiceKeys.Victory(map, mode) : "", Complete);

    public void AchievementsTutorial() => Achieve(ServiceKeys.Tutorial, Complete);

    public void AchievementsReroll() => Achieve(ServiceKeys.Reroll, Complete);

    public void AchievementsSilly() => Achieve(ServiceKeys.Silly, Complete);

    public void AchievementsTunnels(int tunnels) => Achieve(ServiceKeys.Tunnels, Percent(tunnels, TunnelsForAchievement));

    public void AchievementsTrees(int trees) => Achieve(ServiceKeys.Industrial, Percent(trees, TreesForAchievement));

    /// <summary>Fills an empty table; a key without a configured id is its own id.</summary>
    protected static void FillOnce(Dictionary<string, string> table, IEnumerable<string> keys,
        Dictionary<string, string>? ids = null)
    {
        // A filled table is left as it is, which lets callers run this before each lookup.
        if (table.Count > 0)
            return;

        foreach (string key in keys)
            table[key] = ids?.GetValueOrDefault(key) ?? key;
    }

    /// <summary>Sends a score, whose local best is already raised, on to the service.</summary>
    protected virtual void Post(string key, long score) { }

    protected virtual void Achieve(string key, float percent) { }

    protected bool RequireBoard(string? key, string warning)
    {
        if (IsBoard(key))
            return true;

        log.Warning(warning);
        return false;
    }

    /// <summary>
    /// The fraction is cut off before clamping, so 100 is reached only at the goal: 39 of 40 trees
    /// give 97.5 and so 97, while 12 of 10 tunnels give 120 and so 100.
    /// </summary>
    private static float Percent(float count, float goal) => Math.Clamp(MathF.Truncate(count / goal * Complete), 0, Complete);

    private bool IsBoard(string? key)
    {
        // Filling comes before the null test and the lookup, as an empty table would make every
        // key look unknown.
        CreateLeaderboards();
        return key is not null && leaderboardIDs.ContainsKey(key);
    }
}
