using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>What the local games service has kept, by the game's keys rather than the service's ids.</summary>
public sealed class PlayerRecords(LocalGamesService games, BuildSettings build)
{
    public long? BestScore(string board) => games.BestScore(IdOf(board));

    /// <summary>From 0 to 1.</summary>
    public float Progress(string achievement) =>
        games.Progress(build.AchievementIds.GetValueOrDefault(achievement) ?? achievement) / (float)LocalGamesService.Complete;

    /// <summary>
    /// Writes records that were lost to damage again from each location's best, which the stored preferences keep too.
    /// Achievements and the challenges' boards are kept nowhere else, and start again.
    /// </summary>
    /// <remarks>
    /// A challenge's best is stored under the date of its period, which does not tell a day's period from a week's.
    /// </remarks>
    public void RestoreFrom(SaveManager saves, ILog log)
    {
        if (!games.WasLost)
            return;

        IEnumerable<(string, long)> bests =
            from board in ServiceKeys.Boards
            where board is not (ServiceKeys.Daily or ServiceKeys.Weekly) && saves.GetHighScoreForMap(board) > 0
            select (IdOf(board), (long)saves.GetHighScoreForMap(board));
        if (games.KeepBests(bests))
            log.Information($"{LocalGamesService.FileName} was written again from the best scores in the preferences.");
    }

    private string IdOf(string board) => build.LeaderboardIds.GetValueOrDefault(board) ?? board;
}
