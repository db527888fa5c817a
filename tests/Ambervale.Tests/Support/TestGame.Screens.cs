using Ambervale.Game.Board;
using Ambervale.Game.Screens.InGame;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Tests.Support;

// Short cuts to the screens before and around a game.
public sealed partial class TestGame
{
    /// <summary>The stock in the order of the counters: lines, pipes, tunnels, rotators, junctions.</summary>
    public int[] StockCounts =>
        [Running.GridCount, Running.PipesCount, Running.TunnelCount, Running.RotationCount, Running.JunctionCount];

    /// <summary>From the menu, as a player who has already answered the tutorial's offer.</summary>
    public void OpenWorldMap()
    {
        App.saveManager.SetCompletedTutorialPopup(true);
        Click(App.gameMenu.view.playButton);
        WaitUntil(() => App.gameMapSelect.view.ViewShowing);
    }

    /// <summary>Skips to the end of the day.</summary>
    public void EndDay()
    {
        Board.CurrentDayTime = float.MaxValue;
        WaitUntil(() => App.currentState != Running);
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
        CityPlacement house = Board.citiesPlacements.Values.First(house => !house.IsConnected);
        house.CurrentTime = house.loseTime;
        WaitUntil(() => App.currentState != Running);
    }
}
