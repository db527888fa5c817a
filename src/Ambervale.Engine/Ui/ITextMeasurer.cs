namespace Ambervale.Engine.Ui;

/// <summary>Tells how wide the painter will draw a line of text.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, Font font);
}
