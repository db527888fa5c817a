/*
 * Keeps leaderboard scores in the save data and works out the current period from the clock. The
 * report methods store at once, provided RequireBoard passes the key, while the period checks
 * answer through a callback that the main thread queue runs after a delay. Both checks end in
 * CurrentPeriod, which reckons in a Pacific zone built once and shared by every instance.
 */
using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>A fallback for platforms without a games service: local bests, and periods that begin at Pacific midnight.</summary>
public sealed class UnsupportedPlatform(MainThreadQueue mainThread, SaveManager saves, TimeProvider clock, ILog log)
    : PlatformBase(saves, clock, log)
{
    private static readonly TimeSpan PeriodDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ListDelay = TimeSpan.FromSeconds(3);
    private static readonly TimeZoneInfo Pacific = CreatePacificZone();

    public override void ReportLeaderboardScore(string key, long score)
    {
        Log.Information($"ReportLeaderboardScore: {key}");
        if (RequireBoard(key, UnknownBoard))
            Saves.SetHighScoreForMap(key, (int)score);
    }

    /// <summary>
    /// The score is kept under the date, not under the board's key. A null date stores nothing,
    /// though RequireBoard still runs first.
    /// </summary>
    public override void ReportRecurringLeaderboardScore(string key, long score, string? date, GameModeType mode)
    {
        if (RequireBoard(key, $"{UnknownBoard}: {key}") && date is not null)
            Saves.SetHighScoreForMap(date, (int)score);
    }

    public override void CheckRecurringLeaderboard(string? key, Action<LeaderboardInfo?>? callback)
    {
        // A null key is answered at once, inside this call. Any other key has its period worked
        // out only when the delay is over, so a wait that crosses midnight gives the new period.
        if (key is null)
            callback?.Invoke(null);
        else
            mainThread.After(Task.Delay(PeriodDelay, Clock), () => callback?.Invoke(CurrentPeriod(key)));
    }

    /// <summary>
    /// Keys without a period are dropped, so the answer can be shorter than the list and must not
    /// be matched to it by position.
    /// </summary>
    public override void CheckRecurringLeaderboard(IReadOnlyList<string>? keys, Action<List<LeaderboardInfo>?> callback)
    {
        if (keys is null)
            callback(null);
        else
            mainThread.After(Task.Delay(ListDelay, Clock),
                () => callback([.. keys.Select(CurrentPeriod).OfType<LeaderboardInfo>()]));
    }

    // Spelled out, because systems name the zone differently and some have no zone data at all.
    private static TimeZoneInfo CreatePacificZone()
    {
        const string Name = "Pacific Standard Time";
        // One rule serves all years: an hour is added to UTC-8 from 02:00 on the second Sunday of
        // March until 02:00 on the first Sunday of November.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            Sunday(month: 3, week: 2), Sunday(month: 11, week: 1));
        return TimeZoneInfo.CreateCustomTimeZone(Name, TimeSpan.FromHours(-8), Name, Name, Name, [summer]);

        static TimeZoneInfo.TransitionTime Sunday(int month, int week) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(2), month, week, DayOfWeek.Sunday);
    }

    private LeaderboardInfo? CurrentPeriod(string key)
    {
        DateTime now = TimeZoneInfo.ConvertTime(Clock.GetUtcNow(), Pacific).DateTime;
        if (RecurringPeriod.Around(now, key) is not var (midnight, duration))
            return null;

        // Midnight takes the offset in force on its own date: 08:00 UTC in January, 07:00 UTC in
        // July.
        var start = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(midnight, Pacific));
        return new LeaderboardInfo(key, duration, start, start + duration);
    }
}
