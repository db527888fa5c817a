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
    /// Raises each location's best in the records to the one that the stored preferences keep too, as after the records
    /// were lost to damage. Achievements and the challenges' boards are kept nowhere else, and start again.
    /// </summary>
    /// <remarks>
    /// This is done at every start rather than only when the damage is found, as a start cut short after the damaged copies
    /// were set aside leaves whole but empty records. Bests only rise, so records that are whole change nothing. A
    /// challenge's best is stored under the date of its period, which does not tell a day's period from a week's.
    /// </remarks>
    public void RestoreFrom(SaveManager saves, ILog log)
    {
        var missing = (
            from board in ServiceKeys.Boards
            where board is not (ServiceKeys.Daily or ServiceKeys.Weekly)
            let kept = saves.GetHighScoreForMap(board)
            where kept > 0 && (games.BestScore(IdOf(board)) is not { } best || best < kept)
            select (IdOf(board), (long)kept)).ToList();
        if (missing.Count > 0 && games.KeepBests(missing))
            log.Information($"{LocalGamesService.FileName} was written again from the best scores in the preferences.");
    }

    private string IdOf(string board) => build.LeaderboardIds.GetValueOrDefault(board) ?? board;
}
