using Ambervale.Engine.Services;

namespace Ambervale.Game.Services;

/// <summary>What the local games service has kept, by the game's keys rather than the service's ids.</summary>
public sealed class PlayerRecords(LocalGamesService games, BuildSettings build)
{
    public long? BestScore(string board) => games.BestScore(build.LeaderboardIds.GetValueOrDefault(board) ?? board);

    /// <summary>From 0 to 1.</summary>
    public float Progress(string achievement) =>
        games.Progress(build.AchievementIds.GetValueOrDefault(achievement) ?? achievement) / (float)LocalGamesService.Complete;
}
