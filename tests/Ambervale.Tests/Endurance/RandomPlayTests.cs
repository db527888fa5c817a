/*
 * Plays the game with seeded random actions and checks that it holds together. One test runs
 * several sittings and asks that together they reach the main screens and a late day. The other
 * builds a random board, saves it, plays the day out, then restarts on the same host from that
 * save and requires the same look and the same later save. Blunder prepares the board, Look
 * describes it and PlayOutTheDay carries both runs to the next save.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.RandomPlay;
using Xunit.Abstractions;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Endurance;

/// <summary>A short stretch of what random-play.sh does at length.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int Sittings = 12;
    private const int Plenty = 1000;
    /// <summary>
    /// A sixteenth is exact in binary, so adding up frames brings no rounding error.
    /// </summary>
    private const float LongFrame = 1 / 16f;

    /// <summary>
    /// Sounds counted before and after loading, as restoring pieces must not play them.
    /// </summary>
    private static readonly AudioClipType[] PieceSounds =
        [AudioClipType.Spawn, AudioClipType.ConnectedGrid, AudioClipType.ConnectedPipe, AudioClipType.Grass];

    private static readonly ApplicationState[] MainScreens =
    [
        ApplicationState.Menu, ApplicationState.Settings, ApplicationState.MapSelect, ApplicationState.DailyWeekly,
        ApplicationState.Tutorial, ApplicationState.Game, ApplicationState.Reward, ApplicationState.Resume,
    ];

    [Fact]
    public void No_order_of_actions_breaks_any_screen()
    {
        // Shared by all sittings, so no single one has to reach every screen.
        var coverage = new Coverage();

        for (int seed = 1; seed <= Sittings; seed++)
            Sitting.Play(seed, coverage);

        output.WriteLine($"{coverage}");
        Assert.Superset(new HashSet<ApplicationState>(MainScreens), coverage.Screens.Keys.ToHashSet());
        Assert.True(coverage.Days.Keys.Max() >= 10, "No late day was reached.");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_resumed_game_looks_the_same_in_silence_and_goes_on_the_same(int seed)
    {
        // One host serves both runs, so what the first stored is there for the second.
        var host = new HeadlessHost();
        string saved, later;
        List<string> look;
        using (var game = new TestGame(host))
        {
            Blunder(game, seed);
            game.Board.PausePlay(false);
            game.Running.OnBackButton();
            game.Wait(2);
            (saved, look) = (game.StoredGame, Look(game));
            // Leaves the pause only after the save and the look were taken from the same moment.
            game.Press(InputButton.Escape);
            later = PlayOutTheDay(game);
            // Playing on stored a later state, so the earlier save is put back for the restart.
            game.App.saveManager.SetLastPlayedSave(saved);
        }

        host.EndRun();
        using var restarted = new TestGame(host) { FrameTime = LongFrame };
        Assert.True(SavedMapState.TryRead(saved, out SavedMapState? save));
        int sounds = PieceSounds.Sum(restarted.TimesPlayed);
        restarted.BeginGame(save);
        Assert.Equal(sounds, PieceSounds.Sum(restarted.TimesPlayed));
        restarted.WaitUntil(() => restarted.Board.gameStarted);

        restarted.AssertInvariants();
        Assert.Equal(look, Look(restarted));
        Assert.Equal(later, PlayOutTheDay(restarted));
    }

    private static string PlayOutTheDay(TestGame game)
    {
        game.WaitUntil(() => game.App.applicationState == ApplicationState.Reward, limit: 100);
        // A fresh generator with a fixed seed gives both runs the same rewards, however many
        // numbers were drawn before.
        game.Host.Random = new Random(1);
        game.App.gameReward.ReRollRewards();
        game.TakeReward();
        return game.StoredGame;
    }

    /// <summary>Each piece with the size and colour of each part of it that shows.</summary>
    private static List<string> Look(TestGame game)
    {
        return [.. game.Pieces.Select(piece => $"{piece.RowColumn} {string.Join(", ", Parts(piece))}")];

        // A hidden node is skipped with everything beneath it. A node without a mesh adds nothing
        // itself, but its children are still searched.
        static IEnumerable<string> Parts(Node node) => node.Children.Where(child => child.Active).SelectMany(child =>
            child is MeshNode part ? [$"{part.Mesh.Bounds} {part.Material?.Color}", .. Parts(child)] : Parts(child));
    }

    /// <summary>Builds at random on the eighth day of a game whose time stands still.</summary>
    private static void Blunder(TestGame game, int seed)
    {
        game.StartGame(100_000_000 + seed, map: seed + 1);
        while (game.Board.CurrentTurn < 8)
        {
            game.Board.NextTurn();
            game.Board.SpawnCities();
        }

        game.Running.ExchangedElements(Plenty, Plenty, Plenty, Plenty, Plenty);
        var player = new CarelessPlayer(game, new Random(seed)) { StaysOnTheBoard = true };
        for (int action = 0; action < Sitting.Length; action++)
        {
            // Resetting the clock and reviving the houses before each action keeps the day from
            // ending and the game from being lost.
            game.Board.CurrentDayTime = 0;
            game.Board.ReviveHouses();
            player.Act();
            player.Blink();
        }

        player.LetGo();
        // The restarted game uses the same frame time, which the comparison of the two later saves
        // depends on.
        game.FrameTime = LongFrame;
    }
}
