/*
 * Puts together a card with a picture, a heading, a text and two buttons to decline or accept. It
 * binds no action to the buttons but exposes them as properties.
 */
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Pictures;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>The card that offers the tutorial.</summary>
public sealed class GameTutorialPopupView : DropInView
{
    /// <summary>
    /// The buttons can be used here because property initialisers run before the constructor's
    /// body; popupWindow has to exist once the base constructor is done.
    /// </summary>
    public GameTutorialPopupView() : base(fadesIn: true) => popupWindow.Children.Add(
    [
        new Illustration(Stories.PowerAndWater),
        new Heading("TutorialOffer"),
        new Paragraph("TutorialOfferText") { Color = Theme.Muted },
        new Row
        {
            Fill = Axes.X,
            Margin = new Insets(Top: Theme.Gap),
            Spacing = 2 * Theme.Gap,
            Children = { backButton, yesButton },
        },
    ]);

    public TextButton backButton { get; } = new("TutorialDecline") { Fill = Axes.X };

    public TextButton yesButton { get; } =
        new("TutorialAccept", Glyphs.Play) { Fill = Axes.X, Style = ButtonStyle.PrimaryOnCard };
}
