using Ambervale.Desktop.Services;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support.Player;

namespace Ambervale.Benchmarks;

/// <summary>The saved games that are measured. The scripted player builds each once, by the game's own rules.</summary>
internal static class Boards
{
    private const int AmpleStock = 900;
    private const int MiddleDay = 9;
    private const int LargestBoardDay = 17;
    private const int Colors = 5;
    private const int FewestHouses = 80;
    private const int FewestPieces = 500;
    private const int UnfedHouses = 6;

    /// <summary>A new house may clear away what lies on its tile.</summary>
    private const int SparePieces = 30;

    /// <summary>The longest game there is, on a seed that brings snow.</summary>
    private static readonly Match LongestGame = new("SouthNewZealand", GameModeType.Normal, Seed: 100_000_002);

    public static string MidGame => field ??= PlayUntil(MiddleDay, (_, _) => { });

    public static string Full => field ??= PlayUntil(LargestBoardDay, Crowd);

    public static int Pieces(this GameSpawnManager board) =>
        board.gridPlacements.Count + board.pipesPlacements.Count + board.tunnelPlacements.Count + board.junctionPlacements.Count;

    /// <summary>Starts the longest game with stock enough that no change of the balance keeps the player from its end.</summary>
    public static ScriptedPlayer StartLongestGame(TestGame game)
    {
        ScriptedPlayer player = LongestGame.Start(game);
        game.Running.ExchangedElements(AmpleStock, AmpleStock, AmpleStock, AmpleStock, AmpleStock);
        return player;
    }

    /// <summary>
    /// Makes a folder the data folder of a player who has left the full board, and gives a host that works from it.
    /// </summary>
    public static HeadlessHost SaveFullBoardIn(string folder)
    {
        var host = new HeadlessHost { Disk = new DiskFileStore(folder) };
        host.RestartSaves().SetLastPlayedSave(Full);
        return host;
    }

    /// <summary>Resumes a saved game from the menu. Its clock and its timers run, but never out.</summary>
    public static TestGame Resume(string save, HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        host.RestartSaves().SetLastPlayedSave(save);
        var game = new TestGame(host);
        game.Click(game.App.gameMenu.view.resumeButton);
        game.WaitUntil(() => game.Board.gameStarted && !game.App.fade.Active);
        game.AfterFrame += () => WindBack(game.Board);
        return game;
    }

    /// <summary>Each line or pipe, with each free tile beside it.</summary>
    public static IEnumerable<(PlacementBase From, Vector2Int To)> Branches(TestGame game) =>
        from piece in game.Board.gridPlacements.Values.Concat<PlacementBase>(game.Board.pipesPlacements.Values)
        where !game.Board.junctionPlacements.ContainsKey(piece.RowColumn)
        from step in Directions.Steps.ToArray()
        let tile = piece.RowColumn + step
        where TileGrid.IsOnLargestBoard(tile) && game.Board.CanPlaceAt(tile, out _) && !game.Board.CheckMountains(tile)
        select (piece, tile);

    public static void AssertFull(TestGame game)
    {
        GameSpawnManager board = game.Board;
        Assert.Equal(ApplicationState.Game, game.App.applicationState);
        Assert.Equal(new Vector2Int(GameSpawnManager.LargestBoardSide, GameSpawnManager.LargestBoardSide), board.CurrentMapSize);
        Assert.Equal(Colors, board.currentColors.Count);
        Assert.InRange(board.citiesPlacements.Count, FewestHouses, int.MaxValue);
        Assert.InRange(board.Pieces(), FewestPieces, int.MaxValue);
        Assert.InRange(board.GetUnconnectedCount(), 1, board.citiesPlacements.Count / 2);
        Assert.Equal(1, board.dayTimeSpeed);
        Assert.Empty(game.Host.Log.Errors);
    }

    private static string PlayUntil(int day, Action<TestGame, ScriptedPlayer> finish)
    {
        using var game = new TestGame();
        ScriptedPlayer player = StartLongestGame(game);
        Assert.True(player.PlayUntilDay(day), $"The game ended before day {day}.");
        finish(game, player);
        game.Running.CreateSave();
        Assert.True(game.App.saveManager.GetLastPlayedSave(out string save));
        return save;
    }

    /// <summary>Adds more houses and pieces than a good player would have, and leaves the last few houses unfed.</summary>
    private static void Crowd(TestGame game, ScriptedPlayer player)
    {
        GameSpawnManager board = game.Board;
        game.AfterFrame += () => WindBack(board);
        for (int houses = board.citiesPlacements.Count; houses < FewestHouses; houses++)
            board.SpawnCity();
        player.FeedHouses();

        var random = new Random(1);
        for (int strokes = 0; strokes < FewestPieces && board.Pieces() < FewestPieces + SparePieces; strokes++)
        {
            (PlacementBase from, Vector2Int to) = random.GetItems(Branches(game).ToArray(), 1)[0];
            game.Draw(from.DrawnAs(), from.RowColumn, to);
        }

        for (int i = 0; i < UnfedHouses; i++)
            board.SpawnCity();
        AssertFull(game);
    }

    private static void WindBack(GameSpawnManager board)
    {
        const float LatestDayTime = 60, LatestShareOfTimer = 0.9f;
        board.CurrentDayTime %= LatestDayTime;
        foreach (CityPlacement house in board.citiesPlacements.Values)
            house.CurrentTime %= house.loseTime * LatestShareOfTimer;
    }
}
