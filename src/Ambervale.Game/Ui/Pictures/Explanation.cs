using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Pictures;

/// <summary>A picture over a headline and a few words.</summary>
public sealed class Explanation : Column
{
    /// <param name="key">The headline's entry; with "Text" appended, that of the words.</param>
    public Explanation(string key, Story story)
    {
        (Fill, Anchor, Spacing) = (Axes.X, Anchor.Top, Theme.Gap);
        Insets indent = Insets.Symmetric(Theme.Gap, 0);
        Children.Add(
        [
            new Illustration(story) { Margin = new Insets(Bottom: Theme.Gap) },
            new Label(key, Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left, Margin = indent },
            new Paragraph(key + "Text") { Anchor = Anchor.Left, Align = Anchor.Left, Font = Theme.SmallFont, Margin = indent },
        ]);
    }
}
