namespace Ambervale.Game.Services;

/// <summary>One period of the daily or the weekly leaderboard.</summary>
/// <param name="id">The board key.</param>
public sealed record LeaderboardInfo(string id, TimeSpan Duration, DateTimeOffset StartDate, DateTimeOffset NextStartDate)
{
    /// <summary>
    /// The period that follows this one. Its end is the same wall-clock time a period later, with the offset the zone
    /// has then, so that a change of clocks never moves a period off midnight.
    /// </summary>
    public LeaderboardInfo Next(TimeZoneInfo zone)
    {
        DateTime end = NextStartDate.DateTime + Duration;
        return this with { StartDate = NextStartDate, NextStartDate = new DateTimeOffset(end, zone.GetUtcOffset(end)) };
    }
}
