/*
 * Turns the outcomes of games into a Markdown table and reads single medians back out of it. Write
 * builds the text, ReplaceIn puts it under the results heading, and MedianIn finds a cell by
 * counting columns, so the header, Row and Figures must agree on their order and number.
 */
using System.Globalization;
using Ambervale.Game.App;
using Ambervale.Game.Services;
using Ambervale.Tests.Support.Player;

namespace Ambervale.Tests.Balance;

/// <summary>The table that ends the balance document: a row for each location, three columns for each mode.</summary>
internal static class BalanceTable
{
    private const string Heading = "## Results\n";
    private const int LeadingColumns = 2;

    private static readonly string[] ModeColumns = ["won", "clean", "median"];

    public static string Write(List<Place> places, List<Outcome> outcomes)
    {
        string[] header =
            ["location", "days", .. from mode in ServiceKeys.Modes from column in ModeColumns select $"{mode} {column}"];
        // False sorts before true, so the places open from the start come first, and each group
        // runs from the shortest game to the longest.
        IEnumerable<string>[] rows =
        [
            header,
            header.Select((_, i) => i == 0 ? "---" : "--:"),
            .. places.OrderBy(place => (!place.IsOpenFromTheStart, place.Days))
                .Select(place => Row(place.Name, $"{place.Days}", [place])),
            Row("**open from the start**", "", places.Where(place => place.IsOpenFromTheStart)),
            Row("**unlocked later**", "", places.Where(place => !place.IsOpenFromTheStart)),
            Row("**all**", "", places),
        ];
        int seeds = outcomes.DistinctBy(outcome => outcome.Match.Seed).Count();
        return $"{outcomes.Count} games: {seeds} seeds for each location and mode.\n\n"
            + string.Concat(rows.Select(cells => $"| {string.Join(" | ", cells)} |\n"));

        // A row pools the games of all its places and takes its figures from that pool, so a
        // summary's median is no average of medians.
        string[] Row(string name, string days, IEnumerable<Place> among) =>
        [
            name, days, .. ServiceKeys.Modes.SelectMany(mode => Figures(
                [.. outcomes.Where(outcome => outcome.Match.Mode == mode
                    && among.Any(place => place.Name == outcome.Match.Location))])),
        ];
    }

    /// <summary>
    /// Whatever followed the heading is dropped. A document without the heading keeps its text and
    /// gains both at its end.
    /// </summary>
    public static string ReplaceIn(string document, string table) => $"{document.Split(Heading)[0]}{Heading}\n{table}";

    public static int MedianIn(string document, string location, GameModeType mode)
    {
        string[] cells = document.Split(Heading)[1].Split('\n')
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Single(row => row.FirstOrDefault() == location);
        // The median is the last of a mode's three columns: 2 + 3 * 1 - 1 = 4 for the first mode,
        // 7 for the second. Summary rows lose their empty days cell in the split, so this count
        // fits the rows of locations.
        int lastOfMode = LeadingColumns + ModeColumns.Length * (ServiceKeys.Modes.ToList().IndexOf(mode) + 1) - 1;
        return int.Parse(cells[lastOfMode], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// With an even number of games the lower of the two middle scores counts: index 1 of 4. An
    /// empty list throws.
    /// </summary>
    private static string[] Figures(List<Outcome> games) =>
    [
        Share(games, game => game.Won),
        Share(games, game => game is { Won: true, Revives: 0 }),
        $"{games.Select(game => game.Score).Order().ElementAt((games.Count - 1) / 2)}",
    ];

    private static string Share(List<Outcome> games, Func<Outcome, bool> counts) =>
        $"{100.0 * games.Count(counts) / games.Count:F0}%";
}
