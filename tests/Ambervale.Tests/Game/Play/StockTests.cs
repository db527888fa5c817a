/*
 * Drives the five stocks to their ceiling in a real game and checks that neither the arithmetic
 * nor the stock badges break there. The first test fills the stock, then pushes refunds and a
 * trade through the board and the exchange screen before reading the save back. The second
 * compares the badge rectangles pairwise with the help of Overlap.
 */
using Ambervale.Engine.Ui;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Game.Play;

public sealed class StockTests : PlayTest
{
    private const int Brim = StockLimit.Largest;

    [Fact]
    public void A_full_stock_takes_refunds_and_trades_without_wrapping_and_the_game_still_saves()
    {
        meadow.Station(Red, At(-3));
        meadow.Station(Blue, At(0, -3));
        game.Draw(Pipe, At(0, -3), At(0, 2));
        game.Draw(Grid, At(-3), At(2));
        game.Dig(At(3, 3), At(-3, 3));
        // Grid gets int.MaxValue and still has to read Brim, so the count is capped on entry. The
        // removals below then refund a junction, a tunnel pair and a line tile into a stock with
        // no room.
        running.ExchangedElements(int.MaxValue, Brim, Brim, Brim, Brim);
        Assert.Equal([Brim, Brim, Brim, Brim, Brim], game.StockCounts);

        game.Remove(At(0));
        game.Remove(At(3, 3));
        game.Remove(At(-2));
        Assert.Empty(board.tunnelPlacements);
        Assert.Empty(board.junctionPlacements);
        Assert.Equal([Brim, Brim, Brim, Brim, Brim], game.StockCounts);

        game.Click(running.view.exchangeButton);
        game.Click(game.App.gameExchange.view.exchangeOptions[1]);
        IEnumerable<ResourceElement> shown = game.App.gameExchange.view.resources.Counters;
        // The second offer takes 18 of the first stock, while what it gives lands on a full stock
        // and leaves it at Brim.
        Assert.Equal([Brim - 18, Brim, Brim, Brim, Brim], shown.Select(counter => counter.resourceCount));
        game.App.gameExchange.OnBack();

        Assert.Equal([Brim - 18, Brim, Brim, Brim, Brim], game.StockCounts);
        running.CreateSave();
        Assert.True(SavedMapState.TryRead(game.StoredGame, out _), string.Join('\n', game.Host.Log.Warnings));
    }

    [Theory]
    [InlineData(9_999)]
    [InlineData(Brim)]
    public void Every_stock_badge_leaves_the_other_buttons_clear_however_full_the_stock(int count)
    {
        running.ExchangedElements(count, count, count, count, count);
        game.Wait(1);

        IReadOnlyList<ResourceElement> counters = running.view.ResourceElementsButton;
        // Pairs come in both orders, so each badge is also tested against the button of the other
        // counter.
        foreach ((ResourceElement counter, ResourceElement other) in counters.SelectMany(a => counters, (a, b) => (a, b)))
        {
            if (counter == other)
                continue;
            Assert.False(Overlap(counter.holder.WindowRect, other.WindowRect), $"The {counter.type} badge covers {other.type}.");
            Assert.False(Overlap(counter.holder.WindowRect, other.holder.WindowRect));
        }
    }

    /// <summary>
    /// The comparison is strict, so rectangles that merely share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Position, b.End) && Vector2.LessThanAll(b.Position, a.End);
}
