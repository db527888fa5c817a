/*
 * Takes one game from its first day to a loss, and its replay to a win, yielding sights on the
 * way. Only `Display` starts a game from the menu; `Rewards` and `Endings` need it running, so the
 * legs must be read in order and to their ends. Rare texts and large numbers are written straight
 * into the views, while `EndDay`, `LoseAHouse` and the clicks move the real game from screen to
 * screen.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Tests.Support.Tours;

// The legs through a game, each going on where the last one stopped.
public sealed partial class Tour
{
    /// <summary>
    /// Sample figures for the display only: the board's own score and day do not change.
    /// </summary>
    private const int LateScore = 1288;
    private const int LateDay = 12;
    private const int LargeReward = 120;

    private IEnumerable<Sight> Display()
    {
        Game.StartGame(mode: GameModeType.Expert, modifiers: [ModifierType.ClockSlowdown, ModifierType.NoRefund]);
        GameRunningView view = Game.Running.view;
        Game.Click(view.timeButton);
        view.SetScore(LateScore, LateScore, LateDay);
        yield return Screen("game", view);
        foreach (string location in Game.Regions.SelectMany(region => region.locationNames))
        {
            view.SetLocationName(location);
            yield return Variant("game", view);
        }

        // Takes the last sample name off again before the next pictures.
        view.SetLocationName(Game.Running.mapReference!.GetLocationName(0));
        view.DisplayRotationMessage();
        view.DisplayExchangeMessage();
        // Needs at least one house on the board, or `First` throws. The panel and both messages
        // share one sight.
        view.rotationSettingsElement.SetPlacementToRotate(Game.Board.citiesPlacements.Values.First(), null, null, null);
        yield return Screen("game-turning", view);

        // Sent away before the colours come up, so that the two panels are not pictured together.
        view.rotationSettingsElement.AnimateOut();
        view.DisplayStationMessage();
        view.colorsSettingsElement.SetPlacementToColor(
            Game.Board.stationPlacements.Values.First(), App.resourcesDatabase.ActivePalette.Colors, null, null);
        yield return Screen("game-colouring", view);
        view.colorsSettingsElement.AnimateOut();

        Game.Click(view.exchangeButton);
        yield return Screen("exchange", App.gameExchange.view);
        Game.Click(App.gameExchange.view.backButton);
        Game.Click(view.backButton);
        yield return Screen("pause", App.gameResume.view);
        // Raised by hand and lowered again before the game is left.
        App.gameResume.view.failedSaveNotice.Active = true;
        yield return Screen("pause-unsaved", App.gameResume.view);
        App.gameResume.view.failedSaveNotice.Active = false;
        Game.Click(App.gameResume.view.mainMenuButton);
        yield return Screen("menu-with-saved-game", App.gameMenu.view);
        Game.Click(App.gameMenu.view.resumeButton);
        // The resumed board must have started before the next leg can end its day.
        Game.WaitUntil(() => Game.Board.gameStarted);
    }

    private IEnumerable<Sight> Rewards()
    {
        GameRewardView view = App.gameReward.view;
        Game.EndDay();
        yield return Screen("reward", view);
        view.first.rareIndicator.Active = true;
        // Shows each reward in three forms at once: a single one, a large amount and a mystery.
        // Only the first slot of each card is changed.
        foreach (Reward reward in App.gameReward.rewardMapping)
        {
            view.first.rewards[0].Show(reward, amount: 1, isMystery: false);
            view.second.rewards[0].Show(reward, LargeReward, isMystery: false);
            view.third.rewards[0].Show(reward, LargeReward, isMystery: true);
            yield return Variant("reward", view);
        }

        Game.TakeReward();
    }

    private IEnumerable<Sight> Endings()
    {
        Game.Running.view.SetScore(LateScore, LateScore, LateDay);
        Game.LoseAHouse();
        yield return Screen("revive", App.gameRevive.view);
        // Turning down the revival is what leads to the lost screen.
        Game.Click(App.gameRevive.view.backButton);
        yield return Screen("lost", App.gameEnd.view);

        Game.Click(App.gameEnd.view.playAgainButton);
        // The state can be back to running before the new board has started, so both are waited
        // for.
        Game.WaitUntil(() => App.currentState == Game.Running && Game.Board.gameStarted);
        // On the last turn the end of the day wins the game instead of bringing a reward.
        Game.Board.CurrentTurn = Game.Board.MaxTurns;
        Game.EndDay();
        yield return Screen("won", App.gameEnd.view);
    }
}
