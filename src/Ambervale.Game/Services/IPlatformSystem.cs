using Ambervale.Game.App;

namespace Ambervale.Game.Services;

/// <summary>Leaderboards and achievements. Reporting a score also raises the local best, signed in or not.</summary>
public interface IPlatformSystem
{
    void CheckLeaderboardScore(string key, Action<int> callback);

    void ReportLeaderboardScore(string key, long score);

    void OpenLeaderboards();

    void CreateLeaderboards();

    void ReportAchievementProgress(string id, float percent);

    void OpenAchievements();

    void AchievementsMapAndMode(GameModeType mode, GameMapType map, bool won);

    void AchievementsTutorial();

    void AchievementsReroll();

    /// <summary>A line of the wrong kind was drawn into a house.</summary>
    void AchievementsSilly();

    /// <param name="tunnels">The tunnel pairs on the board.</param>
    void AchievementsTunnels(int tunnels);

    /// <param name="trees">The trees cleared on the map.</param>
    void AchievementsTrees(int trees);

    void Authenticate();

    /// <param name="date">The date text of the period's start, under which the local best is kept.</param>
    void ReportRecurringLeaderboardScore(string key, long score, string? date, GameModeType mode);

    void CheckRecurringLeaderboard(IReadOnlyList<string>? keys, Action<List<LeaderboardInfo>?> callback);

    /// <summary>Answers with the board's current period, or with null when it has none.</summary>
    void CheckRecurringLeaderboard(string? key, Action<LeaderboardInfo?>? callback);

    /// <summary>The service's id of a board key, or null for any other text.</summary>
    string? GetLeaderboardId(string key);
}
