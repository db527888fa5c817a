/*
 * Lays out the offer to revive in a pop-up that drops in: a dial, the penalties, the revives left
 * and two buttons. Nothing here counts down or works out a price; the owner writes the labels,
 * drives the ring and binds the buttons. SetReviveAvailable is the one change of state that the
 * view makes itself.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Outcome;

/// <summary>The offer to play on after a lost house: a countdown, the price, and how often it can still be taken.</summary>
public sealed class GameReviveView : DropInView
{
    private const float DialSide = 160;
    private const float DialThickness = 14;
    private const float ExpiredAlpha = 0.5f;

    public GameReviveView() : base(fadesIn: true) => popupWindow.Children.Add(
    [
        new Widget
        {
            // The order sets the layers: a pale full ring, the red ring of time left, and the
            // number on top.
            Side = DialSide,
            Children = { Dial(Theme.Well), fillImage, countdownLabel },
        },
        new Heading("ReviveTitle"),
        new Paragraph("ReviveDescription") { Color = Theme.Muted },
        new Row
        {
            Fill = Axes.X,
            Spacing = 2 * Theme.Gap,
            Children =
            {
                new FigureTile(Glyphs.Power, Theme.Amber, penaltyLabelOne, "TallyElectricity"),
                new FigureTile(Glyphs.Water, Theme.WaterBlue, penaltyLabelTwo, "TallyWater"),
                new FigureTile(Heart, Theme.Danger, revivesAmountLabel, "RevivesLeft"),
            },
        },
        new Row
        {
            Fill = Axes.X,
            Margin = new Insets(Top: Theme.Gap),
            Spacing = 2 * Theme.Gap,
            Children = { backButton, reviveButton },
        },
    ]);

    public TextButton backButton { get; } = new("ReviveDecline") { Fill = Axes.X };

    public TextButton reviveButton { get; } =
        new("ReviveAccept", Heart) { Fill = Axes.X, Style = ButtonStyle.PrimaryOnCard };

    public Label countdownLabel { get; } = new Title();

    /// <summary>The time that is left.</summary>
    public Ring fillImage { get; } = Dial(Theme.Danger);

    public Label revivesAmountLabel { get; } = new Heading();

    public Label penaltyLabelOne { get; } = new Heading();

    public Label penaltyLabelTwo { get; } = new Heading();

    /// <summary>
    /// Static, so it is ready before the instance initialisers and the constructor that use it.
    /// </summary>
    private static Glyph Heart { get; } = Glyph.Named("Heart");

    /// <summary>
    /// Blocks the button and fades it to half, but leaves it in place so the row keeps its layout.
    /// It can be called again to bring the button back.
    /// </summary>
    public void SetReviveAvailable(bool available) =>
        (reviveButton.Interactable, reviveButton.Alpha) = (available, available ? 1 : ExpiredAlpha);

    /// <summary>
    /// Both rings come from here, so they share size and thickness and the red one covers the pale
    /// one exactly.
    /// </summary>
    private static Ring Dial(Color color) => new() { Fill = Axes.Both, Thickness = DialThickness, Color = color };
}
