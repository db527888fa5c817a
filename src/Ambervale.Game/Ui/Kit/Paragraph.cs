/*
 * Lifts the label's line limit, so that long text can wrap freely.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>Running text that wraps.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(Phrase text = default) : base(text, Theme.BodyFont, Theme.Ink) => MaxLines = int.MaxValue;
}
