using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Persistence;

public class ProgressionTests
{
    [Fact]
    public void A_fresh_profile_opens_everything_by_playing_only_what_is_open()
    {
        using var game = new TestGame();
        ProgressionDatabase table = game.App.progressionDatabase;
        var everything = (
            from map in game.App.gameMaps.LoadedMaps
            from place in map!.locationNames.Zip(map.leaderboardIds)
            from mode in ServiceKeys.Modes
            select (Name: place.First, Mode: mode, Board: ServiceKeys.Board(place.Second, mode))).ToList();
        var open = everything.Where(entry => table.IsUnlocked(entry.Name, entry.Mode));
        table.CheckUnlocks();
        Assert.Equal(["usa_central", "british_central", "greenland_central", "australia_east"],
            open.Select(entry => entry.Board));

        foreach (var _ in everything)
        {
            foreach (var entry in open)
                game.App.platformManager.platformSystem.ReportLeaderboardScore(entry.Board, int.MaxValue);
            table.CheckUnlocks();
        }

        Assert.Equal(ServiceKeys.Boards.Except([ServiceKeys.Daily, ServiceKeys.Weekly]).Order(),
            open.Select(entry => entry.Board).Order());
        Assert.Empty(game.Host.Log.Errors);
    }

    [Fact]
    public void A_requirement_is_met_by_its_exact_score_in_its_own_mode_and_a_broken_one_is_skipped()
    {
        using var game = new TestGame();
        List<UnlockBase> unlocks = [new() { Id = "WestUSA", challenge = true }];
        var table = new ProgressionDatabase(
        [
            new() { level = "Atlantis", unlocks = unlocks },
            new() { level = "EastUSA", mode = GameModeType.Expert, scoreRequirement = 500, unlocks = unlocks },
        ]);
        bool OpensWith(string board, int score)
        {
            game.App.saveManager.SetHighScoreForMap(board, score);
            table.CheckUnlocks();
            return table.IsUnlocked("WestUSA", GameModeType.Challenge);
        }

        Assert.False(OpensWith("usa_east", 900) || OpensWith("usa_east_expert", 499));
        Assert.True(OpensWith("usa_east_expert", 500));
        Assert.False(table.IsUnlocked("WestUSA", GameModeType.Normal));
        Assert.Same(table.progression[0], table.FindProgressionRequirement("WestUSA", GameModeType.Challenge));
        Assert.Contains("Error finding map for progression: Atlantis", game.Host.Log.Errors);
    }
}
