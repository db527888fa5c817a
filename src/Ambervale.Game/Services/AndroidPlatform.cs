using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>The platform in use: posts scores and achievements to the host's games service.</summary>
public sealed class AndroidPlatform(HostServices services, SaveManager saves, TimeProvider clock, ILog log)
    : PlatformBase(saves, clock, log)
{
    /// <summary>Periods begin at this time of day in UTC, all year round.</summary>
    private static readonly TimeSpan Rollover = TimeSpan.FromHours(7);

    private IGamesService Games => services.Games;

    public override void Authenticate() => Games.SignIn(signedIn =>
    {
        if (signedIn)
            KeepTheServicesBests();
    });

    public override void CreateLeaderboards()
    {
        if (leaderboardIDs.Count > 0)
            return;

        FillOnce(leaderboardIDs, ServiceKeys.Boards, services.Build.LeaderboardIds);

        // A best that came from the service is filed under the service's id.
        foreach ((string? key, string? id) in leaderboardIDs)
            Saves.SetHighScoreForMap(key, Saves.GetHighScoreForMap(id));
    }

    public override void CheckLeaderboardScore(string key, Action<int> callback)
    {
        if (!RequireBoard(key, UnknownBoard))
        {
            callback(0);
            return;
        }

        string id = leaderboardIDs[key];
        Games.LoadScore(id, (success, score) =>
        {
            if (!success)
                Log.Information("Error retrieving leaderboardi");
            else if (score is { } own)
                Saves.SetHighScoreForMap(id, (int)own);
            callback(Saves.GetHighScoreForMap(id));
        });
    }

    public override void CheckRecurringLeaderboard(IReadOnlyList<string>? keys, Action<List<LeaderboardInfo>?> callback) =>
        CreateLeaderboards();

    public override void CheckRecurringLeaderboard(string? key, Action<LeaderboardInfo?>? callback)
    {
        CreateLeaderboards();
        bool isBoard = RequireBoard(key, $"{UnknownBoard} {leaderboardIDs.Count} id: {key}");
        callback?.Invoke(isBoard ? CurrentPeriod(key!) : null);
    }

    public override void OpenLeaderboards() => Games.Show(GamesServiceScreen.Leaderboards);

    public override void OpenAchievements() => Games.Show(GamesServiceScreen.Achievements);

    public override void ReportAchievementProgress(string id, float percent)
    {
        if (Games.IsSignedIn)
            Games.ReportProgress(id, percent, _ => { });
    }

    protected override void Post(string key, long score)
    {
        if (!Games.IsSignedIn)
            return;

        try
        {
            Games.PostScore(leaderboardIDs[key], score, success =>
            {
                string answer = $"{score} Submitted success: {success}";
                if (success)
                    Log.Information(answer);
                else
                    Log.Error(answer);
            });
        }
        catch (Exception error)
        {
            Log.Error($"The score could not be posted to {key}.", error);
        }
    }

    protected override void Achieve(string key, float percent)
    {
        FillOnce(achievementsIDs, ServiceKeys.Achievements, services.Build.AchievementIds);
        if (achievementsIDs.TryGetValue(key, out string? id))
            ReportAchievementProgress(id, percent);
        else
            Log.Warning(UnknownAchievement);
    }

    /// <summary>
    /// The service keeps each board's best apart from the stored preferences, from which unlocks are judged: a best that
    /// survives only with the service still opens what it opened. A best only ever rises, so this changes nothing else.
    /// </summary>
    private void KeepTheServicesBests()
    {
        CreateLeaderboards();
        foreach ((string key, string id) in leaderboardIDs)
        {
            // A challenge's best is kept under the date of its period, which the service's board does not know.
            if (key is ServiceKeys.Daily or ServiceKeys.Weekly)
                continue;

            Games.LoadScore(id, (success, score) =>
            {
                if (success && score is { } best)
                    Saves.SetHighScoreForMap(key, (int)Math.Clamp(best, 0, int.MaxValue));
            });
        }
    }

    // Every device gets the same date at 00:00, with its own offset, because the challenge is drawn from that date.
    private LeaderboardInfo? CurrentPeriod(string key) =>
        RecurringPeriod.Around(Clock.GetUtcNow().UtcDateTime - Rollover, key) is var (start, duration)
            ? new LeaderboardInfo(key, duration, OnThisDevice(start), OnThisDevice(start + duration))
            : null;

    private DateTimeOffset OnThisDevice(DateTime wallClock) => new(wallClock, Clock.LocalTimeZone.GetUtcOffset(wallClock));
}
