using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Screens;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Tests.Support;

// Short cuts to the screens around a game.
public sealed partial class TestGame
{
    public const string StartDate = "11-03-2026-00-00";

    /// <summary>The stock in the order of the counters: lines, pipes, tunnels, rotators, junctions.</summary>
    public int[] StockCounts =>
        [App.gameRunning.GridCount, App.gameRunning.PipesCount, App.gameRunning.TunnelCount, App.gameRunning.RotationCount, App.gameRunning.JunctionCount];

    /// <summary>Starts a game on the first map's second location, and waits until its clock runs and a house stands.</summary>
    public GameRunningState BeginGame(GameModeType mode = GameModeType.Normal, params ModifierType[] modifiers)
    {
        var running = App.ChangeApplicationState<GameRunningState>(ApplicationState.Game);
        running.StartGame(App.gameMaps.InitializeMap(App.gameMaps.GetMapByIndex(0)!), 1,
            [.. modifiers.Select(type => App.modifiersDatabase.GetModifierByType(type)!)], mode, StartDate);
        WaitUntil(() => running.gameSpawnManager.gameStarted && running.gameSpawnManager.citiesPlacements.Count > 0);
        return running;
    }

    /// <summary>Skips to the end of the day.</summary>
    public void EndDay()
    {
        App.gameRunning.gameSpawnManager.CurrentDayTime = float.MaxValue;
        WaitUntil(() => App.currentState != App.gameRunning);
    }

    /// <summary>Clicks a reward card once it can be taken.</summary>
    public void TakeReward(RewardCard? card = null)
    {
        Wait(GameRewardState.minimumWaitTime + FrameTime);
        Click(card ?? App.gameReward.view.first);
    }

    /// <summary>Runs a house's timer out, and waits for the screen that follows the camera's flight.</summary>
    public void LoseAHouse()
    {
        CityPlacement house = App.gameRunning.gameSpawnManager.citiesPlacements.Values.First(house => !house.IsConnected);
        house.CurrentTime = house.loseTime;
        WaitUntil(() => App.currentState != App.gameRunning);
    }
}
