/*
 * Buys each offer on the exchange screen until the stock runs out and compares labels, stock and
 * both sets of counters.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Exchange;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Screens;

public sealed class ExchangeScreenTests
{
    [Fact]
    public void Every_offer_trades_as_labelled_for_as_long_as_it_can_be_paid()
    {
        using var game = new TestGame { FrameTime = 0.05f };
        game.StartGame();
        GameRunningState running = game.Running;
        Assert.Equal(8, game.App.gameExchange.view.exchangeOptions.Count);

        foreach (ExchangeElement offer in game.App.gameExchange.view.exchangeOptions)
        {
            // The stocks are set anew for each offer, so the trades before it leave no trace. Grid
            // and pipe both get twice the price because either may be the one that pays: an offer
            // costing 18 starts from 36.
            running.ExchangedElements(grid: 2 * offer.tradeCost, pipe: 2 * offer.tradeCost, junction: 1, tunnel: 2, rotation: 3);
            int[] expected = game.StockCounts;
            // The stock array starts at grid, so subtracting DrawType.grid turns a piece type into
            // its index.
            expected[offer.tradeCostType - DrawType.grid] = 0;
            expected[offer.tradeRecieveType - DrawType.grid] += 2 * offer.tradeRecieve;

            game.Click(running.view.exchangeButton);
            // Two clicks use up the stock, and the third has to be refused without taking or
            // giving anything.
            for (int click = 0; click < 3; click++)
                game.Click(offer);

            Assert.Equal(($"{offer.tradeCost}x", $"{offer.tradeRecieve}x"),
                (offer.tradeCostLabel.Shown, offer.tradeRecieveLabel.Shown));
            Assert.False(offer.Interactable);
            Assert.Equal(expected, game.StockCounts);
            Assert.Equal(expected, game.App.gameExchange.view.resources.Counters.Select(counter => counter.resourceCount));
            game.Press(InputButton.Escape);
            // The counters in the running game must show the trades as well once the exchange is
            // closed.
            Assert.Equal(expected, running.view.ResourceElementsButton.Select(counter => counter.resourceCount));
        }
    }
}
