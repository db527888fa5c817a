using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Screens.Guide;
using Ambervale.Game.Services;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Player;
using Xunit.Sdk;

namespace Ambervale.Tests.Support.RandomPlay;

/// <summary>
/// Random play on a machine of its own, checked after every frame that follows an action. All of it follows from the seed.
/// </summary>
public sealed partial class Sitting : IDisposable
{
    public const int Length = 5000;

    private const int ActionsReported = 40;
    private const int MeanInterlude = 160;
    private const double DrawingChance = 0.02;
    private const int UnlockingScore = 1_000_000;
    private const int MostScriptedFrames = 5000;

    /// <summary>The one warning of ordinary play: a game has ended that earns nothing.</summary>
    private const string NoAchievement = "achievementsId cannot be null";

    private readonly int seed;
    private readonly Random random;
    private readonly double restlessness;
    private readonly Coverage coverage;
    private readonly HeadlessHost host;
    private readonly Ledger ledger = new();
    private readonly Queue<string> trail = new();
    private readonly Dictionary<string, int> bestScores = [];
    private TestGame game;
    private CarelessPlayer player;
    private string? lastSave;

    private Sitting(int seed, Coverage coverage)
    {
        (this.seed, this.coverage, random) = (seed, coverage, new Random(seed));
        restlessness = random.GetItems([0.005, 0.05, 0.2], 1)[0];
        host = new HeadlessHost { Random = new Random(seed) };
        host.Files.PinsHold = true;
        PutAFileOutside();
        host.Clock.Advance(TimeSpan.FromHours(random.Next(10_000)));
        if (random.Next(2) == 0)
            UnlockEverything();
        game = new TestGame(host, waitForMenu: false);
        player = new CarelessPlayer(game, random) { Restlessness = restlessness };
    }

    private bool IsInAGame =>
        game.App.applicationState is ApplicationState.Game or ApplicationState.Reward or ApplicationState.Revive;

    /// <exception cref="XunitException">Something broke; the message has the seed and the last actions.</exception>
    public static void Play(int seed, Coverage coverage)
    {
        using var sitting = new Sitting(seed, coverage);
        sitting.Play();
    }

    public void Dispose() => game.Dispose();

    private void Play()
    {
        int action = 0;
        try
        {
            OpenSomewhere();
            for (; action < Length; action++)
            {
                if (host.HasQuit)
                    Interlude("quit", () => Restart(closed: true));
                else if (random.Next(MeanInterlude) == 0)
                    ChooseInterlude();

                coverage.CountAction(game);
                Note(player.Act());
                if (player.Blink())
                    Check();
            }
        }
        catch (Exception error)
        {
            string where = $"Seed {seed} broke at action {action}, on the screen {game.App.applicationState}";
            throw new XunitException($"{where}, after:\n{string.Join('\n', trail)}", error);
        }
    }

    private void ChooseInterlude()
    {
        bool onTheBoard = game.App.applicationState == ApplicationState.Game && game.Board.gameStarted && !game.Running.LostGame;
        switch (random.Next(40))
        {
            case 0:
                Interlude("closed", () => Restart(closed: true));
                break;
            case 1:
                Interlude("killed", () => Restart(closed: false));
                break;
            case < 7 when random.NextDouble() < 10 * restlessness:
                Interlude("way to the menu", FindTheMenu);
                break;
            case < 9:
                Interlude("hours pass", () => host.Clock.Advance(TimeSpan.FromHours(random.Next(100))));
                break;
            case < 15 when onTheBoard:
                Interlude("days skipped", SkipDays);
                break;
            case < 21 when onTheBoard:
                Interlude("windfall", () => game.Running.ExchangedElements(200, 200, 20, 20, 20));
                break;
            case < 27 when onTheBoard:
                Interlude("scripted player", HandOverToScript);
                break;
            case 27 when !host.Files.IsFull:
                Interlude("disk fills", FillTheDisk);
                break;
            case 28:
                Interlude("something in the way", () => PutSomethingInTheWay(Obstacle.Folder));
                break;
            case 29:
                Interlude("odd tuning", TuneOddly);
                break;
            case 30 when heldFast.Count == 0:
                Interlude("a copy held fast", HoldACopyFast);
                break;
            case 31 when heldFast.Count == 0:
                Interlude("a leftover held fast", LeaveALeftoverHeldFast);
                break;
            case 32:
                Interlude("a link in the way", PutALinkInTheWay);
                break;
            default:
                Interlude("rest", Rest);
                break;
        }
    }

    private void Interlude(string name, Action interlude)
    {
        coverage.CountEvent(name);
        Note($"-- {name}");
        interlude();
        ledger.Forget();
    }

    /// <param name="whileStopped">What happens to the data folder while no program runs.</param>
    private void Restart(bool closed, Action? whileStopped = null)
    {
        if (closed)
            game.Stage.SetPaused(true);
        AssertTheNextStartTakesTheNewest();
        AssertNoBestScoreFell();
        AssertTuningWasAnswered();
        game.Dispose();
        whileStopped?.Invoke();
        ForgetCopiesWrittenAgain();
        game = new TestGame(host, waitForMenu: false);
        player = new CarelessPlayer(game, random) { Restlessness = restlessness };
        OnRestart();
        AssertNoBestScoreFell();
    }

