/*
 * Checks how scores, recurring periods and achievements travel between the device's saves and the
 * games service. A helper starts a run: it loads the saves again, builds the platform on them and,
 * unless told otherwise, delivers the waiting main-thread callbacks, which completes the sign-in.
 * Tests that depend on time set the clock and time zone before that. They then report through the
 * platform and compare the local best with what the service holds, often after loading the saves
 * once more to prove that the value was stored.
 */
using System.Globalization;
using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Services;

public class PlatformTests
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Null until StartPlatform or the test itself loads the saves. Each later load replaces it, so
    /// assertions read the latest run.
    /// </summary>
    private SaveManager saves = null!;

    private LocalGamesService Games => (LocalGamesService)host.Services.Games;

    [Fact]
    public void Scores_raise_the_local_best_at_once_and_reach_the_service_after_sign_in()
    {
        // The service knows this board by its own id, so local bests are asked for by name and the
        // service's by "B7".
        host.Build.LeaderboardIds["usa_east_expert"] = "B7";
        var platform = StartPlatform(awaitSignIn: false);
        // Sign-in is still waiting, so 900 raises the local best only. It is not sent afterwards
        // either, which is why the service ends at 500.
        platform.ReportLeaderboardScore("usa_east_expert", 900);
        Assert.Null(Games.BestScore("B7"));

        host.Services.MainThread.Deliver();
        // Below the local best of 900, yet the service still receives it, as it has no score so
        // far. The 400 that follows lowers neither.
        platform.ReportLeaderboardScore("usa_east_expert", 500);
        platform.ReportLeaderboardScore("usa_east_expert", 400);
        // A board without an id is refused: nothing is stored locally and exactly one warning
        // names it.
        platform.ReportLeaderboardScore("atlantis", 400);
        saves = host.RestartSaves();

        Assert.Equal((900, 500), (saves.GetHighScoreForMap("usa_east_expert"), Games.BestScore("B7")));
        Assert.Equal(0, saves.GetHighScoreForMap("atlantis"));
        Assert.EndsWith("dictionary atlantis", Assert.Single(host.Log.Warnings));
    }

    [Fact]
    public void A_best_known_only_to_the_service_becomes_the_local_best_on_the_next_run()
    {
        host.Build.LeaderboardIds["usa_east"] = "B7";
        Games.PostScore("B7", 800, _ => { });
        int? answer = null;
        StartPlatform().CheckLeaderboardScore("usa_east", best => answer = best);
        // The answer waits in the main-thread queue and arrives only with the delivery below.
        Assert.Null(answer);
        host.Services.MainThread.Deliver();
        Assert.Equal(800, answer);

        // A second run on freshly loaded saves, signed in before it creates its leaderboards, must
        // know the 800 locally.
        StartPlatform().CreateLeaderboards();

        Assert.Equal(800, saves.GetHighScoreForMap("usa_east"));
    }

    /// <summary>
    /// At 06:59 UTC the earlier period still counts and at 07:00 the new one begins. Its start is
    /// written as midnight with the device's own offset, and weeks start on a Sunday.
    /// </summary>
    [Theory]
    [InlineData(ServiceKeys.Daily, "2024-03-04T06:59Z", 2, "2024-03-03T00:00+02:00", 1)]
    [InlineData(ServiceKeys.Daily, "2024-03-04T07:00Z", -10, "2024-03-04T00:00-10:00", 1)]
    [InlineData(ServiceKeys.Weekly, "2024-03-03T06:59Z", 13, "2024-02-25T00:00+13:00", 7)]
    [InlineData(ServiceKeys.Weekly, "2024-03-03T07:00Z", -5, "2024-03-03T00:00-05:00", 7)]
    public void Periods_turn_at_seven_utc_and_carry_the_devices_offset(string key, string now, int zone, string start, int days)
    {
        SetClock(now, zone);
        LeaderboardInfo? period = null;

        StartPlatform().CheckRecurringLeaderboard(key, answer => period = answer);

        // EqualsExact compares the offset as well. Plain equality would accept the same instant
        // written in another zone.
        Assert.True(Time(start).EqualsExact(period!.StartDate));
        Assert.Equal((TimeSpan.FromDays(days), Time(start).AddDays(days)), (period.Duration, period.NextStartDate));
    }

    [Theory]
    [InlineData(GameModeType.Daily, "2024-03-03T23:59+02:00", 40)]
    [InlineData(GameModeType.Daily, "2024-03-04T00:00+02:00", null)]
    [InlineData(GameModeType.Weekly, "2024-03-09T23:59+02:00", 40)]
    [InlineData(GameModeType.Weekly, "2024-03-10T00:00+02:00", null)]
    public void A_challenge_score_counts_only_while_its_period_lasts(GameModeType mode, string now, int? kept)
    {
        SetClock(now, zone: 2);
        var key = mode == GameModeType.Daily ? ServiceKeys.Daily : ServiceKeys.Weekly;

        StartPlatform().ReportRecurringLeaderboardScore(key, 40, "03-03-2024-00-00", mode);

        // A score within the period is kept twice, on the device under the period's start and at
        // the service under the board's key. One that comes exactly at the end is kept in neither
        // place.
        Assert.Equal((kept ?? 0, kept), (saves.GetHighScoreForMap("03-03-2024-00-00"), Games.BestScore(key)));
    }

    [Fact]
    public void Achievements_keep_their_furthest_progress_across_runs()
    {
        var platform = StartPlatform();
        platform.AchievementsTunnels(12);
        platform.AchievementsTrees(10);
        // Less than the 10 reported before, so the progress must stay at 25.
        platform.AchievementsTrees(1);
        platform.AchievementsMapAndMode(GameModeType.Normal, GameMapType.NorthPole, won: true);
        // Neither a lost game nor a won daily one may add progress, so both are missing from the
        // expected list.
        platform.AchievementsMapAndMode(GameModeType.Expert, GameMapType.UK, won: false);
        platform.AchievementsMapAndMode(GameModeType.Daily, GameMapType.UK, won: true);
        saves = host.RestartSaves();

        var progress = ServiceKeys.Achievements.Select(key => (key, Games.Progress(key))).Where(entry => entry.Item2 > 0);
        Assert.Equal([("tunnels", 100), ("industrial", 25), ("greenland_normal", 100)], progress);
    }

    /// <summary>
    /// Pacific midnight is 08:00 UTC in winter and 07:00 in summer. In the last case the clocks
    /// changed during that Sunday, so the week starts at 08:00 but the following day at 07:00.
    /// </summary>
    [Theory]
    [InlineData("2024-01-10T07:59Z", "2024-01-09T08:00Z", "2024-01-07T08:00Z")]
    [InlineData("2024-07-07T07:00Z", "2024-07-07T07:00Z", "2024-07-07T07:00Z")]
    [InlineData("2024-03-11T12:00Z", "2024-03-11T07:00Z", "2024-03-10T08:00Z")]
    public void The_fallback_answers_after_a_wait_with_periods_from_pacific_midnight(string now, string day, string week)
    {
        SetClock(now, zone: 0);
        saves = host.RestartSaves();
        var platform = new UnsupportedPlatform(host.Services.MainThread, saves, host.Clock, host.Log);
        List<LeaderboardInfo>? periods = null;
        // The middle key is no recurring board and gets no period, so three keys bring two answers
        // in the order asked.
        platform.CheckRecurringLeaderboard([ServiceKeys.Daily, "usa_east", ServiceKeys.Weekly], answer => periods = answer);
        host.Services.MainThread.Deliver();
        // A delivery alone must not bring the answer. The clock has to move on first, and then a
        // second delivery carries it.
        Assert.Null(periods);

        host.Clock.Advance(TimeSpan.FromSeconds(3));
        host.Services.MainThread.Deliver();

        Assert.Equal([Time(day), Time(week)], periods!.Select(period => period.StartDate));
    }

    /// <summary>
    /// The weekly score arrives after its seven days are over. The unsupported platform still keeps
    /// its 40, while the Apple one drops it and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 0)]
    public void The_local_fallbacks_keep_bests_on_the_device_and_reach_no_service(bool apple, int lateWeekly)
    {
        SetClock("2024-03-20T12:00Z", zone: 0);
        saves = host.RestartSaves();
        IPlatformSystem platform = apple
            ? new ApplePlatform(saves, host.Clock, host.Log)
            : new UnsupportedPlatform(host.Services.MainThread, saves, host.Clock, host.Log);
        platform.Authenticate();

        platform.ReportLeaderboardScore("usa_east", 300);
        platform.ReportLeaderboardScore("usa_east", 200);
        platform.ReportRecurringLeaderboardScore(ServiceKeys.Weekly, 40, "03-03-2024-00-00", GameModeType.Weekly);
        platform.AchievementsTutorial();
        host.Services.MainThread.Deliver();
        saves = host.RestartSaves();

        Assert.Equal((300, lateWeekly), (saves.GetHighScoreForMap("usa_east"), saves.GetHighScoreForMap("03-03-2024-00-00")));
        // Both platforms only write to the saves, so the service has neither a score nor any
        // tutorial progress.
        Assert.Equal((null, 0), (Games.BestScore("usa_east"), Games.Progress(ServiceKeys.Tutorial)));
        Assert.False(Games.IsSignedIn);
    }

    /// <summary>
    /// The invariant culture keeps the result independent of the machine's settings, and the offset
    /// in the text is preserved.
    /// </summary>
    private static DateTimeOffset Time(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    private void SetClock(string now, int zone)
    {
        host.Clock.AdjustTime(Time(now).ToUniversalTime());
        // A zone with a fixed offset and no daylight rules, so the expected starts do not shift
        // with the season.
        host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(zone), "Here", "Here"));
    }

    private IPlatformSystem StartPlatform(bool awaitSignIn = true)
    {
        // The saves are loaded first and handed to the manager, so the field and the platform
        // share one instance and tests see its writes at once.
        saves = host.RestartSaves();
        var manager = new PlatformManager(host.Services, saves, host.Clock, host.Log);
        manager.Initialize();
        if (awaitSignIn)
            host.Services.MainThread.Deliver();
        return manager.platformSystem;
    }
}
