/*
 * Fit breaks the text at the given font size and retries at smaller sizes until the lines fit,
 * leaving the result in the line list, Font and Size. Paint only places those stored lines and
 * measures nothing, so Fit has to run first.
 */
namespace Ambervale.Engine.Ui;

/// <summary>
/// A text broken into lines at the largest size that fits a room. The work is redone only when something changed.
/// </summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const float Tolerance = 0.01f;

    private readonly List<(string Text, float Width)> lines = [];
    /// <summary>
    /// The arguments of the last Fit. The measurer is not among them, so a different measurer alone
    /// does not cause a new fit.
    /// </summary>
    private (string?, Font, int, Vector2) fitted;

    public Font Font { get; private set; }

    public Vector2 Size { get; private set; }

    public void Fit(string text, Font font, int maxLines, Vector2 room, ITextMeasurer measurer)
    {
        if (fitted == (text, font, maxLines, room))
            return;

        fitted = (text, font, maxLines, room);
        // Shrinking cannot remove line breaks written in the text, so they raise the limit: "a\nb"
        // may take two lines even when maxLines is 1.
        int allowedLines = Math.Max(maxLines, text.AsSpan().Count('\n') + 1);
        // Each try is 5% smaller, as in 40, 38, 36.1. The first size at or below SmallestSize is
        // kept even if the text still overflows.
        for (Font = font; ; Font = Font with { Size = Font.Size * ShrinkStep })
        {
            Break(text, room.X, measurer);
            if (Font.Size <= SmallestSize
                || (lines.Count <= allowedLines && Vector2.LessThanOrEqualAll(Size, room + new Vector2(Tolerance))))
                return;
        }
    }

    public void Paint(IPainter painter, Rect area, Anchor align, Color color)
    {
        float top = area.PointAt(align).Y - new Rect(default, Size).PointAt(align).Y;
        // Centres the capitals in the line height: the baseline lies (1.3 + 0.714) / 2 = 1.007
        // font sizes below the line's top, or 20.14 at size 20.
        float baseline = top + Font.Size * (LineHeight + CapitalHeight) / 2;
        foreach ((string text, float width) in lines)
        {
            // Each line is aligned by its own width, not the block's; only X of the square vector
            // is used.
            float left = area.PointAt(align).X - new Rect(default, new Vector2(width)).PointAt(align).X;
            painter.Text(text, new Vector2(left, baseline), Font, color);
            baseline += Font.Size * LineHeight;
        }
    }

    private void Break(string text, float room, ITextMeasurer measurer)
    {
        lines.Clear();
        float widest = 0;
        foreach (Range paragraph in text.AsSpan().Split('\n'))
        {
            ReadOnlySpan<char> rest = text.AsSpan(paragraph);
            // The body runs once even for an empty paragraph, which keeps blank lines in the list
            // and in the height.
            do
            {
                // Drop words from the end until the line fits or one word is left.
                ReadOnlySpan<char> line = rest;
                float width;
                // A space at index 0 is no place to cut, as it would leave an empty line. A single
                // word that is too long stays whole and makes Size wider than the room, which
                // sends Fit to a smaller font.
                while ((width = measurer.Width(line, Font)) > room + Tolerance && line.LastIndexOf(' ') is > 0 and int space)
                    line = line[..space];

                // Text that fits on one line reuses the given string instead of allocating a copy.
                lines.Add((line.Length == text.Length ? text : line.ToString(), width));
                widest = MathF.Max(widest, width);
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        Size = new Vector2(widest, lines.Count * Font.Size * LineHeight);
    }
}
