using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Outcome;

/// <summary>A picture and a number over what they stand for. Tiles in a row share its width.</summary>
public sealed class FigureTile : Box
{
    public FigureTile(Glyph glyph, Color tint, Label figure, Phrase caption)
    {
        (Fill, Color, Radius, Padding) = (Axes.X, Theme.Well, Theme.WellRadius, 2 * Theme.Gap);
        Add(new Column
        {
            Children =
            {
                new Row { Spacing = Theme.Gap, Children = { new Icon(glyph, Theme.ButtonIcon, tint), figure } },
                new Caption(caption),
            },
        });
    }
}
