namespace Ambervale.Game.Services;

/// <summary>One period of the daily or the weekly leaderboard.</summary>
/// <param name="id">The board key.</param>
public sealed record LeaderboardInfo(string id, TimeSpan Duration, DateTimeOffset StartDate, DateTimeOffset NextStartDate)
{
    /// <summary>The period that follows this one.</summary>
    public LeaderboardInfo Next() => this with { StartDate = NextStartDate, NextStartDate = NextStartDate + Duration };
}
