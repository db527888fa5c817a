namespace Ambervale.Tests.Support.Player;

/// <summary>Finds the layout that meets some more needs and leaves the most valuable stock.</summary>
internal sealed class Planner(Survey survey, Market market)
{
    /// <summary>An extension that costs no more than this for each need is built without a look at other ways.</summary>
    private const float FairCost = 6;

    /// <summary>What it is worth to leave a tile as it is: nobody rebuilds a town to save one pipe.</summary>
    private const float EffortPerTile = 0.1f;

    private static readonly float[] SpecialsBiases = [1, 0.5f, 3];

    /// <summary>The best layout, even if the stock cannot pay for it; null when there is no way at all.</summary>
    public Layout? Plan(IReadOnlyCollection<Need> wanted)
    {
        List<Need> needs = [.. survey.Needs.Where(need => need.IsMet), .. wanted];
        int[] colors = [.. wanted.Select(need => need.Color).Distinct()];
        Layout? extension = Try(needs, colors, cleared: [], specialsBias: 1);
        if (extension?.StockLeft(survey) is { IsShort: false } left
            && market.Worth(survey.Stock) - market.Worth(left) <= FairCost * wanted.Count)
        {
            return extension;
        }

        IEnumerable<int[]> rebuilds =
            [[], colors, .. survey.Colors.Except(colors).SelectMany(other => (int[][])[[other], [.. colors, other]])];
        IEnumerable<Layout?> layouts =
            from cleared in rebuilds
            from order in colors.Length > 1 ? [colors, [.. colors.Reverse()]] : new[] { colors }
            from bias in SpecialsBiases
            select Try(needs, order.Union(cleared), cleared, bias);
        return layouts.OfType<Layout>().MaxBy(layout => (CanPayFor(layout), Merit(layout)));
    }

    public bool CanPayFor(Layout layout) => !market.Settle(layout.StockLeft(survey)).After.IsShort;

    private float Merit(Layout layout) => market.Worth(layout.StockLeft(survey)) - EffortPerTile * layout.ChangedTiles;

    /// <summary>Takes some colours up altogether, then routes colours in the given order.</summary>
    private Layout? Try(List<Need> needs, IEnumerable<int> order, int[] cleared, float specialsBias)
    {
        var layout = new Layout(survey);
        foreach (int color in cleared)
            layout.Clear(color);
        if (survey.Refunds)
        {
            foreach (int color in survey.Colors.Except(cleared).Append(Survey.Colorless))
                layout.Prune(color);
        }

        return order.All(color => new Router(layout, color, market, specialsBias).Connect(needs)) ? layout : null;
    }
}