    private void Rest()
    {
        player.LetGo();
        game.AssertComesToRest();
        if (random.NextDouble() < DrawingChance)
            game.Render();
    }

    private void FindTheMenu()
    {
        player.LetGo();
        game.ReturnToMenu();
        Check();
        AssertNoBestScoreFell();
        OpenSomewhere();
    }

    /// <summary>From the menu. Chance alone would seldom find the tutorial, or a far location in a hard mode.</summary>
    private void OpenSomewhere()
    {
        int choice = random.Next(4);
        if (choice < 2)
            return;

        game.WaitUntil(() => game.App.currentState is not null);
        if (choice == 2)
        {
            GameTutorialState.Open();
            return;
        }

        string[] locations = [.. game.Regions.SelectMany(map => map.locationNames)];
        GameModeType mode = ServiceKeys.Modes[random.Next(ServiceKeys.Modes.Count)];
        var match = new Match(locations[random.Next(locations.Length)], mode, random.Next(100_000_000, 1_000_000_000));
        Note($"-- {match}");
        match.Start(game);
    }

    /// <summary>
    /// The scripted player takes over for a while, and is pushed aside again in the middle of whatever it does.
    /// </summary>
    private void HandOverToScript()
    {
        // It expects plain axes, and no open panel or half of a tunnel, which a visit to the pause menu clears away.
        player.LetGo();
        if (game.App.applicationState == ApplicationState.Game && !game.Running.LostGame)
        {
            game.Press(InputButton.Escape);
            if (game.App.applicationState == ApplicationState.Resume)
                game.Press(InputButton.Escape);
        }

        game.App.ChangeSetting(SettingsType.invertHorizontalAxis, 0);
        game.App.ChangeSetting(SettingsType.invertVerticalAxis, 0);
        int frames = random.Next(1, MostScriptedFrames);
        game.AfterFrame = () => _ = --frames > 0 ? 0 : throw new OperationCanceledException();
        try
        {
            for (var script = new ScriptedPlayer(game); IsInAGame; script.TakeTurn())
            {
                ledger.Forget();
                Check();
            }
        }
        catch (OperationCanceledException) when (frames == 0)
        {
            Note("-- the scripted player is interrupted");
        }

        game.AfterFrame = null;
    }

    /// <summary>A crowded board with nothing fed, on any day up to the last.</summary>
    private void SkipDays()
    {
        for (int day = random.Next(game.Board.MaxTurns + 1); game.Board.CurrentTurn < day;)
        {
            game.Board.NextTurn();
            game.Board.SpawnCities();
        }
    }

    private void Check()
    {
        TakeFailedSaves();
        game.AssertOneScreenTakesInput();
        game.AssertInvariants();
        ledger.AssertBalanced(game);
        AssertSaveCanBeRestored();
        AssertDayLengthIsTuned();

        // Before the disk may free up, for what the log says about a full disk is foreseen only while it is full.
        AssertNoUnforeseenWarning();
        AssertTheDiskKeepsUp();
        AssertTheNextStartTakesTheNewest();
        AssertNothingOutsideIsWritten();
        CountClearedLinks();
        CountDownTheHold();
    }

    private void AssertNoUnforeseenWarning()
    {
        while (host.Log.Warnings.TryDequeue(out string? warning))
        {
            bool foreseen = warning.StartsWith(NoAchievement, StringComparison.Ordinal)
                || IsAboutSomethingInTheWay(warning) || IsAboutSomethingHeldFast(warning) || IsAboutOddTuning(warning);
            Assert.True(foreseen, $"Unexpected warning: {warning}");
        }
    }

    private void AssertSaveCanBeRestored()
    {
        // The maps that a save is checked against are loaded by the time of the first screen.
        if (game.App.currentState is null)
            return;

        if (game.App.saveManager.GetLastPlayedSave(out string text) && !ReferenceEquals(text, lastSave))
            Assert.True(SavedMapState.TryRead(lastSave = text, out _), string.Join('\n', host.Log.Warnings));
    }

    /// <summary>
    /// Compares the running program's best scores with those it must keep. While the disk lags behind, only what reached
    /// the disk must outlast a restart: a best score that a full disk refused is in memory alone until the next save.
    /// </summary>
    private void AssertNoBestScoreFell()
    {
        SaveManager? stored = isDiskBehind ? NextStart().Saves : null;
        foreach (string board in ServiceKeys.Boards)
        {
            int best = game.App.saveManager.GetHighScoreForMap(board);
            Assert.True(best >= bestScores.GetValueOrDefault(board), $"The best score of {board} fell.");
            int kept = stored?.GetHighScoreForMap(board) ?? best;
            Assert.True(kept >= bestScores.GetValueOrDefault(board), $"The best score of {board} fell on the disk.");
            bestScores[board] = kept;
        }
    }

    private void UnlockEverything()
    {
        var saves = host.RestartSaves();
        saves.SetCompletedTutorialPopup(true);
        foreach (string board in ServiceKeys.Boards)
            saves.SetHighScoreForMap(board, UnlockingScore);
    }

    private void Note(string action)
    {
        trail.Enqueue($"  {game.Stage.ElapsedTime:F3} s, {game.App.applicationState}: {action}");
        if (trail.Count > ActionsReported)
            trail.Dequeue();
    }
}
