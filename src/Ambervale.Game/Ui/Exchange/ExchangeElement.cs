/*
 * Builds a trade button from an offer and keeps the labels and the received emblem for later
 * changes. The constructor lays out the pieces but leaves their amounts unwritten, so InitElement
 * has to follow before the badges show them. SetAffordable and Bounce can then be called as the
 * stock changes and trades are made.
 */
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Game.Ui.Exchange;

/// <summary>The button of one trade: what is paid, an arrow, and what is received.</summary>
public sealed class ExchangeElement : Button
{
    private const float CardWidth = 312;
    private const float UnaffordableAlpha = 0.5f;

    /// <summary>
    /// Kept because Bounce moves this emblem alone, not the whole button.
    /// </summary>
    private readonly Emblem receivedPiece;

    public ExchangeElement(ExchangeOffer offer)
    {
        (tradeCostType, tradeCost, tradeRecieveType, tradeRecieve) = offer;
        (Width, Radius, Padding, selectedColor) = (CardWidth, Theme.WellRadius, 2.5f * Theme.Gap, Theme.LightAmber);
        receivedPiece = Piece(tradeRecieveType, Theme.Amber, out Label received);
        // The cost's label comes out of a call inside this initializer, so the two label
        // properties can be assigned only after it.
        Add(new Column
        {
            Spacing = 4.5f * Theme.Gap,
            Children =
            {
                new Row
                {
                    Spacing = 1.5f * Theme.Gap,
                    Children =
                    {
                        Piece(tradeCostType, Theme.Paper, out Label cost),
                        new Icon(Glyph.Named("ArrowRight"), Theme.SmallIcon, Theme.Muted),
                        receivedPiece,
                    },
                },
                new Label(PieceNames.Counted(tradeRecieveType, tradeRecieve), Theme.SmallFont, Theme.Ink),
            },
        });
        (tradeCostLabel, tradeRecieveLabel) = (cost, received);
    }

    public DrawType tradeCostType { get; }

    public int tradeCost { get; }

    public Label tradeCostLabel { get; }

    public DrawType tradeRecieveType { get; }

    public int tradeRecieve { get; }

    public Label tradeRecieveLabel { get; }

    /// <summary>
    /// Writes the amounts into the badges, so that a cost of 3 reads "3x".
    /// </summary>
    public void InitElement() =>
        (tradeCostLabel.Text, tradeRecieveLabel.Text) = (Phrase.Literal("{0}x", tradeCost), Phrase.Literal("{0}x", tradeRecieve));

    /// <summary>
    /// Interactable and Alpha change together, so a trade that cannot be paid for is both dimmed to
    /// half and unresponsive.
    /// </summary>
    public void SetAffordable(bool affordable) => (Interactable, Alpha) = (affordable, affordable ? 1 : UnaffordableAlpha);

    /// <summary>Acknowledges a trade.</summary>
    public void Bounce() => receivedPiece.PunchScale(strength: 0.2f, duration: 0.3f, vibrations: 2, elasticity: 0.5f);

    /// <summary>
    /// Returns the emblem and hands out its badge's label separately, so that the amount can be
    /// written without searching the emblem's children.
    /// </summary>
    private static Emblem Piece(DrawType type, Color color, out Label amount)
    {
        var badge = new Badge { Floating = true, Anchor = Anchor.Bottom, Margin = -3 * Theme.Gap, MinWidth = 7 * Theme.Gap };
        amount = badge.Label;
        return new Emblem(Glyphs.Of(type)) { Color = color, Children = { badge } };
    }
}
