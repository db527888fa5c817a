/*
 * Checks how scores open further locations and modes, and how those scores outlive the loss of a
 * file. Scores enter through the platform system or the save manager, and CheckUnlocks then has to
 * run before IsUnlocked is asked. The storage cases start several games one after another on the
 * same headless host, whose files and log carry over, and damage or remove files in between. Best
 * scores are kept in two places, the save and the local games service, and either must be able to
 * restore the other.
 */
using Ambervale.Engine.Services;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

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
        // This query is deliberately left lazy: each time it is read it asks the table again, so
        // the same variable gives the open boards of that moment.
        var open = everything.Where(entry => table.IsUnlocked(entry.Name, entry.Mode));
        table.CheckUnlocks();
        Assert.Equal(["usa_central", "british_central", "greenland_central", "australia_east"],
            open.Select(entry => entry.Board));

        // If every round opens at least one more entry, as many rounds as there are entries are
        // enough; a chain that gets stuck shows up in the comparison below.
        foreach (var _ in everything)
        {
            foreach (var entry in open)
                game.App.platformManager.platformSystem.ReportLeaderboardScore(entry.Board, int.MaxValue);
            table.CheckUnlocks();
        }

        // The daily and weekly boards belong to no location, so they are not among the entries.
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
        // Writes the score straight into the save, then checks at once; the scores of earlier
        // calls stay in place for later ones.
        bool OpensWith(string board, int score)
        {
            game.App.saveManager.SetHighScoreForMap(board, score);
            table.CheckUnlocks();
            return table.IsUnlocked("WestUSA", GameModeType.Challenge);
        }

        // 900 is enough points but in the normal mode, and 499 is one short in the right mode.
        // Both calls run, because the first gives false.
        Assert.False(OpensWith("usa_east", 900) || OpensWith("usa_east_expert", 499));
        Assert.True(OpensWith("usa_east_expert", 500));
        Assert.False(table.IsUnlocked("WestUSA", GameModeType.Normal));
        // The search returns the first entry that lists the unlock, even though its level is
        // unknown and can never be met.
        Assert.Same(table.progression[0], table.FindProgressionRequirement("WestUSA", GameModeType.Challenge));
        Assert.Contains("Error finding map for progression: Atlantis", game.Host.Log.Errors);
    }

    [Theory]
    [InlineData(SaveManager.FileName)]
    [InlineData(LocalGamesService.FileName)]
    public void What_a_best_score_opened_stays_open_while_either_store_keeps_the_score(string lostFile)
    {
        var host = new HeadlessHost();
        using (var game = new TestGame(host))
        {
            // Asked before any score exists, so that the later answer can come only from the 600
            // points.
            Assert.False(OpensEastUsa(game));
            game.App.platformManager.platformSystem.ReportLeaderboardScore("usa_central", 600);
            Assert.True(OpensEastUsa(game));
        }

        // The file and its backup: nothing of it is left.
        string[] lost = [.. host.Files.Contents.Keys.Where(name => name.StartsWith(lostFile, StringComparison.Ordinal))];
        Assert.Equal(2, lost.Length);
        foreach (string name in lost)
            host.Files.Contents.Remove(name);

        // A new game on the same host reads what remains there, without the removed file and its
        // backup.
        using var again = new TestGame(host);
        Assert.True(OpensEastUsa(again));
        // The save must hold the score in both cases, also when it was the save that was lost and
        // the games service had to supply it.
        Assert.Equal(600, again.App.saveManager.GetHighScoreForMap("usa_central"));
    }

    [Fact]
    public void Records_lost_to_damage_are_set_aside_once_and_written_again_from_the_bests_in_the_preferences()
    {
        // The build gives this board another id, so the service stores its score under B7.
        // PlayerRecords accepts the game's own key, while reading the service directly takes the
        // id.
        var host = new HeadlessHost { Build = { LeaderboardIds = { ["usa_central"] = "B7" } } };
        using (var game = new TestGame(host))
        {
            IPlatformSystem platform = game.App.platformManager.platformSystem;
            platform.ReportLeaderboardScore("usa_central", 600);
            platform.ReportLeaderboardScore("japan_north_expert", 300);
            platform.AchievementsTutorial();
        }

        // The backup is damaged along with the file, or the records could be read from it.
        // Different bytes show which file each copy set aside came from.
        const string records = LocalGamesService.FileName, backup = records + ".bak";
        (host.Files.Contents[records], host.Files.Contents[backup]) = ([1], [2]);
        using (var again = new TestGame(host))
        {
            var kept = new PlayerRecords((LocalGamesService)host.Services.Games, host.Build);
            Assert.Equal((600, 300), (kept.BestScore("usa_central"), kept.BestScore("japan_north_expert")));
            // The preferences supply best scores but not achievements, so the tutorial's progress
            // is lost and starts from zero.
            Assert.Equal(0, kept.Progress(ServiceKeys.Tutorial));
            Assert.Equal([1], host.Files.Contents[records + ".damaged-1"]);
            Assert.Equal([2], host.Files.Contents[backup + ".damaged-1"]);
            Assert.Contains($"{records} was written again from the best scores in the preferences.", host.Log.Infos);
        }

        // A third start finds sound records: it adds no warning and does not write them again, so
        // the log still holds one such line.
        string[] reported = [.. host.Log.Warnings];
        using (new TestGame(host))
            Assert.Equal(reported, host.Log.Warnings);
        Assert.Equal(600, ((LocalGamesService)host.Services.Games).BestScore("B7"));
        Assert.Single(host.Log.Infos, line => line.StartsWith($"{records} was written again", StringComparison.Ordinal));
    }

    [Fact]
    public void Records_set_aside_by_a_start_that_was_cut_short_come_back_from_the_bests_in_the_preferences()
    {
        var host = new HeadlessHost();
        using (var game = new TestGame(host))
            game.App.platformManager.platformSystem.ReportLeaderboardScore("usa_central", 600);

        // The start opens the damaged records, which sets them aside and leaves them whole but empty, and then ends.
        const string records = LocalGamesService.FileName;
        (host.Files.Contents[records], host.Files.Contents[records + ".bak"]) = ([1], [2]);
        Assert.Null(((LocalGamesService)host.Services.Games).BestScore("usa_central"));
        host.EndRun();

        // The records on disk can be read again but are empty, so damage is no longer a sign that
        // something is missing. The score has to be brought back by comparing with the
        // preferences.
        using (new TestGame(host))
            Assert.Equal(600, new PlayerRecords((LocalGamesService)host.Services.Games, host.Build).BestScore("usa_central"));
    }

    private static bool OpensEastUsa(TestGame game)
    {
        // Runs the check first, so that the answer takes in the scores reported since the last
        // one.
        game.App.progressionDatabase.CheckUnlocks();
        return game.App.progressionDatabase.IsUnlocked("EastUSA", GameModeType.Normal);
    }
}
