using System.Reflection;
using Ambervale.Desktop.Rendering;
using Ambervale.Engine.Events;
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Screens.Guide;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Player;
using Xunit.Abstractions;

namespace Ambervale.Tests.Endurance;

public sealed class GrowthTests(ITestOutputHelper output) : IDisposable
{
    private const int Games = 50;
    private const int GamesInARound = 5;

    /// <summary>Four kilobytes a game. The runtime's own caches come and go by less.</summary>
    private const int MemoryNoise = 200_000;

    /// <summary>A few meshes are in the picture only by chance. One left behind in each round would be twice this.</summary>
    private const int GlNoise = 20;

    /// <summary>Room for the scenery of the regions that these rounds do not visit.</summary>
    private const int MeshHeadroom = 2;

    private readonly TestGame game = new(new HeadlessHost { Random = new SameSeeds() }) { FrameTime = 0.1f };

    private GameApplication App => game.App;

    [Fact]
    public void Fifty_games_in_a_row_leave_nothing_behind()
    {
        // What is built on first use stays for the run: landscapes, models, pools.
        game.Stage.Graphics.QualityLevel = 0;
        PlayARound();
        PlayARound();
        (Census census, long memory) = (TakeCensus(), MeasureMemory());

        for (int round = 0; round < Games / GamesInARound; round++)
            PlayARound();

        long growth = MeasureMemory() - memory;
        Gpu gpu = game.Display.Gpu;
        output.WriteLine($"{census}; the heap grew by {growth} bytes; the meshes take up {gpu.MeshBytes} bytes.");
        Census after = TakeCensus();
        Assert.Equal(census, after with { GlObjects = census.GlObjects });
        Assert.InRange(after.GlObjects, 1, census.GlObjects + GlNoise);
        Assert.True(growth < MemoryNoise, $"The heap grew by {growth} bytes.");
        // Were they to pass it, the menu's and the world map's would be freed during every game and uploaded after it.
        Assert.InRange(gpu.MeshBytes, 1, gpu.MeshBudget / MeshHeadroom);
        Assert.Empty(game.Host.Log.Errors);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The same five games each time, by every way into a game and out of it.</summary>
    private void PlayARound()
    {
        game.OpenWorldMap();
        game.Click(App.gameMapSelect.view.playButton);
        PlayUntilDay(2);
        game.Press(InputButton.Escape);
        game.Click(App.gameResume.view.restartButton);

        PlayUntilDay(2);
        game.ReturnToMenu();
        game.Click(App.gameMenu.view.resumeButton);
        PlayUntilDay(3);
        game.Board.CurrentTurn = game.Board.MaxTurns;
        game.EndDay();
        game.Click(App.gameEnd.view.leaderboardButton);
        game.ReturnToMenu();

        new Match("CentralJapan", GameModeType.Challenge, Seed: 100_000_002).Start(game);
        game.WaitUntil(() => game.Board.gameStarted);
        game.Click(game.Running.view.modifiersHolder.button);
        game.Press(InputButton.Escape);
        game.LoseAHouse();
        game.Click(App.gameRevive.view.reviveButton);
        game.LoseAHouse();
        game.Click(App.gameEnd.view.playAgainButton);

        PlayUntilDay(2);
        game.ReturnToMenu();
        game.Click(App.gameMenu.view.dailyWeeklyButton);
        game.Click(App.gameDailyAndWeekly.view.playButton);
        PlayUntilDay(1);
        game.ReturnToMenu();

        GameTutorialState.Open();
        game.Click(App.gameTutorial.viewTutorial.nextButton);
        game.ReturnToMenu();
        game.AssertComesToRest();
        game.Render();

        // The next round is to get the same daily challenge.
        game.Host.Clock.AdjustTime(game.Host.Clock.Start);
    }

    private void PlayUntilDay(int day)
    {
        Assert.True(new ScriptedPlayer(game).PlayUntilDay(day));
        game.Render();
    }

    private long MeasureMemory()
    {
        // The headless host's own records are not the game's.
        game.Host.Log.Infos.Clear();
        game.Host.Log.Warnings.Clear();
        game.Host.Audio.Played.Clear();
        game.Host.Audio.Played.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private Census TakeCensus()
    {
        Node[] nodes = [.. game.Stage.Root.SelfAndDescendants()];
        IEnumerable<object?> signals =
        [
            game.Stage.PauseChanged,
            .. typeof(GameApplication).Assembly.GetTypes().SelectMany(type => SignalsOf(type, owner: null)),
            .. nodes.SelectMany(node => SignalsOf(node.GetType(), node)),
        ];
        int subscriptions = signals.Sum(
            signal => (int)signal!.GetType().GetProperty(nameof(Signal.SubscriberCount))!.GetValue(signal)!);
        return new Census(nodes.Length, game.Stage.Tweens.Count, subscriptions, game.Display.Gpu.LiveObjects);
    }

    private static IEnumerable<object?> SignalsOf(Type type, object? owner) =>
        from property in type.GetProperties(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        where property.PropertyType.Namespace == typeof(Signal).Namespace
        select property.GetValue(owner);

    private sealed record Census(int Nodes, int Tweens, int Subscriptions, int GlObjects);

    /// <summary>Gives every game the same seed, so that no round shows a model that the others lack.</summary>
    private sealed class SameSeeds() : Random(1)
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
