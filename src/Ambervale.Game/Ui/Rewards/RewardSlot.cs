/*
 * Shows one entry of a card as an icon on a tile with a count badge, and words it in a separate
 * label. The card places that label outside the tile, so Show and Hide must switch both. A slot is
 * used again from deal to deal, so Show sets the shape, icon and texts each time.
 */
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Rewards;

/// <summary>One entry of a reward card: the piece on a tile with its amount, and the line that names it.</summary>
public sealed class RewardSlot : Emblem
{
    private const float TileSide = 140;
    private const float FineIconScale = 1.4f;
    private const int LargestOneDigitAmount = 9;

    private static readonly Glyph mysteryIcon = Glyph.Named("Help");

    public RewardSlot() : base(null, TileSide)
    {
        Count = Add(new Badge { Floating = true, Anchor = Anchor.Bottom, Origin = Anchor.Centre });
        (Count.MinWidth, Count.Height, Count.Label.Font) = (9 * Theme.Gap, 5.5f * Theme.Gap, Theme.ButtonFont);
    }

    public Badge Count { get; }

    /// <summary>The card places it under the tiles.</summary>
    public Label Description { get; } = new(Phrase.Empty, Theme.BodyFont, Theme.Ink);

    public void Hide() => Active = Description.Active = false;

    public void Show(Reward entry, int amount, bool isMystery)
    {
        Active = Description.Active = true;
        Radius = RewardCard.IsPowerful(entry.type) ? Round : Theme.WellRadius;
        Icon.Glyph = isMystery ? mysteryIcon : entry.spriteIcon;

        // The pattern covers both kinds before && applies, so a mystery icon is never enlarged.
        bool enlarged = !isMystery && entry.type is RewardTypes.Tunnel or RewardTypes.Junction;
        Icon.Scale = new Vector3(enlarged ? FineIconScale : 1);
        Icon.Side = enlarged ? Theme.SmallButton : Theme.LargeButton;

        // A mystery hides the number but not its length: 7 gives one question mark and 12 gives
        // two.
        Count.Label.Text = isMystery ? Phrase.Literal(amount > LargestOneDigitAmount ? "??" : "?") : Phrase.Count(amount);
        Description.Text = isMystery ? Phrase.Literal("??? ???") : PieceNames.Counted(entry.Piece, amount);
    }
}
