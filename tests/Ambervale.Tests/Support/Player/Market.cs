using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Support.Player;

/// <summary>What pieces are worth to the player, in plain tiles, and how to trade for those it lacks.</summary>
internal sealed class Market(IReadOnlyList<ExchangeOffer> offers)
{
    /// <summary>Debts that no trade covers weigh this much more than their pieces.</summary>
    private const float DebtWeight = 2;

    /// <summary>The trades that clear a stock's debts, as far as any do, and the stock after them.</summary>
    public (List<ExchangeOffer> Trades, Stock After) Settle(Stock stock)
    {
        List<ExchangeOffer> trades = [];
        while (stock.IsShort && BestOffer(stock) is { } offer)
        {
            trades.Add(offer);
            stock = stock.Plus(offer.Pay, -offer.Cost).Plus(offer.Receive, offer.Amount);
        }

        return (trades, stock);
    }

    public float Worth(Stock stock)
    {
        Stock settled = Settle(stock).After;
        return StockBar.Kinds.Sum(kind => WorthOf(kind, settled[kind]));
    }

    /// <summary>What it would cost to do with one piece less.</summary>
    public float Price(Stock stock, DrawType kind) => Worth(stock) - Worth(stock.Plus(kind, -1));

    /// <summary>The first piece of a kind is worth the most, and each further one less, down to a floor.</summary>
    private static float WorthOf(DrawType kind, int count)
    {
        (float first, float floor, float plenty) = kind switch
        {
            DrawType.grid or DrawType.pipe => (1.5f, 0.5f, 30f),
            DrawType.tunnel => (13f, 8f, 2f),
            DrawType.rotate => (4.5f, 1.5f, 2f),
            _ => (7f, 2.5f, 2f),
        };
        return count < 0
            ? count * first * DebtWeight
            : floor * count + (first - floor) * plenty * (1 - MathF.Exp(-count / plenty));
    }

    private ExchangeOffer? BestOffer(Stock stock) =>
        offers.Where(offer => stock[offer.Receive] < 0 && stock[offer.Pay] >= offer.Cost)
            .MaxBy(offer => stock[offer.Pay] - offer.Cost);
}
