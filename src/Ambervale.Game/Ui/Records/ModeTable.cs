/*
 * Lays out the heading and the body rows through one helper, Line, so that their columns align:
 * the name takes the spare width, then comes a cell of fixed width for each entry of
 * ServiceKeys.Modes. Callers pass a function that makes the widget for one mode.
 */
using Ambervale.Game.App;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.WorldMap;

namespace Ambervale.Game.Ui.Records;

/// <summary>A table with a named row for each place and a column for each mode. Its rows share its height.</summary>
internal sealed class ModeTable : Column
{
    private const float CellWidth = 176;

    public ModeTable(Phrase heading)
    {
        (Fill, Spacing) = (Axes.Both, Theme.Gap);
        Add(Line(new Caption(heading), mode => new Caption(mode.Name())));
    }

    public void AddRow(Widget name, Func<GameModeType, Widget> cell) =>
        Add(new Box { Fill = Axes.Both, Color = Theme.Well, Radius = Theme.WellRadius, Children = { Line(name, cell) } });

    private static Row Line(Widget name, Func<GameModeType, Widget> cell)
    {
        // This changes the caller's widget, so give each row a name widget of its own.
        name.Anchor = Anchor.Left;
        return new Row
        {
            Fill = Axes.X,
            Children =
            {
                new Widget { Fill = Axes.X, Padding = new Insets { Left = 3 * Theme.Gap }, Children = { name } },
                ServiceKeys.Modes.Select(mode =>
                    new Widget { Width = CellWidth, Padding = Insets.Symmetric(Theme.Gap, 0), Children = { cell(mode) } }),
            },
        };
    }
}
