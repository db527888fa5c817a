/*
 * Turns the offers into buttons, groups them by what they cost and places them above the stock
 * bar. The buttons are created once in the constructor and stay available through exchangeOptions,
 * where affordability and amounts can be set on them. SetCurrentResources passes the current stock
 * on to the bar.
 */
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Exchange;

/// <summary>The trades on offer, a row for each kind of payment, over the stock.</summary>
public sealed class GameExchangeView : UIScreen
{
    public GameExchangeView(IEnumerable<ExchangeOffer> offers)
    {
        // The list is filled at once, before the grouping below reads it. A lazy query would
        // create new buttons on each pass, and those in exchangeOptions would not be the ones on
        // screen. Rows follow the order in which each payment first occurs among the offers.
        exchangeOptions = [.. offers.Select(offer => new ExchangeElement(offer))];
        Children.Add(
        [
            new Backdrop(),
            new Column
            {
                Margin = new Insets(Top: Theme.Margin, Bottom: StockBar.Clearance),
                Children =
                {
                    new Title("ExchangeTitle") { Color = Theme.Paper },
                    new Label("ExchangeDescription", Theme.BodyFont, Theme.LightAmber),
                    new Panel
                    {
                        Margin = new Insets(Top: Theme.Margin),
                        Children = { exchangeOptions.GroupBy(option => option.tradeCostType).Select(CreateRow) },
                    },
                },
            },
            resources,
            backButton,
        ]);
    }

    public IconButton backButton { get; } = IconButton.Back();

    public IReadOnlyList<ExchangeElement> exchangeOptions { get; }

    public StockBar resources { get; } = new();

    /// <summary>
    /// The five amounts are plain integers passed on by position, so a swapped pair would compile
    /// and show the wrong counts.
    /// </summary>
    public void SetCurrentResources(int grid, int pipe, int tunnel, int rotation, int junction) =>
        resources.Show(grid, pipe, tunnel, rotation, junction);

    /// <summary>
    /// A row paid in grid gets the heading for lines, and any other payment the one for pipes.
    /// </summary>
    private static Column CreateRow(IGrouping<DrawType, ExchangeElement> options) => new()
    {
        Spacing = 2 * Theme.Gap,
        Children =
        {
            new Heading(options.Key == DrawType.grid ? "ExchangePayLines" : "ExchangePayPipes")
            {
                Font = Theme.ButtonFont,
                Anchor = Anchor.Left,
            },
            new Row { Spacing = 2 * Theme.Gap, Children = { options } },
        },
    };
}
