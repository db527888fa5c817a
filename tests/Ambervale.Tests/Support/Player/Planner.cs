namespace Ambervale.Tests.Support.Player;

/// <summary>Finds the layout that meets some more needs and leaves the most valuable stock.</summary>
internal sealed class Planner(Survey survey, Market market)
{
    /// <summary>An extension that costs no more than this for each need is built without a look at other ways.</summary>
    private const float FairCost = 6;

    /// <summary>What it is worth to leave a tile as it is: nobody rebuilds a town to save one pipe.</summary>
    private const float EffortPerTile = 0.1f;

    private static readonly float[] OtherBiases = [0.5f, 3];

    private readonly TileMap<Cell> piecesInUse = PiecesInUse(survey);

    /// <summary>The best layout, even if the stock cannot pay for it; null when there is no way at all.</summary>
    public Layout? Plan(IReadOnlyCollection<Need> wanted)
    {
        List<Need> needs = [.. survey.Needs.Where(need => need.IsMet), .. wanted];
        int[] colors = [.. wanted.Select(need => need.Color).Distinct()];
        Attempt extension = Try(needs, new Approach(colors, Cleared: []));
        if (extension.Layout?.StockLeft(survey) is { IsShort: false } left
            && market.Worth(survey.Stock) - market.Worth(left) <= FairCost * wanted.Count)
        {
            return extension.Layout;
        }

        Attempt best = Best([extension, .. Rebuilds(colors).Select(approach => Try(needs, approach))]);
        IEnumerable<Attempt> variations =
            from approach in new[] { extension.Approach, best.Approach }.Distinct()
            from bias in OtherBiases
            select Try(needs, approach with { SpecialsBias = bias });
        return Best([best, .. variations]).Layout;
    }

    public bool CanPayFor(Layout layout) => !market.Settle(layout.StockLeft(survey)).After.IsShort;

    /// <summary>What supplies no house is taken up, as long as that is refunded.</summary>
    private static TileMap<Cell> PiecesInUse(Survey survey)
    {
        var layout = new Layout(survey, survey.Built);
        foreach (int color in survey.Colors.Append(Survey.Colorless).Where(_ => survey.Refunds))
            layout.Prune(color);
        return layout.Cells;
    }

    /// <summary>Laying one colour anew, which may have been in the way, or those that are wanted together with another.</summary>
    private IEnumerable<Approach> Rebuilds(int[] colors)
    {
        foreach (int color in survey.Colors)
        {
            yield return new Approach([.. colors.Except([color]), color], [color]);
            if (colors.Length == 1 && color != colors[0])
                yield return new Approach([.. colors, color], [.. colors, color]);
        }

        if (colors.Length > 1)
            yield return new Approach([.. colors.Reverse()], []);
    }

    private Attempt Best(IEnumerable<Attempt> attempts) => attempts.MaxBy(attempt => attempt.Layout is { } layout
        ? (CanPayFor(layout), market.Worth(layout.StockLeft(survey)) - EffortPerTile * layout.ChangedTiles)
        : (false, float.MinValue))!;

    private Attempt Try(List<Need> needs, Approach approach)
    {
        var layout = new Layout(survey, piecesInUse);
        foreach (int color in approach.Cleared)
            layout.Clear(color);

        bool connected = approach.Order.All(color => new Router(layout, color, market, approach.SpecialsBias).Connect(needs));
        return new Attempt(approach, connected ? layout : null);
    }

    /// <summary>The order in which colours are routed, and those of them that are first taken up altogether.</summary>
    private sealed record Approach(int[] Order, int[] Cleared, float SpecialsBias = 1);

    private sealed record Attempt(Approach Approach, Layout? Layout);
}
