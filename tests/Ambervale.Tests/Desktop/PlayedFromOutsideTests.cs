using Ambervale.Engine.Input;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The real program in a real window, worked by mouse and keys as a new player would.</summary>
public sealed class PlayedFromOutsideTests
{
    private const float Audible = 0.02f;

    /// <summary>A station near the lower edge lies under the toolbar until the view is zoomed out.</summary>
    private const int NotchesOut = 6;

    [LinuxFact]
    public void A_newcomer_feeds_a_house_closes_the_window_and_finds_the_game_again()
    {
        using var play = new LockStep();
        play.Start();
        play.Click("01-menu", play.Twin.App.gameMenu.view.playButton);
        play.Click("02-tutorial-offer", play.Twin.App.gameTutorialPopup.view.backButton);
        play.Click("03-menu", play.Twin.App.gameMenu.view.playButton);
        play.Click("04-world-map", play.Twin.App.gameMapSelect.view.playButton);
        PauseOnceAHouseStands(play);

        // The program drew a seed of its own. Its saved game brings the twin to the same board; both stop their clocks.
        play.ReloadTwin();
        play.Twin.Click(play.Twin.App.gameMenu.view.resumeButton);
        play.Twin.WaitUntil(() => play.Twin.Board.gameStarted && !play.Twin.App.fade.Active);
        play.Twin.Press(InputButton.Space);
        play.Twin.Press(InputButton.Escape);
        play.Click("06-pause", play.Twin.App.gameResume.view.resumeButton);
        play.See("07-houses");

        FeedAHouse(play);
        play.See("09-house-fed");
        play.Press(InputButton.Escape);
        play.See("10-pause");
        play.CloseWindow();
        Assert.Contains(SavedGame(play).cityPlacements, house => house.isConnected);
        Assert.True(play.Program.Loudest > Audible, "The mix is silent.");

        // This time the window is closed on the running game, which must save by itself.
        float timeOfDay = SavedGame(play).currentDayTime;
        play.Start();
        play.Click("11-menu-again", play.Twin.App.gameMenu.view.resumeButton);
        play.See("12-resumed", play.Twin.Running.view.backButton);
        play.Press(InputButton.Digit1);
        play.See("13-building-again");
        play.CloseWindow();
        Assert.True(SavedGame(play).currentDayTime > timeOfDay, "Closing the window did not save the game.");
        Assert.Contains(SavedGame(play).cityPlacements, house => house.isConnected);
        Assert.DoesNotContain("[ERR]", play.Program.Log);
    }

    private static SavedMapState SavedGame(LockStep play)
    {
        Assert.True(play.CopyOfHost().RestartSaves().GetLastPlayedSave(out string text), "No game has been saved.");
        return SavedMapState.FromJSON(text);
    }

    /// <summary>Leaves the program in the pause menu, with the day's clock stopped so that no house appears in the way.</summary>
    private static void PauseOnceAHouseStands(LockStep play)
    {
        play.Twin.WaitUntil(() => play.Twin.Board.gameStarted);
        play.See("05-game", play.Twin.Running.view.warningButton);
        play.Press(InputButton.Space);
        play.Press(InputButton.Escape);
        play.See("06-pause");
        Assert.NotEmpty(SavedGame(play).cityPlacements);
    }

    private static void FeedAHouse(LockStep play)
    {
        TestGame twin = play.Twin;
        StationPlacement station = twin.Board.stationPlacements.Values.First();
        play.MoveMouse(twin.WindowCentre);
        play.Press(station.buildingType == BuildingType.power ? InputButton.Digit1 : InputButton.Digit2);
        play.See("08-building");
        for (int i = 0; i < NotchesOut; i++)
            play.ScrollDown();

        play.Drag([.. ShortestRoute(twin, station).Select(twin.PointAt)]);
    }

    /// <summary>From a station to the nearest entry of a house of its colour, over free tiles that the mouse can reach.</summary>
    private static List<Vector2Int> ShortestRoute(TestGame game, StationPlacement station)
    {
        var routes = new Queue<List<Vector2Int>>([[station.RowColumn]]);
        HashSet<Vector2Int> reached = [];
        while (routes.TryDequeue(out List<Vector2Int>? route))
        {
            if (route.Count > 1
                && game.Board.citiesPlacements.Values.Any(house => house.Color == station.Color && house.IsEntry(route[^1])))
                return route;

            foreach (Vector2Int step in Directions.Steps)
            {
                Vector2Int tile = route[^1] + step;
                bool onBoard = Math.Max(Math.Abs(tile.X), Math.Abs(tile.Y)) <= game.Board.CurrentMapSize.X / 2;
                if (onBoard && reached.Add(tile) && game.Board.CanPlaceAt(tile, out _) && !game.Board.CheckMountains(tile)
                    && game.IsInReach(tile))
                    routes.Enqueue([.. route, tile]);
            }
        }

        throw new InvalidOperationException($"No house can be reached on the board of seed {game.Running.randomSeed}.");
    }
}
