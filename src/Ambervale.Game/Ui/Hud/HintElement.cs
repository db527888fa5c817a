using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>A line of advice over the running game, beside a picture of what it is about. Clicks pass through it.</summary>
public sealed class HintElement : TutorialElement
{
    public HintElement(Glyph glyph, Phrase text)
    {
        (TakesInput, MaxWidth) = (false, Theme.PopupWidth);
        Padding = new Insets(2 * Theme.Gap, 2 * Theme.Gap, Theme.Margin, 2 * Theme.Gap);
        Add(new Row
        {
            Spacing = 2 * Theme.Gap,
            Children =
            {
                new Emblem(glyph, Theme.SmallButton) { Color = Theme.Amber },
                new Paragraph(text) { Font = Theme.SmallFont, Align = Anchor.Left },
            },
        });
    }
}
