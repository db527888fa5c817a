/*
 * Builds the achievements tab from PlayerRecords: a ModeTable of trophies with one row for each
 * map, beside a column of feats. Both halves ask records.Progress and count 1 or more as earned.
 * The trophies make their key from the map type and the mode, while each feat carries its own key
 * in the Feats table. The records are read while the page is built, so later progress needs a new
 * page.
 */
using Ambervale.Game.App;
using Ambervale.Game.Maps;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Records;

/// <summary>A trophy for each region and mode won, the regions in the world map's order, beside the feats.</summary>
internal sealed class AchievementsPage : Row
{
    private const float UnearnedAlpha = 0.25f;

    /// <summary>
    /// The order here is the order on screen. Strings become phrases by conversion, and the last
    /// two tasks carry a number from PlatformBase, so their text follows the constant.
    /// </summary>
    private static readonly (string Key, Glyph Glyph, Phrase Name, Phrase Task)[] Feats =
    [
        (ServiceKeys.Tutorial, Glyph.Named("School"), "FeatTutorial", "FeatTutorialTask"),
        (ServiceKeys.Silly, Glyphs.Power, "FeatSilly", "FeatSillyTask"),
        (ServiceKeys.Reroll, Glyphs.Again, "FeatReroll", "FeatRerollTask"),
        (ServiceKeys.Tunnels, Glyphs.Tunnel, "FeatTunnels", Phrase.Of("FeatTunnelsTask", PlatformBase.TunnelsForAchievement)),
        (ServiceKeys.Industrial, Glyph.Named("Axe"), "FeatIndustrial",
            Phrase.Of("FeatIndustrialTask", PlatformBase.TreesForAchievement)),
    ];

    public AchievementsPage(PlayerRecords records)
    {
        (Fill, Spacing) = (Axes.Both, Theme.Margin);
        ModeTable victories = Add(new ModeTable("RecordsVictories"));
        foreach (GameMap map in GameApplication.Instance.levelMapSelect.GetMaps())
        {
            // ModeTable calls the function once for each mode, and it captures the map of this
            // row.
            victories.AddRow(new Label(map.locationName, Theme.SmallFont, Theme.Ink),
                mode => Victory(won: records.Progress(ServiceKeys.Victory(map.mapType, mode)) >= 1));
        }

        Add(new Column
        {
            Fill = Axes.Both,
            Spacing = Theme.Gap,
            Children =
            {
                new Caption("RecordsFeats") { Anchor = Anchor.Left, Margin = Insets.Symmetric(3 * Theme.Gap, 0) },
                Feats.Select(feat => Feat(feat.Glyph, feat.Name, feat.Task, records.Progress(feat.Key))),
            },
        });
    }

    /// <summary>
    /// A victory not yet won keeps a trophy, muted and at a quarter of full opacity, so its cell is
    /// not left blank.
    /// </summary>
    private static Icon Victory(bool won) =>
        new(Glyphs.Trophy, Theme.ButtonIcon, won ? Theme.Amber : Theme.Muted.WithAlpha(UnearnedAlpha));

    private static Box Feat(Glyph glyph, Phrase name, Phrase task, float progress) => new()
    {
        Fill = Axes.Both,
        Color = Theme.Well,
        Radius = Theme.WellRadius,
        Padding = Insets.Symmetric(3 * Theme.Gap, 0),
        Children =
        {
            new Row
            {
                Fill = Axes.X,
                Spacing = 3 * Theme.Gap,
                Children =
                {
                    Medal(glyph, progress),
                    new Column
                    {
                        Fill = Axes.X,
                        Children =
                        {
                            new Label(name, Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left },
                            new Label(task, Theme.SmallFont, Theme.Muted)
                            {
                                Anchor = Anchor.Left, Align = Anchor.Left, MaxLines = 2,
                            },
                        },
                    },
                },
            },
        },
    };

    /// <summary>
    /// Progress of 0.4 gives a paper disc with 0.4 of the ring in amber and a muted glyph. From 1
    /// on, the disc turns amber as well and the glyph takes the ink colour.
    /// </summary>
    private static Box Medal(Glyph glyph, float progress) => new()
    {
        Side = Theme.LargeButton,
        Radius = Box.Round,
        Color = progress >= 1 ? Theme.Amber : Theme.Paper,
        Children =
        {
            new Ring { Fill = Axes.Both, Thickness = Theme.Gap, Filled = progress, Color = Theme.Amber },
            new Icon(glyph, Theme.ButtonIcon, progress >= 1 ? Theme.Ink : Theme.Muted),
        },
    };
}
