/*
 * Plays long random games and checks that the board stays sound, that no stock is lost and that a
 * saved game resumes as it was. Blunder makes the moves and hands control back after each, so one
 * test can check every step while the other runs it to the end. All its choices come from one
 * seeded Random, so a failing seed can be played again. The second test shares one HeadlessHost
 * between two games, which lets the second start from what the first stored.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Tests.Support;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Play;

/// <summary>A careless player on the shipped maps, well into a game.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Each counter starts at this number, so what is in stock and what lies on the board must
    /// always add up to it.
    /// </summary>
    private const int Plenty = 1000;
    private const float LongFrame = 1 / 16f;

    private static readonly AudioClipType[] PieceSounds =
        [AudioClipType.Spawn, AudioClipType.ConnectedGrid, AudioClipType.ConnectedPipe, AudioClipType.Grass];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoOrderOfActionsBreaksTheBoardOrLosesStock(int seed)
    {
        using var game = new TestGame();

        foreach (int _ in Blunder(game, seed, moves: 200))
        {
            game.AssertInvariants();
            var board = game.Board;
            Assert.Equal(Plenty, game.Running.GridCount + Worth(board.gridPlacements.Keys));
            Assert.Equal(Plenty, game.Running.PipesCount + Worth(board.pipesPlacements.Keys));
            // A tunnel has two ends and costs one. The division rounds down, so a lone first end
            // counts as not yet paid for: three ends are worth one tunnel.
            Assert.Equal(Plenty, game.Running.TunnelCount + board.tunnelPlacements.Count / 2);
            Assert.Equal(Plenty, game.Running.JunctionCount + board.junctionPlacements.Count);
        }

        // A tile on water or stones may cost more than one piece, so the pieces are weighed with
        // the board's own price and not counted.
        int Worth(IEnumerable<Vector2Int> tiles) =>
            tiles.Sum(tile => game.Board.GetCost(
                game.Board.CheckWater(tile.X, tile.Y, false), game.Board.CheckStones(tile), false));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void AResumedGameLooksTheSameInSilenceAndGoesOnTheSame(int seed)
    {
        var host = new HeadlessHost();
        string saved, later;
        List<string> look;
        using (var game = new TestGame(host))
        {
            // Blunder is lazy, and Last runs it through to its end, including the release of all
            // buttons after the final move.
            _ = Blunder(game, seed, moves: 200).Last();
            game.Board.PausePlay(false);
            game.Running.OnBackButton();
            game.Wait(2);
            (saved, look) = (Stored(game), Look(game));
            game.Press(InputButton.Escape);
            later = PlayOutTheDay(game);
            // Playing out the day has stored a later save, so the earlier one is put back for the
            // restarted game.
            game.App.saveManager.SetLastPlayedSave(saved);
        }

        host.EndRun();
        using var restarted = new TestGame(host) { FrameTime = LongFrame };
        Assert.True(SavedMapState.TryRead(saved, out SavedMapState? save));
        restarted.App.LeaveMenusFor(ApplicationState.Game, restarted.App.gameMaps.GetMapByIndex(save.mapIndex)!);
        // Taken just before the start, so that only sounds made while the pieces are restored
        // could raise the sum.
        int sounds = PieceSounds.Sum(restarted.TimesPlayed);
        restarted.Running.StartGame(restarted.App.gameMaps.GetMapByIndex(save.mapIndex)!, save);
        Assert.Equal(sounds, PieceSounds.Sum(restarted.TimesPlayed));
        restarted.WaitUntil(() => restarted.Board.gameStarted);

        restarted.AssertInvariants();
        Assert.Equal(look, Look(restarted));
        Assert.Equal(later, PlayOutTheDay(restarted));
    }

    private static string Stored(TestGame game) => game.App.saveManager.GetLastPlayedSave(out string text) ? text : "";

    private static string PlayOutTheDay(TestGame game)
    {
        game.WaitUntil(() => game.App.applicationState == ApplicationState.Reward, limit: 100);
        // Both games reach this point with differently used random numbers, so a fresh Random and
        // a new roll give them the same rewards to take.
        game.Host.Random = new Random(1);
        game.App.gameReward.ReRollRewards();
        game.TakeReward();
        return Stored(game);
    }

    /// <summary>Each piece with the size and colour of each part of it that shows.</summary>
    private static List<string> Look(TestGame game)
    {
        // The comparison depends on order too: the resumed game has to list its pieces in the same
        // sequence.
        return [.. game.Pieces.Select(piece => $"{piece.RowColumn} {string.Join(", ", Parts(piece))}")];

        // An inactive node hides everything below it, so its children are left out even if they
        // are active themselves.
        static IEnumerable<string> Parts(Node node) => node.Children.Where(child => child.Active).SelectMany(child =>
            child is MeshNode part ? [$"{part.Mesh.Bounds} {part.Material?.Color}", .. Parts(child)] : Parts(child));
    }

    /// <summary>Starts on the eighth day, in a game whose houses never run out of time, and stops after every move.</summary>
    private static IEnumerable<int> Blunder(TestGame game, int seed, int moves)
    {
        var random = new Random(seed);
        game.FrameTime = LongFrame;
        game.StartGame(100_000_000 + seed, map: seed + 1);
        // NextTurn is called until the turn is 8, and the stock is set only afterwards, so nothing
        // gained on the way upsets the sum.
        while (game.Board.CurrentTurn < 8)
            game.Board.NextTurn();
        game.Running.ExchangedElements(Plenty, Plenty, Plenty, Plenty, Plenty);

        for (int move = 0; move < moves; move++)
        {
            // Done before every move, so that neither the end of the day nor a house out of time
            // interrupts the play.
            game.Board.CurrentDayTime = 0;
            game.Board.ReviveHouses();
            PlacementBase[] pieces = [.. game.Pieces];
            Vector2Int tile = Near(pieces[random.Next(pieces.Length)].RowColumn, random.Next(2));
            DrawType line = random.Next(2) == 0 ? DrawType.grid : DrawType.pipe;
            // The width of a case is its weight: free strokes have 3 chances in 14, strokes
            // between buildings and tunnel clicks 2 each, and the rest 1.
            switch (random.Next(14))
            {
                case < 3:
                    game.Draw(line, tile, Near(tile, 5), Near(tile, 5));
                    break;
                case < 5:
                    game.Draw(line, Building(pieces), Building(pieces));
                    break;
                case 5:
                    game.Pick(line);
                    game.Swipe(tile, Near(tile, 4));
                    break;
                case 6:
                    // Drags with whatever mode and piece the earlier moves have left in hand.
                    game.Drag(InputButton.MouseLeft, tile, Near(tile, 2), Near(tile, 2), Near(tile, 2));
                    break;
                case 7:
                    game.Remove(tile, Near(tile, 2));
                    break;
                case 8 or 9:
                    game.Click(DrawType.tunnel, tile);
                    break;
                case 10:
                    // The turn stays unconfirmed until a later move happens to confirm it, so
                    // other moves can fall in between.
                    game.Click(DrawType.rotate, Building(pieces));
                    game.Running.view.rotationSettingsElement.OnLeft();
                    break;
                case 11:
                    game.Running.view.rotationSettingsElement.OnConfirm();
                    ChooseAColor(game);
                    break;
                case 12:
                    game.Board.SpawnCities();
                    break;
                default:
                    // A button reported down stays down through later moves, which mixes held
                    // buttons with strokes and spawns.
                    game.Input.ReportButton((InputButton)random.Next((int)InputButton.MouseBack), down: random.Next(2) == 0);
                    game.MoveMouse(game.Aim(tile));
                    break;
            }

            yield return move;
        }

        game.Input.ReleaseAll();
        game.Step();

        // The upper bound of Next is exclusive, hence the + 1: a reach of 2 gives shifts from -2
        // to 2 on each axis.
        Vector2Int Near(Vector2Int tile, int reach) =>
            tile + new Vector2Int(random.Next(-reach, reach + 1), random.Next(-reach, reach + 1));

        // Picks a building by the highest random key; there has to be at least one, as MaxBy would
        // otherwise return null.
        Vector2Int Building(PlacementBase[] pieces) =>
            pieces.Where(piece => piece is CityPlacement or StationPlacement).MaxBy(_ => random.Next())!.RowColumn;
    }

    private static void ChooseAColor(TestGame game)
    {
        var panel = game.Running.view.colorsSettingsElement;
        // No placement is waiting for a color, so there is nothing to pick or confirm.
        if (panel.GetPlacement() is null)
            return;

        panel.OnColorPicked(1);
        panel.OnConfirm();
    }
}
