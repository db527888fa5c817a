/*
 * Builds the page of best scores from PlayerRecords. The constructor flattens the maps into one
 * list of places, splits it over two ModeTables, and sets the daily and weekly bests in a row
 * below. Table cells and challenges both word their result through Score, so a missing score looks
 * alike everywhere.
 */
using Ambervale.Game.App;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Records;

/// <summary>
/// The player's best on every board: the locations in two tables, in the order of the world map's row, then the two
/// challenges.
/// </summary>
internal sealed class LeaderboardsPage : Column
{
    public LeaderboardsPage(PlayerRecords records)
    {
        (Fill, Spacing) = (Axes.Both, 3 * Theme.Gap);
        Row tables = Add(new Row { Fill = Axes.Both, Spacing = Theme.Margin });
        // Zip pairs a name with the board id at the same index, so the two lists must keep the
        // same order; it stops at the end of the shorter one.
        IEnumerable<(string Region, string Name, string Key)> locations =
            from map in GameApplication.Instance.levelMapSelect.GetMaps()
            from place in map.locationNames.Zip(map.leaderboardIds)
            select (Region: map.locationName, Name: place.First, Key: place.Second);

        // Rounding up keeps it to two tables: 9 places give chunks of 5 and 4, where a size of 4
        // would give three. At least one place is needed, as Chunk refuses a size of 0.
        foreach ((string Region, string Name, string Key)[] rows in locations.Chunk((locations.Count() + 1) / 2))
        {
            ModeTable table = tables.Add(new ModeTable("RecordsBestScores"));
            foreach ((string region, string name, string key) in rows)
                table.AddRow(Place(region, name), mode => Score(records.BestScore(ServiceKeys.Board(key, mode))));
        }

        Add(new Row
        {
            Fill = Axes.X,
            Spacing = Theme.Margin,
            Children =
            {
                Challenge("RecordsBestDaily", records.BestScore(ServiceKeys.Daily)),
                Challenge("RecordsBestWeekly", records.BestScore(ServiceKeys.Weekly)),
            },
        });
    }

    private static Column Place(Phrase region, Phrase name) => new()
    {
        Children =
        {
            new Label(name, Theme.SmallFont, Theme.Ink) { Anchor = Anchor.Left },
            new Caption(region) { Anchor = Anchor.Left },
        },
    };

    /// <summary>
    /// Null means no score and gives a dash; a best of 0 is still shown as a number.
    /// </summary>
    private static Label Score(long? score) => score is { } best
        ? new Label(Phrase.Number(best), Theme.ButtonFont, Theme.Ink)
        : new Label(Phrase.Literal("–"), Theme.BodyFont, Theme.Muted);

    private static Pill Challenge(Phrase name, long? score) => new()
    {
        Fill = Axes.X,
        Height = Theme.SmallButton,
        Color = Theme.Well,
        HasShadow = false,
        Padding = Insets.Symmetric(3 * Theme.Gap, 0),
        Spacing = 2 * Theme.Gap,
        Children =
        {
            new Icon(Glyphs.Score, Theme.SmallIcon, Theme.Amber),
            new Label(name, Theme.SmallFont, Theme.Ink) { Fill = Axes.X, Align = Anchor.Left },
            Score(score),
        },
    };
}
