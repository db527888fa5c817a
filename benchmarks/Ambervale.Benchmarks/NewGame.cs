/*
 * Finds the longest frame for two new games and one resumed full board. LongestFrame starts child
 * processes through FreshProcess, and each child comes back into Start or Restore by name. Both of
 * these drive the menus through LongestFrameInto, which watches the frames. Their result returns
 * to the parent as printed text.
 */
using Ambervale.Desktop;
using Ambervale.Desktop.Services;
using Ambervale.Game.App;
using Ambervale.Game.Maps;

namespace Ambervale.Benchmarks;

/// <summary>The longest frame on the way from the menu into a game, in a program that has only just started.</summary>
internal static class NewGame
{
    private const int Runs = 3;
    private const int FrameRate = 60;
    private const int UnlockingScore = 1_000_000;

    /// <summary>The seconds that a quick player needs from choosing a place to the play button.</summary>
    private const float ReactionTime = 0.3f;

    private const float FirstSecondsOfPlay = 1;

    public static double LongestFrame()
    {
        using var folder = new TemporaryFolder();
        // The children read this save by its path, so it must be written before they start and the
        // folder must outlast them.
        Boards.SaveFullBoardIn(folder.Path);
        (string Task, string Argument)[] ways =
            [(nameof(Start), "CentralUSA"), (nameof(Start), "SouthNewZealand"), (nameof(Restore), folder.Path)];
        // Three runs of 90, 120 and 100 ms count as 100 for their way, so one stray run does not
        // decide. The slowest way is the result.
        return ways.Max(way => Samples.Take(Runs, () => FreshProcess.Measure(way.Task, way.Argument)).Median());
    }

    public static double Start(string location)
    {
        using var game = new TestGame();
        foreach (string id in game.App.gameMaps.LoadedMaps.SelectMany(map => map!.leaderboardIds))
            game.App.saveManager.SetHighScoreForMap(id, UnlockingScore);
        GameMap region = game.App.gameMaps.FindMapByLocationName(location)!;

        double longest = LongestFrameInto(game, () =>
        {
            game.OpenWorldMap();
            // The clicks count from the first region and its first location: index 2 takes two
            // clicks. The assertion on the location name below catches a wrong arrival.
            for (int i = 0; i < region.index; i++)
                game.Click(game.App.gameMapSelect.view.levelRightButton);
            for (int i = 0; i < region.locationNames.IndexOf(location); i++)
                game.Click(game.App.gameMapSelect.view.locationRightButton);
            game.Wait(ReactionTime);
            game.Click(game.App.gameMapSelect.view.playButton);
        });

        Assert.Equal(location, game.Running.mapReference!.GetLocationName(game.Board.StartPosition));
        return longest;
    }

    public static double Restore(string dataFolder)
    {
        // The wait for the menu is left to LongestFrameInto, so that those frames are paced too.
        using var game = new TestGame(new HeadlessHost { Disk = new DiskFileStore(dataFolder) }, waitForMenu: false);
        double longest = LongestFrameInto(game, () =>
        {
            game.WaitUntil(() => game.App.currentState == game.App.gameMenu);
            game.Click(game.App.gameMenu.view.resumeButton);
        });

        Boards.AssertFull(game);
        return longest;
    }

    /// <summary>Frames keep to the real clock, so that work in the background gets the time it would get, and no more.</summary>
    private static double LongestFrameInto(TestGame game, Action leaveMenus)
    {
        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        double longest = 0;
        game.AfterFrame += () =>
        {
            // Menu frames are paced but not counted.
            if (game.App.applicationState == ApplicationState.Game)
                longest = Math.Max(longest, game.FrameCost.TotalMilliseconds);
            pacer.NextFrame(FrameRate);
        };

        // The handler must be attached before the menus are left, or the first frames of the game
        // would be missed.
        leaveMenus();
        game.WaitUntil(() => game.Board.gameStarted);
        game.Wait(FirstSecondsOfPlay);
        return longest;
    }
}
