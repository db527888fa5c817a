/*
 * Lays out a modifier as a row, with its picture beside a column of title and description, and
 * stays blank until SetModifier fills it.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>One modifier's picture, name and explanation.</summary>
public sealed class ModifierInfoElement : Row
{
    private readonly Emblem iconImage = new(null);
    private readonly Label title = new(Phrase.Empty, Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left };
    private readonly Label description =
        new Paragraph { Font = Theme.SmallFont, Color = Theme.Muted, Anchor = Anchor.Left, Align = Anchor.Left };

    public ModifierInfoElement()
    {
        (Fill, Spacing) = (Axes.X, 3 * Theme.Gap);
        Children.Add([iconImage, new Column { Fill = Axes.X, Children = { title, description } }]);
    }

    /// <summary>
    /// The emblem is built without a glyph and is filled here, so a reused row takes over all three
    /// values together.
    /// </summary>
    public void SetModifier(Glyph icon, Phrase titleKey, Phrase descriptionKey) =>
        (iconImage.Icon.Glyph, title.Text, description.Text) = (icon, titleKey, descriptionKey);
}
