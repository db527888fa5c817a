/*
 * Keeps a minimum width greater than its height, so a single digit still sits in a pill.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>A small dark pill with a number.</summary>
public sealed class Badge : Box
{
    public Badge()
    {
        (Color, Radius) = (Theme.Ink, Round);
        (MinWidth, Height) = (5 * Theme.Gap, 4 * Theme.Gap);
        Padding = Insets.Symmetric(Theme.Gap, 0);
        Label = Add(new Label(Phrase.Empty, Theme.BadgeFont, Theme.Paper));
    }

    public Label Label { get; }
}
