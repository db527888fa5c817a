/*
 * Shows the stock of one kind of piece as a toggle button with a count badge. SetAmount stores a
 * new count, lets Refresh bring the looks into line and then shakes the part that shows the
 * change.
 */
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The button of one kind of piece, with how many are in stock.</summary>
public sealed class ResourceElement : ButtonSingleToggle
{
    private const float EmptyAlpha = 0.5f;
    private const float ShakeTime = 0.1f;
    private const float ShakeStrength = 0.1f;

    private static readonly Color emptyColor = Theme.Muted;

    private Tween? tweener;

    public ResourceElement(DrawType type) : base(Glyphs.Of(type))
    {
        this.type = type;
        (Side, Icon.Side) = (Theme.LargeButton, Theme.LargeIcon);
        HoverFeedback = Feedback.Soft;
        Inner = Add(new Ring { Fill = Axes.Both, Thickness = Theme.Stroke, Color = emptyColor });
        holder = Add(new Badge { Floating = true, Anchor = Anchor.TopRight, Margin = -Theme.Gap });
        // Needs Inner and holder to exist, so it comes last. The count is still 0, so a new
        // counter starts with the empty look.
        Refresh();
    }

    public DrawType type { get; }

    /// <summary>The outline that marks an empty stock.</summary>
    public Ring Inner { get; }

    public Badge holder { get; }

    public int resourceCount { get; private set; }

    public void SetAmount(int count)
    {
        resourceCount = count;
        Refresh();

        // Finishes the previous shake first, so that quick updates do not shake from a
        // half-changed scale.
        tweener?.Complete();
        // Refresh has hidden the badge when nothing is left, so the whole button shakes instead.
        Widget shaken = count > 0 ? holder : this;
        tweener = shaken.ShakeScale(new Vector3(ShakeStrength), ShakeTime, vibrations: 1, randomness: 1, fadeOut: false);
    }

    private void Refresh()
    {
        bool empty = resourceCount <= 0;
        holder.Label.Text = Phrase.Count(resourceCount);
        (holder.Active, Inner.Active) = (!empty, empty);
        (Icon.Color, Alpha) = empty ? (emptyColor, EmptyAlpha) : (Theme.Ink, 1);
    }
}
